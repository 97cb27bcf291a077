/*
 * Measures and draws text in one of two ways: a single plain line goes through a shared font and a
 * cached glyph blob, anything else through a cached paragraph. Setters drop the caches their value
 * makes stale, and the next measuring or painting builds them again. Painting lets Fit choose a
 * layout size and a scale, then places the scaled text by the two alignments.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Zintra.Engine;

/// <summary>Text, which may hold <see cref="Markup"/> tags. What does not fit its rectangle shrinks; nothing is cut off.</summary>
public class Label : Element
{
    private const float WrappedLineHeight = 1.1f;
    private static readonly TextPaintOptions paintOptions = new() { Hinting = SKFontHinting.None };
    private TextBlock? block;
    /// <summary>
    /// Holds glyphs but no colour, so it outlives a change of Color. The label owns it, unlike the
    /// shared Font, and must dispose it.
    /// </summary>
    private SKTextBlob? line;

    public Label(string text = "", float size = 34) => (Text, FontSize) = (text, size);

    public string Text
    {
        get;
        set => Retype(ref field, value);
    } = "";

    public float FontSize
    {
        get;
        set => Retype(ref field, value);
    }

    public bool Bold
    {
        get;
        set => Retype(ref field, value);
    }

    public bool Italic
    {
        get;
        set => Retype(ref field, value);
    }

    /// <summary>Breaks lines at its width instead of shrinking.</summary>
    public bool Wrap
    {
        get;
        set => Retype(ref field, value);
    }

    /// <summary>Shows tags as they stand: for what a player typed.</summary>
    public bool Literal
    {
        get;
        set => Retype(ref field, value);
    }

    public Align Align
    {
        get;
        set => Retype(ref field, value);
    }

    /// <summary>Where the text sits when the label is taller than it.</summary>
    public Align VerticalAlign { get; init; } = Align.Center;

    public Color Color
    {
        get;
        set
        {
            // The paragraph's runs store their colour, so it must be rebuilt. The plain line gets
            // its colour from the brush at each paint.
            if (Restyle(ref field, value))
                block = null;
        }
    } = Color.White;

    /// <summary>The text as the player reads it.</summary>
    public string PlainText => Literal ? Text : Markup.Strip(Text);

    // Most labels are one plain line, which is many times cheaper to measure and draw than a paragraph.
    private bool IsOneLine => !Wrap && !Text.Contains('\n') && (Literal || !Text.Contains('<'));
    private SKFont Font => Fonts.Get(FontSize, Bold, Italic);

    // Letters lean out of their line, and the line may be taller than its label.
    private protected override float Spill =>
        IsOneLine && !Shadow
            ? FontSize / 4 + Math.Max(0, FontSize * Fonts.LineHeight - LocalBox.Inset(Padding).Height)
            : Overhang;

    public Tween ColorTo(Color color, float seconds) =>
        Animate(nameof(Color), () => Color, value => Color = value, color, seconds);

    /// <summary>
    /// The paragraph is measured without a limit, so only line breaks in the text end a line.
    /// Painting lays it out at this same width, and the extra unit keeps rounding from wrapping the
    /// last word: 120.3 becomes 122.
    /// </summary>
    protected override float ContentWidth() =>
        IsOneLine ? Font.MeasureText(Text) : MathF.Ceiling(Block(null).MeasuredWidth) + 1;

    /// <summary>
    /// Empty text keeps the height of one line, about 39.8 at size 34.
    /// </summary>
    protected override float ContentHeight(float width) =>
        IsOneLine || Text == "" ? FontSize * Fonts.LineHeight : Block(Wrap ? width : null).MeasuredHeight;

    protected override void PaintContent(SKCanvas canvas, float opacity)
    {
        var inner = LocalBox.Inset(Padding);
        if (Text == "" || inner.Width <= 0)
            return;
        var (size, scale) = Fit(inner);
        var spare = inner.Size - size * scale;
        var saved = canvas.Save();
        canvas.Translate(inner.X + Slack(Align, spare.X), inner.Y + Slack(VerticalAlign, spare.Y));
        canvas.Scale(scale);
        if (IsOneLine)
            canvas.DrawText(line ??= SKTextBlob.Create(Text, Font), 0, FontSize * Fonts.Ascent, Brush(Color, opacity));
        else
        {
            // The paragraph's colours are fixed when it is built, so fading goes through a layer.
            // The margin of 8 leaves space for letters that reach outside the measured size.
            if (opacity < 1)
                canvas.SaveLayer(new SKRect(-8, -8, size.X + 8, size.Y + 8), Brush(Color.White, opacity));
            Block(size.X).Paint(canvas, paintOptions);
        }
        canvas.RestoreToCount(saved);
    }

    protected override void OnDestroy() => line?.Dispose();

    private (Vector2 Size, float Scale) Fit(Rect room)
    {
        // Without wrapping only the width decides: text 200 wide in a room of 100 is drawn at 0.5.
        if (!Wrap)
        {
            var width = ContentWidth();
            Vector2 size = new(width, ContentHeight(width));
            return (size, width <= room.Width + 0.01f ? 1 : room.Width / width);
        }

        // Smaller text has room for longer lines, so each try wraps at the room's width divided by
        // the scale: 200 at 0.8 wraps at 250. The search ends at the first height that fits, or
        // once the scale is below 0.5, even if the text is still too tall.
        for (var scale = 1f; ; scale -= 0.05f)
        {
            Vector2 size = new(room.Width / scale, ContentHeight(room.Width / scale));
            if (size.Y * scale <= room.Height + 1 || scale < 0.5f)
                return (size, scale);
        }
    }

    private TextBlock Block(float? width)
    {
        if (block == null)
        {
            block = new TextBlock
            {
                FontMapper = Fonts.Mapper,
                Alignment = Align switch
                {
                    Align.Center => TextAlignment.Center,
                    Align.End => TextAlignment.Right,
                    _ => TextAlignment.Left,
                },
            };
            TextStyle plain = new(FontSize, Color, Bold, Italic);
            foreach (var (text, style) in Literal ? [(Text, plain)] : Markup.Parse(Text, plain))
                block.AddText(text.Replace("\r", ""), Convert(style));
        }
        // One paragraph serves all widths, so its measurements hold only until the next call sets
        // another limit. Null means no limit.
        block.MaxWidth = width;
        return block;
    }

    private static Style Convert(TextStyle style) =>
        new()
        {
            FontSize = style.Size,
            FontWeight = style.Bold ? 700 : 400,
            FontItalic = style.Italic,
            Underline = style.Underline ? UnderlineStyle.Solid : UnderlineStyle.None,
            TextColor = style.Color.ToSkia(),
            LineHeight = WrappedLineHeight,
        };

    private void Retype<T>(ref T property, T value)
    {
        if (!Reshape(ref property, value))
            return;
        line?.Dispose();
        (block, line) = (null, null);
    }
}
