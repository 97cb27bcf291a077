using static Zintra.Game.News;

namespace Zintra.Game;

/// <summary>Decides which primary news the world gets and when. It plans a whole story loop at a time.</summary>
public sealed partial class NewsCycleManager
{
    private const int ReleaseHour = 6;

    private readonly List<Chapter> upcomingChapters = [];
    private bool planningAnItem;

    public News? currentPrimaryNews;
    public DateTime currentPrimaryNews_ReleaseDT;
    public int daysSinceCurrentNewsRelease;
    public bool firstNewsInFirstCycle;
    public bool secondNewsInFirstCycle;

    /// <summary>The primary news created last, which is the last of its loop to be released.</summary>
    public static News? lastPrimaryNews { get; private set; }
    public static DateTime lastPrimaryNews_DT { get; private set; }

    public Chapter CurrentChapter { get; private set; } = new();
    public NewsType currentPrimaryNewsType => CurrentChapter.Type;

    private static bool IsBeforeReleaseHour => DateTimeManager.current_DT.hour < ReleaseHour;

    public void InitializeNewsCycleManager()
    {
        lastPrimaryNews_DT = DateTimeManager.current_DT;
        firstNewsInFirstCycle = true;
        if (JsonNewsSerialization.GetNewsDataFromJson() is { } saved)
        {
            LoadNewsManagerFromJSONData(saved);
            InitializeLoopFromSaveData();
        }
        else
        {
            SaveNewsCycleManagerInJSON();
            InitializeIntroLoop();
        }

        // A run that starts in the morning raises that day's sunrise a second time.
        if (!IsBeforeReleaseHour)
            daysSinceCurrentNewsRelease--;
        EventManager.onSunrise += IncrementDaysSinceNR;
    }

    public void SaveNewsCycleManagerInJSON() => JsonNewsSerialization.ConvertNewsCycleManager(this);

    public void LoadNewsManagerFromJSONData(JsonNewsCycleData data)
    {
        JsonNewsSerialization.RestoreMemory(this, data);
        CurrentChapter = Chapter.FromSave(data, Planned with { });
        daysSinceCurrentNewsRelease = data.daysSinceCurrentNewsRelease;
        currentLoopType = CurrentChapter.Loop;
        previousThreeLoopTypes = [.. CurrentChapter.EarlierLoops];
        newsTypesInCurrentCycle = [.. CurrentChapter.EarlierTypes];
    }

    public void IncrementDaysSinceNR()
    {
        daysSinceCurrentNewsRelease++;
        SaveNewsCycleManagerInJSON();
    }

    /// <summary>The slot that the next primary news would get, without taking it.</summary>
    public DateTime PeekDTForNextPrimaryNews(int xMarketDaysInFuture)
    {
        if (firstNewsInFirstCycle)
            return FirstSlotOfRun();
        var days = secondNewsInFirstCycle
            ? Math.Clamp(xMarketDaysInFuture - daysSinceCurrentNewsRelease, 1, xMarketDaysInFuture)
            : xMarketDaysInFuture;
        return DateHelper.GetXMarketDaysInFuture(lastPrimaryNews_DT, days).At(ReleaseHour);
    }

    public DateTime GetDTForNextPrimaryNews(int xMarketDaysInFuture)
    {
        lastPrimaryNews_DT = PeekDTForNextPrimaryNews(xMarketDaysInFuture);
        firstNewsInFirstCycle = secondNewsInFirstCycle = false;
        return lastPrimaryNews_DT;
    }

    public DateTime GetDTForNextSecondaryNews(int xMarketDaysInFuture) =>
        DateHelper
            .GetXMarketDaysInFuture(currentPrimaryNews?.release_DT ?? DateTimeManager.current_DT, xMarketDaysInFuture)
            .At(ReleaseHour);

    /// <summary>Runs a story's creator and gives its item the next slot. A creator declines by returning null.</summary>
    public void Plan(NewsType type, Func<Story?> creator)
    {
        var chapter =
            firstNewsInFirstCycle && CurrentChapter.IsFromSave && CurrentChapter.Type == type
                ? CurrentChapter
                : new Chapter
                {
                    Type = type,
                    Loop = currentLoopType,
                    EarlierLoops = [.. previousThreeLoopTypes],
                    EarlierTypes = [.. newsTypesInCurrentCycle],
                };
        var telling = chapter.Begin(type);
        planningAnItem = true;
        var story = telling.Create(creator);
        planningAnItem = false;
        if (story == null)
            return;

        var item = story.File(type, GetDTForNextPrimaryNews(story.MarketDays));
        chapter.Item = lastPrimaryNews = item;
        chapter.Actions = story.Schedule(item, telling);
        chapter.Memory = Planned with { };
        upcomingChapters.Add(chapter);
    }

    /// <summary>
    /// Runs the current item's remaining actions. After a restart its follow-up can come sooner than they are due,
    /// and they would then undo what the follow-up has done.
    /// </summary>
    public void FinishCurrentChapter()
    {
        if (currentPrimaryNews == null)
            return;
        foreach (var action in CurrentChapter.Actions)
            action.ExecuteAction();
    }

    public void OnPrimaryNewsPublished(News news)
    {
        CurrentChapter = upcomingChapters.First(chapter => chapter.Item == news);
        upcomingChapters.Remove(CurrentChapter);
        currentPrimaryNews = news;
        currentPrimaryNews_ReleaseDT = DateTimeManager.current_DT;

        // A retelling does not start the wait for its follow-up anew, or frequent restarts would hold the story still.
        if (!CurrentChapter.WasTold)
            daysSinceCurrentNewsRelease = 0;

        // The world's file holds two values of the story memory.
        _SM.SaveRediviraveManagerInJSON();
        SaveNewsCycleManagerInJSON();
        if (news != lastPrimaryNews)
            return;

        // The next loop's entry is the follow-up here, so the days already waited count for it.
        secondNewsInFirstCycle = CurrentChapter.WasTold;
        InitializeNextLoop();
    }

    // In the night before a market day the retold story keeps the last slot, because its follow-up may be due in the next.
    private DateTime FirstSlotOfRun()
    {
        var now = DateTimeManager.current_DT;
        return CurrentChapter.WasTold && IsBeforeReleaseHour && DateHelper.IsMarketDay(now)
            ? DateHelper.GetXMarketDaysInPast(now, 1).At(ReleaseHour)
            : DateHelper.GetNextMarketDay(now) with
            {
                hour = ReleaseHour,
            };
    }
}
