namespace Zintra.Game.Tests;

/// <summary>The steps by which a player trades, and the one way the tests move a price.</summary>
internal static class TradingSteps
{
    public static Portfolio Holdings => Ruvozud.Instance._Portfolio;
    public static Stock Clmr => CompanyManager._CLMR._Stock;
    public static OrderFormUI Form => OrderFormUI.Instance!;

    public static Driver DuringMarketHours() => Driver.NewGame().WaitUntil(() => DateTimeManager.isMarketOpen).Step();

    public static Driver BeforeTheOpen() => DuringMarketHours().WaitUntil(() => DateTimeManager.current_DT.hour == 17);

    /// <summary>Through the portfolio: its invitation if it is empty, else the trade button of the stock's row.</summary>
    public static Driver OpenForm(this Driver game)
    {
        game.Tap("Portfolio");
        if (game.Sees("New Order"))
            return game.Tap("New Order");
        return game.Tap(Holdings.queuedOrders.Count > 0 ? "CLMR Order" : "CLMR Position").Wait(0.8).Tap("Trade CLMR");
    }

    public static Driver EnterShares(this Driver game, string shares) =>
        game.Tap("Share Quantity").Type(shares).Key(Key.Enter);

    public static Driver Send(this Driver game, string verb, string shares) =>
        game.EnterShares(shares).Tap(verb + " CLMR").Tap("Send Order");

    /// <summary>Stops the clock, so that the quote stays.</summary>
    public static Driver Quote(this Driver game, float bid, float ask)
    {
        Time.Scale = 0;
        (Clmr.bidPrice, Clmr.askPrice) = (bid, ask);
        EventManager.MakerUpdatedSpread(Clmr);
        return game;
    }

    public static Driver WithCash(this Driver game, double cash)
    {
        Holdings.cashBalance = cash;
        Holdings.UpdateBalances(tweenSPColour: false);
        return game;
    }
}
