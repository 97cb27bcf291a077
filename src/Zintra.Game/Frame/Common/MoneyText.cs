namespace Zintra.Game;

/// <summary>Amounts of Devazo Dazor as text.</summary>
public static class DevazoDazoRtringCreator
{
    private const string SUFFIX = " SB";

    public static string CreateSBString(double devazoDazor, bool withSuffix) =>
        DigitGroupSeperator.SeperateWithDecimal(Math.Round(devazoDazor * 100) / 100) + (withSuffix ? SUFFIX : "");

    /// <summary>Drops the fraction.</summary>
    public static string CreateSBStringRounded(double devazoDazor, bool withDecimal, bool withSuffix)
    {
        var whole = (long)devazoDazor;
        var digits = withDecimal
            ? DigitGroupSeperator.SeperateWithDecimal(whole)
            : DigitGroupSeperator.SeperateWithoutDecimal(whole);
        return digits + (withSuffix ? SUFFIX : "");
    }
}

/// <summary>Numbers with their digits in groups of three.</summary>
public static class DigitGroupSeperator
{
    public static string SeperateWithDecimal(double value) =>
        value.ToString("n2") is var text and not "-0.00" ? text : "0.00";

    public static string SeperateWithoutDecimal(long value) => value.ToString("n0");
}

/// <summary>Short forms of the number texts, for use inside sentences.</summary>
public static class NumberText
{
    /// <summary>1,200.50 SB</summary>
    public static string SB(this double amount) => DevazoDazoRtringCreator.CreateSBString(amount, withSuffix: true);

    /// <inheritdoc cref="SB(double)"/>
    public static string SB(this float amount) => SB((double)amount);

    /// <summary>1,200.50</summary>
    public static string Money(this double amount) => DevazoDazoRtringCreator.CreateSBString(amount, withSuffix: false);

    /// <inheritdoc cref="Money(double)"/>
    public static string Money(this float amount) => Money((double)amount);

    /// <summary>1,200</summary>
    public static string Grouped(this long count) => DigitGroupSeperator.SeperateWithoutDecimal(count);

    /// <summary>12.50%</summary>
    public static string Percent(this double percent) =>
        (percent.ToString("0.00") is var text and not "-0.00" ? text : "0.00") + "%";

    /// <inheritdoc cref="Percent(double)"/>
    public static string Percent(this float percent) => Percent((double)percent);

    /// <summary>Puts a plus before a number's text that has no minus.</summary>
    public static string Signed(this string number) => number.StartsWith('-') ? number : "+" + number;
}
