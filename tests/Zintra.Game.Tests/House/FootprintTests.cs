namespace Zintra.Game.Tests;

public class FootprintTests
{
    private static RuvozudCharacter Avatar => RuvozudCharacter.Inst;
    private static HouseResident Papa => HouseResidentManager.Inst.Residents[0];
    private static HouseResident Mama => HouseResidentManager.Inst.Residents[1];
    private static HouseRoomSelector Selector => MushroomHouse.Instance.roomSelector;

    /// <summary>
    /// Papa walks in the living room, on his own or past the avatar who stands about: at no step are his cap, body
    /// or hands in a piece of furniture or the hearth, and where he stops he stands clear of them and of the avatar.
    /// </summary>
    [Theory]
    [InlineData("to the gap between the bookshelf and the hearth", null, 0f, 0f, -2.5f, 5.4f)]
    [InlineData("to the gap between the clock and the elevator", null, 0f, 2f, 5.3f, 5f)]
    [InlineData("to the elevator, where the avatar stands", "6.5,4.5", 0f, 2f, 6.5f, 4.5f)]
    [InlineData("to the elevator, round the avatar near the clock", "3.8,2.4", 1f, 3.3f, 6.5f, 4.5f)]
    [InlineData("past the avatar, along the bookshelf", "-4.2,2.6", -1.5f, 3.3f, -6.5f, 3.3f)]
    public void A_walker_keeps_its_footprint_out_of_furniture(
        string way,
        string? avatarAt,
        float fromX,
        float fromZ,
        float toX,
        float toZ
    )
    {
        using var game = Driver.NewGame();
        var room = Papa.CurrentRoom;
        if (avatarAt?.Split(',').Select(float.Parse).ToArray() is [var x, var z])
            game.StepTo(new(x, 0, z));
        Papa.SetupAgentForRoom(room, new(fromX, 0, fromZ), newPos: true);
        game.Step();
        if (toX == 6.5f)
            Papa.StartFloorChange();
        else
            Papa.SetNavigationPosition(new(toX, 0, toZ));

        // Stopped by the avatar, he stands with him until he roams on to a spot of his own, which may lie behind a
        // gap he has to squeeze through.
        var state = Papa.currentState;
        for (var step = 0; step < 15 * Time.StepsPerSecond; step++)
        {
            game.Step();
            if (Papa.CurrentRoom != room || Papa.currentState != state)
                break;
            var (depth, piece) = Footprints.InFurniture(Papa);
            Assert.True(
                depth <= Footprints.Tolerance,
                $"Walking {way}, Papa stood {depth} into {piece} at {Papa.WorldPosition}."
            );
            // Where furniture leaves no way round him, he passes close by the avatar, but never stops in him.
            Assert.True(
                Papa.StandingPlace != Papa.WorldPosition || Footprints.InEachOther(Papa, Avatar) <= 0.05f,
                $"Walking {way}, Papa stopped in the avatar at {Papa.WorldPosition}."
            );
        }
    }

    /// <summary>
    /// Mama stands on the kitchen's elevator as Papa comes up by it: he does not come up inside her, she steps off,
    /// and does not stay on it.
    /// </summary>
    [Fact]
    public void Nobody_comes_up_by_the_elevator_inside_someone_who_stands_on_it()
    {
        using var game = Driver.NewGame();
        var (living, kitchen) = (Selector.Rooms[0], Selector.Rooms[1]);
        Mama.SetupAgentForRoom(kitchen, kitchen.Elevator!.WorldPosition, newPos: true);
        Papa.SetupAgentForRoom(living, living.Elevator!.WorldPosition, newPos: true);
        for (var tries = 0; Papa.CurrentRoom != kitchen; tries++)
        {
            Assert.True(tries < 40, "Papa never took the elevator to the kitchen.");
            Papa.StartFloorChange();
            for (
                var step = 0;
                step < 8 * Time.StepsPerSecond && Papa.currentState == HouseResident.ResidentState.SeekingElevator;
                step++
            )
            {
                game.Step();
                Assert.True(
                    Papa.CurrentRoom != kitchen || Footprints.InEachOther(Papa, Mama) <= 0.05f,
                    $"Papa came up {Footprints.InEachOther(Papa, Mama)} into Mama."
                );
            }
            if (Papa.CurrentRoom != kitchen)
                Papa.SetupAgentForRoom(living, living.Elevator!.WorldPosition, newPos: true);
        }
        game.Wait(4);
        Assert.True(Footprints.InEachOther(Papa, Mama) <= 0.05f, "Papa and Mama stand in each other.");
        var lift = kitchen.Elevator!.WorldPosition;
        Assert.True(
            Math.Abs(Mama.WorldPosition.X - lift.X) >= 1.5f || Math.Abs(Mama.WorldPosition.Z - lift.Z) >= 1.5f,
            $"Mama still stands on the elevator at {Mama.WorldPosition}."
        );
    }

    /// <summary>
    /// The avatar rides up to the kitchen where Mama stands on the elevator: he comes out beside her, not inside her.
    /// </summary>
    [Fact]
    public void The_avatar_does_not_come_up_by_the_elevator_inside_someone()
    {
        using var game = Driver.NewGame();
        var kitchen = Selector.Rooms[1];
        Mama.SetupAgentForRoom(kitchen, kitchen.Elevator!.WorldPosition, newPos: true);
        Mama.StopWalking();
        game.StepTo(Selector.Rooms[0].Elevator!.WorldPosition).Tap("Floor 2");
        for (var step = 0; step < 3 * Time.StepsPerSecond; step++, game.Step())
            Assert.True(
                Footprints.InEachOther(Avatar, Mama) <= 0.05f,
                $"The avatar came up {Footprints.InEachOther(Avatar, Mama)} into Mama."
            );
    }

    /// <summary>
    /// Papa comes up by the elevator while the avatar stands on it upstairs, or talks to Mama beside it: the avatar,
    /// whom the player moves, keeps his place, and Papa comes out beside him.
    /// </summary>
    [Theory]
    [InlineData("stands on the elevator", false)]
    [InlineData("talks to Mama beside the elevator", true)]
    public void A_parent_coming_up_by_the_elevator_leaves_the_avatar_where_he_is(string avatar, bool talking)
    {
        using var game = Driver.NewGame();
        var (living, kitchen) = (Selector.Rooms[0], Selector.Rooms[1]);
        var lift = kitchen.Elevator!.WorldPosition;
        game.StepTo(living.Elevator!.WorldPosition).Tap("Floor 2").Wait(1).StepTo(lift);
        Mama.SetupAgentForRoom(kitchen, lift + new Vector3(-2.4f, 0, -1.2f), newPos: true);
        Mama.StopWalking();
        game.Wait(0.5);
        if (talking)
            game.Tap("Chat").Wait(0.5);
        Assert.Equal(talking, Talking.InConversation);
        var standing = Avatar.WorldPosition;
        Papa.SetupAgentForRoom(living, living.Elevator!.WorldPosition, newPos: true);
        Papa.StartFloorChange();
        for (var step = 0; step < 12 * Time.StepsPerSecond && Papa.CurrentRoom != kitchen; step++)
        {
            if (Papa.currentState != HouseResident.ResidentState.SeekingElevator)
                Papa.StartFloorChange();
            game.Step();
            Assert.True(
                Vector3.Distance(standing, Avatar.WorldPosition) < 0.05f,
                $"As the avatar {avatar}, Papa's coming up sent him to {Avatar.WorldPosition}."
            );
        }
        Assert.Same(kitchen, Papa.CurrentRoom);
        Assert.True(Footprints.InEachOther(Papa, Avatar) <= 0.05f, $"Papa came up into the avatar as he {avatar}.");
    }

    /// <summary>A piece put down where a visitor waits, or where a parent stands, has him walk off it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Someone_standing_where_a_piece_is_put_down_walks_off_it(bool visitor)
    {
        using var game = Driver.NewGame();
        HouseAgent standing = visitor ? game.Summon("tip0") : Papa;
        if (!visitor)
        {
            Papa.SetupAgentForRoom(Papa.CurrentRoom, new(2, 0, 2), newPos: true);
            Papa.StopWalking();
            game.StepTo(new(0.5f, 0, 2));
            game.Wait(1);
        }
        var at = standing.WorldPosition;
        var spot = new Vector2(MathF.Round(at.X), MathF.Round(at.Z));
        InventoryManager.Inst.AddOneEntry("Fu-Dresser0");
        game.PlaceFromInventory("Three-Drawer Dresser", spot.X, spot.Y).Wait(3);
        var (depth, piece) = Footprints.InFurniture(standing);
        Assert.True(
            depth <= Footprints.Tolerance,
            $"{standing} stands {depth} in {piece} at {standing.WorldPosition}."
        );
    }
}
