namespace Zintra.Game;

// The avatar as the speaker of his own conversations.
public sealed partial class RuvozudCharacter : IConversational
{
    private ConversationType conversationType = ConversationType.Ruvozud;

    // He cannot walk up to himself.
    event OnProximity? IConversational.OnProximityEnter
    {
        add { }
        remove { }
    }
    event OnProximity? IConversational.OnProximityExit
    {
        add { }
        remove { }
    }

    public ConversationType GetConversationType() => conversationType;

    public ConvoProfile GetConvoProfile() => ConvoProfiles.Ruvozud;

    public void StartRuvozudConvo() => Speak(ConversationType.Ruvozud);

    public void StartRuvozudTrippinConvo() => Speak(ConversationType.RuvozudTrippin);

    /// <summary>Stops, and turns to whoever is speaking.</summary>
    public void AttendTo(IConversational speaker)
    {
        StopWalking();
        if (speaker is Spatial place)
            RotateTo(Angles.ToEuler(Angles.Looking(StageDirectionTo(place))), 0.25f);
    }

    private void Speak(ConversationType type)
    {
        conversationType = type;
        VisitorConversationManager.Inst.StartConversationExternally(this);
    }
}
