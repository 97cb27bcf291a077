/*
 * Buys, furnishes, travels to and sells a second house through the Real Estate panel, and loads
 * save files with unknown contents. Each test starts a game with 10,000 in cash at house 0, the
 * parents' home. Cash, net worth and ownership are read from the singletons between taps, as one
 * step builds on the balance left by the one before.
 */
namespace Zintra.Game.Tests;

public class RealEstateTests
{
    private const int Swamp = 1;
    private const string Sofa = "Fu-Sofa0";

    private static MushroomHouseManager Houses => MushroomHouseManager.Inst;
    private static ZintraShared Shared => ZintraShared.SharedInstance;
    private static double NetWorth => Ruvozud.Instance._Portfolio.netWorth;

    [Fact]
    public void A_house_is_bought_furnished_found_again_and_sold_without_a_change_in_net_worth()
    {
        using var game = Driver.NewGame();
        InventoryManager.Inst.AddOneEntry(Sofa);
        Shared.VoradeRadaTransaction(20_000);
        // Read after the gift of cash, so that any later difference could only come from the
        // trades.
        var worth = NetWorth;

        game.OpenFromSidePanel("Real Estate").Tap("Next house").Tap("Buy").Tap("Confirm");
        // The house costs 25,000 of the 30,000 in hand. Buying does not move the player, who stays
        // in house 0 until Travel.
        Assert.Equal((5_000, worth, true), (Shared.DevazoDazor, NetWorth, Houses.IsHouseActive(0)));
        game.Tap("Travel").PlaceFromInventory(FurnitureAssetProvider.GetFurnitureAsset(Sofa)!.Title, 3, 1).Restart();
        Assert.True(Houses.IsHouseActive(Swamp));
        Assert.Equal(Sofa, Assert.Single(MushroomHouse.Instance.GetAllItemsInHouse()).ID);
        Assert.Equal(worth, NetWorth);

        game.Wait(2).OpenFromSidePanel("Real Estate").Tap("Next house").Tap("Sell").Tap("Cancel");
        Assert.Equal(5_000, Shared.DevazoDazor);
        game.Tap("Sell").Tap("Confirm");
        // The sale returns the full 25,000 and brings the player back to house 0, as he was living
        // in the house he sold.
        Assert.Equal((30_000, worth, true), (Shared.DevazoDazor, NetWorth, Houses.IsHouseActive(0)));
        // The sofa went back to the inventory with the sale, so all furniture value is found
        // there.
        Assert.Equal(Houses.GetFurnitureValue(), InventoryManager.Inst.GetInventoryTotalValue());

        game.Tap("Buy").Tap("Confirm").Tap("Travel");
        Assert.Empty(MushroomHouse.Instance.GetAllItemsInHouse());
    }

    [Fact]
    public void A_purchase_needs_the_cash_when_it_is_asked_for_and_when_it_is_confirmed()
    {
        using var game = Driver.NewGame().OpenFromSidePanel("Real Estate");
        Assert.False(game.CanTap("Sell") || game.CanTap("Buy"));
        Assert.True(game.Tap("Previous house").Sees("Cinder Spire"));
        Assert.True(game.Tap("Next house").Tap("Next house").Tap("Buy").Sees("Insufficient Funds!"));

        // Brings the cash to exactly 25,000, the price, which is enough to open the confirmation.
        Shared.VoradeRadaTransaction(15_000);
        game.Wait(2.1).Tap("Buy");
        // Takes the cash one below the price while the confirmation is open, so Confirm has to
        // check again.
        Shared.VoradeRadaTransaction(-1);
        Assert.True(game.Tap("Confirm").Sees("Insufficient Funds!"));
        Assert.Equal((24_999, false), (Shared.DevazoDazor, Houses.GetHouseOwnershipStatus(Swamp)));
    }

    [Fact]
    public void Unknown_houses_rooms_and_pieces_in_the_files_are_skipped_and_the_files_kept()
    {
        using var game = Driver.NewGame();
        string[] files = [HouseOwnershipJSONSerialization.fileName, "Moms-Test-House"];
        game.Restart(() =>
        {
            File.WriteAllText(
                game.SavePath(HouseOwnershipJSONSerialization.fileName),
                """{ "houseData": [{ "houseId": 77, "owned": true }], "lastActiveHouse": 77 }"""
            );
            File.WriteAllText(
                game.SavePath("Moms-Test-House"),
                $$"""{ "rooms": [{ "items": [{ "furnitureID": "?" }, { "furnitureID": "{{Sofa}}" }] }, {}, {}, {}, {}] }"""
            );
        });
        // House 77 does not exist, so the game falls back to house 0 and counts it as owned.
        Assert.True(Houses.IsHouseActive(0) && Houses.GetHouseOwnershipStatus(0));
        Assert.Equal(0, Houses.GetRealEstateValue());
        Assert.Equal(Sofa, Assert.Single(MushroomHouse.Instance.GetAllItemsInHouse()).ID);
        Assert.All(files, name => Assert.Contains(game.Warnings, warning => warning.Contains(name + ".json")));
        // The rejected files are kept beside the saves with the ending .bad1.
        game.Restart(() => Assert.All(files, name => Assert.True(File.Exists(game.SavePath(name) + ".bad1"))));
    }
}
