namespace Zintra.Game;

/// <summary>A bot's vote, comment or reply that will show later today. Pending ones are not saved.</summary>
public sealed class ForumInteraction(
    ForumInteraction.InteractionTypes interactionType,
    ForumSubmission target,
    VoteManager.VoteStates botVote = default
)
{
    public enum InteractionTypes
    {
        HeadComment,
        ReplyComment,
        Vote,
    }

    public readonly DateTime action_DT = ForumInteractionManager.GetInteractionDT();

    public static void CreateForumVoteInteraction(ForumSubmission forumSubmission, VoteManager.VoteStates botVote)
    {
        if (botVote != VoteManager.VoteStates.NoVote)
            _FIM.Schedule(new(InteractionTypes.Vote, forumSubmission, botVote));
    }

    public static void CreateForumCommentInteraction(ForumComment botComment) =>
        _FIM.Schedule(new(InteractionTypes.HeadComment, botComment));

    public static void CreateForumReplyCommentInteration(ForumComment botComment) =>
        _FIM.Schedule(new(InteractionTypes.ReplyComment, botComment));

    public void CompleteForumInteraction()
    {
        if (target.IsDestroyed)
            return;
        Forum.Instance?.hasUnsavedActivity = true;
        if (interactionType == InteractionTypes.Vote)
            target.voteCount += (int)botVote;
        else
            Show((ForumComment)target);
    }

    private static void Show(ForumComment comment)
    {
        VoteManager.VoteForComment(comment);
        comment._ForumCommentChain.AddNextCommentToChain();
        if (comment._ForumCommentChain.NextComment is { } reply)
            CreateForumReplyCommentInteration(reply);
    }
}

/// <summary>Carries out the bots' forum actions when their time has come.</summary>
public sealed class ForumInteractionManager
{
    private const int MorningEnd = 11;
    private const int AfternoonEnd = 16;

    // Hundreds can be pending, so a step looks only at the earliest. Those of one minute keep their order.
    private readonly PriorityQueue<ForumInteraction, (long Time, long Turn)> upcomingInteractions = new();
    private readonly List<ForumInteraction> due = [];
    private long turn;

    /// <summary>Four times in five in what is left of the morning (or of this hour), else in the early afternoon.</summary>
    public static DateTime GetInteractionDT()
    {
        var now = DateTimeManager.current_DT;
        if (Rng.Range(0, 5) == 0)
            return now.At(Rng.Range(MorningEnd, AfternoonEnd), Rng.Range(0, 60));
        var hour = now.hour < MorningEnd ? Rng.Range(now.hour, MorningEnd) : now.hour;
        return now.At(hour, Rng.Range(hour == now.hour ? now.minute : 0, 60));
    }

    public void Schedule(ForumInteraction interaction) =>
        upcomingInteractions.Enqueue(interaction, (interaction.action_DT.SortKey, turn++));

    /// <summary>What these actions schedule in turn waits for the next step.</summary>
    public void CheckIfForumInteractionMatchesCurrentDT()
    {
        due.Clear();
        while (
            upcomingInteractions.TryPeek(out var next, out _) && DateHelper.HasCurrentTimeEverExceededDT(next.action_DT)
        )
            due.Add(upcomingInteractions.Dequeue());
        foreach (var interaction in due)
            interaction.CompleteForumInteraction();
    }
}
