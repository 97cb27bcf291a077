namespace Zintra.Game;

/// <summary>A screen's scrolling list. It passes under the bars, and its ends come to rest clear of them.</summary>
public class Page : ScrollView
{
    public Page()
    {
        Margin = new Insets(0, Theme.TopBarHeight, 0, Theme.BottomBarHeight);
        Padding = new Insets(Theme.Margin, 24, Theme.Margin, Theme.FloatingStripHeight + 12);
        Gap = Theme.Gap;
    }
}

/// <summary>Says why a list is empty.</summary>
public sealed class EmptyState : Card
{
    public EmptyState(Sprite icon, string heading, string reason)
    {
        (Padding, Align) = ((56, 64), Align.Center);
        Add(new Picture(icon, 150) { Tint = Theme.Quiet.WithAlpha(0.7f) });
        Heading = Add(Text.Heading(heading));
        Reason = Add(Text.Note(reason, Align.Center));
    }

    public Label Heading { get; }
    public Label Reason { get; }
}
