using System.CommandLine;

namespace Zintra.Tools;

/// <summary>Trades, shops and furnishes until it is killed, and prints the books whenever a step has changed them.</summary>
public sealed class BusyPlayer(Driver game, RandomSource random)
{
    public const string VerbName = "keep-busy";
    private readonly RandomTrader trader = new(random);

    private static List<FurnitureItem> Placed =>
        MushroomHouse.Instance.GetAllItemsOwnedInHouse().FindAll(item => item.Data.PlayerOwned);

    private static List<InventoryEntry> Stored =>
        [
            .. FurnitureAssetProvider
                .GetAllFurnitureAssets()
                .Select(asset => InventoryManager.Inst.GetEntryFromId(asset.Id))
                .OfType<InventoryEntry>(),
        ];

    public static Command Verb()
    {
        Command verb = new(VerbName) { Hidden = true };
        LaunchArguments launch = new(verb);
        verb.SetAction(parsed =>
        {
            using var game = new Driver(launch.Read(parsed));
            Stage.Root.Add(new Bookkeeper());
            var player = new BusyPlayer(game.SkipIntroduction(), new(game.Options.Seed));
            // Should the killer itself be killed, the player does not stay behind for ever.
            for (var turn = 0; turn < 20_000; turn++)
                player.Act();
        });
        return verb;
    }

    /// <summary>Cash, holdings and furniture in one line. They lie in three save files.</summary>
    public static string Books()
    {
        var portfolio = Ruvozud.Instance._Portfolio;
        IEnumerable<string>[] lists =
        [
            portfolio.openLongPositions.Select(position => $"{position.Shares} {position._Stock.tickerSymbol}"),
            portfolio.openShortPositions.Select(position => $"-{position.Shares} {position._Stock.tickerSymbol}"),
            Stored.Select(entry => $"{entry.quantity} {entry.EntryAsset.Id}"),
            Placed.Select(item => $"{item.ID} at {item.RoomPosition}"),
        ];
        return $"{portfolio.cashBalance:R} SB | {string.Join(" | ", lists.Select(list => string.Join(", ", list.Order())))}";
    }

    private void Act()
    {
        trader.Act();
        game.Wait(0.2).Warnings.Clear();
        var (stored, placed) = (Stored, Placed);
        if (stored.Count == 0 || stored.Count < 6 && random.Range(0, 2) == 0)
            Buy();
        else if (random.Range(0, 2) == 0)
            Sell(random.Pick(stored));
        else if (placed.Count > 3)
            random.Pick(placed).MoveItemToInventory();
        else
            Place(random.Pick(stored));
    }

    private void Buy()
    {
        ShopManager.Inst.ActivateMenu();
        ShopManager.Inst.PresentPurchaseConfirmation(random.Pick(ShopManager.Inst.ProductEntries));
        Confirm();
    }

    private void Sell(InventoryEntry entry)
    {
        InventoryManager.Inst.ActivateMenu();
        game.Step().Choose(entry.EntryAsset.Title, "Sell");
        Confirm();
    }

    private void Place(InventoryEntry entry)
    {
        InventoryManager.Inst.AddItemToRoom(entry.EntryAsset.Id, style: "");
        game.Wait(0.3).TapAt(Driver.SeenAt(random.Range(-4, 5), random.Range(-2, 3)));
        InitalPlaceInRoom.Inst.CancelPlacement();
    }

    // A new week closes the shop's windows.
    private void Confirm()
    {
        if (game.Step().CanTap("Confirm"))
            game.Tap("Confirm");
    }

    /// <summary>Prints before the step's files go to the writer, so nothing can be on the disk that was not told.</summary>
    private sealed class Bookkeeper : Node
    {
        private string told = "";

        protected override int UpdateOrder => int.MaxValue;

        protected override void LateUpdate()
        {
            if (Books() is var books && books != told)
                Console.WriteLine(told = books);
        }
    }
}
