/*
 * Makes a new Label on each call, with size and colour taken from Theme, so a caller can change
 * the result without affecting other labels.
 */
namespace Zintra.Game;

/// <summary>The text styles of the theme.</summary>
public static class Text
{
    public static Label Title(string text = "") => new(text, Theme.FigureText) { Bold = true, Align = Align.Center };

    public static Label Heading(string text = "", float size = Theme.HeadingText) => new(text, size) { Bold = true };

    /// <summary>A right-aligned number.</summary>
    public static Label Figure(string text = "", float size = Theme.BodyText) =>
        new(text, size) { Bold = true, Align = Align.End };

    /// <summary>
    /// Shares Note's size and colour but doesn't set Wrap, which suits short captions such as the
    /// one in StatRow.
    /// </summary>
    public static Label Caption(string text = "", Align align = Align.Start) =>
        new(text, Theme.SmallText + 2) { Color = Theme.Quiet, Align = align };

    public static Label Paragraph(string text = "", Align align = Align.Start) =>
        new(text, Theme.BodyText) { Wrap = true, Align = align };

    /// <summary>A quiet paragraph.</summary>
    public static Label Note(string text = "", Align align = Align.Start) =>
        new(text, Theme.SmallText + 2)
        {
            Wrap = true,
            Align = align,
            Color = Theme.Quiet,
        };
}
