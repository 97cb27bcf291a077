/*
 * Turns the live forum into plain data for its file and reads that data back. Saving goes from
 * ConvertForum through one converter for posts and one for comments, and writes the whole forum
 * each time. Loading tests only the file's head data here; Forum then drops posts and comments
 * that fail their own IsValid before it builds objects from them. Enums are stored as numbers, so
 * renumbering one changes what existing files mean.
 */
namespace Zintra.Game;

/// <summary>The content of the forum's file. Authors, replies and the pinned posts are made anew at every start.</summary>
public sealed class JsonForumData
{
    public string fileName = JsonForumSerialization.fileName;
    public int subscriberCount;
    public List<JsonForumPostData> forumPosts = [];
    public float mode;

    public bool IsValid => subscriberCount > 0 && Enum.IsDefined((Forum.Mode)mode);
}

/// <summary>A saved news post.</summary>
public sealed class JsonForumPostData
{
    public string postName = "";
    public string postTitle = "";
    public float flairType;
    public float stickyState;
    public string contents = "";
    public int voteCount;
    public List<JsonForumCommentData> headComments = [];
    public float playerVoteStatus;
    public JsonDateTimeData submitted_DT = new();
    public float spriteID;
    public float newsType;
    public float relatedCompany;

    /// <summary>
    /// The casts cut off fractions just as loading does, so the value tested is the value used.
    /// Head comments are not tested here, so a damaged one costs only itself and not its post.
    /// </summary>
    public bool IsValid =>
        submitted_DT.IsValid
        && Enum.IsDefined((ForumPost.FlairType)flairType)
        && Enum.IsDefined((VoteManager.VoteStates)playerVoteStatus)
        && Enum.IsDefined((News.NewsCategory)spriteID)
        && Enum.IsDefined((News.NewsType)newsType)
        && Enum.IsDefined((Company.CompanyID)relatedCompany);
}

/// <summary>A saved head comment.</summary>
public sealed class JsonForumCommentData
{
    public string contents = "";
    public JsonDateTimeData submitted_DT = new();
    public float playerVoteStatus;
    public int voteCount;

    public bool IsValid => submitted_DT.IsValid && Enum.IsDefined((VoteManager.VoteStates)playerVoteStatus);
}

/// <summary>Reads and writes the forum's file.</summary>
public static class JsonForumSerialization
{
    public const string fileName = "Forum-Data";

    public static JsonForumData? GetForumDataFromJson() =>
        JSONReadAndWrite.Load<JsonForumData>(fileName, data => data.IsValid);

    /// <summary>
    /// Keeps the list's order, newest first. Loading walks it backwards and inserts each post at
    /// the front, which restores the same order.
    /// </summary>
    public static JsonForumData ConvertForum(Forum forum)
    {
        var data = new JsonForumData
        {
            subscriberCount = forum.subscriberCount,
            forumPosts = forum.activeForumPosts.ConvertAll(ConvertForumPost),
            mode = (float)forum.mode,
        };
        JSONReadAndWrite.Save(fileName, data);
        return data;
    }

    /// <summary>
    /// Takes CurrentBody because a loaded post has no news item left to read a later text from.
    /// Only chains already in the thread are saved, so comments still waiting to be shown are left
    /// out.
    /// </summary>
    public static JsonForumPostData ConvertForumPost(ForumPost forumPost) =>
        new()
        {
            postName = forumPost.name,
            postTitle = forumPost.post_Title,
            flairType = (float)forumPost.flairType,
            stickyState = (float)forumPost.stickyState,
            contents = forumPost.CurrentBody(),
            voteCount = forumPost.voteCount,
            headComments = forumPost._ForumThread.thread.ConvertAll(chain =>
                ConvertForumComment(chain._HeadCommentInChain)
            ),
            playerVoteStatus = (float)forumPost.playerVoteStatus,
            submitted_DT = forumPost.submitted_DT.ConvertDateTime(),
            spriteID = (float)forumPost.spriteId,
            newsType = (float)forumPost.newsType,
            relatedCompany = (float)(forumPost._RelatedCompany?.companyID ?? Company.CompanyID.None),
        };

    public static JsonForumCommentData ConvertForumComment(ForumComment forumComment) =>
        new()
        {
            contents = forumComment.contents,
            submitted_DT = forumComment.submitted_DT.ConvertDateTime(),
            playerVoteStatus = (float)forumComment.playerVoteStatus,
            voteCount = forumComment.voteCount,
        };
}
