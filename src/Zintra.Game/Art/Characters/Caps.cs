/*
 * Builds mushroom-style caps out of simple solids, adding the parts of one cap to the mesh builder
 * the caller passes in. Most caps start from a body laid down by Round or Flowing, which hand back
 * that part so that the caller can go on to shade it; Pyramid and Saucer stack their own shapes
 * instead. Spots and pits are placed from the same size vector as the dome, so they follow when it
 * is resized. No state is kept between calls.
 */
using static Zintra.Game.Tailor;

namespace Zintra.Game;

/// <summary>The caps, which give each character its silhouette.</summary>
internal static class Caps
{
    /// <summary>
    /// Porcini paints its spots with this too, so a new shade shows there as well as under the
    /// domes.
    /// </summary>
    private static readonly Color gills = Color.Hex(0xF0D2B0);

    public static void FlyAgaric(MeshBuilder m)
    {
        Vector3 size = new(0.98f, 0.72f, 0.98f);
        Round(m, size, Color.Hex(0xE5243B)).FadingTo(Color.Hex(0xFF5548));
        m.Spot(size, 12, 20, 12, Linen).Ring(5);
        // Five copies stand 72 degrees apart, and 48 is 12 plus half of that, so the upper spots
        // sit over the gaps of the lower ones.
        m.Spot(size, 48, 38, 8, Linen).Ring(5);
    }

    public static void Porcini(MeshBuilder m)
    {
        Vector3 size = new(1.22f, 0.7f, 1.16f);
        Round(m, size, Color.Hex(0x8A4A22)).FadingTo(Color.Hex(0xC4803F));
        m.Spot(size, 35, 24, 9, gills).Ring(4);
        m.Spot(size, -12, 52, 11, gills).Ring(3);
    }

    public static void Bonnet(MeshBuilder m)
    {
        var pink = Color.Hex(0xF0439B);
        Flowing(m, pink, (1.12f, -0.02f), (0.92f, 0.2f), (0.68f, 0.58f), (0.38f, 0.86f), (0, 0.94f))
            .FadingTo(Color.Hex(0xFFA3CF));
        m.Ellipsoid(new(0.17f, 0.1f, 0.17f), Linen).At(0, -0.02f, 1.04f).Ring(20);
        m.Torus(0.8f, 0.07f, Color.Hex(0x8E4BE8)).At(0, 0.38f, 0);
        Props.Daisy(m, Linen).Scaled(1.5f).Pointing(new(0.5f, 0.55f, 0.8f)).At(0.48f, 0.48f, 0.7f);
    }

    public static void Shark(MeshBuilder m)
    {
        var slate = Color.Hex(0x3F6391);
        Round(m, new(1.12f, 0.58f, 1.12f), slate).FadingTo(Color.Hex(0x7BA2CF));
        m.Cone(0.09f, 0.17f, Linen).Turned(x: 180).At(0, -0.04f, 1.04f).Ring(26);
        var fin = Curve.Through([(-0.5f, 0), (-0.25f, 0.5f), (0.15f, 0.86f), (0.5f, 0.98f)]);
        // Only the leading edge is smoothed. The three added points stay sharp corners and cut the
        // back edge in from 0.5 at the tip to 0.36, then out to 0.52 at the foot.
        m.Extrude(slate, 0.16f, [.. fin, (0.36f, 0.6f), (0.36f, 0.3f), (0.52f, 0)])
            .FadingTo(Color.Hex(0x7BA2CF))
            .Turned(y: 50)
            .At(0, 0.42f, 0);
    }

    public static void Marquee(MeshBuilder m)
    {
        Vector3 size = new(1.08f, 0.52f, 1.08f);
        Round(m, size, Color.Hex(0xFF8A1E)).FadingTo(Gold);
        m.Ball(0.075f, Color.Hex(0xFFF6B0)).Glowing().At(0, 0.02f, 1.15f).Ring(18);
        m.Cylinder(0.3f, 0.16f, Theme.Loss, 0.05f).At(0, 0.46f, 0);
        Color[] balls = [Theme.Loss, Theme.Selected, Theme.Gain, Theme.Accent, Linen, Gold];
        foreach (var (i, color) in balls.Index())
        {
            m.Spot(size, 60 * i + 30, 32, 13, color);
            // The whole-number division i / 3 turns the second three by 60 degrees: the lower
            // balls stand at 0, 120 and 240, the upper at 60, 180 and 300, each above a gap.
            m.Ball(0.14f, color)
                .At(MeshBuilder.Direction(120 * i + i / 3 * 60, i < 3 ? -25 : 35) * 0.22f + new Vector3(0, 0.92f, 0));
        }
        m.Ball(0.46f, Color.Hex(0xD5F3FF).WithAlpha(0.35f)).At(0, 0.96f, 0);
    }

    public static void Jester(MeshBuilder m)
    {
        Round(m, new(0.84f, 0.55f, 0.84f), Theme.Accent);
        m.Ellipsoid(new(0.1f, 0.13f, 0.05f), Gold).At(0, 0.16f, 0.81f).Ring(10);
        (Color Color, float Around)[] horns =
        [
            (Theme.Gain, 80),
            (Color.Hex(0xFF4F7B), -80),
            (Color.Hex(0xFFB020), 180),
        ];
        foreach (var (color, around) in horns)
        {
            // The horn at 180 rises higher: its top control point goes from 0.9 to about 1.3,
            // while its root and its outward reach stay the same. The test matches the angle in
            // the table exactly, so change both together.
            var reach = around == 180 ? 1.45f : 1;
            var horn = Curve.Through([
                new Vector3(0, 0.3f, 0.2f),
                new(0, 0.82f * reach, 0.55f),
                new(0, 0.9f * reach, 1),
                new(0, 0.55f * reach, 1.28f),
            ]);
            m.Tube(color, 0.34f, horn, 0.05f).Turned(y: around);
            // Placed at the tip before the turn, so that it swings round with its horn.
            m.Ball(0.14f, Gold).At(horn[^1] - new Vector3(0, 0.1f, 0)).Turned(y: around);
        }
    }

    public static void Morel(MeshBuilder m)
    {
        Vector3 size = new(0.72f, 1.55f, 0.72f);
        Round(m, size, Color.Hex(0xC08A48)).FadingTo(Color.Hex(0xE2B672));
        (float Up, int Pits, float Size)[] rows =
        [
            (7, 11, 0.15f),
            (20, 11, 0.145f),
            (34, 9, 0.15f),
            (50, 7, 0.14f),
            (68, 4, 0.12f),
        ];
        foreach (var (row, (up, pits, pit)) in rows.Index())
        {
            var way = MeshBuilder.Direction(0, up);
            // Dividing the direction by the size gives the normal of the stretched dome, where the
            // plain direction would tilt the pits. Odd rows turn by half a step, such as 180 / 11
            // = 16.4 degrees in row 1; even rows turn by whole steps and so stay unshifted.
            m.Ellipsoid(new(pit, 0.04f, pit * 1.2f), Color.Hex(0x6E4020))
                .Pointing(way / size)
                .At(way * size * 0.99f)
                .Turned(y: row * 180f / pits)
                .Ring(pits);
        }
    }

    public static void Pyramid(MeshBuilder m)
    {
        // Each tier starts 0.05 narrower than the top of the one below, which leaves a ledge. A
        // fifth would take the darkening below zero, to -0.04.
        for (var tier = 0; tier < 4; tier++)
            m.Cone(1.3f - 0.25f * tier, 0.24f, Gold.Darker(0.16f - 0.05f * tier), 1.1f - 0.25f * tier, sides: 4)
                .Faceted()
                .Turned(y: 45)
                .At(0, 0.24f * tier, 0);
        m.Cone(0.36f, 0.42f, Color.Hex(0xFFF3B0), sides: 4).Faceted().Glowing(0.8f).Turned(y: 45).At(0, 1.14f, 0);
        // Grouped so that the layers tilt and move as one. Each reaches further forward than the
        // last, or it would be hidden.
        m.Group(eye =>
            {
                eye.Ellipsoid(new(0.37f, 0.23f, 0.09f), Color.Hex(0x8A5A00));
                eye.Ellipsoid(new(0.32f, 0.18f, 0.12f), Color.White).Glowing(0.7f);
                eye.Ellipsoid(new(0.14f, 0.14f, 0.05f), Color.Hex(0x12B8C4)).Glowing().At(0, 0, 0.1f);
                eye.Ball(0.065f, Ink).At(0, 0, 0.11f);
            })
            .Turned(x: -22)
            .At(0, 0.42f, 0.68f);
    }

    public static void InkCap(MeshBuilder m)
    {
        var night = Color.Hex(0x2B1B54);
        Flowing(m, night, (1.2f, 0), (0.85f, 0.12f), (0.62f, 0.3f), (0.54f, 0.9f), (0.34f, 1.24f), (0, 1.3f))
            .FadingTo(Color.Hex(0x6C4BC4));
        m.Cone(0.67f, 0.2f, Theme.Loss, 0.59f).At(0, 0.27f, 0);
        // The angles run from 48 to 312, which keeps the front clear of drips, and the lengths
        // cycle through 0.14, 0.25 and 0.36.
        for (var drip = 0; drip < 9; drip++)
        {
            Vector3 top = new(0, 0.02f, 1.14f);
            m.Tube(night, 0.035f, [top, top - new Vector3(0, 0.14f + 0.11f * (drip % 3), 0)], 0.07f)
                .Turned(y: 48 + 33 * drip);
        }
    }

    public static void Saucer(MeshBuilder m)
    {
        var lime = Color.Hex(0xA6FF4D);
        m.Ellipsoid(new(1.25f, 0.22f, 1.25f), Color.Hex(0x8791B8)).FadingTo(Color.Hex(0xDDE4F7)).At(0, 0.12f, 0);
        m.Ball(0.09f, lime).Glowing().At(0, 0.16f, 1.18f).Ring(10);
        m.Dome(new(0.62f, 0.55f, 0.62f), Color.Hex(0x2FD5E8))
            .FadingTo(Color.Hex(0xC8FBFF))
            .Glowing(0.5f)
            .At(0, 0.25f, 0);
        m.Tube(
                Color.Hex(0x8791B8),
                0.03f,
                Curve.Through([new Vector3(0.25f, 0.7f, 0), new(0.36f, 1, 0), new(0.58f, 1.2f, 0)])
            )
            .MirrorX();
        // Must match the last point of the stalk above to stay on its end.
        m.Ball(0.11f, Color.Hex(0xFF5CE1)).Glowing().At(0.58f, 1.2f, 0).MirrorX();
    }

    /// <summary>A dome with a rolled rim and gills below. Returns the dome.</summary>
    private static MeshPart Round(MeshBuilder m, Vector3 size, Color color)
    {
        // Height is left unscaled, so the rim is equally thick on flat and tall caps. Only the
        // dome is returned: fading chained by a caller leaves the rim in the plain colour, and
        // moving it would part the two.
        m.Torus(1, 0.085f, color).Scaled(size.X - 0.04f, 1, size.Z - 0.04f);
        m.Ellipsoid(new(size.X - 0.08f, 0.12f, size.Z - 0.08f), gills);
        return m.Dome(size, color);
    }

    /// <summary>
    /// List the outline from the rim up to radius 0, which closes the crown. The extra first point
    /// on the axis closes the underside, and stays out of the curve so that the rim keeps its edge.
    /// </summary>
    private static MeshPart Flowing(MeshBuilder m, Color color, params (float Radius, float Y)[] outside) =>
        m.Lathe(color, [(0, 0.1f), .. Curve.Through(outside)], sides: 32);
}
