using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zintra.Engine;

/// <summary>How a mesh poses for its picture.</summary>
public sealed record ThumbnailView
{
    /// <summary>Degrees that the camera is turned: 0 shows the side that faces -z, 180 the side that faces +z.</summary>
    public float Yaw { get; init; } = -28;

    /// <summary>Degrees that the camera looks down.</summary>
    public float Pitch { get; init; } = 22;

    /// <summary>Width over height.</summary>
    public float Aspect { get; init; } = 1;
    public Color? Tint { get; init; }

    /// <summary>The piece of the mesh that fills the picture, such as a head; without one, all of it.</summary>
    public Bounds? Focus { get; init; }
}

/// <summary>Draws a mesh without a graphics card: lit from the upper left, larger than needed and then scaled down.</summary>
public sealed class Thumbnail
{
    private const int Oversampling = 2;
    private const float Filled = 0.94f;
    private static readonly Vector3 toLight = Vector3.Normalize(new(-0.5f, 0.75f, -0.55f));

    private readonly int width;
    private readonly int height;
    private readonly float[] depths;
    private readonly Pixel[] pixels;

    private Thumbnail(int width, int height)
    {
        (this.width, this.height) = (width, height);
        pixels = new Pixel[width * height];
        depths = new float[width * height];
        Array.Fill(depths, float.PositiveInfinity);
    }

    public static SKImage Render(Mesh mesh, ThumbnailView view, int width, int height)
    {
        var picture = new Thumbnail(width * Oversampling, height * Oversampling);
        var corners = picture.Project(mesh, view);
        Corner CornerOf(int triangle, int corner) => corners[mesh.Indices[3 * triangle + corner]];
        // What is solid comes first, then what is see-through from back to front.
        float Turn(int triangle) =>
            CornerOf(triangle, 0) is { Color.W: < 1 } first ? -first.Place.Z : float.NegativeInfinity;
        foreach (var triangle in Enumerable.Range(0, mesh.Indices.Count / 3).OrderBy(Turn))
            picture.Fill(CornerOf(triangle, 0), CornerOf(triangle, 1), CornerOf(triangle, 2));
        return picture.ScaledDown();
    }

    private static Vector4 Shade(Vertex vertex, Vector3 normal, Color? tint)
    {
        var color = vertex.TintShade > 0 && tint != null ? tint.Value.Darker(1 - vertex.TintShade) : vertex.Color;
        var ambient = Vector3.Lerp(new(0.5f, 0.44f, 0.54f), new(0.7f, 0.69f, 0.74f), normal.Y / 2 + 0.5f);
        var light = ambient + new Vector3(0.46f, 0.44f, 0.37f) * Math.Max(0, Vector3.Dot(normal, toLight));
        var lit = new Vector3(color.R, color.G, color.B) * Vector3.Lerp(light, Vector3.One, vertex.Glow);
        return new Vector4(Vector3.Min(lit, Vector3.One), 1) * vertex.Color.A;
    }

    /// <summary>Twice the signed area of the triangle of a, b and a point.</summary>
    private static float Edge(Vector3 a, Vector3 b, float x, float y) => (a.X - x) * (b.Y - y) - (a.Y - y) * (b.X - x);

    private Corner[] Project(Mesh mesh, ThumbnailView view)
    {
        var turn = Quaternion.Inverse(Angles.ToRotation(new(view.Pitch, view.Yaw, 0)));
        var framed = mesh
            .Vertices.Select(vertex => vertex.Position)
            .Where(point => view.Focus?.Contains(point) != false);
        var frame = Bounds.Of(framed.Select(point => Vector3.Transform(point, turn)));
        var zoom = Filled * Math.Min(width / frame.Size.X, height / frame.Size.Y);
        return
        [
            .. mesh.Vertices.Select(vertex => new Corner(
                (Vector3.Transform(vertex.Position, turn) - frame.Center) * new Vector3(zoom, -zoom, 1)
                    + new Vector3(width, height, 0) / 2,
                Shade(vertex, Vector3.Transform(vertex.Normal, turn), view.Tint)
            )),
        ];
    }

    private void Fill(Corner a, Corner b, Corner c)
    {
        var area = Edge(a.Place, b.Place, c.Place.X, c.Place.Y);
        if (!(area > 0))
            return;
        var low = Vector3.Min(a.Place, Vector3.Min(b.Place, c.Place));
        var high = Vector3.Max(a.Place, Vector3.Max(b.Place, c.Place));
        for (var y = Math.Max(0, (int)low.Y); y <= Math.Min(height - 1, high.Y); y++)
        for (var x = Math.Max(0, (int)low.X); x <= Math.Min(width - 1, high.X); x++)
        {
            var shareA = Edge(b.Place, c.Place, x + 0.5f, y + 0.5f) / area;
            var shareB = Edge(c.Place, a.Place, x + 0.5f, y + 0.5f) / area;
            var shareC = Edge(a.Place, b.Place, x + 0.5f, y + 0.5f) / area;
            var depth = a.Place.Z * shareA + b.Place.Z * shareB + c.Place.Z * shareC;
            var i = y * width + x;
            if (shareA < 0 || shareB < 0 || shareC < 0 || depth > depths[i])
                continue;
            var color = a.Color * shareA + b.Color * shareB + c.Color * shareC;
            (pixels[i], depths[i]) = (pixels[i].Under(color), depth);
        }
    }

    private SKImage ScaledDown()
    {
        // The large picture is in the order of the pixels drawn here, the small one in the order the interface paints in.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var large = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var small = SKSurface.Create(
            new SKImageInfo(width / Oversampling, height / Oversampling, SKImageInfo.PlatformColorType, info.AlphaType)
        );
        small.Canvas.Scale(1f / Oversampling);
        small.Canvas.DrawImage(large, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        return small.Snapshot();
    }

    private readonly record struct Pixel(byte R, byte G, byte B, byte A)
    {
        public Pixel Under(Vector4 color)
        {
            var mixed = Vector4.Min(
                color * 255 + new Vector4(R, G, B, A) * (1 - color.W) + new Vector4(0.5f),
                new(255)
            );
            return new((byte)mixed.X, (byte)mixed.Y, (byte)mixed.Z, (byte)mixed.W);
        }
    }

    /// <summary>A vertex in pixels, with its lit and premultiplied colour.</summary>
    private readonly record struct Corner(Vector3 Place, Vector4 Color);
}
