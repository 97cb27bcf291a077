/*
 * Keeps the fixed titles, icons, colours and explanations of the money sheet. BalancesUI builds a
 * line from a topic's title, icon and colour, and passes the same topic to OpenInfoPopup when the
 * line is pressed. NetWorth goes into the headline instead, where its title is the caption. The
 * topics hold no amounts; the labels for those belong to BalancesUI.
 */
namespace Zintra.Game;

/// <summary>A line of the money sheet, and what its info popup says.</summary>
public sealed record BalanceTopic(string Title, Icons Icon, Color Color, string Description)
{
    /// <summary>
    /// The formula is text for the player and computes nothing, so a change to the real sum has to
    /// be repeated here by hand. As an example, 500 in Devazo Dazor, 300 in stocks, 1000 in real
    /// estate and 200 in furniture, less 400 in loans and 100 in short debt, make 1500.
    /// </summary>
    public static readonly BalanceTopic NetWorth = new(
        "Net Worth",
        Icons.ScaleBalance,
        Theme.Accent,
        "Net Worth is the ultimate measure of a shroom's success in Redivirave. Your net worth is calculated as follows: \r\n\r\n"
            + "Devazo Dazor + Stocks + Real Estate + Furniture - Rodizo Loans - Short Debt\r\n\r\n"
            + "See how you rank against other shrooms by checking the Net Worth Leaderboard!"
    );

    public static readonly BalanceTopic Cash = new(
        "Devazo Dazor",
        Icons.Mushroom,
        Theme.Gold,
        "Devazo Dazor are the local currency in Redivirave! Use them to purchase Stocks, Real Estate, and other goods."
    );

    /// <summary>
    /// Credit that could be used, not something owned, and so not a term in NetWorth's formula.
    /// </summary>
    public static readonly BalanceTopic ShortPower = new(
        "Short Power",
        Icons.LightningBolt,
        Theme.Selected,
        "Short Power is the amount of credit available to you to open Short Positions! The value is based on a percentage of your assets."
    );

    public static readonly BalanceTopic Stocks = new(
        "Stocks",
        Icons.ChartLine,
        Theme.Gain,
        "Stocks are ownership shares in Redivirave's publicly traded companies!\r\n\r\n"
            + "Stock value is an aggregate of your open Long Positions and open profit/loss of Short Positions."
    );

    public static readonly BalanceTopic Furniture = new(
        "Furniture",
        Icons.Sofa,
        Color.Hex(0xF0862E),
        "Here you can find the cumulative value of your furniture. Purchase furniture from the Shop, then place or sell it from your Inventory."
    );

    public static readonly BalanceTopic RealEstate = new(
        "Real Estate",
        Icons.Home,
        Theme.Accent,
        "Here you can find the cumulative value of your real estate. Buy and sell homes from the Real Estate menu."
    );

    /// <summary>
    /// The rates are literal text as well, and do not follow the loans' real terms.
    /// </summary>
    public static readonly BalanceTopic Loans = new(
        "Rodizo Loans",
        Icons.Shark,
        Theme.Loss,
        "Rodizo Loans carry interest at annual rates of 10-95% compounded daily. Don't miss a payment, Rodizo Jones has collections on speed-dial!"
    );

    public static readonly BalanceTopic ShortDebt = new(
        "Short Debt",
        Icons.TrendingDown,
        Theme.Loss,
        "Short Debt is the amount owing on your open Short Positions.\r\n\r\n"
            + "You can pay down this debt by placing a cover order on any of your open Short Positions."
    );
}
