namespace Zintra.Game;

/// <summary>A filled button with a text and, if wanted, a symbol before it.</summary>
public class TextButton : Button
{
    public TextButton(string text = "", Color? fill = null, Sprite? icon = null)
    {
        (Fill, Radius, Padding, MinHeight, Gap) = (fill ?? Theme.Accent, Theme.ControlRadius, (36, 12), 108, 16);
        if (icon != null)
            Add(new Picture(icon, 48) { Tint = Theme.TextOn(Fill) });
        Label = Add(
            new Label(text, 38)
            {
                Bold = true,
                Align = Align.Center,
                Color = Theme.TextOn(Fill),
            }
        );
    }

    public Label Label { get; }

    /// <summary>Sets the background, and the text colour that reads on it.</summary>
    public void Recolor(Color fill) => (Fill, Label.Color) = (fill, Theme.TextOn(fill));
}

/// <summary>A round button with a symbol. Its name says what it does.</summary>
public class RoundButton : Button
{
    public RoundButton(string name, Sprite icon, Color? fill = null, float size = Theme.Target)
    {
        (Name, Size, Fill, Radius) = (name, size, fill ?? Theme.Raised, Corners.Round);
        Icon = Add(new Picture(icon, size * 0.56f) { Tint = Theme.TextOn(Fill) });
    }

    public Picture Icon { get; }
}

/// <summary>A list's row that can be clicked.</summary>
public class RowButton : Button
{
    public RowButton()
    {
        (Fill, Outline, Radius, Padding, Gap) = (Theme.Card, Theme.Line, 36, 28, 28);
        (Justify, MinHeight) = (Align.Start, Theme.Target);
    }
}
