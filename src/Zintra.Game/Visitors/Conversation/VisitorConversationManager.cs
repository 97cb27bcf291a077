/*
 * Tracks which registered characters are within reach, offers a chat with the first of them, and
 * owns the state of the running talk. Proximity events change withinReach, and OfferChat works out
 * the button from that list and InConversation, so it has to follow a change to either.
 * StartConversation ends an earlier talk, sets the partner, fetches the conversation and shows its
 * first step; EndConversation undoes this and tells the listeners. InitalizeConvoManager has to
 * run before the first talk, as it connects the chat and Next buttons.
 */
namespace Zintra.Game;

/// <summary>Offers a chat with whoever is near, and runs one conversation at a time in the chat window.</summary>
public sealed partial class VisitorConversationManager : Element
{
    private const float PopSeconds = 0.3f;

    private readonly List<IConversational> activeResidents = [];

    // In order of arrival. The chat button belongs to the first, so a passing parent cannot take it from a visitor.
    private readonly List<IConversational> withinReach = [];
    private VisitorConversation? activeConvo;

    public delegate void ConvoEvent(IConversational agent);

    public event ConvoEvent? ConvoStartedEvent;

    /// <summary>Raised on every end, also when the partner is sent away in mid-sentence.</summary>
    public event ConvoEvent? ConvoEndedEvent;

    /// <summary>
    /// Created and put on the home layer at the first use.
    /// </summary>
    public static VisitorConversationManager Inst => field ??= Layers.Home.Add(new VisitorConversationManager());

    public IConversational? activeConversational { get; private set; }

    /// <summary>Whom the chat button is offered for.</summary>
    public IConversational? Offered { get; private set; }
    public bool InConversation => activeConvo != null;

    public bool IsTalkingTo(ConversationType type) => activeConversational?.GetConversationType() == type;

    public void InitalizeConvoManager()
    {
        HideValueInput();
        convoWindow.Active = chatButton.Active = false;
        // Offered is read at the click, so this one handler serves whoever is offered at that
        // moment.
        chatButton.OnClick = () => StartConversationExternally(Offered);
        convoNextButton.OnClick = DisplayMessage;
    }

    public void SetConvoUIVisible()
    {
        Active = true;
        MoveToFront();
        // Tap movement has to stay off if the window comes back in the middle of a talk.
        if (InConversation)
            PlayerTapMovement.Inst.Active = false;
    }

    public void SetConvoUIInvisible() => Active = false;

    public void AddConversational(IConversational agent)
    {
        // A second registration would subscribe the handlers twice, and one removal would then
        // leave a set behind.
        if (activeResidents.Contains(agent))
            return;
        activeResidents.Add(agent);
        agent.OnProximityEnter += ShowChatButton;
        agent.OnProximityExit += HideChatButton;
    }

    public void DestroyConversational(IConversational agent)
    {
        agent.OnProximityEnter -= ShowChatButton;
        agent.OnProximityExit -= HideChatButton;
        activeResidents.Remove(agent);
        withinReach.Remove(agent);
        if (agent == activeConversational)
            EndConversation();
        // EndConversation does this only for the partner, but the agent may have been the one
        // offered, and the next in line then gets the button.
        OfferChat();
    }

    public void ShowChatButton(IConversational agent)
    {
        // Characters with nothing to say never enter the list. A repeated call keeps the agent's
        // place, so the order of arrival holds.
        if (VisitorFunctionHub.HasConvo(agent.GetConversationType()) && !withinReach.Contains(agent))
            withinReach.Add(agent);
        OfferChat();
    }

    public void HideChatButton(IConversational agent)
    {
        withinReach.Remove(agent);
        // A partner who gets out of reach gives back tap movement, but the talk itself stays open.
        if (agent == activeConversational)
            CleanupConvoInput();
        OfferChat();
    }

    public void StartConversationExternally(IConversational? agent)
    {
        if (agent == null)
            Log.Warning("External convo agent is NULL");
        else
            StartConversation(agent);
    }

    public void StartConversation(IConversational agent)
    {
        if (!VisitorFunctionHub.HasConvo(agent.GetConversationType()))
            return;
        // Has to come before the new partner is set: it reports the current partner as ended and
        // then clears activeConversational.
        EndConversation();
        SetupConvoPresentation(agent);
        activeConvo = VisitorFunctionHub.GetConvo(agent.GetConversationType());
        PlayerTapMovement.Inst.Active = false;
        DisplayMessage();
        ShowChatWindow();
        ConvoStartedEvent?.Invoke(agent);
    }

    /// <summary>Does nothing while no conversation runs.</summary>
    public void EndConversation()
    {
        if (activeConversational is not { } partner)
            return;
        (activeConvo, convoWindow.Active) = (null, false);
        // Drops the partner from the list, so the same chat is not offered again at once but only
        // after another ShowChatButton for it.
        withinReach.Remove(partner);
        HideValueInput();
        CleanupConvoInput();
        ClearConversational();
        // Comes after the state is cleared, so listeners find InConversation false; the partner is
        // passed along because activeConversational is already null.
        ConvoEndedEvent?.Invoke(partner);
        OfferChat();
    }

    private void SetupConvoPresentation(IConversational agent)
    {
        activeConversational = agent;
        var profile = agent.GetConvoProfile();
        (nameText.Text, occupationText.Text) = (profile.displayName, profile.occupation);
        characterImage.Show(profile.look);
        convoWindow.Outline = profile.look.Color;
    }

    private void ClearConversational() => activeConversational = null;

    private static void CleanupConvoInput() => PlayerTapMovement.Inst.Active = true;

    protected override void Update()
    {
        if (convoWindow.Active)
            PlaceChatWindow();
    }

    private void ShowChatWindow()
    {
        PlaceChatWindow();
        Pop(convoWindow);
    }

    // The lawn fills the lower half of the view, where the window would hide both speakers. Each step has its own
    // height, and none may reach the corner buttons.
    private void PlaceChatWindow()
    {
        var lift = Theme.ScreenPadding.Bottom;
        if (RuvozudCharacter.Inst.IsOutside)
        {
            // The space between the corner buttons and the bottom edge, less a gap. With 1200 left
            // and a window 500 high, the lift is 700, but on a canvas 1300 high it stops at half,
            // 650. A window too tall for the space falls back to the normal bottom padding.
            var below = CanvasBounds.Bottom - HouseButtonsMenu.Inst.CornerButtonsBottom - Theme.Gap;
            lift = Math.Clamp(below - convoWindow.Bounds.Height, lift, Canvas.Root.Bounds.Size.Y / 2);
        }
        // This runs every frame while the window is open, so the margin is set only when the lift
        // changes.
        if (convoWindow.Margin.Bottom != lift)
            convoWindow.Margin = (Theme.Margin, 0, Theme.Margin, lift);
    }

    private void OfferChat()
    {
        var next = InConversation ? null : withinReach.FirstOrDefault();
        // Without this, each call would hide the button and play its pop again for the same
        // character.
        if (next == Offered)
            return;
        (Offered, chatButton.Active) = (next, false);
        if (next?.GetConvoProfile() is not { } profile)
            return;
        chatLabel.Text = $"Talk to {profile.displayName}";
        chatPortrait.Show(profile.look);
        Pop(chatButton);
    }

    // Unscaled, or a window opened during a pause would stay a dot.
    private static void Pop(Element element)
    {
        (element.Scale, element.Active) = (Vector2.Zero, true);
        // OutBack swings a little past full size before it settles at 1.
        element.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).Unscaled();
    }
}
