using SkiaSharp;
using Topten.RichTextKit;

namespace Zintra.Engine;

/// <summary>The one typeface, packed with the engine so that no system font is needed.</summary>
public static class Fonts
{
    /// <summary>The height of a line and of its baseline, for a font size of 1.</summary>
    public const float LineHeight = 1.172f,
        Ascent = 0.928f;

    private static readonly Dictionary<(bool, bool), SKTypeface> faces = [];
    private static readonly Dictionary<(float, bool, bool), SKFont> fonts = [];

    internal static FontMapper Mapper { get; } = new PackedFaces();

    public static SKTypeface Face(bool bold, bool italic)
    {
        if (faces.TryGetValue((bold, italic), out var face))
            return face;
        var style = bold || italic ? (bold ? "Bold" : "") + (italic ? "Italic" : "") : "Regular";
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"Roboto-{style}.ttf");
        return faces[(bold, italic)] = SKTypeface.FromData(SKData.Create(stream));
    }

    /// <summary>A shared font: do not change or dispose it.</summary>
    public static SKFont Get(float size, bool bold, bool italic) =>
        fonts.TryGetValue((size, bold, italic), out var font)
            ? font
            : fonts[(size, bold, italic)] = new SKFont(Face(bold, italic), size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };

    private sealed class PackedFaces : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            Face(style.FontWeight > 500, style.FontItalic);
    }
}
