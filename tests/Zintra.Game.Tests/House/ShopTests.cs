/*
 * Checks the furniture catalogue on its own, then the weekly shop in a running game: buying,
 * stock, closing of windows, the change of set and the loading of damaged files. Purchases go
 * through the buy button of an entry and the Confirm window, after which Buy Again, Place or
 * Continue may follow. Results are read from the account, the inventory and the shop's entries.
 * EventManager.NewWeek replaces the set at once, without waiting for game time.
 */
using static Zintra.Game.Tests.Exchange;

namespace Zintra.Game.Tests;

public class ShopTests
{
    private static ShopManager Shop => ShopManager.Inst;
    /// <summary>
    /// Worked out at each use, so it follows the current set and finds the new entry after a
    /// restart.
    /// </summary>
    private static ShopProductEntry Cheapest => Shop.ProductEntries.MinBy(entry => entry.Cost)!;
    /// <summary>
    /// The verified entry is put last; tests rely on this when they split the list with ^1.
    /// </summary>
    private static List<string> Offered =>
        [.. Shop.ProductEntries.Append(Shop.verifiedEntry).Select(entry => entry.EntryAsset.Id)];

    [Fact]
    public void TheCatalogueCanFillTheShopAndEveryModelKeepsToItsFootprint()
    {
        var all = FurnitureAssetProvider.GetAllFurnitureAssets();
        Assert.Distinct(all.Select(asset => asset.Id));
        Assert.Distinct(all.Select(asset => asset.Model));
        // With fewer than two, a new week could not bring a verified piece other than the last
        // one.
        Assert.True(FurnitureAssetProvider.GetAllVerifiedAsset().Count >= 2);
        foreach (var catagory in Enum.GetValues<FurnitureCatagory>())
            Assert.True(
                all.Count(asset => asset.Catagory == catagory && !asset.Verified) >= ShopManager.ITEMS_PER_CATAGORY
            );
        Assert.All(
            all,
            asset =>
            {
                // Takes the farther side of the model on each axis: from -1.1 to 0.9 gives a reach
                // of 1.1, which just fits a half footprint of 1 with the 0.1 allowed.
                var reach = Vector3.Max(-asset.Extent.Min, asset.Extent.Max);
                Assert.True(
                    reach.X <= asset.Size.X + 0.1f && reach.Z <= asset.Size.Y + 0.1f,
                    $"{asset.Id} reaches {reach}"
                );
                // Holds both ways: a piece that can be coloured needs tinted vertices, and one
                // that cannot must have none.
                Assert.Equal(asset.SupportsColorMask, asset.Model.Vertices.Any(vertex => vertex.TintShade > 0));
                // Other pieces are stacked at Height, so a model that differs from it would show
                // them floating or sunk in.
                if (asset.Height > 0)
                    Assert.Equal(asset.Height, reach.Y, tolerance: 0.06f);
            }
        );
    }

    [Fact]
    public void BuyingPlacingAndSellingMoveCashButNeverTheNetWorth()
    {
        using var game = Driver.NewGame().OpenFromSidePanel("Shop");
        var (asset, cash, worth) = (Cheapest.EntryAsset, Account.cashBalance, Account.netWorth);
        game.Tap(Cheapest.BuyButton).Tap("Confirm").Tap("Buy Again").Tap("Confirm");
        // Two of the stock of 10 are sold. The cash spent comes back as furniture value, which
        // leaves the net worth as it was.
        Assert.Equal((cash - 2 * asset.Value, worth, 8), (Account.cashBalance, Account.netWorth, Cheapest.quantity));

        game.Tap("Place").Wait(0.3).TapAt(Driver.SeenAt(3, 0));
        game.OpenFromSidePanel("Inventory").Choose(asset.Title, "Sell").Tap("Confirm");
        // One of the two was placed and the other sold at full value, so only one piece's price is
        // still missing from the cash.
        Assert.Equal((cash - asset.Value, worth), (Account.cashBalance, Account.netWorth));

        game.Restart();
        Assert.Null(InventoryManager.Inst.GetEntryFromId(asset.Id));
        Assert.NotNull(MushroomHouse.Instance.GetItemFromID(asset.Id));
        // The restart keeps the set but fills the stock up to 10 again.
        Assert.Equal((worth, 10), (Account.netWorth, Cheapest.quantity));
    }

    [Fact]
    public void APurchaseNeedsTheCashAndTheStock()
    {
        using var game = Driver.NewGame().OpenFromSidePanel("Shop");
        var offer = Shop.ProductEntries.First(entry => entry.EntryAsset.Rarity == FurnitureRarity.Rare);
        // Leaves the cash exactly one short of the price.
        ZintraShared.SharedInstance.VoradeRadaTransaction(offer.Cost - 1 - Account.cashBalance);
        game.Tap(offer.BuyButton).Tap("Confirm");
        Assert.Null(InventoryManager.Inst.GetEntryFromId(offer.EntryAsset.Id));

        // Cost - 1 plus 2 * Cost + 1 is 3 * Cost, just enough for three purchases.
        ZintraShared.SharedInstance.VoradeRadaTransaction(2 * offer.Cost + 1);
        // The first Confirm is the window still open from the refused purchase. The third purchase
        // uses up the stock and the cash together.
        game.Tap("Confirm").Tap("Buy Again").Tap("Confirm").Tap("Buy Again").Tap("Confirm");
        Assert.False(game.CanTap("Buy Again"));
        game.TapAt(new(20, 900));
        Assert.False(game.CanTap("Continue") || offer.BuyButton.Interactable);
        Assert.Equal(0, Account.cashBalance);
    }

    [Fact]
    public void GoingBackClosesTheWindowBeforeTheShop()
    {
        using var game = Driver.NewGame().OpenFromSidePanel("Shop");
        // Escape is pressed with a second confirmation open, and must close that window but leave
        // the shop.
        game.Tap(Cheapest.BuyButton).Tap("Confirm").Tap("Buy Again").Key(Key.Escape);
        Assert.True(Shop.IsShown && !game.Sees("Confirm") && !game.Sees("Continue"));
        game.Tap(Cheapest.BuyButton).Tap("Confirm").Tap("Back");
        Assert.True(Shop.IsShown && !game.Sees("Confirm") && !game.Sees("Continue"));
        game.Key(Key.Escape);
        Assert.False(Shop.IsShown);
    }

    [Fact]
    public void ANewWeekClosesTheWindowsAndBringsASetThatOutlastsARestart()
    {
        using var game = Driver.NewGame().OpenFromSidePanel("Shop");
        var before = Offered;
        game.Tap(Cheapest.BuyButton);
        EventManager.NewWeek();
        Assert.False(game.Step().CanTap("Confirm"));
        game.Tap(Cheapest.BuyButton).Tap("Confirm");
        // Kept before the next week starts, since Offered reads the shop as it is at that moment.
        var sponsored = Offered[^1];
        EventManager.NewWeek();
        Assert.False(game.Step().CanTap("Place"));

        var after = Offered;
        Assert.Distinct(after);
        Assert.NotEqual(before[..^1], after[..^1]);
        Assert.NotEqual(sponsored, after[^1]);
        game.Restart();
        Assert.Equal(after, Offered);
    }

    [Fact]
    public void UnknownPiecesInTheFilesAreSkipped()
    {
        using var game = Driver.NewGame();
        game.Restart(() =>
        {
            File.WriteAllText(
                game.SavePath(JsonShopSerialization.fileName),
                """{"lastFurnitureSet":["Gone","De-Fern0"],"lastVerifiedItemId":"Gone"}"""
            );
            File.WriteAllText(
                game.SavePath(InventoryJSONSerialization.fileName),
                """{"inventoryItemData":[{"itemId":"Gone","itemQuantity":1},{"itemId":"Fu-Sofa0","itemQuantity":-2},{"itemId":"De-Fern0","itemQuantity":2}]}"""
            );
        });
        // The file names only one known piece, so the shop has to fill the other places itself to
        // reach 15 entries and the verified one.
        Assert.Equal(16, Offered.Distinct().Count());
        // Only the two ferns count, at 60 each; the unknown piece and the sofa with a quantity of
        // -2 add nothing.
        Assert.Equal(120, InventoryManager.Inst.GetInventoryTotalValue());
    }
}
