namespace Zintra.Game.Tests;

public class TalkingDistanceTests
{
    private static RuvozudCharacter Avatar => RuvozudCharacter.Inst;

    [Theory]
    [InlineData("joke0")]
    [InlineData("manipulator0")]
    [InlineData("loan0")]
    [InlineData("lotto0")]
    [InlineData("scheme0")]
    [InlineData("tip0")]
    public void Tapping_a_visitor_even_on_the_cap_walks_the_avatar_up_to_talking_distance(string id)
    {
        using var game = Driver.NewGame();
        var guest = game.Summon(id);
        TapOn(game, guest, guest.Look.Stem.Height + 0.6f);
        Assert.InRange(Apart(Avatar, guest), TalkingDistance(guest) - 0.05f, TalkingDistance(guest) + 0.3f);
        Assert.True(game.CanTap("Chat"));
    }

    [Fact]
    public void Tapping_a_parent_who_is_walking_about_stops_the_avatar_beside_him()
    {
        using var game = Driver.NewGame().Wait(1);
        var papa = HouseResidentManager.Inst.Residents[0];
        TapOn(game, papa, 1.2f);
        Assert.InRange(Apart(Avatar, papa), TalkingDistance(papa) - 0.05f, TalkingDistance(papa) + 0.3f);
        Assert.True(game.CanTap("Chat"));
    }

    /// <summary>
    /// Papa walks off across the room, the second time across the elevator's doorstep; he is tapped on the way and
    /// stops for the avatar when it comes near.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0.5f, 6, 4, -5.5f, -5.5f)]
    [InlineData(7.3f, 3.5f, 1, 2.5f, -6, -4)]
    public void Tapping_a_parent_on_the_move_walks_the_avatar_up_to_where_he_stops(
        float fromX,
        float fromZ,
        float toX,
        float toZ,
        float avatarX,
        float avatarZ
    )
    {
        using var game = Driver.NewGame();
        var papa = HouseResidentManager.Inst.Residents[0];
        game.StepTo(new(avatarX, 0, avatarZ));
        papa.SetupAgentForRoom(papa.CurrentRoom, new(fromX, 0, fromZ), newPos: true);
        papa.SetNavigationPosition(new(toX, 0, toZ));
        game.Wait(0.7);

        TapOn(game, papa, 1.2f, () => Assert.False(MushroomHouse.Instance.roomSelector.EleController.PlayerInElevator));
        Assert.Equal(HouseResident.ResidentState.Idle, papa.currentState);
        Assert.InRange(Apart(Avatar, papa), TalkingDistance(papa) - 0.05f, TalkingDistance(papa) + 0.3f);
        Assert.True(game.CanTap("Chat"));
    }

    [Fact]
    public void Tapping_a_parent_on_his_way_to_the_elevator_the_avatar_stops_where_it_is_when_he_is_gone()
    {
        using var game = Driver.NewGame();
        var papa = HouseResidentManager.Inst.Residents[0];
        var room = papa.CurrentRoom;
        game.StepTo(new(-6, 0, -4));
        papa.SetupAgentForRoom(room, new(1, 0, 2), newPos: true);
        papa.StartFloorChange();
        game.WaitUntil(() => Apart(papa, room.Elevator!) < 2.5f, 10);

        Vector3? whenGone = null;
        TapOn(
            game,
            papa,
            1.2f,
            () =>
            {
                if (papa.CurrentRoom != room)
                    whenGone ??= Avatar.WorldPosition;
                Assert.False(MushroomHouse.Instance.roomSelector.EleController.PlayerInElevator);
            }
        );
        Assert.NotEqual(HouseResident.ResidentState.SeekingElevator, papa.currentState);
        if (whenGone is { } left)
            Assert.True(Apart(Avatar.WorldPosition, left) < 0.1f, $"The avatar walked on from {left}.");
        else
            Assert.InRange(Apart(Avatar, papa), TalkingDistance(papa) - 0.05f, TalkingDistance(papa) + 0.3f);
    }

    [Fact]
    public void Nobody_comes_to_stand_inside_anybody_while_the_parents_roam_around_a_visitor_and_the_avatar()
    {
        using var game = Driver.NewGame();
        var guest = game.Summon("tip0");
        game.StepTo(guest.WorldPosition + new Vector3(-4, 0, 2));
        HouseAgent[] everyone = [Avatar, guest, .. HouseResidentManager.Inst.Residents];
        for (var step = 0; step < 300 * Time.StepsPerSecond; step++)
        {
            game.Step();
            foreach (var one in everyone)
            foreach (var other in everyone)
                if (one != other && Standing(one) && Standing(other) && one.CurrentRoom == other.CurrentRoom)
                    Assert.True(
                        Apart(one, other) >= HouseAgent.TalkingDistance(one.Look, other.Look) - 0.05f,
                        $"{one} stands {Apart(one, other)} from {other} after {step} steps"
                    );
        }
    }

    public static TheoryData<string, bool, float, float> StandingOnTheWay()
    {
        TheoryData<string, bool, float, float> cases = [];
        foreach (var profile in ConvoProfiles.Visitors)
        foreach (var outdoors in (bool[])[false, true])
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(0, 0), (0.8f, 0.5f), outdoors ? (-1.5f, -3.5f) : (-1.5f, -1.5f)]
        )
            cases.Add(profile.convoProfileID, outdoors, x, z);
        return cases;
    }

    /// <summary>
    /// The avatar stands on a visitor's talk spot, just beside it or on the way to it, indoors and on the lawn; the
    /// visitor stops short for him, near enough for the chat to be offered.
    /// </summary>
    [Theory]
    [MemberData(nameof(StandingOnTheWay))]
    public void A_visitor_who_stops_short_for_the_avatar_can_be_talked_to(string id, bool outdoors, float x, float z)
    {
        using var game = Driver.NewGame();
        var (house, rooms) = (MushroomHouse.Instance, MushroomHouse.Instance.roomSelector);
        if (outdoors)
            rooms.SelectRoom(rooms.Rooms.Count - 1, RoomSelectionMethod.Door);
        var spot = (outdoors ? house.convoSpotOutdoor : house.convoSpot).WorldPosition;
        game.StepTo(spot + new Vector3(x, 0, z));
        VisitorManager.Inst.StartNewVisitor(VisitorGenerator.GetProfileFromID(id)!);
        var guest = VisitorManager.Inst.ActiveVisitor!;
        game.WaitUntil(() => guest.State is VisitorState.WaitingInside or VisitorState.WaitingOutside && guest.IsShown)
            .Wait(3);
        game.WaitUntil(() => Standing(guest), 30).Wait(2);

        // Out of his way, and within the reach of its chat.
        Assert.InRange(Apart(Avatar, guest), TalkingDistance(guest) - 0.05f, TalkingDistance(guest) + 0.7f);
        if (VisitorFunctionHub.HasConvo(guest.Profile.convoType))
            Assert.Same(guest, VisitorConversationManager.Inst.Offered);
    }

    /// <summary>Once the parents have roamed on, a visitor stopped short by them walks on up to talking distance from the avatar.</summary>
    [Fact]
    public void A_visitor_stopped_short_by_those_in_the_way_walks_on_once_they_have_gone()
    {
        using var game = Driver.NewGame(1);
        var guest = StoppedShortByTheParents(game);
        game.WaitUntil(() => Apart(Avatar, guest) < TalkingDistance(guest) + 0.3f && Standing(guest), 60);
        Assert.True(Apart(Avatar, guest) >= TalkingDistance(guest) - 0.05f, $"{guest} stands in the avatar.");
    }

    /// <summary>
    /// The avatar walks up to the visitor who stopped short by the door and talks to him there. As the parents go,
    /// the visitor stays where he is talked to, and does not walk off to his spot in the middle of the talk.
    /// </summary>
    [Fact]
    public void A_visitor_talked_to_where_he_stopped_short_stays_there_for_the_talk()
    {
        using var game = Driver.NewGame(1);
        var guest = StoppedShortByTheParents(game);
        game.TalkTo(guest);
        Assert.True(Talking.InConversation, $"No talk with {guest} began.");
        var talkedTo = guest.WorldPosition;
        foreach (var (parent, x) in new[] { (0, 5f), (1, -5f) })
            HouseResidentManager
                .Inst.Residents[parent]
                .SetupAgentForRoom(Avatar.CurrentRoom, new(x, 0, 2), newPos: true);
        for (var step = 0; step < 5 * Time.StepsPerSecond; step++, game.Step())
            Assert.True(
                Apart(talkedTo, guest.WorldPosition) < 0.05f,
                $"In the talk, {guest} walked off to {guest.WorldPosition}."
            );
    }

    /// <summary>
    /// The avatar stands on the talk spot with both parents across the way to it, so that a visitor coming in stops
    /// short by the door.
    /// </summary>
    private static Visitor StoppedShortByTheParents(Driver game)
    {
        var spot = MushroomHouse.Instance.convoSpot.WorldPosition;
        game.StepTo(spot);
        var (papa, mama) = (HouseResidentManager.Inst.Residents[0], HouseResidentManager.Inst.Residents[1]);
        papa.SetupAgentForRoom(Avatar.CurrentRoom, spot + new Vector3(-2.6f, 0, 0), newPos: true);
        mama.SetupAgentForRoom(Avatar.CurrentRoom, spot + new Vector3(0, 0, -2.6f), newPos: true);
        VisitorManager.Inst.StartNewVisitor(VisitorGenerator.GetProfileFromID("joke0")!);
        var guest = VisitorManager.Inst.ActiveVisitor!;
        game.WaitUntil(() => guest.State == VisitorState.WaitingInside && Standing(guest), 30);
        Assert.True(Apart(Avatar, guest) > 3.5f, $"{guest} came up to the avatar at once.");
        return guest;
    }

    /// <summary>Taps someone and waits until both the avatar and they stand, checking on the way at every step.</summary>
    private static void TapOn(Driver game, HouseAgent someone, float height, Action? meanwhile = null)
    {
        game.TapAt(World.Camera.ToCanvas(someone.WorldPosition + height * Vector3.UnitY)!.Value);
        for (var (still, steps) = (0, 0); still < Time.StepsPerSecond / 2; steps++)
        {
            Assert.True(steps < 15 * Time.StepsPerSecond, $"{someone} and the avatar were still on the move.");
            game.Step();
            meanwhile?.Invoke();
            still = Standing(Avatar) && Standing(someone) ? still + 1 : 0;
        }
    }

    private static bool Standing(HouseAgent agent) => agent.StandingPlace == agent.WorldPosition;

    private static float TalkingDistance(HouseAgent partner) => HouseAgent.TalkingDistance(Avatar.Look, partner.Look);

    private static float Apart(Spatial one, Spatial other) => Apart(one.WorldPosition, other.WorldPosition);

    private static float Apart(Vector3 one, Vector3 other) =>
        Vector2.Distance(new(one.X, one.Z), new(other.X, other.Z));
}
