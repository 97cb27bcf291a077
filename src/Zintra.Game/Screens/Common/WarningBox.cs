namespace Zintra.Game;

/// <summary>Says why an order cannot go through.</summary>
public sealed class WarningBox : Row
{
    public WarningBox(Label message)
    {
        (Fill, Outline, Radius, Padding, Gap) = (
            ColorManager.fill_Yellow,
            ColorManager.border_Yellow,
            Theme.ControlRadius,
            Theme.Margin,
            28
        );
        Add(new Picture(Icons.Alert, 72) { Tint = ColorManager.border_Yellow });
        Add(message);
    }

    public static Label Message() =>
        new("", 36)
        {
            Bold = true,
            Wrap = true,
            Grow = 1,
            Color = ColorManager.invalidOrderText_Yellow,
        };
}
