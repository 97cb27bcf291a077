/*
 * Maps a tween's progress from 0 to 1 onto a curve, with Bounce supplying the shape that At
 * mirrors for InOutBounce.
 */
namespace Zintra.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
    InCubic,
    OutCubic,
    OutBack,
    InOutBounce,
}

/// <summary>The easing curves.</summary>
public static class Easing
{
    /// <summary>
    /// The first arm pins input at or beyond the ends to 0 or 1, so the formulas need not hit them
    /// exactly. OutBack overshoots on its way: 0.5 gives 1.0875.
    /// </summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t is <= 0 or >= 1 => Math.Clamp(t, 0, 1),
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.OutBack => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2),
            Ease.InOutBounce => t < 0.5f ? (1 - Bounce(1 - 2 * t)) / 2 : (1 + Bounce(2 * t - 1)) / 2,
            _ => t,
        };

    // Four parabolas, each a quarter as deep as the one before.
    private static float Bounce(float t)
    {
        // The parabolas' widths 1, 1, 0.5 and 0.25 add up to 2.75, and neighbours meet at 1. For
        // example, 0.5 gives x = 1.375 and a result of 0.765625.
        var x = t * 2.75f;
        var (centre, depth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - depth + (x - centre) * (x - centre);
    }
}
