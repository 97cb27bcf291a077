/*
 * Carries a visit from arrival to departure. StartNewVisitor makes the visitor, registers it for
 * conversation and starts its sequence at the active house; the end of its conversation, a newer
 * visitor or the destruction of the house ends the visit. InitalizeVisits ties this to the events
 * of the other managers and must run before Inst is read.
 */
namespace Zintra.Game;

// The coming and going of visitors.
public sealed partial class VisitorManager
{
    private readonly VisitorGenerator generator = new();

    public static VisitorManager Inst { get; private set; } = null!;

    /// <summary>The latest visitor, until it has flown off.</summary>
    public Visitor? ActiveVisitor
    {
        // Neither SendAway nor CancelVisit sets this back to null, so the end of a visit shows
        // only through Alive().
        get => field.Alive();
        private set;
    }
    public Spatial VisitorParent => generator;

    private static VisitorConversationManager convoManager => VisitorConversationManager.Inst;

    /// <summary>Whoever is visiting already is sent away first.</summary>
    public void StartNewVisitor(ConvoProfile profile)
    {
        if (ActiveVisitor != null)
            SendAway(ActiveVisitor);
        ActiveVisitor = generator.GenerateVisitor(profile);
        convoManager.AddConversational(ActiveVisitor);
        ActiveVisitor.StartVisitorSequence(MushroomHouseManager.Inst.activeHouse);
    }

    /// <summary>Removes every visitor at once, also those on their way out.</summary>
    public void CancelVisit()
    {
        convoManager.EndConversation();
        // SendAway has already unregistered those on their way out, so only the active visitor can
        // still be known to the conversation manager.
        if (ActiveVisitor != null)
            convoManager.DestroyConversational(ActiveVisitor);
        generator.DestroyChildren();
    }

    private static void TryDiscoverVisitor(IConversational agent)
    {
        if (agent is Visitor visitor)
            VisitorDisplay.Inst.MarkVisitorAsDiscovered(visitor.Profile.convoProfileID);
    }

    private static void VisitorConvoEnded(IConversational agent)
    {
        // Conversations with anyone who is not a visitor end without sending somebody away.
        if (agent is Visitor visitor)
            SendAway(visitor);
    }

    private static void SendAway(Visitor visitor)
    {
        convoManager.DestroyConversational(visitor);
        visitor.Dismiss();
    }

    private void InitalizeVisits()
    {
        Inst = this;
        Add(generator);
        Add(new TalkFraming());
        Add(new VisitorOrchestration(this)).InitalizeVisitorOrchestration();
        convoManager.InitalizeConvoManager();
        convoManager.ConvoStartedEvent += TryDiscoverVisitor;
        convoManager.ConvoStartedEvent += RuvozudCharacter.Inst.AttendTo;
        convoManager.ConvoEndedEvent += VisitorConvoEnded;
        MushroomHouseManager.Inst.DestroyingHouse += CancelVisit;
        if (BuildTypeManager.IsDevelopment)
            Layers.Overlay.Add(new VisitorGenerator_DevTool());
    }
}
