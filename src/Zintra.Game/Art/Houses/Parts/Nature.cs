/*
 * Builds plants, stones and flat patches as parts that other scenery scales, turns and repeats.
 * Small builders feed larger ones: Toadstool makes up Toadstools and then GiantToadstools, and
 * Kerb is a ring of Rock. Variation comes from arithmetic on the loop index instead of random
 * numbers, so the same arguments give the same shape, and callers vary the copies by size and
 * angle. The order of the chained steps matters, since a part is shaped and turned around the
 * origin before it is moved.
 */
namespace Zintra.Game;

/// <summary>Plants, stones and pools, standing on the origin.</summary>
public static class Nature
{
    public static readonly Color Ivory = Color.Hex(0xFFF3DC);

    /// <summary>A dome with a rolled rim and gills beneath.</summary>
    public static MeshPart Cap(this MeshBuilder m, Vector3 radii, Color color, Color spots, float glow = 0) =>
        m.Group(c =>
        {
            c.Dome(radii, color.Darker(0.12f)).FadingTo(color.Lighter(0.08f));
            // The height is scaled by radii.X, not radii.Y, so that the rim of a flat cap is not
            // squashed along with its dome.
            c.Torus(0.955f, 0.05f, color.Darker(0.12f)).Scaled(radii.X, radii.X, radii.Z);
            // Three rings of spots, given as count, degrees up, size and a turn that staggers
            // them. In the first ring i = 1 gives 180 + 40 = 220 degrees round, 17 + 2 = 19 up and
            // a size of 8 * 0.75 = 6.
            foreach (var (count, up, size, turn) in new[] { (9, 17, 8f, 0), (6, 42, 11f, 10), (3, 70, 10f, 50) })
                for (var i = 0; i < count; i++)
                    c.Spot(
                            radii,
                            180 + turn + 360f * i / count,
                            up + i % 3 * 2,
                            size * (1 - i % 2 * 0.25f),
                            spots,
                            0.015f
                        )
                        .Glowing(glow);
        });

    public static MeshPart Toadstool(this MeshBuilder m, Color cap, float glow = 0) =>
        m.Group(t =>
        {
            Vector3 radii = new(0.75f, 0.52f, 0.75f);
            // The stem ends at 0.9, a little above the foot of the cap at 0.82, so the joint is
            // hidden inside the dome.
            t.Lathe(Ivory, [(0.3f, 0), (0.31f, 0.25f), (0.2f, 0.9f)], sides: 9);
            t.Dome(radii, cap).At(0, 0.82f, 0).Glowing(glow);
            // Steps of 137 degrees, close to the golden angle, keep spots from lining up while
            // they climb from 20 to 74 degrees. They need the dome's radii and its offset to lie
            // on its surface.
            for (var i = 0; i < 7; i++)
                t.Spot(radii, i * 137, 20 + i * 9, 12, Ivory, 0.04f).At(0, 0.82f, 0).Glowing(glow);
        });

    /// <summary>A large toadstool and its two young.</summary>
    public static MeshPart Toadstools(this MeshBuilder m, Color cap, Color young, float glow) =>
        m.Group(t =>
        {
            t.Toadstool(cap, glow).Scaled(1.6f).Turned(z: 5);
            t.Toadstool(young, glow).Scaled(0.85f).Turned(z: -10).At(1.1f, 0, -0.9f);
            t.Toadstool(young, glow).Scaled(0.55f).At(-0.7f, 0, -1.1f);
        });

    /// <summary>Coarser ones of the size of trees, for the distance.</summary>
    public static Mesh GiantToadstools(Color cap, Color young, float glow) =>
        new(m =>
        {
            // Detail is set before the parts are built, because it applies to what follows.
            m.Detail = 0.55f;
            m.Toadstools(cap, young, glow).Scaled(2.1f);
        });

    public static MeshPart Bush(this MeshBuilder m, Color leaf) =>
        m.Group(b =>
        {
            foreach (var (x, z, size) in new[] { (0f, 0f, 1f), (0.9f, -0.3f, 0.7f), (-0.85f, -0.2f, 0.75f) })
                b.Ball(size, leaf.Darker(0.2f)).FadingTo(leaf.Lighter(0.12f)).At(x, size * 0.6f, z);
        });

    /// <summary>
    /// The profile starts at -0.1 to sink the foot into the ground. The warp skews the regular
    /// six-sided shape, moving the tip from (0, 1, 0) to (0.18, 1, 0), and the facets come last so
    /// that they follow the skewed form.
    /// </summary>
    public static MeshPart Rock(this MeshBuilder m, Color stone) =>
        m.Lathe(stone.Darker(0.12f), [(0.9f, -0.1f), (1, 0.35f), (0.6f, 0.85f), (0, 1)], sides: 6)
            .FadingTo(stone.Lighter(0.1f))
            .Warped(p => p + new Vector3(0.18f * p.Y, 0.14f * p.X, 0.15f * MathF.Sin(3 * p.X)))
            .Faceted();

    public static MeshPart Crystals(this MeshBuilder m, Color color) =>
        m.Group(c =>
        {
            // The further a crystal leans, the smaller it is, from size 1 at 4 degrees to 0.45 at
            // -58.
            foreach (var (lean, size) in new[] { (4, 1f), (32, 0.65f), (-30, 0.75f), (-58, 0.45f) })
                c.Lathe(color.Darker(0.3f), [(0.22f, 0), (0.36f, 1.5f), (0, 2.1f)], sides: 5)
                    .FadingTo(color.Lighter(0.4f))
                    .Faceted()
                    .Scaled(size)
                    .Turned(y: lean, z: lean)
                    .Glowing(0.6f);
        });

    public static MeshPart Tuft(this MeshBuilder m, Color color) =>
        m.Lathe(color, [(0.07f, 0), (0, 0.5f)], sides: 3).FadingTo(color.Lighter(0.3f)).Turned(x: 22).Ring(3);

    public static MeshPart Flower(this MeshBuilder m, Color petals) =>
        m.Group(f =>
        {
            f.Lathe(Color.Hex(0x3E9A48), [(0.035f, 0), (0.03f, 0.4f)], sides: 3);
            // A petal is moved 0.14 out before Ring copies it round the stem. With a radius of
            // 0.11 it leaves a small hole in the middle, which the heart of radius 0.08 covers.
            f.Lathe(petals, [(0.11f, 0), (0, 0.02f)], sides: 6).At(0, 0.4f, 0.14f).Ring(5);
            f.Lathe(Color.Hex(0xFFC933), [(0.08f, 0.43f), (0, 0.48f)], sides: 5);
        });

    public static MeshPart Reeds(this MeshBuilder m) =>
        m.Group(r =>
        {
            for (var i = 0; i < 4; i++)
                r.Group(one =>
                    {
                        one.Lathe(Color.Hex(0x6FA845), [(0.05f, 0), (0.02f, 2)], sides: 3);
                        one.Cylinder(0.1f, 0.5f, Color.Hex(0x7A4A2E), sides: 5).At(0, 1.35f, 0);
                    })
                    .Scaled(1 - i * 0.12f)
                    .Turned(x: 11, y: i * 100);
            r.Tuft(Color.Hex(0x4F9444)).Scaled(2.2f);
        });

    /// <summary>
    /// The sweep of 320 degrees leaves a notch of 40, and the height of 0.05 lifts the leaf off the
    /// surface it is placed on.
    /// </summary>
    public static MeshPart LilyPad(this MeshBuilder m) =>
        m.Lathe(Color.Hex(0x6CC455), [(0.55f, 0.05f), (0, 0.06f)], sides: 10, sweep: 320);

    /// <summary>A flat patch with a wavy edge, which fades from its rim to its middle.</summary>
    public static MeshPart Patch(this MeshBuilder m, Vector2 half, Color rim, Color middle) =>
        m.Lathe(rim, [(1, 0), (0.7f, 0), (0, 0)], sides: 36)
            .Painted(p => p.Length() > 0.9f ? rim : middle)
            .Warped(p =>
            {
                // Whole multiples of the angle make the wave close on itself, and the half sizes
                // shift it so that patches of different size get different edges. The factor stays
                // between 0.89 and 1.11, so leave that much room around a patch. It acts on the
                // unit circle, before the scaling.
                var angle = MathF.Atan2(p.X, p.Z);
                return p * (1 + 0.07f * MathF.Sin(3 * angle + half.X) + 0.04f * MathF.Sin(5 * angle + half.Y));
            })
            .Scaled(half.X, 1, half.Y);

    /// <summary>Stones around a pool.</summary>
    public static MeshPart Kerb(this MeshBuilder m, Vector2 half, Color stone) =>
        m.Group(k =>
        {
            // Stones stand 24 degrees apart plus 0, 5 or 10, which makes the gaps uneven. For i =
            // 1 the size is 0.3 + 3 * 0.09 = 0.57 and the direction 29 degrees.
            for (var i = 0; i < 15; i++)
                k.Rock(stone)
                    .Scaled(0.3f + i * 7 % 4 * 0.09f)
                    .Turned(y: i * 50)
                    .At(MeshBuilder.Direction(i * 24 + i % 3 * 5, 0) * half.ConvertToVector3(0));
        });
}
