namespace Zintra.Game.Tests;

public class WalkingTests
{
    private static RuvozudCharacter Avatar => RuvozudCharacter.Inst;
    private static HouseResident Papa => HouseResidentManager.Inst.Residents[0];
    private static HouseRoomSelector Selector => MushroomHouse.Instance.roomSelector;

    [Fact]
    public void The_avatar_walks_around_furniture_to_the_floor_that_was_clicked()
    {
        using var game = Driver.NewGame().Wait(6);
        var (room, start) = (Selector.ActiveRoom, Avatar.WorldPosition);
        game.TapAt(Driver.SeenAt(0, 5.5f)).TapAt(Driver.SeenAt(-7, 0)).Wait(1);
        Assert.Equal(start, Avatar.WorldPosition);

        // The tea table stands in between.
        Assert.True(room.IsPosOccupied(new(-3.4f, 0.2f)));
        game.TapAt(Driver.SeenAt(-5, 3.6f));
        for (; Avatar.Agent.IsWalking; game.Step())
            Assert.False(room.IsPosOccupied(new(Avatar.WorldPosition.X, Avatar.WorldPosition.Z)));
        Assert.Equal(0, Vector3.Distance(new(-5, 0, 3.6f), Avatar.WorldPosition), tolerance: 0.3f);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    public void The_elevator_reaches_every_floor_and_the_door_leads_out_and_in(int house, int floors)
    {
        using var game = Driver.NewGame();
        MushroomHouseMenu.Inst.TravelToHouseViaIndex(house);
        Assert.False(game.CanTap("Door") || game.CanTap("Floor 2"));

        WalkTo(game, 6.5f, 4.5f);
        Assert.False(game.CanTap("Floor 1") || game.CanTap($"Floor {floors + 1}"));
        for (var floor = floors; floor >= 1; floor--)
        {
            game.Tap($"Floor {floor}");
            Assert.Same(Selector.Rooms[floor - 1], Assert.Single(Selector.Rooms, room => room.IsActive));
            Assert.Equal(Selector.ActiveRoom.YAxis, Avatar.WorldPosition.Y);
        }

        WalkTo(game, 0, -4.6f);
        Assert.False(game.CanTap("Floor 2"));
        Assert.Equal(DoorState.Open, Selector.FrontDoor.state);
        Assert.True(game.Tap("Door").CanTap("Door") && Avatar.IsOutside && World.Sun.Active);
        Assert.False(WalkTo(game, 0, -14).CanTap("Door"));
        Assert.Equal(DoorState.Closed, Selector.FrontDoor.state);
        WalkTo(game, 0, -8.5f).Tap("Door");
        Assert.False(Avatar.IsOutside || World.Sun.Active);
    }

    [Fact]
    public void The_developer_house_is_left_and_entered_on_foot()
    {
        using var game = Driver.NewGame(with: options => options with { Dev = true });
        game.Tap("Developer").Tap("Go to test house").Tap("Close");
        WalkTo(game, 0, -10);
        Assert.True(Avatar.IsOutside);
        Assert.Equal(-10, Avatar.WorldPosition.Z, tolerance: 0.3f);
        WalkTo(game, 2, 0);
        Assert.False(Avatar.IsOutside);
    }

    [Fact]
    public void The_camera_zooms_pans_and_follows_within_its_limits()
    {
        using var game = Driver.NewGame().Wait(6);
        var (camera, view, start) = (World.Camera, Selector.ActiveRoom.CamParameters, Avatar.WorldPosition);
        game.Drag(new(900, 1000), new(100, 1000), Input.Right);
        Assert.Equal(view.cameraPosition with { X = view.camMaxPos.X }, camera.Position);
        Assert.Equal(start, Avatar.WorldPosition);

        game.MoveTo(new(540, 1000)).Wheel(5).Wait(1);
        Assert.Equal((40, Angles.ToRotation(view.cameraRotation)), (camera.FieldOfView, camera.Rotation));
        game.Wheel(30).Wait(2);
        Assert.Equal(20, camera.FieldOfView);
        Assert.Equal(Canvas.Width / 2, camera.ToCanvas(start + Vector3.UnitY)!.Value.X, tolerance: 2);

        game.Tap("Watch List").MoveTo(new(540, 1700)).Wheel(-60);
        Assert.Equal(20, camera.FieldOfView);
    }

    /// <summary>
    /// Papa sets off for the elevator from behind someone who stands on the straight way there; heading for the elevator,
    /// he does not stop for the avatar either.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("joke0")]
    public void A_parent_heading_for_the_elevator_goes_round_whoever_stands_in_his_way(string? visitorId)
    {
        using var game = Driver.NewGame();
        var room = Papa.CurrentRoom;
        var elevator = room.Elevator!.WorldPosition;
        HouseAgent inTheWay = Avatar;
        if (visitorId != null)
        {
            inTheWay = game.Summon(visitorId);
            game.StepTo(new(-5, 0, 2.5f));
        }
        else
            game.StepTo(new(0.5f, 0, 1));
        var behind = inTheWay.WorldPosition + 3.3f * Vector3.Normalize(inTheWay.WorldPosition - elevator);
        var (reach, stands) = (Papa.Look.Footprint + inTheWay.Look.Footprint, inTheWay.WorldPosition);

        Papa.SetupAgentForRoom(room, behind, newPos: true);
        Papa.StartFloorChange();
        var (last, closest, steps) = (Papa.WorldPosition, float.MaxValue, 0);
        while (Papa.currentState == HouseResident.ResidentState.SeekingElevator && steps++ < 20 * Time.StepsPerSecond)
        {
            (last, closest) = (Papa.WorldPosition, MathF.Min(closest, Apart(Papa, inTheWay)));
            game.Step();
        }

        Assert.True(closest >= reach, $"Papa came within {closest} of {inTheWay}, who reaches {reach} with him.");
        Assert.True(Apart(last, elevator) < 0.5f, $"Papa got no nearer to the elevator than {last}.");
        Assert.Equal(stands, inTheWay.WorldPosition);
    }

    /// <summary>
    /// A parent sets off for the elevator across the living room as the avatar is sent the other way, to where the parent
    /// set off from: they come at each other. The parent waits a moment and the avatar goes round him; their stems
    /// never meet, and each gets where he was going.
    /// </summary>
    [Theory]
    [InlineData(0, -2f, 2.2f, 4.5f, 3f)]
    [InlineData(1, -2f, 2.2f, 4.5f, 3f)]
    [InlineData(1, 0f, -2f, 5f, 1.5f)]
    public void Walking_at_each_other_the_avatar_and_a_parent_pass_side_by_side(
        int parentIndex,
        float x,
        float z,
        float avatarX,
        float avatarZ
    )
    {
        using var game = Driver.NewGame();
        var (parent, living) = (HouseResidentManager.Inst.Residents[parentIndex], Selector.Rooms[0]);
        HouseResidentManager.Inst.Residents[1 - parentIndex].SetupAgentForRoom(Selector.Rooms[1], default, true);
        game.StepTo(new(avatarX, 0, avatarZ));
        var setsOff = new Vector3(x, 0, z);
        parent.SetupAgentForRoom(living, setsOff, newPos: true);
        parent.StartFloorChange();
        game.Wait(0.3);
        PlayerTapMovement.Inst.SetNewTargetPos(setsOff);

        var (stems, closest) = (Stems(parent) + Stems(Avatar), float.MaxValue);
        for (var step = 0; step < 6 * Time.StepsPerSecond; step++)
        {
            game.Step();
            closest = MathF.Min(closest, Apart(parent, Avatar));
        }
        Assert.True(closest >= stems - 0.05f, $"{parent} came {closest} from the avatar, whose stems keep {stems}.");
        Assert.True(
            Apart(Avatar.WorldPosition, setsOff) < 0.3f,
            $"Sent to {setsOff}, he stands at {Avatar.WorldPosition}."
        );
        Assert.True(
            parent.CurrentRoom != living || Apart(parent.WorldPosition, living.Elevator!.WorldPosition) < 1.5f,
            $"{parent} got no nearer to the elevator than {parent.WorldPosition}."
        );
    }

    /// <summary>
    /// Mama stands on her roam between the range and a dining chair, where the kitchen leaves Papa no other way to the
    /// elevator: she steps aside for him, and he never walks through her. Coming the other way through the gap as he
    /// sets off, she waits for him to go first and steps out of his way, rather than stand in it until her wait is over.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 2.4f, -2f, 0.5f, false)]
    [InlineData(2.5f, 2.2f, -2f, 0.5f, false)]
    [InlineData(1f, 2f, -3f, 2f, false)]
    [InlineData(4f, 4f, -2f, 0.5f, true)]
    public void A_parent_standing_in_the_only_way_steps_aside_for_the_other(
        float x,
        float z,
        float papaX,
        float papaZ,
        bool comesAtHim
    )
    {
        using var game = Driver.NewGame();
        var (mama, kitchen) = (HouseResidentManager.Inst.Residents[1], Selector.Rooms[1]);
        mama.SetupAgentForRoom(kitchen, new(x, 0, z), newPos: true);
        Papa.SetupAgentForRoom(kitchen, new(papaX, 0, papaZ), newPos: true);
        Papa.StartFloorChange();
        if (comesAtHim)
            mama.SetNavigationPosition(new(papaX, 0, papaZ));

        var (stems, closest) = (Stems(Papa) + Stems(mama), float.MaxValue);
        for (var step = 0; step < 6 * Time.StepsPerSecond && Papa.CurrentRoom == kitchen; step++)
        {
            game.Step();
            closest = MathF.Min(closest, Apart(Papa, mama));
        }
        Assert.True(closest >= stems - 0.05f, $"Papa came {closest} from Mama, whose stems keep {stems}.");
        Assert.True(
            Apart(Papa.WorldPosition, kitchen.Elevator!.WorldPosition) < 1.5f,
            $"Papa stopped at {Papa.WorldPosition}."
        );
    }

    /// <summary>
    /// Mama stands on her roam beside the elevator as Papa heads for it: she steps aside for him, and where her way aside
    /// meets his and she waits for him a moment, she is not sent aside afresh at every step, walking on a stride each time.
    /// </summary>
    [Fact]
    public void A_parent_stepping_aside_for_the_other_is_not_sent_aside_again_while_she_waits_for_him()
    {
        using var game = Driver.NewGame();
        var (mama, living) = (HouseResidentManager.Inst.Residents[1], Selector.Rooms[0]);
        game.StepTo(new(-6, 0, -3));
        mama.SetupAgentForRoom(living, new(6.6f, 0, 2.1f), newPos: true);
        Papa.SetupAgentForRoom(living, new(1.23f, 0, 3.13f), newPos: true);
        Papa.StartFloorChange();

        var (turns, bound) = (0, mama.StandingPlace);
        for (var step = 0; step < 10 * Time.StepsPerSecond && Papa.CurrentRoom == living; step++)
        {
            game.Step();
            if (!Standing(mama) && Apart(mama.StandingPlace, bound) > 0.01f)
                turns++;
            bound = mama.StandingPlace;
        }
        Assert.True(turns <= 3, $"Mama set off afresh {turns} times.");
    }

    /// <summary>
    /// A visitor summoned while another waits inside grows on the lawn as that one sets off: on the garden path the one
    /// coming in waits for the one going out, or passes beside him, never through him, and both get where they go.
    /// </summary>
    [Theory]
    [InlineData("tip0", "joke0")]
    [InlineData("joke0", "tip0")]
    [InlineData("loan0", "lotto0")]
    public void On_the_garden_path_a_visitor_coming_in_and_one_going_out_pass_side_by_side(string first, string second)
    {
        // The seeds grow the second visitor in each of the lawn's places.
        foreach (var seed in (ReadOnlySpan<int>)[1, 2, 6])
        {
            using var game = Driver.NewGame(seed);
            var leaving = game.Summon(first);
            VisitorManager.Inst.StartNewVisitor(VisitorGenerator.GetProfileFromID(second)!);
            var coming = VisitorManager.Inst.ActiveVisitor!;
            var (stems, closest) = (Stems(leaving) + Stems(coming), float.MaxValue);
            for (var step = 0; !leaving.IsDestroyed || coming.State != VisitorState.WaitingInside; step++)
            {
                Assert.True(step < 30 * Time.StepsPerSecond, $"Seed {seed}: {coming} is at {coming.WorldPosition}.");
                game.Step();
                // Until it flies off.
                if (
                    !leaving.IsDestroyed
                    && !leaving.IsInsideHouse
                    && leaving.WorldPosition.Y < 1
                    && !coming.IsInsideHouse
                )
                    closest = MathF.Min(closest, Apart(leaving, coming));
            }
            Assert.True(
                closest >= stems - 0.05f,
                $"Seed {seed}: {coming} came {closest} from {leaving}, whose stems keep {stems}."
            );
        }
    }

    /// <summary>
    /// The avatar stands in the doorway, the second time where one comes to stand after walking in and up to a big
    /// visitor. The visitor on its way out does not walk into him, nor round the room to wait beside him; he steps
    /// aside, as little as he can, and it goes straight out. The next visitor finds him back in the same place.
    /// </summary>
    [Theory]
    [InlineData("tip0", 0.3f, -4.6f)]
    [InlineData("joke0", 0.9f, -3.8f)]
    public void A_visitor_on_the_way_out_has_the_avatar_step_out_of_the_doorway(string id, float x, float z)
    {
        using var game = Driver.NewGame();
        for (var visit = 0; visit < 2; visit++)
        {
            var guest = game.Summon(id);
            game.StepTo(new(x, 0, z));
            var (reach, stood, from) = (
                guest.Look.Footprint + Avatar.Look.Footprint,
                Avatar.WorldPosition,
                guest.WorldPosition
            );
            var (walked, last) = (0f, from);
            guest.Dismiss();
            for (var step = 0; guest.IsInsideHouse; step++)
            {
                Assert.True(step < 15 * Time.StepsPerSecond, $"{guest} still waits at {guest.WorldPosition}.");
                game.Step();
                Assert.True(
                    Apart(guest, Avatar) >= reach,
                    $"{guest} passed through the avatar at {guest.WorldPosition}."
                );
                (walked, last) = (walked + Apart(last, guest.WorldPosition), guest.WorldPosition);
            }
            Assert.InRange(Apart(Avatar.WorldPosition, stood), 0.1f, 3);
            Assert.InRange(walked, 0, 1.5f * Apart(from, Selector.FrontDoor.InsidePos.WorldPosition));
            game.WaitUntil(() => guest.IsDestroyed, 20);
        }
    }

    /// <summary>
    /// The avatar waits just inside the door for a visitor to come in, or has just gone out through it as a visitor
    /// leaves: the visitor does not cross the threshold into him, he steps aside.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_visitor_does_not_cross_the_threshold_into_the_avatar(bool goesOut)
    {
        using var game = Driver.NewGame();
        Visitor guest;
        if (goesOut)
        {
            guest = game.Summon("tip0");
            WalkTo(game, 0, -4.6f).Tap("Door").Step();
            guest.Dismiss();
        }
        else
        {
            game.StepTo(new(0.2f, 0, -4.8f));
            VisitorManager.Inst.StartNewVisitor(VisitorGenerator.GetProfileFromID("tip0")!);
            guest = VisitorManager.Inst.ActiveVisitor!;
        }
        var reach = guest.Look.Footprint + Avatar.Look.Footprint;
        for (var step = 0; step < 20 * Time.StepsPerSecond; step++)
        {
            game.Step();
            Assert.True(Apart(guest, Avatar) >= reach, $"{guest} came into the avatar at {guest.WorldPosition}.");
        }
        Assert.Equal(!goesOut, guest.IsInsideHouse);
    }

    /// <summary>
    /// The avatar comes in by the door and walks up to a visitor; the talk ends and another kind of visitor is summoned
    /// at once. The first goes out first, the second waits off its landing, and comes to its spot, or beside the avatar
    /// where he stands in its way; nobody comes to stand inside anybody on the way.
    /// </summary>
    [Theory]
    [InlineData("tip0", "joke0")]
    [InlineData("joke0", "tip0")]
    public void A_visitor_summoned_as_another_leaves_lets_it_out_and_comes_to_its_spot(string first, string second)
    {
        for (var seed = 1; seed <= 15; seed++)
        {
            using var game = Driver.NewGame(seed);
            var leaving = game.Summon(first);
            game.StepTo(new(0.5f, 0, -4.5f))
                .TapAt(World.Camera.ToCanvas(leaving.WorldPosition + 1.2f * Vector3.UnitY)!.Value);
            game.WaitUntil(() => VisitorConversationManager.Inst.Offered == leaving && !Avatar.Agent.IsWalking, 15);
            game.Tap("Chat").Wait(0.4);
            VisitorConversationManager.Inst.EndConversation();
            game.Wait(Rng.Range(0, 1f));

            VisitorManager.Inst.StartNewVisitor(VisitorGenerator.GetProfileFromID(second)!);
            var coming = VisitorManager.Inst.ActiveVisitor!;
            HouseAgent[] everyone = [Avatar, leaving, coming, .. HouseResidentManager.Inst.Residents];
            var spot = MushroomHouse.Instance.convoSpot.WorldPosition;
            for (
                var step = 0;
                !(
                    coming.State == VisitorState.WaitingInside
                    && Standing(coming)
                    && (
                        Apart(coming.WorldPosition, spot) < 3.5f
                        // The avatar stands between the door and the spot, so the newcomer stops beside him.
                        || Apart(coming, Avatar) < HouseAgent.TalkingDistance(coming.Look, Avatar.Look) + 0.3f
                    )
                );
                step++
            )
            {
                Assert.True(
                    step < 30 * Time.StepsPerSecond,
                    $"Seed {seed}: {coming} waits at {coming.WorldPosition}, {leaving} at {leaving.WorldPosition}."
                );
                game.Step();
                AssertNobodyStandsInAnybody(everyone, $"Seed {seed}, step {step}");
            }
            Assert.True(leaving.IsDestroyed || !leaving.IsInsideHouse, $"Seed {seed}: {leaving} is still inside.");
        }
    }

    /// <summary>
    /// The avatar talks to a visitor from between its spot and the door, with Papa standing on the door point, so that
    /// the visitor's way out ends beside him, short of the door, until he roams on. The visitor waits, walks to the door
    /// and only there crosses the threshold; it is never carried across the room.
    /// </summary>
    [Theory]
    [InlineData("tip0", -1.6f, -1.8f)]
    [InlineData("joke0", 0f, -2.4f)]
    [InlineData("loan0", 0f, -2.4f)]
    public void A_visitor_leaving_after_a_talk_crosses_the_threshold_only_from_the_door(string id, float x, float z)
    {
        using var game = Driver.NewGame(seed: 1);
        var guest = game.Summon(id);
        game.StepTo(guest.WorldPosition + new Vector3(x, 0, z)).Wait(1);
        game.Tap("Chat").Wait(1);
        var door = Selector.FrontDoor.InsidePos.WorldPosition;
        Papa.SetupAgentForRoom(Papa.CurrentRoom, door, newPos: true);
        Papa.StopWalking();
        while (Talking.InConversation)
            game.Tap(game.CanTap("Decline") ? "Decline" : "Next");

        var (spot, last, stoppedShort) = (guest.WorldPosition, guest.WorldPosition, false);
        for (var step = 0; guest.IsInsideHouse; step++)
        {
            Assert.True(step < 30 * Time.StepsPerSecond, $"{guest} still waits at {guest.WorldPosition}.");
            last = guest.WorldPosition;
            game.Step();
            stoppedShort |= Standing(guest) && Apart(last, spot) > 0.5f && Apart(last, door) > 1.5f;
        }
        Assert.True(stoppedShort, "Papa never held the visitor short of the door.");
        Assert.True(
            Apart(last, door) <= 1.5f,
            $"{guest} was carried out from {last}, {Apart(last, door)} off the door."
        );
    }

    /// <summary>
    /// As a visitor comes up to the door, Papa comes to stand just inside it and stops there for the avatar beside him.
    /// After a few seconds the visitor comes in past him all the same, carried over the threshold from the door to a
    /// place clear of everyone and of furniture, never through Papa, and walks on from there.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.6f)]
    [InlineData(1f, 0f)]
    [InlineData(1.2f, 0.4f)]
    public void A_visitor_waits_at_the_door_only_a_few_seconds_for_a_way_that_stays_shut(float x, float z)
    {
        using var game = Driver.NewGame();
        var (inside, outside) = (
            Selector.FrontDoor.InsidePos.WorldPosition,
            Selector.FrontDoor.OutsidePos.WorldPosition
        );
        game.StepTo(inside + new Vector3(3.2f, 0, 2));
        VisitorManager.Inst.StartNewVisitor(VisitorGenerator.GetProfileFromID("tip0")!);
        var guest = VisitorManager.Inst.ActiveVisitor!;
        HouseAgent[] everyone = [Avatar, guest, .. HouseResidentManager.Inst.Residents];
        game.WaitUntil(() => Apart(guest.WorldPosition, outside) < 3, 20);
        Papa.SetupAgentForRoom(Papa.CurrentRoom, inside + new Vector3(x, 0, z), newPos: true);
        game.WaitUntil(() => Apart(guest.WorldPosition, outside) < 0.1f, 5);

        var last = guest.WorldPosition;
        for (var step = 0; !guest.IsInsideHouse; step++)
        {
            Assert.True(step < 5 * Time.StepsPerSecond, $"{guest} still waits at the door.");
            Assert.Equal(HouseResident.ResidentState.Idle, Papa.currentState);
            last = guest.WorldPosition;
            game.Step();
        }
        Assert.True(Apart(last, outside) <= 1.5f, $"{guest} was carried in from {last}.");
        for (var step = 0; step < 8 * Time.StepsPerSecond; step++)
        {
            game.Step();
            Assert.True(
                Footprints.InEachOther(guest, Papa) <= 0.05f,
                $"{guest} came {Footprints.InEachOther(guest, Papa)} into Papa at {guest.WorldPosition}."
            );
            var (depth, piece) = Footprints.InFurniture(guest);
            Assert.True(depth <= Footprints.Tolerance, $"{guest} stood {depth} in {piece} at {guest.WorldPosition}.");
        }
        AssertNobodyStandsInAnybody(everyone, "Once in");
    }

    /// <summary>
    /// In a furnished hall the avatar stands still beside the inside of the door, where a pool table and a guitar leave
    /// him no room at talking distance out of the way of a big visitor. The visitor still comes in within a few seconds
    /// of reaching the door, carried in a straight line, never through him or furniture.
    /// </summary>
    [Theory]
    [InlineData(-1.8f)]
    [InlineData(-2.5f)]
    public void A_visitor_at_the_door_comes_in_past_the_avatar_standing_beside_it_in_a_furnished_hall(float x)
    {
        using var game = Driver.NewGame();
        MushroomHouseMenu.Inst.TravelToHouseViaIndex(2);
        var hall = Selector.ActiveRoom;
        foreach (
            var (piece, at, turned) in (ReadOnlySpan<(string, Vector2, float)>)
                [
                    ("Ho-PoolTable0", new(-2, -1), 180),
                    ("Ho-Guitar0", new(-4, -4.5f), 270),
                    ("De-Crystals0", new(4, -3.5f), 180),
                ]
        )
            hall.AddRoomItem(new(piece, at, turned, "", playerOwned: true), at);
        var (inside, outside) = (
            Selector.FrontDoor.InsidePos.WorldPosition,
            Selector.FrontDoor.OutsidePos.WorldPosition
        );
        game.StepTo(inside + new Vector3(x, 0, 0));
        VisitorManager.Inst.StartNewVisitor(VisitorGenerator.GetProfileFromID("joke0")!);
        var guest = VisitorManager.Inst.ActiveVisitor!;
        game.WaitUntil(() => Apart(guest.WorldPosition, outside) < 0.1f, 30);

        for (var step = 0; !guest.IsInsideHouse; step++)
        {
            Assert.True(step < 6 * Time.StepsPerSecond, $"{guest} still waits at the door.");
            game.Step();
        }
        // Carried, it makes no way of its own; after that it walks, and may squeeze past furniture as walkers do.
        for (var (step, carried) = (0, true); step < 3 * Time.StepsPerSecond; step++)
        {
            var (depth, piece) = Footprints.InFurniture(guest);
            carried &= Standing(guest);
            Assert.True(
                !carried || depth <= Footprints.Tolerance,
                $"{guest} was carried {depth} into {piece} at {guest.WorldPosition}."
            );
            Assert.True(
                Footprints.InEachOther(guest, Avatar) <= 0.05f,
                $"{guest} came {Footprints.InEachOther(guest, Avatar)} into the avatar at {guest.WorldPosition}."
            );
            game.Step();
        }
    }

    [Fact]
    public void A_visitor_on_the_way_out_waits_for_the_avatar_only_while_he_steps_aside()
    {
        using var game = Driver.NewGame();
        var guest = game.Summon("tip0");
        game.StepTo(new(0.3f, 0, -4.6f));
        guest.Dismiss();
        for (var step = 0; !guest.IsDestroyed; step++)
        {
            Assert.True(step < 20 * Time.StepsPerSecond, $"{guest} still waits at {guest.WorldPosition}.");
            if (step % (Time.StepsPerSecond / 2) == 10)
                PlayerTapMovement.Inst.SetNewTargetPos(new(step % Time.StepsPerSecond < 60 ? 5 : -5, 0, 3));
            game.Step();
        }
    }

    /// <summary>
    /// The avatar is sent near where Papa is on his way to stand, and waits beside Papa's way's end. Coming near, he has
    /// Papa stop to face him, and Papa walks on as he steps back: the avatar waits where he is until Papa has gone by,
    /// rather than set off each time Papa stops and turn back each time he walks on. He gets there in the end.
    /// </summary>
    [Fact]
    public void Sent_near_where_Papa_is_going_the_avatar_waits_for_him_without_turning_back_and_forth()
    {
        using var game = Driver.NewGame();
        var living = Selector.Rooms[0];
        HouseResidentManager.Inst.Residents[1].SetupAgentForRoom(Selector.Rooms[1], default, true);
        game.StepTo(new(-2, 0, 1));
        Papa.SetupAgentForRoom(living, new(0, 0, -3.7f), newPos: true);
        Papa.SetNavigationPosition(new(-4.6f, 0, -4.55f));
        game.Step();
        var sentTo = new Vector3(-4.5f, 0, -2.7f);
        PlayerTapMovement.Inst.SetNewTargetPos(sentTo);

        var (aims, bound) = (0, Avatar.Agent.Destination);
        for (var step = 0; Apart(Avatar.WorldPosition, sentTo) > 0.3f; step++)
        {
            Assert.True(
                step < 60 * Time.StepsPerSecond,
                $"He stands at {Avatar.WorldPosition}, Papa at {Papa.WorldPosition}."
            );
            game.Step();
            if (Avatar.Agent.Destination is { } goal && goal != bound)
                (aims, bound) = (aims + 1, goal);
        }
        // Once beside Papa, and once on again.
        Assert.True(aims <= 2, $"He set off {aims} times afresh.");
    }

    /// <summary>
    /// Sent to the doorway as a visitor heads out through it, the avatar waits beside him and goes on once he has gone
    /// through; sent back to the very place he stepped aside from before, he steps aside again for the next one.
    /// </summary>
    [Fact]
    public void The_avatar_sent_to_the_doorway_lets_a_leaving_visitor_through_and_then_goes_there()
    {
        using var game = Driver.NewGame();
        var doorway = new Vector3(0.3f, 0, -4.6f);
        var guest = game.StepTo(doorway).Summon("tip0");
        game.StepTo(new(1.4f, 0, -3.1f));
        guest.Dismiss();
        game.Wait(0.3);
        PlayerTapMovement.Inst.SetNewTargetPos(doorway);
        game.WaitUntil(() => guest.IsDestroyed, 20).Wait(1);
        Assert.True(
            Apart(Avatar.WorldPosition, doorway) < 0.3f,
            $"Sent to the doorway, he stands at {Avatar.WorldPosition}."
        );

        // He stepped aside from the doorway as this one came in.
        guest = game.Summon("joke0");
        game.StepTo(doorway);
        guest.Dismiss();
        game.WaitUntil(() => guest.IsDestroyed, 20);
    }

    [Fact]
    public void Talking_to_a_parent_in_the_doorway_the_avatar_steps_aside_for_a_visitor_only_once_the_talk_is_over()
    {
        using var game = Driver.NewGame();
        var guest = game.Summon("tip0");
        game.StepTo(new(0.3f, 0, -4.6f));
        Papa.SetupAgentForRoom(Papa.CurrentRoom, new(-2.5f, 0, -3.5f), newPos: true);
        VisitorConversationManager.Inst.StartConversationExternally(Papa);
        var stood = Avatar.WorldPosition;
        guest.Dismiss();

        game.Wait(5);
        Assert.Equal(stood, Avatar.WorldPosition);
        Assert.True(guest.IsInsideHouse);
        VisitorConversationManager.Inst.EndConversation();
        game.WaitUntil(() => !guest.IsInsideHouse, 15);
        Assert.NotEqual(stood, Avatar.WorldPosition);
    }

    [Fact]
    public void Taking_the_elevator_on_the_way_to_someone_the_avatar_still_steps_out_of_whoever_stands_where_he_lands()
    {
        using var game = Driver.NewGame();
        var (mama, kitchen) = (HouseResidentManager.Inst.Residents[1], Selector.Rooms[1]);
        WalkTo(game, 6.5f, 4.5f);
        mama.SetupAgentForRoom(kitchen, kitchen.Elevator!.WorldPosition, newPos: true);
        Papa.SetupAgentForRoom(Papa.CurrentRoom, new(-5, 0, -3), newPos: true);

        Avatar.WalkUpTo(Papa);
        game.Step().Tap("Floor 2").Wait(3);

        Assert.Same(kitchen, Avatar.CurrentRoom);
        Assert.True(Apart(Avatar, mama) >= HouseAgent.TalkingDistance(Avatar.Look, mama.Look) - 0.05f);
    }

    /// <summary>
    /// Papa stands near the elevator as the avatar comes down by it, so that he, the clock and the armchair close every
    /// wide way off it: the avatar comes out beside him, also where that is a step within the elevator, still walks
    /// wherever the floor is tapped, as the tap sends him, and back onto the elevator beside Papa.
    /// </summary>
    [Theory]
    [InlineData(4.0f, 3.4f)]
    [InlineData(5.0f, 2.4f)]
    [InlineData(6.0f, 1.9f)]
    [InlineData(4.67f, 2.95f)]
    public void Come_down_by_the_elevator_beside_a_parent_the_avatar_walks_wherever_he_is_sent(float x, float z)
    {
        using var game = Driver.NewGame();
        WalkTo(game, 6.5f, 4.5f).Tap("Floor 2");
        Papa.SetupAgentForRoom(Selector.Rooms[0], new(x, 0, z), newPos: true);
        game.Wait(0.5).Tap("Floor 1");
        AssertNobodyStandsInAnybody([Avatar, Papa], "Come down by the elevator");

        foreach (
            var (goalX, goalZ) in (ReadOnlySpan<(float, float)>)[(-3, -2), (6.5f, 4.5f), (1.5f, 3.5f), (6.5f, 4.5f)]
        )
        {
            var goal = new Vector3(goalX, 0, goalZ);
            PlayerTapMovement.Inst.SetNewTargetPos(goal);
            game.WaitUntil(() => !Avatar.Agent.IsWalking, atMostSeconds: 5).Step(2);
            if (goalX == 6.5f)
                Assert.True(
                    game.CanTap("Floor 2"),
                    $"Sent to the elevator, the avatar stopped at {Avatar.WorldPosition}."
                );
            else
                Assert.True(
                    Apart(Avatar.WorldPosition, goal) < 0.8f,
                    $"Sent to {goal}, he stopped at {Avatar.WorldPosition}."
                );
        }
    }

    /// <summary>
    /// A visitor stands between a television, a telescope, a cauldron and a lamp, which leave no place at talking
    /// distance from him clear of furniture: tapped, the avatar walks up to him near enough to talk all the same, not to
    /// wherever the furniture lets him stand nearest his own side. In the empty room he stops at talking distance on his
    /// own side.
    /// </summary>
    [Theory]
    [InlineData(true, 6.9f, 1.9f)]
    [InlineData(true, -3, -4)]
    [InlineData(false, 6.9f, 1.9f)]
    [InlineData(false, -3, -4)]
    public void Tapped_on_a_visitor_hemmed_in_by_furniture_the_avatar_walks_up_near_enough_to_talk(
        bool furnished,
        float x,
        float z
    )
    {
        using var game = Driver.NewGame();
        MushroomHouseMenu.Inst.TravelToHouseViaIndex(3);
        if (furnished)
            foreach (
                var (id, at, turn) in (ReadOnlySpan<(string, Vector2, float)>)
                    [
                        ("Te-Television0", new(2, -2), 0),
                        ("Ho-Telescope0", new(4, -4), 0),
                        ("Mi-Cauldron0", new(7, -2), 180),
                        ("CLMRAmanita0", new(5, 1), 180),
                    ]
            )
                Selector.Rooms[0].AddRoomItem(new(id, at, turn, "", true), at);
        var guest = game.Summon("tip0");
        game.StepTo(new(x, 0, z));
        var from = Avatar.WorldPosition;

        game.TapAt(World.Camera.ToCanvas(guest.WorldPosition + 1.2f * Vector3.UnitY)!.Value)
            .WaitUntil(() => !Avatar.Agent.IsWalking, 15)
            .Wait(1);

        var talking = HouseAgent.TalkingDistance(Avatar.Look, guest.Look);
        Assert.True(
            VisitorConversationManager.Inst.Offered == guest,
            $"From {from}, he stopped at {Avatar.WorldPosition}, {Apart(Avatar, guest)} off {guest}."
        );
        Assert.InRange(Apart(Avatar, guest), talking - 0.05f, talking + 0.55f);
        var ownSide = guest.WorldPosition + talking * Vector3.Normalize((from - guest.WorldPosition) with { Y = 0 });
        if (!furnished)
            Assert.True(
                Apart(Avatar.WorldPosition, ownSide) < 0.1f,
                $"From {from}, he stopped at {Avatar.WorldPosition}, not on his side at {ownSide}."
            );
    }

    [Fact]
    public void Free_spots_avoid_all_but_rugs()
    {
        using var game = Driver.NewGame();
        var kitchen = Selector.Rooms[1];
        var spots = Enumerable.Range(0, 300).Select(_ => kitchen.GetRandomAvailableRoomPos());
        Assert.DoesNotContain(spots, spot => spot is { X: < -5, Y: >= -4 });
        Assert.False(Selector.Rooms[0].IsPosOccupied(new(0.2f, 1.1f)));
    }

    [Theory]
    [InlineData(199, 0, "")]
    [InlineData(0, -201, "up")]
    [InlineData(200, -200, "up right")]
    [InlineData(-300, 20, "left")]
    public void A_long_swipe_is_told_by_its_direction(float x, float y, string expected)
    {
        using var game = Driver.NewGame();
        var (swipes, told) = (Stage.Root.Add(new TouchScreenSwipeDetection()), "nothing");
        swipes.NoSwipeEvent += () => told = "";
        swipes.UpEvent += () => told = "up";
        swipes.UpRightEvent += () => told = "up right";
        swipes.LeftEvent += () => told = "left";
        game.Drag(new(540, 1000), new(540 + x, 1000 + y));
        Assert.Equal(expected, told);
    }

    private static void AssertNobodyStandsInAnybody(HouseAgent[] everyone, string when)
    {
        foreach (var one in everyone)
        foreach (var other in everyone)
            if (
                one != other
                && Standing(one)
                && Standing(other)
                && one.IsShown
                && other.IsShown
                && one.CurrentRoom == other.CurrentRoom
            )
                Assert.True(
                    Apart(one, other) >= HouseAgent.TalkingDistance(one.Look, other.Look) - 0.05f,
                    $"{when}: {one} stands {Apart(one, other)} from {other}."
                );
    }

    private static bool Standing(HouseAgent agent) => agent.StandingPlace == agent.WorldPosition;

    /// <summary>How far its stem reaches out, up to the knees, which two keep apart as they pass.</summary>
    private static float Stems(HouseAgent agent) => agent.Look.ReachBelow(0.3f);

    private static Driver WalkTo(Driver game, float x, float z) =>
        game.TapAt(Driver.SeenAt(x, z)).WaitUntil(() => !Avatar.Agent.IsWalking, atMostSeconds: 10).Step(2);

    private static float Apart(Spatial one, Spatial other) => Apart(one.WorldPosition, other.WorldPosition);

    private static float Apart(Vector3 one, Vector3 other) =>
        Vector2.Distance(new(one.X, one.Z), new(other.X, other.Z));
}
