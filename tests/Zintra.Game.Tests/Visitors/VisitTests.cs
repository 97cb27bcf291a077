/*
 * Follows house visitors from their arrival, by chance or by summons, through waiting, talk and
 * deals to their way out. Each test starts its own game before it touches the managers' static
 * instances, then acts through the Driver or directly on those managers. Callers draws many chance
 * visits without letting game time pass, and Finish taps a talk to its end.
 */
namespace Zintra.Game.Tests;

public class VisitTests
{
    /// <summary>
    /// Read anew at each use, so it turns to another visitor or to null as visits change. Tests
    /// that follow one visitor to the exit keep him in a local.
    /// </summary>
    private static Visitor? Guest => VisitorManager.Inst.ActiveVisitor;
    private static HouseRoomSelector Rooms => MushroomHouse.Instance.roomSelector;
    /// <summary>
    /// Counts visitors still walking out as well, whereas Guest is the current one alone.
    /// </summary>
    private static int VisitorsAbout => VisitorManager.Inst.VisitorParent.Count();

    [Fact]
    public void Somebody_calls_by_chance_waits_for_ever_and_leaves_after_the_talk()
    {
        using var game = Driver.NewGame();
        game.WaitUntil(() => Guest?.State == VisitorState.WaitingInside, 200).Wait(60);
        var guest = Guest!;
        Assert.Equal(VisitorState.WaitingInside, guest.State);

        game.TalkTo(guest);
        Assert.True(game.Sees(guest.Profile.occupation));
        Assert.False(PlayerTapMovement.Inst.Active);

        Finish(game);
        Assert.True(PlayerTapMovement.Inst.Active);
        game.WaitUntil(() => guest.IsDestroyed, 20);
    }

    [Fact]
    public void Nobody_comes_and_nobody_changes_floor_during_a_pause()
    {
        using var game = Driver.NewGame().Wait(20);
        // Somebody may have come during the first 20 seconds. With him gone, a guest at the end
        // could only have come during the pause.
        VisitorManager.Inst.CancelVisit();
        game.Tap("Pause");
        // ToList takes the states now. A lazy query would be read only at the comparison and would
        // match itself.
        var before = HouseResidentManager.Inst.Residents.Select(resident => resident.currentState).ToList();
        // Three times the 200 within which the first test expects a caller.
        game.Wait(600);
        Assert.Null(Guest);
        Assert.Equal(before, HouseResidentManager.Inst.Residents.Select(resident => resident.currentState));
    }

    [Fact]
    public void Chance_never_brings_the_alien_or_the_same_visitor_twice_running()
    {
        using var game = Driver.NewGame();
        var callers = Callers(100);
        Assert.Equal(["joke0", "loan0", "lotto0", "manipulator0", "scheme0", "tip0"], callers.Distinct().Order());
        // Pairs each caller with the next: a, b, c gives (a, b) and (b, c).
        Assert.DoesNotContain(callers.Zip(callers.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void Those_with_a_deal_running_stay_away_until_there_is_money_to_collect()
    {
        using var game = Driver.NewGame();
        game.TalkTo("loan0").Tap("Accept").HearOut().TalkTo("scheme0").HearOut().Tap("Accept").HearOut();
        // The restart makes the three deals outlast the session before the callers are drawn.
        game.TalkTo("manipulator0").HearOut().Tap("Accept").HearOut().Restart();
        Assert.Equal(["joke0", "lotto0", "tip0"], Callers(60).Distinct().Order());

        game.PassDays(10);
        // The same caller twice running: money to collect overrides both chance and the rule
        // against repeats.
        Assert.Equal(["loan0", "loan0"], Callers(2));
        game.TalkTo("loan0").Tap("Next").Tap("Accept").Tap("Accept").HearOut();
        Assert.Equal(["scheme0", "scheme0"], Callers(2));
    }

    [Fact]
    public void Only_the_partner_is_met_and_only_those_met_can_be_summoned_also_after_a_restart()
    {
        using var game = Driver.NewGame();
        // Summoned but not spoken to, so he must not count as met; nor must the resident in the
        // next step. That leaves joke0 as the one of seven.
        game.Summon("loan0");
        game.TalkTo(HouseResidentManager.Inst.Residents[0]).HearOut();
        Finish(game.TalkTo("joke0"));

        game.Restart().Wait(1).Tap("Dareris").Wait(0.5);
        Assert.True(game.Sees("1 of 7 met"));
        Assert.False(game.Sees("Rodizo"));
        Assert.Equal("joke0", Driver.Shown.OfType<VisitorDisplayEntry>().First().Profile.convoProfileID);

        game.Tap("Summon Chester").Wait(0.5);
        Assert.IsType<HouseButtonsMenu>(MenuManager.activeMenu);
        // A second summons while he is still here gives a notice and no second visitor.
        game.Tap("Dareris").Wait(0.5).Tap("Summon Chester");
        Assert.True(game.Sees("Dareri already present."));
        Assert.Equal(1, VisitorsAbout);
        Assert.True(game.Wait(2.1).CanTap("Summon Chester"));
    }

    [Fact]
    public void Summons_in_a_row_end_the_talk_and_everyone_replaced_finds_the_way_out()
    {
        using var game = Driver.NewGame().TalkTo("joke0");
        // One second is left between summonses, so those replaced are still leaving when the next
        // arrives.
        foreach (var id in (string[])["tip0", "loan0", "lotto0"])
        {
            VisitorManager.Inst.StartNewVisitor(VisitorGenerator.GetProfileFromID(id)!);
            game.Wait(1);
        }
        Assert.False(Talking.InConversation);
        Assert.True(PlayerTapMovement.Inst.Active);

        // Four visitors were started. The three replaced must be out by now, leaving lotto0.
        game.Wait(25);
        Assert.Equal(1, VisitorsAbout);
        Assert.True(game.TalkTo(Guest!).Sees("Ticket Seller"));
    }

    [Fact]
    public void Moving_house_removes_every_visitor_with_the_chat_and_the_parents_stay_behind()
    {
        using var game = Driver.NewGame().TalkTo("tip0");
        game.TalkTo("joke0");
        MushroomHouseManager.Inst.ChangeHouse(HouseTemplates.Developer.profile);
        game.Wait(0.5);
        Assert.Equal(0, VisitorsAbout);
        Assert.Empty(HouseResidentManager.Inst.Residents);
        Assert.False(Talking.InConversation || game.CanTap("Chat"));
        Assert.True(game.TalkTo("tip0").Sees("Morrel"));
    }

    [Fact]
    public void A_visitor_meets_the_avatar_on_the_lawn_and_follows_it_indoors()
    {
        using var game = Driver.NewGame();
        // The last room in the list is the lawn.
        Rooms.SelectRoom(Rooms.Rooms.Count - 1, RoomSelectionMethod.Door);
        var guest = game.Summon("tip0");
        Assert.Equal(VisitorState.WaitingOutside, guest.State);
        Assert.True(game.StepTo(guest.WorldPosition + Vector3.UnitX).Wait(0.5).CanTap("Chat"));

        // Just inside the door the avatar is near the porch, but in another room.
        Rooms.SelectRoom(0, RoomSelectionMethod.Door);
        game.WaitUntil(() => guest.State == VisitorState.WaitingInside, 10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tallest_step_hides_neither_speaker_nor_the_corner_buttons_and_the_camera_comes_back(bool onLawn)
    {
        using var game = Driver.NewGame().Until(10);
        if (onLawn)
            Rooms.SelectRoom(Rooms.Rooms.Count - 1, RoomSelectionMethod.Door);
        // Lets the camera settle, since its position is later compared exactly.
        game.Wait(1);
        var before = World.Camera.Position;
        game.TalkTo("lotto0").Tap("Next").Tap("Accept").Wait(1.5);
        Assert.True(game.CanTap("Submit"));

        var (top, bottom) = VisitorConversationManager.Inst.WindowSpan!.Value;
        foreach (var speaker in new Spatial[] { RuvozudCharacter.Inst, Guest! })
        {
            var (feet, head) = (Seen(speaker.WorldPosition), Seen(speaker.WorldPosition + 2.5f * Vector3.UnitY));
            // Canvas heights grow downwards. With a window from 900 to 1500, feet at 850 are clear
            // above it, while a head at 950 with feet at 1200 is hidden.
            Assert.True(feet <= top || head >= bottom, $"{speaker.Name} is seen from {head} to {feet}, behind {top}");
        }
        Assert.True(top > HouseButtonsMenu.Inst.CornerButtonsBottom);

        VisitorConversationManager.Inst.EndConversation();
        game.Wait(2);
        Assert.Equal(before, World.Camera.Position);
    }

    private static float Seen(Vector3 point) => World.Camera.ToCanvas(point)!.Value.Y;

    [Fact]
    public void In_every_house_a_visitor_finds_the_talk_spot_and_the_exit()
    {
        using var game = Driver.NewGame();
        // One game goes through all the houses, so each visitor must be gone before the next move.
        foreach (var house in HouseTemplates.All)
        {
            MushroomHouseManager.Inst.ChangeHouse(house.profile);
            var guest = game.Summon("tip0");
            Assert.InRange(Vector3.Distance(guest.WorldPosition, MushroomHouse.Instance.convoSpot.WorldPosition), 0, 1);
            game.TalkTo(guest).HearOut().WaitUntil(() => guest.IsDestroyed, 25);
        }

        VisitorAlertManager.TravelHome();
        Assert.True(MushroomHouseManager.Inst.IsHouseActive(0));
    }

    /// <summary>
    /// A desk is put down on a waiting visitor's spot, and Papa stops on the far side of where the visitor has walked
    /// off it, between roams, with the avatar out of reach across the room. The visitor cannot get nearer his spot, so
    /// he stands still and does not turn away from the avatar.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void A_visitor_who_cannot_reach_his_spot_stands_still_as_near_as_he_can(int x, int z)
    {
        using var game = Driver.NewGame();
        var guest = game.Summon("joke0");
        var spot = MushroomHouse.Instance.convoSpot.WorldPosition;
        InventoryManager.Inst.AddOneEntry("Fu-Desk0");
        // Rounds the spot to whole units and adds the offset: a spot at 2.4 with an offset of 1
        // puts the desk at 3.
        game.PlaceFromInventory("Day Trader's Desk", MathF.Round(spot.X) + x, MathF.Round(spot.Z) + z).Wait(3);
        // The avatar stands 3.4 to one side of the visitor and Papa 2.7 to the other, along the
        // same axis.
        game.StepTo(guest.WorldPosition + new Vector3(0, 0, 3.4f));
        var papa = HouseResidentManager.Inst.Residents[0];
        papa.SetupAgentForRoom(papa.CurrentRoom, guest.WorldPosition - new Vector3(0, 0, 2.7f), newPos: true);
        papa.StopWalking();

        // Papa roams on after three seconds at the least.
        game.Wait(0.5).WaitUntil(() => guest.StandingPlace == guest.WorldPosition, 1).Wait(0.4);
        var (stands, faces) = (guest.WorldPosition, guest.WorldRotation);
        // With the waits of 0.5 and 0.4 this makes 2.3 seconds, plus the time until he stood
        // still. A longer watch could run into Papa's next roam.
        for (var step = 0; step < 1.4f * Time.StepsPerSecond; step++)
        {
            game.Step();
            // A quaternion and its negative are the same rotation, hence the absolute value. The
            // limit allows a turn of about half a degree.
            Assert.True(
                Vector3.Distance(stands, guest.WorldPosition) < 0.001f
                    && Math.Abs(Quaternion.Dot(faces, guest.WorldRotation)) > 0.99999f,
                $"{guest} moved from {stands} to {guest.WorldPosition} after {step} steps."
            );
        }
        Assert.False(VisitorConversationManager.Inst.Offered == guest);
    }

    [Fact]
    public void A_developer_summons_by_typing_an_id_and_an_unknown_one_brings_nobody()
    {
        using var game = Driver.NewGame(with: options => options with { Dev = true });
        game.Key(Key.F10).Type("nobody").Key(Key.Enter);
        Assert.Null(Guest);
        // Control and A select the old text, so that the new id replaces it and is not appended to
        // it.
        game.Key(Key.Control, Key.A).Type("lotto0").Key(Key.Enter);
        Assert.Equal("lotto0", Guest?.Profile.convoProfileID);
        Assert.False(game.Wait(0.5).Sees("Summon a visitor"));
    }

    /// <summary>
    /// The cases run from missing and null sections to a balance without a loan, a loan with
    /// nothing but a balance, and a rank of 40. All must end with no loans and rank 0.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"loanData\": null, \"tipData\": {\"lastTip\": null}}")]
    [InlineData("{\"loanData\": {\"loanBalance\": 9}}")]
    [InlineData("{\"loanData\": {\"loanActive\": true, \"loanBalance\": 9}}")]
    [InlineData("{\"schemeData\": {\"joinedScheme\": true, \"currentRank\": 40}}")]
    public void A_visitor_file_that_is_incomplete_or_impossible_gives_way_to_defaults(string content)
    {
        using var game = Driver.NewGame();
        var file = game.SavePath(VisitorJsonSerialization.fileName);
        // The content is written within the restart, so that the next start reads it.
        game.Restart(() => File.WriteAllText(file, content)).Wait(1);
        game.OpenFromSidePanel("Dareris");
        Assert.Equal(0, Exchange.Account.rodizoLoans);
        game.Restart(() => Assert.Contains("\"currentRank\": 0", File.ReadAllText(file)));
    }

    private static List<string> Callers(int visits)
    {
        List<string> callers = [];
        for (var i = 0; i < visits; i++)
        {
            // Clears the last caller first, so that each round makes a fresh choice. The final
            // caller stays as Guest.
            VisitorManager.Inst.CancelVisit();
            VisitorOrchestration.Inst.StartNewVisitorSequnce();
            callers.Add(Guest!.Profile.convoProfileID);
        }
        return callers;
    }

    /// <summary>
    /// Declines wherever that is offered, so no deal is left running that would change who calls
    /// later.
    /// </summary>
    private static void Finish(Driver game)
    {
        while (Talking.InConversation)
            game.Tap(game.CanTap("Decline") ? "Decline" : "Next");
    }
}
