/*
 * Builds the single list of furniture records that FurnitureAssetProvider searches, filters and
 * draws from. Each block of entries passes through Section or Sponsored, which stamp the
 * properties the block has in common onto copies of its records, and the spreads flatten the
 * results into one list. This happens once, when the static field is initialised, so all readers
 * share the same instances along with the icons and extents those cache. Bare names such as Sofa,
 * Violet and Rare come in through the static usings. A new piece goes into the block of its
 * category, under an id that no other entry has.
 */
using static Zintra.Game.FurnitureColors;
using static Zintra.Game.FurnitureModels;
using static Zintra.Game.FurnitureRarity;

namespace Zintra.Game;

/// <summary>The furniture catalogue. Save files hold these ids, so they never change.</summary>
public static class FurnitureAssetReferences
{
    /// <summary>
    /// An entry states only what differs from the defaults of FurnitureAsset. Without Rarity it is
    /// Common, without Size it reaches 1 unit each way from its centre, and without Height nothing
    /// can stand on it. Without OwnColor it cannot be recoloured: the Golden Bull has none, so
    /// SetMaskMaterialColor leaves it as it is. Ids must be unique, because GetFurnitureAsset
    /// returns the first match; a later record with the same id could still come up in a random
    /// draw, but looking up its id would give the earlier one.
    /// </summary>
    public static readonly IReadOnlyList<FurnitureAsset> references =
    [
        .. Section(
            FurnitureCatagory.Furniture,
            [
                new("Fu-Sofa0", "Puffball Sofa", Sofa, 480) { Size = new(2, 1), OwnColor = Violet },
                new("Fu-Armchair0", "Chanterelle Armchair", Armchair, 260) { OwnColor = Yellow },
                new("Fu-DiningChair0", "Button Chair", DiningChair, 80) { OwnColor = Red },
                new("Fu-StumpTable0", "Stump Table", StumpTable, 120) { Height = 1 },
                new("Fu-DiningTable0", "Sunday Dinner Table", DiningTable, 340)
                {
                    Size = new(2, 2),
                    Height = 1.2f,
                    OwnColor = Red,
                },
                new("Fu-Desk0", "Day Trader's Desk", Desk, 420)
                {
                    Size = new(2, 1),
                    Height = 1.2f,
                    OwnColor = Teal,
                },
                new("Fu-Dresser0", "Three-Drawer Dresser", Dresser, 220) { Height = 1.4f, OwnColor = Blue },
                new("Fu-Bookshelf0", "Well-Read Bookshelf", Bookshelf, 1_100)
                {
                    Rarity = Rare,
                    Size = new(2, 1),
                    OwnColor = Wood,
                },
                new("Fu-MatchboxBed0", "Matchbox Bed", MatchboxBed, 450) { Size = new(2, 2), OwnColor = Blue },
                new("Fu-CanopyBed0", "Canopy Cap Bed", CanopyBed, 3_800)
                {
                    Rarity = Rare,
                    Size = new(2, 2),
                    OwnColor = Pink,
                },
                new("Fu-Throne0", "Truffle Throne", Throne, 25_000) { Rarity = Legendary, OwnColor = Red },
            ]
        ),
        .. Section(
            FurnitureCatagory.Decor,
            [
                new("De-RoundRug0", "Fairy Ring Rug", RoundRug, 180)
                {
                    // Size is half the footprint, so this rug covers 4 by 4 units.
                    // GetRatioFromSize knows only certain pairs of 1, 2 and 3, and any other size
                    // gets the 5 by 5 canvas of a 1 by 1 piece. Here (2, 2) picks 7.5 by 7.5,
                    // which CanvasScale turns into 6 by 6, one unit beyond the footprint on each
                    // side. The Flat height of -1 switches the piece's obstacle off, so characters
                    // walk over it, and tilts its icon to a pitch of 55 instead of 22.
                    Size = new(2, 2),
                    Height = FurnitureAsset.Flat,
                    OwnColor = Teal,
                },
                new("De-LeafRug0", "Fallen Leaf Mat", LeafRug, 70)
                {
                    Size = new(2, 1),
                    Height = FurnitureAsset.Flat,
                    OwnColor = Green,
                },
                new("De-PatchworkRug0", "Patchwork Carpet", PatchworkRug, 1_000)
                {
                    Rarity = Rare,
                    Size = new(3, 2),
                    Height = FurnitureAsset.Flat,
                    OwnColor = Violet,
                },
                new("De-BluebellLamp0", "Bluebell Lamp", BluebellLamp, 210) { OwnColor = Blue },
                new("De-Fern0", "Potted Fern", Fern, 60) { OwnColor = Orange },
                new("De-FireflyJar0", "Firefly Jar", FireflyJar, 90) { OwnColor = Red },
                new("De-Clock0", "Grandspore Clock", Clock, 2_400) { Rarity = Rare, OwnColor = Red },
                new("De-Crystals0", "Cave Crystal Cluster", Crystals, 3_200) { Rarity = Rare, OwnColor = Violet },
                new("De-GoldenBull0", "Golden Bull", GoldenBull, 50_000) { Rarity = Legendary, Size = new(2, 1) },
            ]
        ),
        .. Section(
            FurnitureCatagory.Technology,
            [
                new("Te-Television0", "Tube Television", Television, 380) { OwnColor = Orange },
                new("Te-Radio0", "Kitchen Radio", Radio, 110) { OwnColor = Teal },
                new("Te-Laptop0", "Starter Laptop", Laptop, 500) { OwnColor = Pink },
                new("Te-Fridge0", "Retro Fridge", Fridge, 440) { OwnColor = Teal },
                new("Te-TradingTerminal0", "Four-Screen Terminal", TradingTerminal, 4_500)
                {
                    Rarity = Rare,
                    Size = new(2, 1),
                    OwnColor = Violet,
                },
                new("Te-Arcade0", "Spore Breaker Cabinet", Arcade, 2_800) { Rarity = Rare, OwnColor = Violet },
                new("Te-Robot0", "Robot Butler", Robot, 5_000) { Rarity = Rare, OwnColor = Red },
                new("Te-Saucer0", "Slightly Used Saucer", Saucer, 42_000)
                {
                    Rarity = Legendary,
                    Size = new(2, 2),
                    OwnColor = Violet,
                },
            ]
        ),
        .. Section(
            FurnitureCatagory.Hobby,
            [
                new("Ho-Easel0", "Painter's Easel", Easel, 150) { OwnColor = Red },
                new("Ho-Guitar0", "Campfire Guitar", Guitar, 240) { OwnColor = Orange },
                new("Ho-ChessSet0", "Champignon Chess Set", ChessSet, 130) { OwnColor = Red },
                new("Ho-Gramophone0", "Morning Glory Gramophone", Gramophone, 460) { OwnColor = Teal },
                new("Ho-Telescope0", "To-the-Moon Telescope", Telescope, 1_600) { Rarity = Rare, OwnColor = Blue },
                new("Ho-Drums0", "Neighbour's Nightmare", Drums, 2_200)
                {
                    Rarity = Rare,
                    Size = new(2, 2),
                    OwnColor = Red,
                },
                new("Ho-PoolTable0", "Liquidity Pool Table", PoolTable, 4_200)
                {
                    Rarity = Rare,
                    Size = new(3, 2),
                    OwnColor = Green,
                },
                new("Ho-Piano0", "Portobello Grand Piano", Piano, 18_000)
                {
                    Rarity = Legendary,
                    Size = new(2, 2),
                    OwnColor = Violet,
                },
            ]
        ),
        .. Section(
            FurnitureCatagory.Misc,
            [
                new("Mi-TeaSet0", "Toadstool Tea Set", TeaSet, 50) { OwnColor = Red },
                new("Mi-PiggyBank0", "Piggy Bank", PiggyBank, 75) { OwnColor = Pink },
                new("Mi-Snail0", "Pet Snail", Snail, 300) { OwnColor = Orange },
                new("Mi-Gnome0", "Garden Gnome", Gnome, 140) { OwnColor = Red },
                new("Mi-Cauldron0", "Bubbling Cauldron", Cauldron, 360) { OwnColor = Green },
                new("Mi-Bathtub0", "Bubble Market Bath", Bathtub, 1_400)
                {
                    Rarity = Rare,
                    Size = new(2, 1),
                    OwnColor = Pink,
                },
                new("Mi-Aquarium0", "Small Fry Aquarium", Aquarium, 2_600)
                {
                    Rarity = Rare,
                    Size = new(2, 1),
                    OwnColor = Wood,
                },
                new("Mi-TreasureChest0", "Rainy Day Chest", TreasureChest, 10_000)
                {
                    Rarity = Legendary,
                    OwnColor = Red,
                },
                new("Mi-MoneyTree0", "Money Tree", MoneyTree, 32_000)
                {
                    Rarity = Legendary,
                    Size = new(2, 2),
                    OwnColor = Violet,
                },
            ]
        ),
        .. Sponsored([
            new("CLMRAmanita0", "Calmora Amanita Lamp", Amanita, 250) { OwnColor = Red },
            new("CLMRLavaLamp0", "Calmora Lava Lamp", LavaLamp, 1_200) { Rarity = Rare, OwnColor = Violet },
            new("CLMRLotusCushion0", "Calmora Lotus Cushion", LotusCushion, 420) { OwnColor = Pink },
        ]),
    ];

    /// <summary>
    /// Sets the category on a copy of each record, overriding one that an entry gives itself. The
    /// copy takes the cached icon and extent along, which are still empty here because nothing has
    /// read them yet. A copy made after Icon was read, with another OwnColor, would keep the old
    /// picture. Select is lazy, but the spread in the list runs it just once, so no second set of
    /// records arises.
    /// </summary>
    private static IEnumerable<FurnitureAsset> Section(FurnitureCatagory catagory, FurnitureAsset[] assets) =>
        assets.Select(asset => asset with { Catagory = catagory });

    /// <summary>
    /// Marks the pieces as Verified besides filing them under Decor.
    /// GetRandomFurnitureAssetOfCatagory skips verified records, so a draw from Decor never yields
    /// one of these, while GetAllVerifiedAsset returns exactly this group. GetRandomFurnitureAsset
    /// draws from the whole list, these included.
    /// </summary>
    private static IEnumerable<FurnitureAsset> Sponsored(FurnitureAsset[] assets) =>
        assets.Select(asset => asset with { Catagory = FurnitureCatagory.Decor, Verified = true });
}
