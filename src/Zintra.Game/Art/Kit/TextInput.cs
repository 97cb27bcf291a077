namespace Zintra.Game;

/// <summary>A text field in the theme's look.</summary>
public sealed class TextInput : TextField
{
    public TextInput() =>
        (Fill, Outline, Radius, Padding, Height) = (Theme.Well, Theme.Accent, Theme.ControlRadius, (32, 8), 112);
}
