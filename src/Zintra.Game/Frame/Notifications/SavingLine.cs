namespace Zintra.Game;

/// <summary>
/// While saves keep failing, says so over whatever screen is up, until one gets through. Freeing the disk in time keeps
/// everything, since the changes wait and are tried again.
/// </summary>
public sealed class SavingLine : Element
{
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

        // Just above the strip where the bell, the title and the sign-in banner float: over the bottom of a screen that
        // scrolls, and clear of whatever comes and goes in the strip.
        line = Add(
            new Row
            {
                Active = false,
                Anchor = Engine.Anchor.Bottom,
                Margin = (Theme.Margin, 0, Theme.Margin, Theme.BottomBarHeight + Theme.FloatingStripHeight + 8),
                Fill = Theme.Bar,
                Outline = Theme.Loss,
                Shadow = true,
                Radius = Theme.ControlRadius,
                Padding = (14, 10, 32, 10),
                Gap = 16,
                With = [new IconDisc(Icons.ContentSaveAlert, Theme.Loss, 56), text],
            }
        );
    }

    public bool IsUp => line.IsShown;

    /// <summary>Where the line is seen on the canvas.</summary>
    public Rect Area => line.CanvasBounds;

    public string Text => text.Text;

    protected override void Update()
    {
        var now = Host.Files.FailingBecause;
        if (now == reason)
            return;
        reason = now;
        line.Active = reason != null;
        if (reason != null)
            text.Text = $"Can't save: {reason}. Still trying.";
    }
}
