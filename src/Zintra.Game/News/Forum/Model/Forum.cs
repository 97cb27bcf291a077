using static Zintra.Game.MarketCycle;

namespace Zintra.Game;

/// <summary>The investors' forum: its member figures, its look and the news posts that it keeps across runs.</summary>
public sealed class Forum
{
    private const int MostSavedPosts = 10;

    public enum Mode
    {
        LightMode,
        DarkMode,
    }

    public int subscriberCount = 42_400;
    public int liveUserCount;
    public int dailyNewSubscribers;
    public int dailyLiveUserCount;
    public Mode mode = Mode.DarkMode;

    /// <summary>Bots have voted or commented since the file was written.</summary>
    public bool hasUnsavedActivity;

    /// <summary>The published news posts, newest first.</summary>
    public readonly List<ForumPost> activeForumPosts = [];

    /// <summary>None until late in start-up, when news may already have been published.</summary>
    public static Forum? Instance { get; private set; }

    public static void CreateForum()
    {
        if (Instance != null)
            return;
        var forum = new Forum();
        forum.SetDailyUserFigures();
        forum.DrawLiveUserCount();

        // Loading may push posts out, and must not save while the list is half read.
        if (JsonForumSerialization.GetForumDataFromJson() is { } saved)
            forum.LoadForumFromJSONData(saved);
        else
            forum.SaveForumInJSON();
        forum.activeForumPosts.RemoveAll(post => post.IsDestroyed);

        Instance = forum;
        EventManager.onNewDay += forum.SetDailyUserFigures;
        EventManager.onNewHour += forum.UpdateDailyUserFigures;
        EventManager.onNewHour += forum.SaveActivity;
    }

    public void SetForumPostToActive(ForumPost forumPost)
    {
        ForumPost.DestroyForumPost(_FM.listedPosts.Find(post => !post.IsPinned && post.IsSavedCopyOf(forumPost)));
        activeForumPosts.Insert(0, forumPost);
        if (activeForumPosts.Count > MostSavedPosts)
            activeForumPosts.RemoveAt(MostSavedPosts);
        SaveForumInJSON();
    }

    public void SetDailyUserFigures() =>
        (dailyNewSubscribers, dailyLiveUserCount) = MarketCycleManager._CurrentMarketCycle.marketCycleType switch
        {
            MarketCycleTypes.Uptrend => (Rng.Range(101, 151), Rng.Range(250, 751)),
            MarketCycleTypes.Downtrend => (Rng.Range(15, 51), Rng.Range(75, 151)),
            _ => (Rng.Range(51, 101), Rng.Range(100, 251)),
        };

    public void UpdateDailyUserFigures()
    {
        subscriberCount += (int)(Activity() * (dailyNewSubscribers / 24));
        DrawLiveUserCount();
    }

    public void SaveForumInJSON()
    {
        hasUnsavedActivity = false;
        JsonForumSerialization.ConvertForum(this);
    }

    /// <summary>The forum is quieter at night and at weekends.</summary>
    private static float Activity() =>
        (DateTimeManager.current_DT.hour is >= 10 and <= 20 ? 1 : 0.5f) * (DateHelper.IsTodayWeekend() ? 0.75f : 1);

    /// <summary>A loaded post gathers nothing more, so one saved only at its release would stay bare for good.</summary>
    private void SaveActivity()
    {
        if (hasUnsavedActivity)
            SaveForumInJSON();
    }

    private void DrawLiveUserCount()
    {
        var (below, factor) = (Rng.Range(0, 2) == 1, Rng.Range(1.1f, 1.25f));
        var usual = Activity() * dailyLiveUserCount;
        liveUserCount = (int)(below ? MathF.Ceiling(usual / factor) : usual * factor);
    }

    private void LoadForumFromJSONData(JsonForumData forumData)
    {
        (subscriberCount, mode) = (forumData.subscriberCount, (Mode)forumData.mode);
        var saved = forumData.forumPosts.Where(post => post.IsValid).ToList();
        var comments = saved.Sum(post => post.headComments.RemoveAll(comment => !comment.IsValid));
        JSONReadAndWrite.KeepDamaged(
            JsonForumSerialization.fileName,
            (forumData.forumPosts.Count - saved.Count, "posts"),
            (comments, "comments")
        );
        saved = [.. saved.Take(MostSavedPosts)];

        // The current primary news is published again, with a new post.
        if (saved.Find(post => (News.NewsType)post.newsType == _NCM.currentPrimaryNewsType) is { } current)
            saved.Remove(current);

        foreach (var post in saved.AsEnumerable().Reverse().Select(ForumPost.CreateForumPostFromSaveData))
        {
            TakeOverRepublishedNews(post);
            activeForumPosts.Insert(0, post);
            _FM.ListPost(post, gathersVotes: false);
        }
    }

    /// <summary>Start-up publishes overdue news again. Its saved post, with the votes and comments, is the one to keep.</summary>
    private static void TakeOverRepublishedNews(ForumPost saved)
    {
        if (_FM.listedPosts.Find(saved.IsSavedCopyOf) is not { _RelatedNews: { } news } fresh)
            return;
        (saved._RelatedNews, news._ForumPost, fresh._RelatedNews) = (news, saved, null);
        ForumPost.DestroyForumPost(fresh);
    }
}
