/*
 * Draws a random number in each update while nobody is visiting, and starts a visit when it
 * exceeds a slowly falling threshold. The profile comes from the loan or the scheme if either is
 * due, otherwise from the enabled profiles that are not excluded. VisitorManager then runs the
 * visit, and its ActiveVisitor holds the draws back until the visitor is gone.
 */
namespace Zintra.Game;

/// <summary>Decides when the next visitor comes, and who. The odds of each step rise the longer nobody has called.</summary>
public sealed class VisitorOrchestration(VisitorManager manager) : Node
{
    /// <summary>
    /// After 600 seconds of waiting the threshold is 300,000 - 900 = 299,100, so a draw exceeds it
    /// about 0.3 % of the time.
    /// </summary>
    private const float maxThreshold = 300_000;
    private const double ThresholdFallPerSecond = 1.5;

    // One step's fall is less than a float of this size can tell apart.
    private double visitThreshold = maxThreshold;

    public static VisitorOrchestration Inst { get; private set; } = null!;

    public string lastVisitor { get; private set; } = "";

    public void InitalizeVisitorOrchestration() => Inst = this;

    public bool VisitInProgress() => manager.ActiveVisitor != null;

    /// <summary>
    /// A visitor who is leaving no longer counts here, though VisitInProgress still reports it.
    /// </summary>
    public bool IsVisitorPresent(ConversationType type) =>
        manager.ActiveVisitor is { State: not VisitorState.Leaving } visitor && visitor.Profile.convoType == type;

    public void RefreshThreshold() => visitThreshold = maxThreshold;

    public void StartNewVisitorSequnce()
    {
        if (VisitInProgress())
            return;
        // Without a profile the threshold is not reset, so later updates keep drawing at odds that
        // go on rising.
        if (GetNextConvo() is not { } profile)
        {
            Log.Warning("No visitor found, please try again...");
            return;
        }
        lastVisitor = profile.convoProfileID;
        manager.StartNewVisitor(profile);
        RefreshThreshold();
    }

    /// <summary>
    /// The priority choice skips the exclusions, so it may repeat the last visitor.
    /// </summary>
    public ConvoProfile? GetNextConvo() => GetPriorityConvoIfAvailable() ?? GetRandomAvailableConvoID();

    protected override void Update()
    {
        // A clock that stands still must not give further draws.
        if (VisitInProgress() || Time.Delta == 0)
            return;
        visitThreshold -= ThresholdFallPerSecond * Time.Delta;
        if (Rng.Range(0, maxThreshold) > visitThreshold)
            StartNewVisitorSequnce();
    }

    /// <summary>Whoever has money to collect comes first.</summary>
    private static ConvoProfile? GetPriorityConvoIfAvailable() =>
        VisitorLoanManager.Inst.CanEnqueueLoanShark() ? VisitorGenerator.GetProfileFromID("loan0")
        : VisitorPyramidSchemeManager.Inst.CanEnqueueScheme() ? VisitorGenerator.GetProfileFromID("scheme0")
        : null;

    private ConvoProfile? GetRandomAvailableConvoID()
    {
        var exclusions = GetConvoExclusioins();
        var candidates = VisitorGenerator
            .Profiles.Where(p => p.isEnabled && !exclusions.Contains(p.convoProfileID))
            .ToList();
        // The list is empty, for instance, when the last visitor has the only enabled profile.
        if (candidates.Count > 0)
            return Rng.Pick(candidates);
        Log.Warning("No available convo found");
        return null;
    }

    private List<string> GetConvoExclusioins()
    {
        List<string> exclusions = [lastVisitor];
        if (VisitorLoanManager.Inst.ActiveLoan != null)
            exclusions.Add("loan0");
        if (VisitorManipulatorManager.Inst.ActiveManipulation != null)
            exclusions.Add("manipulator0");
        if (VisitorPyramidSchemeManager.Inst is { InScheme: true, IsPaymentDue: false })
            exclusions.Add("scheme0");
        return exclusions;
    }
}
