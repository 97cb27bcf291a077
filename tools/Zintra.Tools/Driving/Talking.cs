namespace Zintra.Tools;

/// <summary>Steps for conversations. Answer with Tap("Next"), "Accept", "Decline" or "Submit".</summary>
public static class Talking
{
    private const int StoppedClock = 1_000_000;

    public static bool InConversation => VisitorConversationManager.Inst.InConversation;

    /// <summary>Brings the visitor with that id, such as "loan0", and waits until it stands at its talk spot.</summary>
    public static Visitor Summon(this Driver game, string visitorId)
    {
        VisitorManager.Inst.StartNewVisitor(VisitorGenerator.GetProfileFromID(visitorId)!);
        var visitor = VisitorManager.Inst.ActiveVisitor!;
        game.WaitUntil(() => visitor.State is VisitorState.WaitingInside or VisitorState.WaitingOutside, 30);
        game.Wait(visitor.IsInsideHouse ? 4 : 10);
        return visitor;
    }

    /// <summary>Summons the visitor, walks up to it and taps the chat button. The game's clock stands still meanwhile.</summary>
    public static Driver TalkTo(this Driver game, string visitorId)
    {
        var secondsPerDay = Managers._DTM.gameSecondsPerDay;
        Managers._DTM.gameSecondsPerDay = StoppedClock;
        HouseButtonsMenu.Inst.ActivateMenu();
        game.TalkTo(game.Summon(visitorId));
        Managers._DTM.gameSecondsPerDay = secondsPerDay;
        return game;
    }

    /// <summary>Walks up to someone in the avatar's room and taps the chat button.</summary>
    public static Driver TalkTo(this Driver game, TalkingAgent partner)
    {
        for (var tries = 0; tries < 30 && VisitorConversationManager.Inst.Offered != partner; tries++)
            game.StepTo(partner.WorldPosition + new System.Numerics.Vector3(2.1f, 0, 0.5f)).Wait(1);
        return game.Tap("Chat").Wait(0.4);
    }

    /// <summary>Sends the avatar to a place, also one that is hidden or out of view, and waits until it is there.</summary>
    public static Driver StepTo(this Driver game, System.Numerics.Vector3 place)
    {
        PlayerTapMovement.Inst.SetNewTargetPos(place);
        return game.WaitUntil(() => !RuvozudCharacter.Inst.Agent.IsWalking, 30).Step(2);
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
}
