namespace Zintra.Game;

/// <summary>Keeps all that it holds clear of the edges that the device hides.</summary>
public sealed class ScreenSafeArea : Element
{
    private Rect lastSafeArea;

    /// <summary>In canvas units, so that it also changes with the window.</summary>
    public static Rect GetSafeArea()
    {
        var hidden = Canvas.HiddenEdges;
        var from = Canvas.FromWindow(new(hidden.Left, hidden.Top));
        var size = Canvas.FromWindow(Canvas.WindowSize - new Vector2(hidden.Right, hidden.Bottom)) - from;
        return new(from.X, from.Y, size.X, size.Y);
    }

    public void Refresh()
    {
        var safeArea = GetSafeArea();
        if (safeArea != lastSafeArea)
            ApplySafeArea(safeArea);
    }

    public void ApplySafeArea(Rect r)
    {
        lastSafeArea = r;
        Padding = (Gap(r.X), Gap(r.Y), Gap(Canvas.Width - r.Right), Gap(Canvas.Height - r.Bottom));

        // The canvas's origin is rounded to a pixel, which must not leave a seam along an edge.
        static float Gap(float units) => units * Canvas.PixelsPerUnit < 1 ? 0 : units;
    }

    protected override void Update() => Refresh();
}
