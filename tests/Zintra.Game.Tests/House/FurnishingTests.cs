/*
 * Plays through the life of a piece of furniture: bought or added, placed from the inventory,
 * picked by a long press, dragged, turned, stacked, stored, reclaimed or seized. Each test starts
 * its own game and acts mostly through the screen, then reads the outcome from the house,
 * inventory and room singletons. Positions are room coordinates, with Y as the height that
 * stacking gives. Where saving matters, the test restarts the game and looks the piece up anew.
 */
namespace Zintra.Game.Tests;

public class FurnishingTests
{
    /// <summary>
    /// A new game holds one of these in the inventory, so tests can place it without adding it
    /// first.
    /// </summary>
    private const string Lamp = InventoryJSONSerialization.StarterPiece;
    private const string LampTitle = "Calmora Amanita Lamp";

    private static MushroomHouse House => MushroomHouse.Instance;
    private static InventoryManager Inventory => InventoryManager.Inst;
    private static Room Room => House.roomSelector.ActiveRoom;

    /// <summary>
    /// Looks the piece up at each call, which keeps it usable after a restart or a move. The id
    /// must be in the house: a missing piece gives null here despite the "!".
    /// </summary>
    private static FurnitureItem Mine(string id) => House.GetItemFromID(id)!;

    /// <summary>
    /// An id without an inventory entry counts as 0.
    /// </summary>
    private static int Stored(string id) => Inventory.GetEntryFromId(id)?.quantity ?? 0;

    [Fact]
    public void APieceIsPaintedPlacedTurnedStackedAndFoundAgainAfterARestart()
    {
        using var game = Driver.NewGame();
        Inventory.AddOneEntry("Fu-Desk0");
        game.OpenFromSidePanel("Inventory").Choose(LampTitle, "Colour").Tap("Blue").Tap("Place");
        // The tap at (-3.2, -4.3) is off the lattice on purpose: the lamp must snap to (-3, -4).
        game.TapAt(Driver.SeenAt(-3.2f, -4.3f)).PlaceFromInventory("Day Trader's Desk", 1, 1);
        Assert.Equal(new(-3, -4), Mine(Lamp).RoomPosition);
        // Both pieces now stand in the house, so nothing of value is left in the inventory.
        Assert.Equal(0, Inventory.GetInventoryTotalValue());

        game.Pick(Mine("Fu-Desk0")).Tap("Rotate").DragPiece(Mine("Fu-Desk0"), 3, 0).Tap("Done");
        // The desk has just been moved to (3, 0) and turned by 90 degrees, so (3, 1) is a spot on
        // top of it.
        game.Pick(Mine(Lamp)).DragPiece(Mine(Lamp), 3, 1).Tap("Done");

        // The lamp was placed first, and still it is the desk that comes back underneath.
        game.Restart();
        Assert.Equal((new Vector3(3, 0, 0), 90f), (Mine("Fu-Desk0").WorldPosition, Mine("Fu-Desk0").Data.Rot));
        // The height of 1.2 is the desk's top, which shows that the lamp was stacked again on
        // loading.
        Assert.Equal(new(3, 1.2f, 1), Mine(Lamp).WorldPosition);
        Assert.Equal(FurnitureColors.Blue.ToHex(), Mine(Lamp).Data.StyleID);

        game.OpenFromSidePanel("Inventory").Tap("In House").Choose("Day Trader's Desk", "Reclaim");
        // With the desk reclaimed from under it, the lamp drops from 1.2 to the floor.
        Assert.Equal((1, 0f), (Stored("Fu-Desk0"), Mine(Lamp).WorldPosition.Y));
        Assert.False(game.Sees("Day Trader's Desk"));
    }

    [Fact]
    public void TheAvatarStepsOffAPiecePlacedOrMovedOntoIt()
    {
        using var game = Driver.NewGame();
        var avatar = RuvozudCharacter.Inst;
        game.StepTo(new Vector3(2, Room.YAxis, -2));
        Inventory.AddOneEntry("Fu-Armchair0");
        game.PlaceFromInventory("Chanterelle Armchair", 2, -2).Wait(1.5);
        // The parents own an armchair with the same id, so the last match is taken to get the one
        // just placed.
        var chair = Room.FurnitureItems.Last(item => item.ID == "Fu-Armchair0");
        Assert.False(Covers(chair, avatar.WorldPosition), $"The avatar stands at {avatar.WorldPosition} in the chair");

        game.StepTo(new Vector3(-2, Room.YAxis, -2));
        // Kept before the chair moves, because the avatar will have walked away by the time of the
        // check.
        var stand = avatar.WorldPosition;
        game.Pick(chair).DragPiece(chair, -2, -2).Tap("Done").Wait(1.5);
        // Without this check the next one would also pass if the chair had never reached the
        // avatar's spot.
        Assert.True(Covers(chair, stand), $"The chair at {chair.WorldPosition} was not moved onto {stand}");
        Assert.False(Covers(chair, avatar.WorldPosition), $"The avatar stands at {avatar.WorldPosition} in the chair");
    }

    // Size is half the footprint; the way round a piece keeps a little elbowroom inside it.
    private static bool Covers(FurnitureItem piece, Vector3 point) =>
        Math.Abs(point.X - piece.WorldPosition.X) < piece.Size.X - 0.2f
        && Math.Abs(point.Z - piece.WorldPosition.Z) < piece.Size.Y - 0.2f;

    [Fact]
    public void OnlyALongPressOnThePlayersOwnPiecePicksIt()
    {
        using var game = Driver.NewGame().PlaceFromInventory(LampTitle, 3, 0);
        // Neither press may start an edit: the first, at 0.4 seconds, is too short, and the second
        // is on an armchair of the parents.
        game.Hold(Driver.SeenAt(Mine(Lamp)), 0.4).Pick(Room.FurnitureItems.First(item => item.ID == "Fu-Armchair0"));
        Assert.False(game.CanTap("Done"));

        // The parents' armchair stands at x 7.
        game.Pick(Mine(Lamp)).DragPiece(Mine(Lamp), 7, 0);
        // The drag aims at x 7 but the lamp stops at x 5, the spot where it is still clear of the
        // armchair.
        Assert.Equal(new(5, 0), Mine(Lamp).RoomPosition);
        game.Tap("Store piece");
        Assert.False(game.CanTap("Done"));
        // Storing the piece ends the edit, which must give taps on the floor back to walking.
        Assert.True(PlayerTapMovement.Inst.Active);
        game.Restart();
        Assert.Equal(1, Stored(Lamp));
        Assert.DoesNotContain(House.GetAllItemsInHouse(), item => item.ID == Lamp);
    }

    [Fact]
    public void AMenuThatOpensDuringALongPressLeavesNoRingBehind()
    {
        using var game = Driver.NewGame().PlaceFromInventory(LampTitle, 3, 0);
        // At 0.3 seconds the press is still under way, since even 0.4 is too short to pick a
        // piece.
        House.After(0.3f, Inventory.ActivateMenu);
        game.Pick(Mine(Lamp));
        Assert.False(Mine(Lamp).HoldItemFill.Active);
    }

    [Fact]
    public void APieceAcrossTwoTablesComesDownToTheOneThatIsLeft()
    {
        using var game = Driver.NewGame();
        var dresser = Room.AddRoomItem(new("Fu-Dresser0", default, 0, "", true), new(2, 0))!;
        Room.AddRoomItem(new("Fu-StumpTable0", default, 0, "", true), new(4, 0));
        game.PlaceFromInventory(LampTitle, 3, -4).Pick(Mine(Lamp));
        Room.MoveRoomItem(new(3, 0), Mine(Lamp));
        // At x 3 the lamp lies over both the dresser at 2 and the stump at 4, and rests on the
        // higher top: 1.4 against 1.
        Assert.Equal(1.4f, Mine(Lamp).WorldPosition.Y);
        dresser.MoveItemToInventory();
        Assert.Equal(1, Mine(Lamp).WorldPosition.Y);
    }

    [Theory]
    [InlineData(3, -2)] // The talk spot.
    [InlineData(0, -5)] // The doorway.
    [InlineData(-2, -2)] // The avatar.
    public void AVisitorCanBeMetPastAPieceInTheWay(float x, float z)
    {
        using var game = Driver.NewGame();
        Inventory.AddOneEntry("Ho-PoolTable0");
        game.PlaceFromInventory("Liquidity Pool Table", x, z).TalkTo("loan0");
        // Makes sure the table really stands in the way; had the placement been refused, the talk
        // would prove nothing.
        Assert.Equal(new(x, z), Mine("Ho-PoolTable0").RoomPosition);
        Assert.True(Talking.InConversation);
    }

    [Fact]
    public void APlacementThatMissesTheFloorOrIsCancelledCostsNothing()
    {
        // A z of 12 is beyond the floor, so the lamp stays in the inventory and the placement goes
        // on until Cancel.
        using var game = Driver.NewGame().PlaceFromInventory(LampTitle, 0, 12);
        Assert.Equal(1, Stored(Lamp));
        game.Tap("Cancel").TapAt(Driver.SeenAt(3, 0));
        Assert.Equal(1, Stored(Lamp));

        game.OpenFromSidePanel("Inventory").Choose(LampTitle, "Place");
        // Changing floors in the middle of a placement has to cancel it, so the tap that follows
        // must not put the lamp down.
        House.roomSelector.OnElevatorButton(1);
        game.Step().TapAt(Driver.SeenAt(3, -4));
        Assert.Equal(1, Stored(Lamp));
        Assert.True(game.CanTap("Settings"));
    }

    [Fact]
    public void LeavingTheRoomEndsAnEditAndKeepsItsChanges()
    {
        using var game = Driver.NewGame().PlaceFromInventory(LampTitle, 3, 0);
        // The avatar is sent to the doorway first and given time to arrive, so that Door can be
        // tapped while the edit is open.
        game.TapAt(Driver.SeenAt(0, -5)).Wait(3).Pick(Mine(Lamp)).Tap("Rotate").Tap("Door");
        Assert.False(game.CanTap("Done"));
        game.Restart();
        // Done was never tapped, yet the turn is kept and saved.
        Assert.Equal(90, Mine(Lamp).Data.Rot);
    }

    [Fact]
    public void ASeizedPieceEndsItsEditAndFreesItsFloor()
    {
        using var game = Driver.NewGame().PlaceFromInventory(LampTitle, 3, 0);
        // The point is a little off the lamp's centre at (3, 0) but inside its footprint.
        Assert.True(Room.IsPosOccupied(new(3.3f, 0.1f)));
        game.Pick(Mine(Lamp));
        Mine(Lamp).RemoveItemViaCollections();
        Assert.False(game.Step().CanTap("Done"));
        Assert.False(Room.IsPosOccupied(new(3.3f, 0.1f)));
        // The lamp was the player's only piece; the parents' furniture does not count towards the
        // value.
        Assert.Equal(0, MushroomHouseManager.Inst.GetFurnitureValue());
    }

    [Fact]
    public void ReclaimingFromAfarLeavesTheParentsTheirOwn()
    {
        using var game = Driver.NewGame();
        Inventory.AddOneEntry("De-Fern0");
        game.PlaceFromInventory("Potted Fern", 3, 0);
        // Reclaiming from another house has to tell two ferns with the same id apart, as the
        // parents have one at home too.
        MushroomHouseManager.Inst.ChangeHouse(HouseTemplates.Swamp.profile);
        game.OpenFromSidePanel("Inventory").Tap("In House").Choose("Potted Fern", "Reclaim");
        Assert.True(game.Sees("Nothing in this house is yours yet."));
        Assert.Equal(1, Stored("De-Fern0"));

        MushroomHouseManager.Inst.ChangeHouse(HouseTemplates.Home.profile);
        // One fern must remain at home, and it must be the parents'.
        Assert.False(Assert.Single(Room.FurnitureItems, item => item.ID == "De-Fern0").Data.PlayerOwned);
    }

    [Theory]
    [InlineData(0, 7.5f, -3, 0, false, 0)] // Over the edge of the floor.
    [InlineData(0, 3.25f, 0, 0, false, 0)] // Off the lattice.
    [InlineData(0, 0, 1, 0, true, 0)] // On the rug.
    [InlineData(0, -7, 0, 0, false, 0)] // On the sofa.
    [InlineData(-1, -7, 0, 0, true, 0)] // A rug under the sofa.
    [InlineData(0, -4, 0, 0, true, 1)] // On the stump.
    [InlineData(0, -4, -2, 0, true, 0)] // Before the stump...
    [InlineData(0, -4, -2, 90, true, 1)] // ...which it reaches when turned.
    public void TheGridSaysWhereAndHowHighAPieceStands(
        float height,
        float x,
        float z,
        float turn,
        bool fits,
        float onTop
    )
    {
        using var game = Driver.NewGame();
        // The rows with z -2 test a long piece. Size is half the footprint, so (2, 1) spans z -3
        // to -1 as it lies and -4 to 0 once turned by 90 degrees, which brings it over the stump.
        Vector2 size = z == -2 ? new(2, 1) : Vector2.One;
        var spot = Room.Grid.Is_ClusterPositionAvailable(new("test", new(x, z), size, turn, height));
        Assert.Equal((fits, onTop), (spot.isAvailable, spot.height));
    }

    [Fact]
    public void EverythingInTheParentsHouseFitsWhereItStands()
    {
        using var game = Driver.NewGame();
        Assert.Empty(game.Warnings);
        foreach (var room in House.houseInfo.rooms)
        {
            Assert.NotEmpty(room.FurnitureItems);
            // Leaves out rugs, whose height is negative, and pieces stacked on others, since both
            // may share floor cells with a piece below or above.
            var onTheFloor = room.FurnitureItems.Where(item => item.Height >= 0 && item.WorldPosition.Y == room.YAxis);
            foreach (var item in onTheFloor.Where(item => item.Height == 0))
                Assert.True(room.Grid.Is_ClusterPositionAvailable(item.PosCluster).isAvailable, item.Name);
            var cells = onTheFloor.SelectMany(item => item.PosCluster.PosClusterPositions).ToList();
            // A cell held by two pieces would be listed twice and make the distinct count smaller.
            Assert.Equal(cells.Count, cells.Distinct().Count());
        }
    }
}
