namespace Zintra.Game.Tests;

/// <summary>Steps for conversations. Answer with Tap("Next"), "Accept", "Decline" or "Submit".</summary>
public static class Talking
{
    public static bool InConversation => VisitorConversationManager.Inst.InConversation;

    /// <summary>Brings the visitor with that id, such as "loan0", and taps the chat button.</summary>
    public static Driver TalkTo(this Driver game, string visitorId)
    {
        VisitorConversationManager.Inst.ShowChatButton(
            new Caller(ConvoProfiles.Visitors.First(p => p.convoProfileID == visitorId))
        );
        return game.Wait(0.4).Tap("Chat").Wait(0.4);
    }

    /// <summary>Types into the value field by its keypad.</summary>
    public static Driver EnterNumber(this Driver game, string number) =>
        game.Tap("Enter Number").Wait(0.4).Type(number).Key(Key.Enter).Wait(0.4);

    /// <summary>Taps Next for as long as it is offered.</summary>
    public static Driver HearOut(this Driver game)
    {
        while (game.CanTap("Next"))
            game.Tap("Next");
        return game;
    }

    private sealed class Caller(ConvoProfile profile) : IConversational
    {
        public event OnProximity? OnProximityEnter
        {
            add { }
            remove { }
        }
        public event OnProximity? OnProximityExit
        {
            add { }
            remove { }
        }

        public ConversationType GetConversationType() => profile.convoType;

        public ConvoProfile GetConvoProfile() => profile;
    }
}
