/*
 * Pictures furniture in three ways: as sheets of icons, as goods bought in the shop until it sells
 * out, and as pieces placed in a room. The first tour lays its sheets straight on the overlay
 * layer, while the other two go through the game's own menus. In those two, each step needs the
 * result of the one before, such as a piece placed before it can be edited.
 */
namespace Zintra.Tools;

/// <summary>Every piece of furniture, the shop, the inventory and furnishing a room.</summary>
internal static class FurnitureTours
{
    [GalleryTour]
    private static void EveryPiece(Gallery gallery)
    {
        using var game = Driver.NewGame();
        // Twelve pieces go on a sheet and the last takes the remainder: 30 assets would give
        // furniture-1 and furniture-2 with twelve each and furniture-3 with six.
        foreach (var (page, assets) in FurnitureAssetProvider.GetAllFurnitureAssets().Chunk(12).Index())
        {
            var sheet = new Grid(3)
            {
                Fill = Theme.Raised,
                Padding = 24,
                Gap = 24,
            };
            foreach (var asset in assets)
                sheet.Add(
                    new Column
                    {
                        Padding = (0, 36),
                        Gap = 12,
                        With = [new Picture(asset.Icon), Text.Caption(asset.Title, Align.Center)],
                    }
                );
            Layers.Overlay.Add(sheet);
            gallery.Shot(game, $"furniture-{page + 1}");
            // The sheet belongs to no menu, so it has to be removed by hand before the next one is
            // laid over it.
            sheet.Destroy();
        }
    }

    [GalleryTour]
    private static void Shop(Gallery gallery)
    {
        using var game = Driver.NewGame();
        gallery.Shot(game.OpenFromSidePanel("Shop"), "shop");
        // Takes the cheapest entry. MinBy gives null for an empty list, so the shop must offer at
        // least one product.
        var offer = ShopManager.Inst.ProductEntries.MinBy(entry => entry.Cost)!;
        gallery.Shot(game.Tap(offer.BuyButton), "shop-confirm");
        gallery.Shot(game.Tap("Confirm"), "shop-bought");
        // The stock is not counted; the loop ends once Buy Again can no longer be tapped. The
        // short waits give each dialog time to change before the next tap.
        while (game.CanTap("Buy Again"))
            game.Tap("Buy Again").Wait(0.3).Tap("Confirm").Wait(0.3);
        gallery.Shot(game.Tap("Continue"), "shop-sold-out");
    }

    [GalleryTour]
    private static void Furnishing(Gallery gallery)
    {
        using var game = Driver.NewGame();
        foreach (var id in new[] { "Ho-Piano0", "Te-Arcade0", "Te-Arcade0", "De-GoldenBull0" })
            InventoryManager.Inst.AddOneEntry(id);
        gallery.Shot(game.OpenFromSidePanel("Inventory").Tap("Portobello Grand Piano"), "inventory");
        gallery.Shot(game.Tap("Colour"), "inventory-colour");
        gallery.Shot(game.Tap("Teal").Tap("Place"), "placing");
        game.TapAt(Driver.SeenAt(2, 1));
        // Finds the piano only because the tap above has set it down in the house.
        var piano = MushroomHouse.Instance.GetItemFromID("Ho-Piano0")!;
        gallery.Shot(game.Pick(piano), "editing");
        gallery.Shot(game.DragPiece(piano, 6, 0), "editing-refused");
        // Done ends the editing of the piano first. The lamp must then be placed, as the next
        // picture looks for it under In House.
        game.Tap("Done").PlaceFromInventory("Calmora Amanita Lamp", -4, -4);
        gallery.Shot(
            game.OpenFromSidePanel("Inventory").Tap("In House").Tap("Calmora Amanita Lamp"),
            "inventory-in-house"
        );
    }
}
