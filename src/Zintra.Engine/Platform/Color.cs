/*
 * Builds colours from bytes, packed integers or hex text, blends them as floats, and turns them
 * into hex text or Skia's 8-bit colours. No channel is clamped on the way in or while blending.
 * That happens in ToByte, which both outputs go through.
 */
using System.Globalization;
using SkiaSharp;

namespace Zintra.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string text, out Color color)
    {
        // A failed parse leaves White in the result. Null text does not match the pattern below
        // and returns false too.
        color = White;
        if (text is not ['#', ..] || text.Length is not (7 or 9))
            return false;
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        // Nine characters carry alpha in the low byte: #11223380 gives Hex(0x112233) with an alpha
        // of 128 / 255, about 0.5.
        color = text.Length == 7 ? Hex((int)value) : Hex((int)(value >> 8)).WithAlpha((value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>Six hexadecimal digits, without "#".</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamping comes before the cast, so 1.2 gives 255 and -0.1 gives 0.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
