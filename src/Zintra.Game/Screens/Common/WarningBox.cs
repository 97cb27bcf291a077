namespace Zintra.Game;

/// <summary>Says why an order cannot go through. The run of blanks in a message about money holds its currency.</summary>
public sealed class WarningBox : Row
{
    private const string Blanks = "   ";
    private const float CurrencySize = 44;

    private readonly Label message;
    private readonly CurrencyIcon currency = new(CurrencySize) { Anchor = Engine.Anchor.Left, Active = false };
    private (string Text, float Width) placedFor;

    public WarningBox(Label message)
    {
        this.message = message;
        (Fill, Outline, Radius, Padding, Gap) = (
            ColorManager.fill_Yellow,
            ColorManager.border_Yellow,
            Theme.ControlRadius,
            Theme.Margin,
            28
        );
        Add(new Picture(Icons.Alert, 72) { Tint = ColorManager.border_Yellow });
        Add(new Element { Grow = 1, With = [message, currency] });
    }

    public static Label Message() =>
        new("", 36)
        {
            Bold = true,
            Wrap = true,
            Grow = 1,
            Color = ColorManager.invalidOrderText_Yellow,
        };

    // The blanks can be found only on one line of text, so a message that wraps goes without the icon.
    protected override void LateUpdate()
    {
        var (text, width) = (message.Text, message.Bounds.Width);
        if (placedFor == (text, width))
            return;
        placedFor = (text, width);
        var gap = text.IndexOf(Blanks, StringComparison.Ordinal);
        var font = Fonts.Get(message.FontSize, message.Bold, italic: false);
        currency.Active = gap > 0 && font.MeasureText(text) <= width;
        if (!currency.Active)
            return;
        var blanks = font.MeasureText(text.Substring(gap, text[gap..].Length - text[gap..].TrimStart(' ').Length));
        var middle = font.MeasureText(text[..gap]) + blanks / 2;
        currency.Offset = new(middle - CurrencySize / 2, 0);
        currency.Scale = new(Math.Min(1, blanks * 0.85f / CurrencySize));
        currency.ShowsShortPower = text.Contains("Short Power");
    }
}
