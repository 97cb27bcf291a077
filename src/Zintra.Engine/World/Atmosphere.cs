namespace Zintra.Engine;

/// <summary>The light that reaches surfaces facing up, sideways and down, also in shadow.</summary>
public sealed class Ambient
{
    public Color Sky { get; set; } = new(0.62f, 0.64f, 0.74f);
    public Color Equator { get; set; } = new(0.6f, 0.55f, 0.58f);
    public Color Ground { get; set; } = new(0.45f, 0.38f, 0.38f);
}

/// <summary>The gradient behind everything.</summary>
public sealed class Sky
{
    public Color Zenith { get; set; } = Color.Hex(0x4FA8F5);
    public Color Horizon { get; set; } = Color.Hex(0xC4E8F5);

    /// <summary>1 is broad daylight. Towards 0 the sky, and the fog with it, sinks into night blue.</summary>
    public float Exposure { get; set; } = 1;

    public Color Exposed(Color color) => Color.Lerp(Color.Hex(0x0B0A26), color, Exposure);
}

/// <summary>Fades things into the horizon's colour between two distances from the camera.</summary>
public sealed class Fog
{
    public float Start { get; set; } = 50;
    public float End { get; set; } = 200;
}

/// <summary>What is done to the finished 3D picture. Each goes from 0, off, to 1.</summary>
public sealed class Effects
{
    public float Blur { get; set; }

    /// <summary>Is laid over the picture while it is blurred.</summary>
    public Color BlurVeil { get; set; }
    public float Bloom { get; set; }
    public float ColorSplit { get; set; }
    public float LensWarp { get; set; }
}
