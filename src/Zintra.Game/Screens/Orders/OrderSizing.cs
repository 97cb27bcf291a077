namespace Zintra.Game;

/// <summary>How many shares an amount of money pays for. No count is ever below 0.</summary>
public static class OrderSizing
{
    private const long MaxShares = 999_999_999_999_999;

    public static long SharesFor(double money, float price) =>
        price > 0 ? (long)Math.Clamp(Math.Floor(money / price), 0, MaxShares) : 0;

    /// <summary>The most shares whose cost, reckoned in single precision as an order's is, stays within the cash.</summary>
    public static long Affordable(double cash, float ask)
    {
        var count = SharesFor(cash, ask);
        // A float tells huge counts apart only in steps.
        while (count > 0 && ask * count > cash)
            count -= Math.Max(1, count >> 24);
        return count;
    }

    /// <summary>The most shares whose loan value, in single and in double precision, stays within the short power.</summary>
    public static long Borrowable(double shortPower, float bid)
    {
        var count = Affordable(shortPower, bid);
        return count > 0 && (double)bid * count > shortPower ? count - 1 : count;
    }
}
