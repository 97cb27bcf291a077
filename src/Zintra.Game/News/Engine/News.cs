namespace Zintra.Game;

/// <summary>One news item: a story of the world, a company's announcement, a holiday notice or a report.</summary>
public abstract partial class News : Entity, IInspectable
{
    public NewsType newsType;
    public NewsCategory newsCategory;

    /// <summary>The category whose picture the item shows, where that is not its own.</summary>
    public NewsCategory? pictureCategory;
    public NRStatus releaseStatus;
    public DateTime release_DT;
    public MarketSentiments sentiment;
    public string headline = "";
    public string contents = "";

    /// <summary>When empty, the forum post takes the headline.</summary>
    public string forumPostTitle = "";
    public string forumPostContents = "";
    public ForumPost.FlairType flair;
    public List<string> bullComments = [];
    public List<string> neutralComments = [];
    public List<string> bearComments = [];

    /// <summary>Part of a story loop: it starts a market cycle and leads to the next item.</summary>
    public bool isPrimaryNews;
    public MarketImpact marketImpact;
    public List<NewsType> nextPrimaryNewsTypes = [];
    public LoopType returnToLoopType;

    public ForumPost? _ForumPost;
    public Notification? _RelatedNotification;

    public Sprite news_Sprite => NewsManager.PictureOf(pictureCategory ?? newsCategory);

    /// <summary>Gives the finished item its forum post and lists it for release.</summary>
    public void Register()
    {
        ForumPost.CreateNewsPost(this, flair, ForumPost.StickyState.None);
        NewsManager.upcomingNews.Add(this);
    }

    public void RemoveFromForum() => ForumPost.DestroyForumPost(_ForumPost);

    protected override void OnDestroy() => NewsManager.upcomingNews.Remove(this);
}

/// <summary>News of the world or of the whole industry.</summary>
public sealed partial class IndustryNews : News;

/// <summary>News of one company.</summary>
public partial class CompanyNews(Company company) : News
{
    public readonly Company _Company = company;

    /// <summary>The player has made the item's quick trade.</summary>
    public bool gambleSuccessful;
}
