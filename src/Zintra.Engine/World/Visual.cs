namespace Zintra.Engine;

/// <summary>Something in the world that is drawn, or that lights what is drawn.</summary>
public abstract class Visual : Spatial
{
    internal static List<Visual> Shown { get; } = [];

    private protected override void OnShownChanged()
    {
        base.OnShownChanged();
        Shown.Keep(this, IsShown);
    }
}

/// <summary>A light that shines along its front from far away. One counts at a time: the sun, else the newest shown.</summary>
public sealed class DirectionalLight : Visual
{
    public Color Color { get; set; } = new(1, 0.96f, 0.86f);
    public float Intensity { get; set; } = 0.6f;

    /// <summary>The share of this light that its shadows take away.</summary>
    public float ShadowStrength { get; set; } = 0.9f;
}

/// <summary>A lamp that casts no shadows. Only the four that matter most to the view are drawn.</summary>
public sealed class PointLight : Visual
{
    public Color Color { get; set; } = new(1, 0.78f, 0.5f);
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which its light has faded to nothing.</summary>
    public float Range { get; set; } = 8;
}

internal static class Membership
{
    /// <summary>For the lists of shown nodes, which hear of every change exactly once.</summary>
    public static void Keep<T>(this List<T> list, T item, bool member)
    {
        if (member)
            list.Add(item);
        else
            list.Remove(item);
    }
}
