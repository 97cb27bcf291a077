namespace Zintra.Game;

/// <summary>Sets the forum up, makes its pinned posts and keeps its list of posts short.</summary>
public sealed class ForumManager
{
    public const int MostListedPosts = 12;

    public static ForumPost? dailyDiscussionPost;
    public static ForumPost? AMAPost;

    /// <summary>The posts that the player can read, in the order in which they came.</summary>
    public readonly List<ForumPost> listedPosts = [];

    public event Action? ListedPostsChanged;

    /// <summary>The daily discussion, the running event, then the newest first.</summary>
    public IEnumerable<ForumPost> PostsInReadingOrder =>
        listedPosts
            .AsEnumerable()
            .Reverse()
            .OrderBy(post => !post.IsPinned)
            .ThenBy(post => post.stickyState)
            .ThenByDescending(post => post.submitted_DT.SortKey);

    public void InitializeForumManager()
    {
        Forum.CreateForum();
        CreateDailyDiscussionPost();
        EventManager.onNewDay += CreateDailyDiscussionPost;
    }

    /// <summary>Puts the post of a news item that is being published on the forum.</summary>
    public void PublishPost(ForumPost post)
    {
        ForumCommentManager.GenerateComments(post);
        Forum.Instance?.SetForumPostToActive(post);
        ListPost(post);
    }

    public void CreateDailyDiscussionPost()
    {
        ForumPost.DestroyForumPost(dailyDiscussionPost);
        dailyDiscussionPost = ForumPost.CreateDailyDiscussionPost();
        ForumCommentManager.GenerateComments(dailyDiscussionPost);
        ListPost(dailyDiscussionPost);
    }

    public void CreateAMAPost(AMA ama)
    {
        AMAPost = ForumPost.CreateAMAPost(ama);
        ForumCommentManager.CreateBotAMAComments(ama, AMAPost);
        ListPost(AMAPost);
    }

    /// <param name="gathersVotes">False for a saved post, whose score already holds the bots' votes.</param>
    public void ListPost(ForumPost post, bool gathersVotes = true)
    {
        if (listedPosts.Count >= MostListedPosts)
            ForumPost.DestroyForumPost(PostsInReadingOrder.Last());
        listedPosts.Add(post);
        if (gathersVotes)
            VoteManager.VoteForPost(post);
        ListedPostsChanged?.Invoke();
    }

    public void UnlistPost(ForumPost post)
    {
        if (listedPosts.Remove(post))
            ListedPostsChanged?.Invoke();
    }
}
