/*
 * Lets every active industry bot draw for a vote on a post or a comment and hands each hit to
 * ForumInteraction, so no score changes here. For a post the odds come from its flair and the
 * market cycle. For a comment the odds are fixed, and sentiments choose the direction of the vote.
 */
using static Zintra.Game.ForumPost;
using static Zintra.Game.MarketCycle;
using static Zintra.Game.SentimentManager;

namespace Zintra.Game;

/// <summary>How the industry bots vote.</summary>
public static class VoteManager
{
    /// <summary>
    /// The numbers carry meaning: sentiments are cast to them, the save file stores them, and
    /// SetPlayerVote subtracts them, so going from Downvoted to Upvoted adds 1 - (-1) = 2.
    /// </summary>
    public enum VoteStates
    {
        Downvoted = -1,
        NoVote = 0,
        Upvoted = 1,
    }

    /// <summary>Bots never vote a post down; a good market makes them generous.</summary>
    public static void VoteForPost(ForumPost forumPost)
    {
        var chance = UpvoteChance(forumPost.flairType);
        foreach (var _ in IndustryBot.activeIndustryBots)
            if (Rng.Range(0f, 1f) < chance)
                ForumInteraction.CreateForumVoteInteraction(forumPost, VoteStates.Upvoted);
    }

    /// <summary>A chief's answer is judged by how the event goes, a bot's comment by the bots of its own type.</summary>
    public static void VoteForComment(ForumComment forumComment)
    {
        var answered = forumComment._SubmittedBy.corporateUser ? forumComment._ForumPost._AMA : null;
        // Null for a company's account, which has no investor; the type comparison in the loop is
        // then false for every bot.
        var author = forumComment._SubmittedBy._RetailInvestor as IndustryBot;
        foreach (var bot in IndustryBot.activeIndustryBots)
        {
            if (answered != null && OneIn(8))
                ForumInteraction.CreateForumVoteInteraction(forumComment, (VoteStates)answered.amaSentiment);
            if (bot.botType == author?.botType && OneIn(5))
                ForumInteraction.CreateForumVoteInteraction(
                    forumComment,
                    PeerVote(bot.investorSentiment, forumComment.submission_Sentiment)
                );
        }
    }

    private static float UpvoteChance(FlairType flair)
    {
        // News in an uptrend gives 0.75, so 40 bots bring about 30 votes. A flair without a row
        // gives 0 and draws none.
        var (up, down, side) = flair switch
        {
            FlairType.News => (3f / 4, 1f / 4, 1f / 2),
            FlairType.Discussion => (1f / 4, 1f / 12, 1f / 8),
            FlairType.Financials => (1f / 2, 1f / 8, 1f / 4),
            FlairType.PressRelease or FlairType.Report or FlairType.OfficialAMA => (1f / 2, 1f / 5, 1f / 3),
            _ => (0, 0, 0),
        };
        return MarketCycleManager._CurrentMarketCycle.marketCycleType switch
        {
            MarketCycleTypes.Uptrend => up,
            MarketCycleTypes.Downtrend => down,
            _ => side,
        };
    }

    // Sentiments and votes both run from -1 to 1.
    private static VoteStates PeerVote(MarketSentiments voter, MarketSentiments comment) =>
        (voter, comment) switch
        {
            (MarketSentiments.Neutral, _) => (VoteStates)Rng.Range(-1, 2),
            (_, MarketSentiments.Neutral) => OneIn(2) ? (VoteStates)voter : VoteStates.NoVote,
            _ => voter == comment ? VoteStates.Upvoted : VoteStates.Downvoted,
        };

    private static bool OneIn(int outcomes) => Rng.Range(0, outcomes) == 0;
}
