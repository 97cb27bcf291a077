/*
 * Builds decorations that are made at the origin and then hung by the caller, for instance with
 * OnWall. Garland shapes a cord and asks a callback for each thing on it; Pennant and Bulb have
 * the signature of that callback and can be passed as they are. Framed does the same for pictures,
 * taking an action that paints around the middle of the canvas, and Chart is built on it. Thin
 * layers are given growing depths so that one shows in front of the other.
 */
namespace Zintra.Game;

/// <summary>What hangs on walls. All face -z, with their backs on z = 0.</summary>
public static class Ornaments
{
    public static readonly Color[] Festive =
    [
        Color.Hex(0xFF5A6E),
        Color.Hex(0xFFD04A),
        Color.Hex(0x3CCFC0),
        Color.Hex(0xA070F5),
    ];

    /// <summary>A cord that sags between two points, with something hung from it at even steps.</summary>
    public static MeshPart Garland(this MeshBuilder m, float from, float to, Func<MeshBuilder, int, MeshPart> hang) =>
        m.Group(g =>
        {
            // Whole steps of about 0.7: a span of 6 gives 8 steps and 9 cord points. The span must
            // be at least 0.7, since count divides the index below.
            var count = (int)((to - from) / 0.7f);
            // The sag is nothing at both ends and 2.2 * 0.25 = 0.55 in the middle, whatever the
            // length of the cord.
            List<Vector3> cord =
            [
                .. Enumerable
                    .Range(0, count + 1)
                    .Select(i => (float)i / count)
                    .Select(t => new Vector3(float.Lerp(from, to, t), -2.2f * t * (1 - t), -0.35f)),
            ];
            g.Tube(Color.Hex(0x5A4038), 0.03f, cord);
            // The two ends stay bare, so hang receives indices from 1 to count - 1. It builds at
            // the origin, and its part is then moved to the cord point.
            for (var i = 1; i < count; i++)
                hang(g, i).At(cord[i]);
        });

    public static MeshPart Pennant(MeshBuilder m, int index) =>
        m.Extrude(Festive[index % Festive.Length], 0.03f, [(-0.26f, 0), (0.26f, 0), (0, -0.6f)]);

    /// <summary>
    /// Lowered by less than its radius, so the ball touches the cord.
    /// </summary>
    public static MeshPart Bulb(MeshBuilder m, int index) =>
        m.Ball(0.15f, Festive[index % Festive.Length].Lighter(0.35f)).At(0, -0.12f, 0).Glowing();

    /// <summary>A frame around its own middle.</summary>
    public static MeshPart Framed(
        this MeshBuilder m,
        Vector2 size,
        Color frame,
        Color canvas,
        Action<MeshBuilder> paint
    ) =>
        m.Group(f =>
        {
            f.Box(size.X + 0.26f, size.Y + 0.26f, 0.24f, frame, 0.06f).At(0, -size.Y / 2 - 0.13f, 0);
            f.Box(size.X, size.Y, 0.28f, canvas).At(0, -size.Y / 2, 0).Glowing(0.3f);
            // The painting is flattened to 0.12 of its depth and set just in front of the canvas,
            // whose face is at -0.14. Painters can thus use ordinary solids.
            f.Group(paint).Scaled(1, 1, 0.12f).At(0, 0, -0.16f);
        });

    /// <summary>A line that mostly goes up.</summary>
    public static MeshPart Chart(this MeshBuilder m, float width, Color frame) =>
        m.Framed(
            new(width, width * 0.62f),
            frame,
            Theme.Bar,
            c =>
            {
                // Fractions of the width: x runs from -0.42 to 0.42 and y stays within 0.23,
                // inside the canvas's half height of 0.31.
                float[] prices = [-0.22f, -0.08f, -0.16f, 0.02f, -0.06f, 0.13f, 0.07f, 0.23f];
                c.Tube(
                        Theme.GainText,
                        0.06f,
                        [.. prices.Select((y, i) => new Vector3(i * 0.12f - 0.42f, y, 0) * width)]
                    )
                    .Glowing();
            }
        );

    public static MeshPart Shelf(
        this MeshBuilder m,
        float width,
        Color wood,
        IReadOnlyList<Color> jars,
        float glow = 0
    ) =>
        m.Group(s =>
        {
            // The top of the board is at y = 0, so the jars stand there without an offset.
            s.Box(width, 0.14f, 0.7f, wood, 0.05f).At(0, -0.14f, -0.35f);
            // A width of 2.5 gives 4 jars, centred at -0.83, -0.25, 0.33 and 0.91. Their colours
            // repeat when there are fewer than jars, so the list must not be empty.
            for (var i = 0; i < (int)(width / 0.6f); i++)
            {
                var (x, height) = (0.42f + 0.58f * i - width / 2, 0.45f + i * 7 % 3 * 0.14f);
                s.Cylinder(0.22f, height, jars[i % jars.Count], 0.1f).At(x, 0, -0.38f).Glowing(glow);
                s.Cylinder(0.13f, 0.12f, Color.Hex(0xE8CFA0)).At(x, height, -0.38f);
            }
        });

    /// <summary>A cloth with a pointed end, hanging from the origin.</summary>
    public static MeshPart Banner(this MeshBuilder m, Color cloth, Color pattern) =>
        m.Group(b =>
        {
            b.Extrude(cloth, 0.16f, [(-0.7f, 0), (0.7f, 0), (0.7f, -2.5f), (0, -3.1f), (-0.7f, -2.5f)]);
            // Four sides turn the disc into a square emblem. The depths of 0.11 and 0.13 raise the
            // two emblems in turn above the cloth, whose face is at 0.08.
            b.Disc(0.48f, 0.11f, pattern, sides: 4).At(0, -1.4f, 0);
            b.Disc(0.22f, 0.13f, cloth.Darker(0.3f), sides: 4).At(0, -1.4f, 0);
            b.Box(1.4f, 0.12f, 0.2f, pattern).At(0, -0.6f, 0).Repeat(2, new(0, -1.75f, 0));
            b.Tube(Joinery.Brass, 0.08f, [new(-0.85f, 0, -0.1f), new(0.85f, 0, -0.1f)]);
        });

    /// <summary>Leaves that trail down from the origin.</summary>
    public static MeshPart Vine(this MeshBuilder m, int leaves, Color leaf) =>
        m.Group(v =>
        {
            v.Detail = 0.4f;
            // Even leaves go left and odd ones right, with a sine to make the stem wander. Each
            // hangs 0.26 below the last, so 12 leaves reach down 2.86.
            for (var i = 0; i < leaves; i++)
                v.Ellipsoid(new(0.26f, 0.2f, 0.1f), leaf.Darker(i % 3 * 0.1f))
                    .Turned(z: i % 2 * 70 - 35)
                    .At((i % 2 - 0.5f) * 0.3f + 0.15f * MathF.Sin(i), -0.26f * i, -0.2f);
        });

    /// <summary>Flames on the origin.</summary>
    public static MeshPart Fire(this MeshBuilder m) =>
        m.Group(f =>
            {
                // The flames lie at slightly different depths, as each comes forward by a tenth of
                // its size.
                foreach (var (x, size) in new[] { (-0.4f, 0.7f), (0.38f, 0.8f), (0f, 1.15f) })
                    f.Lathe(Color.Hex(0xFF5A1F), [(0, 0), (0.28f, 0.12f), (0.33f, 0.35f), (0.16f, 0.7f), (0, 1.1f)], 8)
                        .FadingTo(Color.Hex(0xFFE95C))
                        .Scaled(size)
                        .At(x, 0, -0.1f * size);
            })
            .Glowing();
}
