using static Zintra.Game.News;

namespace Zintra.Tools;

/// <summary>Moves a game through its stories.</summary>
public static class Newsroom
{
    public static IEnumerable<News> UpcomingStories => NewsManager.upcomingNews.Where(news => news.isPrimaryNews);

    /// <summary>Sets the clock just past that moment and lets what is due happen.</summary>
    public static Driver Pass(this Driver game, DateTime moment)
    {
        if (!DateHelper.HasCurrentTimeEverExceededDT(moment))
            _DTM.JumpTo(moment.minute == 59 ? moment.At(moment.hour + 1) : moment.At(moment.hour, moment.minute + 1));
        game.Step(2);
        _DTM.SaveDTManagerInJSON();
        return game;
    }

    public static News NextStory(this Driver game)
    {
        var story = UpcomingStories.First();
        game.Pass(story.release_DT);
        return story;
    }

    /// <summary>Restarts into a save whose current story is of that type and has yet to be told.</summary>
    public static Driver StartAt(this Driver game, NewsType type, Action<JsonNewsCycleData>? edit = null)
    {
        var data = new JsonNewsCycleData { currentPrimaryNewsType = (int)type };
        edit?.Invoke(data);
        return game.Restart(() => File.WriteAllBytes(game.SavePath("News-Data"), Engine.Json.Write(data)));
    }
}
