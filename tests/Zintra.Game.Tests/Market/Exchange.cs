/*
 * Controls HERO's quote and the game clock for the tests: Quote sets the prices and announces
 * them, Trade sends an order at such a quote, and AtOpen and PassDays run the game until the
 * static clock reaches the wanted point.
 */
namespace Zintra.Game.Tests;

/// <summary>What the market's tests share.</summary>
public static class Exchange
{
    public static Portfolio Account => Player._Portfolio;
    public static Stock Hero => CompanyManager._HERO._Stock;

    public static Driver AtOpen(this Driver game) => game.WaitUntil(() => DateTimeManager.isMarketOpen, 400);

    public static void Quote(float bid, float ask)
    {
        (Hero.lastPrice, Hero.bidPrice, Hero.askPrice) = (bid, bid, ask);
        EventManager.MakerUpdatedSpread(Hero);
    }

    /// <summary>Trades HERO at exactly that price.</summary>
    public static void Trade(Order.Kinds kind, long size, float price)
    {
        Quote(price, price);
        RandomTrader.Send(kind, Hero, size);
    }

    /// <summary>Lets whole days pass quickly.</summary>
    public static Driver PassDays(this Driver game, int days)
    {
        // The wait is on the day counter, not on 24 hours, so it stops once the last day has
        // begun. Afterwards the pace is 90 seconds a day, whatever it was before.
        var target = DateTimeManager.totalGameDays + days;
        _DTM.gameSecondsPerDay = 3;
        game.WaitUntil(() => DateTimeManager.totalGameDays >= target, 4 * days);
        _DTM.gameSecondsPerDay = 90;
        return game;
    }
}
