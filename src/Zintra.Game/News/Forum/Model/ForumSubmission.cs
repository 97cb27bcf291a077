using static Zintra.Game.VoteManager;

namespace Zintra.Game;

/// <summary>What posts and comments share: an author, a text, a date and votes.</summary>
public abstract class ForumSubmission : Entity
{
    public required ForumUser _SubmittedBy;
    public required string contents;
    public required DateTime submitted_DT;
    public SentimentManager.MarketSentiments submission_Sentiment;
    public int voteCount = 1;
    public VoteStates playerVoteStatus;

    /// <summary>"Now", "3h" or "2d". Hours and days count from the turn of the hour and from midnight.</summary>
    public string submissionAge_String
    {
        get
        {
            var now = DateTimeManager.current_DT;
            if (DateHelper.IsDT2InFuture(submitted_DT, now))
                return $"{DateHelper.GetDifferenceBetweenDates(submitted_DT, now, includeStartDate: false)}d";

            // A restart can set the clock back to before a submission.
            var hours = DateHelper.DoesDT1EqualDT2(submitted_DT, now) ? now.hour - submitted_DT.hour : 0;
            return hours > 0 ? $"{hours}h" : "Now";
        }
    }

    /// <summary>Replaces the player's vote, so that at most one of them counts.</summary>
    public void SetPlayerVote(VoteStates vote)
    {
        voteCount += vote - playerVoteStatus;
        playerVoteStatus = vote;
        Forum.Instance?.SaveForumInJSON();
    }
}
