/*
 * Plays random moves against the game and checks that its books stay consistent. Play keeps its
 * own cash ledger from the announced fills and waits after each move for the account to agree with
 * it, while a restart must give back the same Holdings. The seed decides the moves, so a failing
 * run can be repeated; a separate test checks that equal seeds also give equal save files.
 */
using CsCheck;
using static Zintra.Game.Tests.Exchange;

namespace Zintra.Game.Tests;

public class PortfolioPropertyTests
{
    /// <summary>
    /// Samples run on one thread because the game keeps its state in statics, which two games at
    /// once would share.
    /// </summary>
    [Fact]
    public void The_books_balance_whatever_the_player_does() =>
        Gen.Int[0, 1_000_000].Sample(Play, iter: 12, threads: 1, seed: "0000000000a1");

    [Theory]
    [InlineData(760126)] // restarts a minute before midnight, with a position held
    [InlineData(2009)] // restarts a minute before the opening bell, with orders queued
    public void The_books_come_back_from_a_restart_as_a_day_or_a_session_begins(int seed) => Play(seed);

    [Fact]
    public void The_same_seed_and_date_give_the_same_save_files()
    {
        Assert.Equal(Files(), Files());

        static List<string> Files()
        {
            using var game = Driver.NewGame(seed: 5);
            Assert.Equal(0, Simulation.Run(game, days: 3, trade: true).errors);
            List<string> texts = [];
            // The files are read in the restart's callback and sorted by name, since GetFiles
            // promises no order.
            game.Restart(() =>
                texts = [.. Directory.GetFiles(game.Options.DataFolder, "*.json").Order().Select(File.ReadAllText)]
            );
            return texts;
        }
    }

    private static void Play(int seed)
    {
        using var game = Driver.NewGame(seed);
        var random = new RandomSource(seed);
        var trader = new RandomTrader(random);
        var cash = Account.cashBalance;
        Dictionary<Order, Order.OrderStatuses> seen = [];
        Listen();

        for (var move = 0; move < 150; move++)
        {
            switch (random.Range(0, 40))
            {
                case 0:
                    // The restart's own step can cross midnight or the opening bell, so the books are read after it.
                    // Its fills are announced only in the game that quits, so the ledger takes up the books there.
                    var before = "";
                    game.Restart(atQuit: () => (before, cash) = (Holdings(), Account.cashBalance));
                    Assert.Equal(before, Holdings());
                    Listen();
                    break;
                // The guard keeps the price between 0.2 and 1000 after a split by five. Outside
                // it, a 1 falls to the waiting case below.
                case 1 when Hero.lastPrice is > 1 and < 200:
                    new StockSplit(
                        CompanyManager._HERO,
                        (StockSplit.SplitTypes)random.Range(0, 2),
                        5,
                        default,
                        default
                    ).ExecuteStockSplit();
                    break;
                case 2:
                    // This money comes from no fill, so the ledger has to be told of it here.
                    ZintraShared.SharedInstance.VoradeRadaTransaction(250);
                    cash += 250;
                    break;
                case < 14:
                    game.Wait(random.Range(0f, 2));
                    break;
                default:
                    trader.Act();
                    break;
            }

            Invariants.Check();
            foreach (var order in Account.queuedOrders)
                seen[order] = order.orderStatus;
            // Once an order has reached Filled or a later status it must keep it; earlier ones are
            // just updated. Only existing keys are written, since adding one while enumerating
            // would throw.
            foreach (var (order, status) in seen)
                if (status >= Order.OrderStatuses.Filled)
                    Assert.Equal(status, order.orderStatus);
                else
                    seen[order] = order.orderStatus;
            game.Wait(0.15);
            game.WaitUntil(() => Math.Abs(cash - Account.cashBalance) < 0.05, 0.2);
        }

        // The ledger is kept from the fills alone, which are announced a moment after each trade.
        void Listen()
        {
            _DTM.gameSecondsPerDay = 10;
            // A buy of 10 shares at 12 lowers the ledger by 120, a sale of them raises it by 120.
            EventManager.onRuvozudOrderTransacted += order =>
                cash += (order.IsBuy ? -1 : 1) * (double)(order.fillPrice * order.sharesFilled);
        }
    }

    /// <summary>
    /// Closed positions are sorted by number, so their order in the list does not count; open
    /// positions and queued orders must also come back in the same order.
    /// </summary>
    private static string Holdings() =>
        string.Join(
            '\n',
            [
                $"{Account.cashBalance} {Account.cashAvailable} {Account.historicalPL} {Account.netWorthHistory.Count}",
                .. Account
                    .OpenPositions.Concat(Account.closedPositions.OrderBy(p => p.closedPositionNumber))
                    .Select(p => $"{p._Stock.tickerSymbol} {p.Shares} {p.Basis} {p.closedProfitLoss} {p.daysHeld}"),
                .. Account.queuedOrders.Select(order =>
                    $"{order.Kind} {order.orderSize} {order.orderPrice} {order.orderQueued_DT}"
                ),
            ]
        );
}
