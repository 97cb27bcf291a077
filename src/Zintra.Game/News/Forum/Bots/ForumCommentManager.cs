using static Zintra.Game.SentimentManager;

namespace Zintra.Game;

/// <summary>Has the bots write their comments on a new post. They show later, one by one.</summary>
public static class ForumCommentManager
{
    private const int AccountsPerCommenter = 5;

    public static void GenerateComments(ForumPost forumPost)
    {
        foreach (var user in GetListOfCommenters())
            if (forumPost._RelatedNews is { } news)
                CreateHeadComment(user, forumPost, NewsLine(user, news));
            else if (forumPost == ForumManager.dailyDiscussionPost && user._RetailInvestor is IndustryBot bot)
                CreateHeadComment(user, forumPost, DailyDiscussion.LineOf(bot));
    }

    /// <summary>One account out of every full block of five.</summary>
    public static List<ForumUser> GetListOfCommenters() =>
        [
            .. ForumUser
                .forumUsers.Chunk(AccountsPerCommenter)
                .Where(block => block.Length == AccountsPerCommenter)
                .Select(Rng.Pick),
        ];

    /// <summary>A chain for each question: the question, the chief's answer and the asker's follow-up.</summary>
    public static void CreateBotAMAComments(AMA ama, ForumPost post)
    {
        foreach (var (asker, exchange) in ama.question_ForumUsers.Zip(ama.content.exchanges))
        {
            var chain = CreateHeadComment(asker, post, exchange.Question);
            chain?.Attach(ForumComment.CreateBaseComment(ama._Company.corporate_ForumUser, post, exchange.Answer));
            chain?.Attach(ForumComment.CreateBaseComment(asker, post, exchange.FollowUp));
        }
    }

    public static bool CheckIfCommentExists(string contents, ForumPost forumPost) =>
        forumPost._ForumThread.allChains.Exists(chain => chain._HeadCommentInChain.contents == contents);

    /// <summary>Gives none when there is nothing to say, or when it has been said.</summary>
    private static ForumCommentChain? CreateHeadComment(ForumUser author, ForumPost post, string? contents)
    {
        if (string.IsNullOrEmpty(contents) || CheckIfCommentExists(contents, post))
            return null;
        var comment = ForumComment.CreateBaseComment(author, post, contents);
        ForumInteraction.CreateForumCommentInteraction(comment);
        return ForumCommentChain.CreateForumCommentChain(comment);
    }

    /// <summary>An item is discussed only when every side has something to say.</summary>
    private static string? NewsLine(ForumUser author, News news) =>
        news.bullComments.Count == 0 || news.neutralComments.Count == 0 || news.bearComments.Count == 0
            ? null
            : Rng.Pick(
                author._RetailInvestor?.investorSentiment switch
                {
                    MarketSentiments.Bullish => news.bullComments,
                    MarketSentiments.Bearish => news.bearComments,
                    _ => news.neutralComments,
                }
            );
}
