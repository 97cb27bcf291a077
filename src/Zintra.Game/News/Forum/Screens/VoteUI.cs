/*
 * Shows a submission's score between two arrows and passes the player's taps on to it. A tap runs
 * Toggle, which sets the vote and adds the resulting change to the held score, and Show then
 * redraws arrows and number. The score is held in voteCount_Temp, so other votes do not appear
 * until a new VoteUI is built.
 */
using static Zintra.Game.VoteManager;

namespace Zintra.Game;

/// <summary>Two arrows and a score. A second tap on an arrow withdraws the vote.</summary>
public sealed class VoteUI : Row
{
    private const float ArrowSize = 46;
    private static readonly Sprite grayUpvote = Pictures.Get("Forum/VoteGray");
    private static readonly Sprite orangeUpvote = Pictures.Get("Forum/VoteOrange");
    private static readonly Sprite purpleUpvote = Pictures.Get("Forum/VotePurple");

    private readonly Picture up = new(grayUpvote, ArrowSize);
    /// <summary>
    /// Both arrows use the upvote pictures; the half turn makes this one point down.
    /// </summary>
    private readonly Picture down = new(grayUpvote, ArrowSize) { Rotation = 180 };
    private readonly ForumLabel voteCount_Text = new()
    {
        Bold = true,
        Align = Align.Center,
        MinWidth = 64,
    };
    private readonly ForumSubmission submission;

    // The score as it was last read, so that a tap moves it by the player's vote alone while the bots go on voting.
    private int voteCount_Temp;

    public VoteUI(ForumSubmission submission)
    {
        (this.submission, voteCount_Temp) = (submission, submission.voteCount);
        upvote_Button = Add(Arrow("Upvote", up, VoteStates.Upvoted));
        Add(voteCount_Text);
        downvote_Button = Add(Arrow("Downvote", down, VoteStates.Downvoted));
        Show();
    }

    public Button upvote_Button { get; }
    public Button downvote_Button { get; }

    private Button Arrow(string name, Picture arrow, VoteStates vote) =>
        new()
        {
            Name = name,
            Size = 88,
            Radius = Corners.Round,
            With = [arrow],
            OnClick = () => Toggle(vote, arrow),
        };

    private void Toggle(VoteStates vote, Picture arrow)
    {
        // Has to be read right before the vote is set, so that the difference is the player's
        // alone. With 10 on screen and a real score of 13, an upvote that makes it 14 adds 1 and
        // shows 11, not 14.
        var before = submission.voteCount;
        submission.SetPlayerVote(submission.playerVoteStatus == vote ? VoteStates.NoVote : vote);
        voteCount_Temp += submission.voteCount - before;
        Show();
        // Shrinks the tapped arrow at once and lets it spring back to full size within a quarter
        // of a second.
        arrow.Scale = new(0.6f);
        arrow.ScaleTo(1, 0.25f).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>
    /// The arrows follow the submission's current vote status, but the number comes from the held
    /// score.
    /// </summary>
    private void Show()
    {
        up.Sprite = submission.playerVoteStatus == VoteStates.Upvoted ? orangeUpvote : grayUpvote;
        down.Sprite = submission.playerVoteStatus == VoteStates.Downvoted ? purpleUpvote : grayUpvote;
        voteCount_Text.Text = $"{voteCount_Temp}";
    }
}
