namespace Zintra.Game;

/// <summary>A mushroom's body: a rounded pear that stands on the origin and carries the face on its +z side.</summary>
public readonly record struct Stem(float Radius, float Height, Color Skin)
{
    public float EyeLevel => Height * 0.63f;
    public float MouthLevel => EyeLevel - 0.22f;
    public float CollarLevel => EyeLevel - 0.43f;

    public float RadiusAt(float y)
    {
        var share = Math.Clamp(y / Height, 0, 1);
        return Radius * (1.08f - 0.24f * share) * MathF.Cbrt(1 - MathF.Pow(2 * share - 1, 4));
    }

    /// <summary>The point of the front that is seen at x and y, standing off the skin by <paramref name="lift"/>.</summary>
    public Vector3 Front(float x, float y, float lift = 0) =>
        new(x, y, MathF.Sqrt(Math.Max(0, MathF.Pow(RadiusAt(y) + lift, 2) - x * x)));

    /// <summary>The lathe profile between two heights, in steps that are finest at its ends, where it bends most.</summary>
    public List<(float Radius, float Y)> Profile(float from, float to, float lift = 0, int steps = 14)
    {
        List<(float, float)> profile = [];
        for (var i = 0; i <= steps; i++)
        {
            var y = float.Lerp(from, to, (1 - float.CosPi((float)i / steps)) / 2);
            profile.Add((RadiusAt(y) + lift, y));
        }
        return profile;
    }
}
