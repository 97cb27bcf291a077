/*
 * Builds the meshes of rugs, lamps and ornaments, each from a lambda that adds parts to the
 * MeshBuilder it is given. Parts are shaped near the origin and then moved, so the order in a
 * chain matters: Ring and the mirrors work about the origin, and an At after them carries the
 * whole set away. Groups are put together in the same way and then placed as one. The floor is y =
 * 0, and Tinted follows the parts painted with Dye, with factors that set neighbouring parts
 * apart.
 */
namespace Zintra.Game;

// Rugs, lamps and ornaments, and what the sponsor sells.
public static partial class FurnitureModels
{
    public static readonly Mesh RoundRug = new(m =>
    {
        // The discs all start at the floor, and each smaller one is 0.01 taller than the last, so
        // it shows on top instead of sharing a surface.
        m.Cylinder(1.95f, 0.02f, Dye).Tinted(0.8f);
        m.Cylinder(1.75f, 0.03f, Dye).Tinted();
        m.Cylinder(0.85f, 0.04f, Cream);
        m.Cylinder(0.7f, 0.05f, Dye).Tinted(0.85f);
        m.Group(mushroom =>
            {
                mushroom.Box(0.16f, 0.04f, 0.3f, Cream).At(0, 0, 1.15f);
                // A profile that stays at one height sweeps out a flat disc, and 180 degrees of it
                // make the half-round cap.
                mushroom.Lathe(Gold, [(0.28f, 0.05f), (0, 0.05f)], sweep: 180).At(0, 0, 1.28f);
            })
            .Ring(9);
    });

    public static readonly Mesh LeafRug = new(m =>
    {
        var edge = Curve.Through([(-1.55f, 0), (-1.15f, 0.72f), (0, 0.92f), (1.1f, 0.52f), (1.95f, 0)]);
        // The curve runs from tip to tip and (0, 0) closes it along the middle. Turning it by 90
        // and by -90 lays one half on each side, and 0.015, half the thickness, brings the
        // underside to the floor.
        m.Extrude(Dye, 0.03f, [.. edge, (0, 0)]).Turned(x: 90).At(0, 0.015f, 0).Tinted();
        m.Extrude(Dye, 0.03f, [.. edge, (0, 0)]).Turned(x: -90).At(0, 0.015f, 0).Tinted(0.85f);
        m.Box(3.5f, 0.045f, 0.09f, Cream).At(-0.2f, 0, 0);
        // Three ribs start at x = -0.85, -0.15 and 0.55; mirroring after Repeat gives all of them
        // a partner.
        m.Box(0.75f, 0.04f, 0.06f, Cream).Turned(y: -42).At(-0.85f, 0, 0.26f).Repeat(3, new(0.7f, 0, 0)).MirrorZ();
    });

    public static readonly Mesh PatchworkRug = new(m =>
    {
        m.Box(5.4f, 0.012f, 3.8f, Dye).Tinted(0.85f);
        m.Box(0.25f, 0.012f, 0.1f, Cream).At(2.8f, 0, -1.75f).Repeat(15, new(0, 0, 0.25f)).MirrorX();
        for (var patch = 0; patch < 24; patch++)
        {
            // Six columns by four rows: patch 8 is row 1, column 2, and lies at x = -0.4, z =
            // -0.4. Patches of 0.76 at a spacing of 0.8 leave seams of 0.04 where the base shows.
            var (row, column) = Math.DivRem(patch, 6);
            Vector3 place = new(column * 0.8f - 2, 0, row * 0.8f - 1.2f);
            var plain = (row + column) % 2 == 0;
            // Whole-number arithmetic mixes the colours: patches 1, 3 and 5 take entries 2, 1 and
            // 0. The remainder keeps the index from 0 to 5, so Rainbow needs at least six entries.
            m.Box(0.76f, 0.024f, 0.76f, plain ? Cream : Rainbow[patch * 5 / 2 % 6].Lighter(0.2f)).At(place);
            if (plain)
                m.Box(0.32f, 0.036f, 0.32f, Dye).Turned(y: 45).At(place).Tinted();
        }
    });

    public static readonly Mesh BluebellLamp = new(m =>
    {
        m.Dome(new(0.55f, 0.2f, 0.55f), Moss.Darker(0.25f)).At(0.35f, 0, 0);
        m.Tube(
            Moss,
            0.07f,
            Curve.Through([
                new Vector3(0.35f, 0.1f, 0),
                new(0.55f, 1.5f, 0),
                new(0.42f, 2.7f, 0),
                new(-0.05f, 3.05f, 0),
                new(-0.35f, 2.75f, 0),
            ])
        );
        // The leaves are ringed about the origin first and only then moved to the foot of the
        // stalk.
        m.Ellipsoid(new(0.16f, 0.55f, 0.05f), Moss).At(0, 0.5f, 0).Turned(x: 28).Ring(3).At(0.35f, 0.1f, 0);
        m.Group(bell =>
            {
                // The profile starts at radius 0.55, not 0, so the bell is open below and its
                // inside needs a surface too. Its top, at 2.02 + 0.75, meets the stalk's end at
                // 2.75.
                bell.Lathe(Dye, Curve.Through([(0.55f, 0), (0.4f, 0.22f), (0.33f, 0.55f), (0, 0.75f)]))
                    .TwoSided()
                    .Tinted()
                    .Glowing(0.55f);
                bell.Ellipsoid(new(0.19f, 0.07f, 0.14f), Dye).At(0, 0.02f, 0.48f).Ring(7).Tinted().Glowing(0.55f);
                bell.Ball(0.24f, Flame).At(0, -0.04f, 0).Glowing();
            })
            .At(-0.35f, 2.02f, 0);
    });

    public static readonly Mesh Fern = new(m =>
    {
        m.Cone(0.36f, 0.65f, Dye, 0.52f).Tinted(0.88f);
        m.Cylinder(0.58f, 0.2f, Dye, 0.07f).At(0, 0.6f, 0).Tinted();
        m.Cylinder(0.48f, 0.02f, Walnut).At(0, 0.8f, 0);
        // Raised by half its length, a frond grows from y = 0, so the bend, which rises with the
        // square of the height, leaves its foot in place. A length of 0.85 with droop 1.1 carries
        // the tip out to about z = 0.9; 1.3 with 0.32 only to 0.64, which gives a low outer and a
        // tall inner ring.
        MeshPart Frond(float length, float droop, Color color) =>
            m.Ellipsoid(new(0.17f, length / 2, 0.03f), color)
                .FadingTo(color.Lighter(0.3f))
                .At(0, length / 2, 0)
                .Warped(p => p with { Z = p.Z + droop * p.Y * p.Y + 0.1f })
                .At(0, 0.72f, 0);
        Frond(0.85f, 1.1f, Moss.Darker(0.2f)).Ring(7);
        Frond(1.3f, 0.32f, Moss).Turned(y: 25).Ring(5);
        m.Tube(
            Moss,
            0.045f,
            Curve.Through([
                new Vector3(0, 0.8f, 0),
                new(-0.03f, 1.9f, 0),
                new(0.14f, 2.25f, 0),
                new(0.32f, 2.1f, 0),
                new(0.16f, 2.02f, 0),
            ])
        );
    });

    public static readonly Mesh FireflyJar = new(m =>
    {
        m.Cylinder(0.48f, 0.08f, Walnut, 0.03f);
        m.Dome(new(0.38f, 0.16f, 0.38f), Moss).At(0, 0.08f, 0);
        // Steps of 137 degrees keep the flies from lining up as they climb from 0.32 to 0.81. They
        // reach 0.32 from the middle, well inside the glass at 0.45.
        for (var fly = 0; fly < 8; fly++)
            m.Ball(0.06f, Flame)
                .At(MeshBuilder.Direction(fly * 137, 0) * 0.26f)
                .At(0, 0.32f + fly * 0.07f, 0)
                .Glowing();
        m.Cylinder(0.45f, 0.95f, Flame.WithAlpha(0.3f), 0.16f).At(0, 0.06f, 0).Glowing(0.8f);
        m.Cylinder(0.35f, 0.17f, Dye, 0.05f).At(0, 0.98f, 0).Tinted();
        m.Torus(0.28f, 0.025f, Steel, 180).Turned(x: -90).At(0, 1.14f, 0);
    });

    public static readonly Mesh Clock = new(m =>
    {
        m.Box(1.3f, 0.4f, 1, Walnut, 0.08f);
        m.Box(0.95f, 1.6f, 0.75f, Oak, 0.06f).At(0, 0.38f, 0);
        m.Box(0.6f, 1.25f, 0.06f, Ink, 0.03f).At(0, 0.55f, -0.37f);
        m.Rod(Gold, 0.025f, new(0, 1.75f, -0.42f), new(0.08f, 0.9f, -0.42f));
        m.Disc(0.17f, 0.05f, Gold).At(0.08f, 0.85f, -0.41f);
        m.Box(1.25f, 1.15f, 0.95f, Walnut, 0.1f).At(0, 1.9f, 0);
        m.Group(dial =>
            {
                dial.Disc(0.5f, 0.04f, Gold);
                dial.Disc(0.43f, 0.06f, Cream).Glowing(0.3f);
                // The marks are ringed lying flat, 30 degrees apart, and then stood up together to
                // face -z.
                dial.Box(0.05f, 0.02f, 0.08f, Ink).At(0, 0.06f, 0.35f).Ring(12).Turned(x: -90);
                // Half past nine, when the exchange opens.
                dial.Rod(Ink, 0.025f, new(0, 0, -0.08f), new(0, -0.3f, -0.08f));
                // The hour hand is the shorter one and tilts about 14 degrees from level, close to
                // the 15 that half an hour is worth.
                dial.Rod(Ink, 0.03f, new(0, 0, -0.08f), new(-0.2f, 0.05f, -0.08f));
            })
            .At(0, 2.45f, -0.47f);
        m.SpottedCap(new(0.88f, 0.55f, 0.68f)).At(0, 3.02f, 0.05f);
    });

    public static readonly Mesh Crystals = new(m =>
    {
        m.Lathe(Color.Hex(0x5D5578), [(0, 0), (0.9f, 0), (0.8f, 0.25f), (0.45f, 0.42f), (0, 0.45f)], sides: 8)
            .Faceted();
        // Six-sided and widest at three quarters of its height. It leaves the tint to the caller,
        // so each size gets its own.
        MeshPart Shard(float radius, float height) =>
            m.Lathe(Dye, [(radius * 0.7f, 0), (radius, height * 0.75f), (0, height)], sides: 6)
                .Faceted()
                .Glowing(0.35f);
        Shard(0.33f, 2).At(0, 0.3f, 0).Tinted();
        Shard(0.22f, 1.25f).Turned(x: 26).At(0, 0.25f, 0.25f).Ring(4).Tinted(0.85f);
        // The extra turn of 40 degrees sets this ring of five off from the ring of four.
        Shard(0.13f, 0.62f).Turned(x: 40).At(0, 0.2f, 0.5f).Turned(y: 40).Ring(5).Tinted();
    });

    public static readonly Mesh GoldenBull = new(m =>
    {
        m.Box(3.6f, 0.3f, 1.8f, Color.Hex(0x3B3160), 0.08f);
        m.Box(0.9f, 0.16f, 0.04f, Gold).At(0, 0.07f, -0.9f);
        // Mirroring comes before the last At, so the four legs are spaced evenly about a centre
        // that is then moved under the body, to x = 0.87 and -0.37, on top of the plinth.
        m.Cone(0.17f, 0.8f, Gold.Darker(0.12f), 0.25f).At(0.62f, 0, 0.36f).MirrorX().MirrorZ().At(0.25f, 0.3f, 0);
        m.Ellipsoid(new(1.1f, 0.62f, 0.62f), Gold).At(0.3f, 1.4f, 0);
        m.Ball(0.72f, Gold).At(-0.25f, 1.55f, 0);
        m.Tube(
            Gold,
            0.05f,
            Curve.Through([new Vector3(1.3f, 1.5f, 0), new(1.62f, 1.8f, 0), new(1.45f, 2.2f, 0)]),
            0.11f
        );
        // The head is built about its own middle so that MirrorX can pair eyes, nostrils and
        // horns; the turn and the move come last.
        m.Group(head =>
            {
                head.Ball(0.52f, Gold.Lighter(0.1f));
                head.Spot(new(0.52f), Front - 26, 20, 8, Ink, 0.03f).MirrorX();
                head.Ellipsoid(new(0.38f, 0.26f, 0.28f), Gold.Lighter(0.4f)).At(0, -0.2f, -0.38f);
                head.Ball(0.05f, Walnut).At(0.14f, -0.13f, -0.62f).MirrorX();
                head.Torus(0.13f, 0.03f, Steel).Turned(x: 90).At(0, -0.36f, -0.64f);
                head.Tube(
                        Cream,
                        0.13f,
                        Curve.Through([
                            new Vector3(0.35f, 0.25f, 0),
                            new(0.75f, 0.42f, -0.05f),
                            new(0.76f, 0.88f, -0.15f),
                        ]),
                        0.03f
                    )
                    .MirrorX();
            })
            .Turned(y: 42)
            .At(-1, 1.55f, -0.15f);
    });

    public static readonly Mesh Amanita = new(m =>
    {
        // Shared by the body and the face, which must also keep the same At, or the face would
        // leave the surface.
        Vector3 stem = new(0.42f, 0.62f, 0.42f);
        m.Dome(new(0.78f, 0.16f, 0.78f), Moss);
        m.Ellipsoid(stem, Cream).At(0, 0.6f, 0).Glowing(0.45f);
        m.Face(stem, up: -4).At(0, 0.6f, 0);
        m.SpottedCap(new(0.8f, 0.58f, 0.8f)).Turned(x: 14).At(0, 1.08f, 0.04f).Glowing(0.35f);
        m.LittleToadstool().Scaled(0.45f).Turned(z: -12).At(0.56f, 0.05f, -0.36f);
    });

    public static readonly Mesh LavaLamp = new(m =>
    {
        m.Lathe(Steel, [(0, 0), (0.48f, 0), (0.22f, 0.35f), (0.42f, 0.66f), (0, 0.66f)]);
        m.Dome(new(0.36f, 0.18f, 0.36f), Gold).At(0, 0.66f, 0).Glowing();
        m.Ellipsoid(new(0.17f, 0.22f, 0.17f), Gold).At(0.1f, 1.1f, 0).Glowing();
        m.Ball(0.12f, Gold).At(-0.1f, 1.45f, 0).Glowing();
        m.Ball(0.07f, Gold).At(0.06f, 1.66f, 0).Glowing();
        // The shell narrows from 0.42 to 0.22 and still holds the blobs: at y = 1.1 it is about
        // 0.34 wide from the middle, and the largest blob reaches 0.27.
        m.Cone(0.42f, 1.15f, Dye.WithAlpha(0.55f), 0.22f).At(0, 0.66f, 0).Tinted().Glowing(0.8f);
        m.SpottedCap(new(0.4f, 0.3f, 0.4f)).At(0, 1.8f, 0);
    });

    public static readonly Mesh LotusCushion = new(m =>
    {
        m.Cylinder(0.95f, 0.06f, Moss, 0.03f);
        MeshPart Petals(float length, float tilt) =>
            m.Ellipsoid(new(0.25f, length, 0.08f), Dye).At(0, length, 0).Turned(x: tilt).At(0, 0.1f, 0.32f).Ring(9);
        Petals(0.36f, 62).Tinted(0.85f);
        // Nine petals stand 40 degrees apart, so a turn of 20 puts the steeper inner row in the
        // gaps of the outer one.
        Petals(0.4f, 32).Turned(y: 20).Tinted();
        m.Cylinder(0.54f, 0.5f, Flame, 0.2f).At(0, 0.15f, 0);
        m.Ball(0.07f, Gold).At(0, 0.64f, 0);
    });
}
