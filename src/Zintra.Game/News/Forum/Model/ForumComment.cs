namespace Zintra.Game;

/// <summary>The comments of one post.</summary>
public sealed class ForumThread
{
    /// <summary>Every chain written for the post, shown or not.</summary>
    public readonly List<ForumCommentChain> allChains = [];

    /// <summary>The chains shown so far, in the order in which they appeared.</summary>
    public readonly List<ForumCommentChain> thread = [];
}

/// <summary>A head comment with its replies. All are written ahead of time and then shown one by one.</summary>
public sealed class ForumCommentChain
{
    /// <summary>The head comment and its replies, shown or not.</summary>
    public readonly List<ForumComment> members = [];

    /// <summary>The members shown so far.</summary>
    public readonly List<ForumComment> chain = [];

    public ForumComment _HeadCommentInChain => members[0];
    public ForumComment? NextComment => members.ElementAtOrDefault(chain.Count);

    public static ForumCommentChain CreateForumCommentChain(ForumComment headComment)
    {
        var created = new ForumCommentChain();
        created.Attach(headComment);
        headComment._ForumPost._ForumThread.allChains.Add(created);
        return created;
    }

    public void Attach(ForumComment comment)
    {
        (comment._ForumCommentChain, comment.commentNumberinChain) = (this, members.Count);
        members.Add(comment);
    }

    /// <summary>Shows the next member. With its head the chain enters the thread.</summary>
    public void AddNextCommentToChain()
    {
        if (NextComment is not { } next)
            return;
        next._ForumPost._ForumThread.thread.AddOnce(this);
        chain.Add(next);
    }
}

/// <summary>A comment on a post, or a reply to one.</summary>
public sealed class ForumComment : ForumSubmission
{
    public required ForumPost _ForumPost;
    public ForumCommentChain _ForumCommentChain = null!;

    /// <summary>0 for a head comment.</summary>
    public int commentNumberinChain;

    public static ForumComment CreateBaseComment(ForumUser forumUser, ForumPost forumPost, string contents) =>
        new()
        {
            _SubmittedBy = forumUser,
            _ForumPost = forumPost,
            contents = contents,
            submitted_DT = DateTimeManager.current_DT,
            submission_Sentiment = forumUser._RetailInvestor?.investorSentiment ?? default,
        };

    public static ForumComment CreateForumCommentFromSaveData(ForumPost post, JsonForumCommentData rcData)
    {
        var comment = new ForumComment
        {
            _SubmittedBy = ForumUserManager.GetRandomForumUser(),
            _ForumPost = post,
            contents = rcData.contents,
            submitted_DT = rcData.submitted_DT.ToDateTime(),
            voteCount = rcData.voteCount,
            playerVoteStatus = (VoteManager.VoteStates)rcData.playerVoteStatus,
        };
        ForumCommentChain.CreateForumCommentChain(comment).AddNextCommentToChain();
        return comment;
    }
}
