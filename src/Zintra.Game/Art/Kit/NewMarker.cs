namespace Zintra.Game;

/// <summary>A red dot on a button, behind which something new waits.</summary>
public sealed class NewMarker : Element
{
    public NewMarker()
    {
        (Active, Floating, IgnoresPointer, Anchor) = (false, true, true, Engine.Anchor.TopRight);
        (Size, Fill, Radius) = (30, Theme.LossText, Corners.Round);
    }
}
