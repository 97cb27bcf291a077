namespace Zintra.Game;

/// <summary>
/// While saves keep failing, says so over whatever screen is up, until one gets through. Freeing the disk in time keeps
/// everything, since the changes wait and are tried again.
/// </summary>
public sealed class SavingLine : Element
{
    private const float LowMargin = Theme.BottomBarHeight + Theme.FloatingStripHeight + 8;

    private readonly Label text = new("", 30)
    {
        Bold = true,
        Literal = true,
        Wrap = true,
        MaxWidth = 860,
    };
    private readonly Row line;
    private string? reason;

    public SavingLine()
    {
        (Name, IgnoresPointer) = ("Saving line", true);
        line = Add(
            new Row
            {
                Active = false,
                Fill = Theme.Bar,
                Outline = Theme.Loss,
                Shadow = true,
                Radius = Theme.ControlRadius,
                Padding = (14, 10, 32, 10),
                Gap = 16,
                With = [new IconDisc(Icons.ContentSaveAlert, Theme.Loss, 60), text],
            }
        );
        Lower(true);
    }

    public bool IsUp => line.IsShown;

    /// <summary>Where the line is seen on the canvas.</summary>
    public Rect Area => line.CanvasBounds;

    public string Text => text.Text;

    protected override void Update()
    {
        var now = Host.Files.FailingBecause;
        if (now != reason)
        {
            reason = now;
            line.Active = reason != null;
            if (reason != null)
                text.Text = $"Can't save: {reason}. Still trying.";
        }
        if (reason != null)
            Lower(!Covered());
    }

    // Just above the strip where the bell, the title and the sign-in banner float: over the bottom of a screen, which
    // scrolls, and clear of whatever comes and goes in the strip. What covers the bars, such as the tutorial or the
    // keypad, keeps its buttons low, so over it the line goes up to where the top bar ends.
    private void Lower(bool low)
    {
        line.Anchor = low ? Engine.Anchor.Bottom : Engine.Anchor.Top;
        line.Margin = low
            ? (Theme.Margin, 0, Theme.Margin, LowMargin)
            : (Theme.Margin, Theme.TopBarHeight + 12, Theme.Margin, 0);
    }

    private static bool Covered()
    {
        var y = Canvas.Height - LowMargin - 40;
        foreach (var x in (ReadOnlySpan<float>)[Canvas.Width / 2 - 300, Canvas.Width / 2, Canvas.Width / 2 + 300])
            for (var hit = Canvas.ElementAt(new(x, y)); hit != null; hit = hit.Parent as Element)
                if (hit == Layers.Overlay)
                    return true;
        return false;
    }
}
