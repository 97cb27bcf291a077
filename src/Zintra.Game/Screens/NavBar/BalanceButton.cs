/*
 * Shows a total with the available amount under it, and rewrites a figure when its value has
 * changed. Show compares the new values with the stored ones, lets Write set the text and flash
 * it, and stores the new values last.
 */
namespace Zintra.Game;

/// <summary>A balance in the top bar: the whole of it, and under that what is still available.</summary>
public sealed class BalanceButton : Button
{
    private readonly Label totalText = Text.Heading(size: 36);
    private readonly Label availableText = new(size: 26);
    private double available;

    public BalanceButton(string name, IconDisc sign)
    {
        (Name, Height, MinWidth, Fill, Radius, Gap) = (name, 92, 250, Theme.Raised, Corners.Round, 14);
        (Padding, Justify) = ((14, 0, 26, 0), Align.Start);
        With = [sign, new Column { With = [totalText, availableText] }];
    }

    /// <summary>
    /// NaN is unequal to every number, so the first Show writes the total even when it is zero.
    /// </summary>
    public double Total { get; private set; } = double.NaN;

    public void Show(double total, double available, bool flash)
    {
        // Until the game is initialized, changes do not flash; instead the available amount turns
        // red if it is below the total.
        if (!ZintraManager.gameInitialized && available < total)
            Flash(availableText, rose: false);
        flash &= ZintraManager.gameInitialized;
        if (total != Total)
            Write(totalText, total, Total, flash);
        // The stored amount starts at 0, so the empty label is what forces a first available
        // amount of 0 to be written.
        if (available != this.available || availableText.Text == "")
            Write(availableText, available, this.available, flash);
        (Total, this.available) = (total, available);
    }

    private static void Write(Label label, double value, double before, bool flash)
    {
        label.Text = value.Money();
        if (flash)
            Flash(label, value > before);
    }

    private static void Flash(Label label, bool rose)
    {
        label.Color = rose ? Color.Green : Color.Red;
        label.ColorTo(Color.White, 1);
    }
}
