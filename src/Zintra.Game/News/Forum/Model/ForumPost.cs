namespace Zintra.Game;

/// <summary>A post: a news item, the daily discussion or a chief's question-and-answer event.</summary>
public sealed class ForumPost : ForumSubmission, IInspectable
{
    public enum FlairType
    {
        News,
        Question,
        Editorial,
        Discussion,
        Financials,
        PressRelease,
        Resource,
        Report,
        MyTake,
        Fluff,
        Meta,
        OfficialAMA,
    }

    public enum StickyState
    {
        None,
        FirstPosition,
        SecondPosition,
    }

    public required string name;
    public required string post_Title;
    public required FlairType flairType;

    /// <summary>The category whose icon the post shows.</summary>
    public required News.NewsCategory spriteId;
    public News.NewsType newsType = News.NewsType.Discussion;
    public StickyState stickyState;

    /// <summary>None for a post that was read from the save file.</summary>
    public News? _RelatedNews;
    public Company? _RelatedCompany;
    public AMA? _AMA;
    public readonly ForumThread _ForumThread = new();

    public Sprite post_Sprite => NewsManager.spriteDict[spriteId];
    public int commentCount => _ForumThread.thread.Sum(chain => chain.chain.Count);
    public bool IsPinned => stickyState != StickyState.None;

    /// <summary>Copies the item as it stands now. The post stays unseen until the item is published.</summary>
    public static ForumPost CreateNewsPost(
        News news,
        FlairType flairType,
        StickyState stickyState = StickyState.None
    ) =>
        news._ForumPost = new()
        {
            name = $"{news.newsType} ForumPost",
            post_Title = string.IsNullOrEmpty(news.forumPostTitle) ? news.headline : news.forumPostTitle,
            contents = BodyOf(news),
            submitted_DT = news.release_DT,
            submission_Sentiment = news.sentiment,
            spriteId = news.pictureCategory ?? news.newsCategory,
            newsType = news.newsType,
            flairType = flairType,
            stickyState = stickyState,
            _SubmittedBy = ForumUserManager.GetRandomForumUser(),
            _RelatedNews = news,
            _RelatedCompany = (news as CompanyNews)?._Company,
        };

    public static ForumPost CreateDailyDiscussionPost() =>
        new()
        {
            name = "Daily Discussion ForumPost",
            post_Title = $"*Dareris Talks* [{DateTimeManager.current_DT.monthDayYear}] Daily Discussion Thread",
            contents =
                "Please use this thread for questions and general discussion relating to the industry of psilocybin and other psychedelics. For live discussion, please visit our Chat Server.",
            submitted_DT = DateTimeManager.current_DT,
            spriteId = News.NewsCategory.Discussion,
            flairType = FlairType.Discussion,
            stickyState = StickyState.FirstPosition,
            _SubmittedBy = ForumUserManager.autoModerator,
        };

    public static ForumPost CreateAMAPost(AMA ama) =>
        ama._AMAPost = new()
        {
            name = $"{ama._Company.tickerSymbol} AMA ForumPost",
            post_Title = ama.content.title,
            contents = ama.content.description,
            submitted_DT = ama.amaStart_DT,
            spriteId = News.NewsCategory.Microphone,
            flairType = FlairType.OfficialAMA,
            stickyState = StickyState.SecondPosition,
            _SubmittedBy = ama._Company.corporate_ForumUser,
            _RelatedCompany = ama._Company,
            _AMA = ama,
        };

    public static ForumPost CreateForumPostFromSaveData(JsonForumPostData rpData)
    {
        var post = new ForumPost
        {
            name = rpData.postName,
            post_Title = rpData.postTitle,
            contents = rpData.contents,
            submitted_DT = rpData.submitted_DT.ToDateTime(),
            voteCount = rpData.voteCount,
            playerVoteStatus = (VoteManager.VoteStates)rpData.playerVoteStatus,
            spriteId = (News.NewsCategory)rpData.spriteID,
            newsType = (News.NewsType)rpData.newsType,
            flairType = (FlairType)rpData.flairType,
            _SubmittedBy = ForumUserManager.GetRandomForumUser(),
            _RelatedCompany = Company.GetCompanyFromID(rpData.relatedCompany),
        };
        foreach (var comment in rpData.headComments)
            ForumComment.CreateForumCommentFromSaveData(post, comment);
        return post;
    }

    /// <summary>Removes a post for good, and with it its news item, unless that is a financial report.</summary>
    public static void DestroyForumPost(ForumPost? forumPost)
    {
        if (forumPost is not { IsDestroyed: false })
            return;
        Forum.Instance?.activeForumPosts.Remove(forumPost);
        if (forumPost._RelatedNews.Alive() is { } news)
        {
            NotificationManager.DiscardNotification(news._RelatedNotification);
            if (news is not FinancialReport)
                news.Destroy();
        }
        forumPost.Destroy();
        Forum.Instance?.SaveForumInJSON();
    }

    /// <summary>The text to read: the item's own while it lives, as it may have been filled in after the post was made.</summary>
    public string CurrentBody() => _RelatedNews.Alive() is { } news ? BodyOf(news) : contents;

    /// <summary>
    /// Whether this post was read from the save file and tells what the other tells. News is not saved but made again
    /// at every start, a company's sometimes for a later day.
    /// </summary>
    public bool IsSavedCopyOf(ForumPost other) =>
        _RelatedNews == null
        && other._RelatedNews != null
        && (newsType, _RelatedCompany) == (other.newsType, other._RelatedCompany)
        && (
            DateHelper.DoesDT1EqualDT2(submitted_DT, other.submitted_DT)
            || _RelatedCompany != null && post_Title == other.post_Title
        );

    public override string ToString() => name;

    protected override void OnDestroy()
    {
        foreach (var comment in _ForumThread.allChains.SelectMany(chain => chain.members))
            comment.Destroy();
        _FM.UnlistPost(this);
    }

    private static string BodyOf(News news) =>
        string.IsNullOrEmpty(news.forumPostContents) ? news.contents : news.forumPostContents;
}
