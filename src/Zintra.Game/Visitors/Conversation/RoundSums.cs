namespace Zintra.Game;

/// <summary>Makes the sums that visitors name sound round: steps of 5 up to three digits, 50 for four, and so on.</summary>
public static class RoundSums
{
    public static double Down(double sum) => Round(sum, Math.Floor);

    public static double Up(double sum) => Round(sum, Math.Ceiling);

    /// <summary>The sum cut to a whole number, written as money.</summary>
    public static string WholeSB(this double sum) =>
        DevazoDazoRtringCreator.CreateSBStringRounded(sum, withDecimal: true, withSuffix: true);

    private static double Round(double sum, Func<double, double> toWhole)
    {
        var digits = $"{toWhole(sum):F0}".Length;
        var unit = 5 * Math.Pow(10, Math.Max(0, digits - 3));
        return unit * toWhole(sum / unit);
    }
}
