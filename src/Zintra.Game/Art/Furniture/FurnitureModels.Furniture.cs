/*
 * Builds the meshes of seats, tables, beds and shelves, each in a lambda that stacks simple parts
 * from the floor at y = 0 upwards. Seats have their backs towards +z, and drawers face -z. Parts
 * are mostly sunk a little into their neighbours so that no gap shows, which means that moving one
 * often means moving what rests on it. Symmetric pieces describe one side and mirror it, and rows
 * of equal parts come from Repeat, whose count includes the first.
 */
namespace Zintra.Game;

// Seats, tables, beds and shelves.
public static partial class FurnitureModels
{
    public static readonly Mesh Sofa = new(m =>
    {
        m.Legs(1.55f, 0.55f, 0.2f, Walnut, 0.14f);
        // Starts at 0.18 while the legs reach 0.2, so they end inside the body. The differing
        // tints keep the overlapping parts of one dye apart.
        m.Box(3.5f, 0.45f, 1.6f, Dye, 0.15f).At(0, 0.18f, 0).Tinted(0.72f);
        m.Box(1.45f, 0.34f, 1.35f, Dye, 0.16f).At(0.73f, 0.58f, -0.17f).MirrorX().Tinted();
        m.Ellipsoid(new(0.72f, 0.72f, 0.3f), Dye).At(1.05f, 1.1f, 0.58f).MirrorX().Tinted(0.88f);
        m.Ellipsoid(new(0.78f, 0.85f, 0.33f), Dye).At(0, 1.15f, 0.56f).Tinted(0.95f);
        m.Box(0.5f, 0.95f, 1.65f, Dye, 0.25f).At(1.68f, 0.2f, 0).MirrorX().Tinted(0.85f);
        // One button for each back cushion, at x = -1.05, 0 and 1.05.
        m.Ball(0.06f, Cream).At(-1.05f, 1.42f, 0.3f).Repeat(3, new(1.05f, 0, -0.01f));
        m.Box(0.62f, 0.62f, 0.24f, Gold, 0.12f).Turned(24, 18, 8).At(1.0f, 0.86f, -0.05f);
        m.Ellipsoid(new(0.33f, 0.33f, 0.15f), Cream).Turned(24, -20).At(-1.02f, 1.18f, 0.05f);
    });

    public static readonly Mesh Armchair = new(m =>
    {
        m.Lathe(Cream, Curve.Through([(0.6f, 0), (0.3f, 0.14f), (0.3f, 0.3f), (0.72f, 0.56f)]));
        var shell = Curve.Through([(0.5f, 0.45f), (0.82f, 0.7f), (0.88f, 1.2f), (0.95f, 1.6f)]);
        // Tilts the rim without moving the shell's foot at y = 0.45. At y = 1.6 a point at z = 0.5
        // stays put, one at z = 0.92 rises to about 1.8 and one at z = -0.5 sinks to about 1.12.
        Vector3 Scoop(Vector3 p) => p with { Y = p.Y + (p.Y - 0.45f) * (p.Z - 0.5f) * 0.42f };
        m.Lathe(Dye, shell, sweep: 250).TwoSided().Warped(Scoop).Tinted(0.88f);
        // Steps of 12.5 degrees from -125 to 125 match the shell's sweep of 250. The points go
        // through the same Scoop, or the piping would leave the shell's edge.
        m.Tube(
                Dye,
                0.09f,
                [
                    .. Enumerable
                        .Range(-10, 21)
                        .Select(i => Scoop(MeshBuilder.Direction(i * 12.5f, 0) * 0.92f + new Vector3(0, 1.6f, 0))),
                ]
            )
            .Tinted();
        m.Cylinder(0.76f, 0.32f, Dye, 0.15f).At(0, 0.5f, -0.03f).Tinted();
        m.Box(0.7f, 0.62f, 0.24f, Cream, 0.12f).Turned(x: 16).At(0, 0.8f, 0.42f);
    });

    public static readonly Mesh DiningChair = new(m =>
    {
        m.Legs(0.4f, 0.4f, 0.6f, Oak, 0.08f);
        m.Box(1.1f, 0.12f, 1.1f, Oak, 0.05f).At(0, 0.58f, 0);
        m.Box(0.95f, 0.16f, 0.95f, Dye, 0.08f).At(0, 0.68f, -0.02f).Tinted();
        // Four bars from x = -0.39 to 0.39; they end at 1.53, inside the cap that starts at 1.48.
        m.Cylinder(0.05f, 0.85f, Pine).At(-0.39f, 0.68f, 0.48f).Repeat(4, new(0.26f, 0, 0));
        m.SpottedCap(new(0.62f, 0.42f, 0.16f)).At(0, 1.48f, 0.48f);
    });

    public static readonly Mesh StumpTable = new(m =>
    {
        m.Lathe(Walnut, [(0, 0), (0.84f, 0), (0.72f, 0.25f), (0.72f, 0.7f), (0.86f, 0.95f), (0, 0.95f)], sides: 14)
            .Faceted();
        m.Tube(Walnut, 0.2f, [new(0, 0.4f, 0.55f), new(0, 0.16f, 0.74f), new(0, 0.1f, 0.88f)], 0.1f).Ring(5);
        // Year rings: each disc is 0.13 narrower and 0.004 taller than the one before, so all six
        // show, in two shades by turns.
        for (var ring = 0; ring < 6; ring++)
            m.Cylinder(0.78f - ring * 0.13f, 0.03f + ring * 0.004f, ring % 2 == 0 ? Pine : Pine.Darker(0.14f))
                .At(0, 0.95f, 0);
        m.LittleToadstool(Cherry).Scaled(0.42f).Turned(x: -24).At(0.3f, 0.1f, -0.7f);
        m.Dome(new(0.26f, 0.08f, 0.2f), Gold).At(-0.4f, 0.45f, -0.66f).Repeat(2, new(-0.14f, 0.18f, 0.08f));
    });

    public static readonly Mesh DiningTable = new(m =>
    {
        m.Lathe(Walnut, Curve.Through([(0.9f, 0), (0.35f, 0.2f), (0.28f, 0.6f), (0.6f, 1.05f)]));
        m.Cylinder(1.75f, 0.16f, Oak, 0.07f).At(0, 1.02f, 0);
        // Sunk 0.005 into the table top, which ends at 1.18. The small discs of the next line sit
        // on its edge, at 1.3, and form the scallops.
        m.Cylinder(1.3f, 0.02f, Dye).At(0, 1.175f, 0).Tinted();
        m.Cylinder(0.2f, 0.015f, Cream).At(0, 1.175f, 1.3f).Ring(20);
        m.Cylinder(0.11f, 0.008f, Cream, sides: 10).At(0, 1.195f, 0.85f).Ring(8);
    });

    public static readonly Mesh Desk = new(m =>
    {
        m.Box(3.8f, 0.16f, 1.8f, Oak, 0.07f).At(0, 1.04f, 0);
        m.Box(1.2f, 1.05f, 1.55f, Walnut, 0.06f).At(1.15f, 0, 0);
        m.Box(1, 0.4f, 0.1f, Dye, 0.04f).At(1.15f, 0.1f, -0.78f).Repeat(2, new(0, 0.46f, 0)).Tinted();
        // Repeats by the same 0.46 as the drawer fronts, so the knobs stay on them; change both
        // together.
        m.Ball(0.07f, Gold).At(1.15f, 0.3f, -0.87f).Repeat(2, new(0, 0.46f, 0));
        // The drawer cabinet carries the other end, so there are legs at this end only.
        m.Cone(0.08f, 1.05f, Walnut, 0.13f).At(-1.6f, 0, 0.65f).MirrorZ();
        m.Box(2.1f, 0.24f, 1.45f, Dye, 0.04f).At(-0.55f, 0.8f, 0).Tinted(0.9f);
        m.Ball(0.06f, Gold).At(-0.55f, 0.92f, -0.76f);
    });

    public static readonly Mesh Dresser = new(m =>
    {
        m.Ball(0.14f, Walnut).At(0.65f, 0.14f, 0.5f).MirrorX().MirrorZ();
        m.Box(1.7f, 1.1f, 1.45f, Cream, 0.1f).At(0, 0.2f, 0);
        m.Box(1.9f, 0.14f, 1.65f, Oak, 0.06f).At(0, 1.26f, 0);
        for (var drawer = 0; drawer < 3; drawer++)
        {
            // Fronts start at 0.3, 0.62 and 0.94 and are 0.27 high, which leaves gaps of 0.05. The
            // knobs sit at about half that height, and the tint goes from 0.76 up to 1.
            var y = 0.3f + drawer * 0.32f;
            m.Box(1.42f, 0.27f, 0.1f, Dye, 0.04f).At(0, y, -0.73f).Tinted(0.76f + drawer * 0.12f);
            m.Ball(0.065f, Gold).At(0.38f, y + 0.13f, -0.82f).MirrorX();
        }
    });

    public static readonly Mesh Bookshelf = new(m =>
    {
        m.Box(3.3f, 2.8f, 0.1f, Walnut).At(0, 0, 0.8f);
        m.Box(0.16f, 2.8f, 1.05f, Dye, 0.05f).At(1.65f, 0, 0.35f).MirrorX().Tinted();
        // The boards' upper faces lie at 0.18, 1.08 and 1.98, the heights at which the books and
        // ornaments below are placed. Moving a board means moving its load.
        m.Box(3.3f, 0.12f, 1, Dye).At(0, 0.06f, 0.35f).Repeat(3, new(0, 0.9f, 0)).Tinted(0.9f);
        m.Box(3.7f, 0.16f, 1.15f, Dye, 0.07f).At(0, 2.76f, 0.35f).Tinted();
        m.Books(12, 0).At(-1.5f, 0.18f, 0.2f);
        m.Books(7, 2).At(-0.25f, 1.08f, 0.2f);
        m.LittleToadstool(Cherry).Scaled(0.62f).At(-0.95f, 1.08f, 0.15f);
        m.Books(8, 3).At(-1.5f, 1.98f, 0.2f);
        m.Ball(0.26f, Sky).At(1.05f, 2.24f, 0.15f).Glowing(0.4f);
        m.Cone(0.2f, 0.3f, Cream, 0.27f).At(-1.1f, 2.92f, 0.3f);
        // The leaves already have their height when they are ringed, so the last At only carries
        // them sideways over the pot.
        m.Ellipsoid(new(0.16f, 0.26f, 0.16f), Moss).Turned(x: 35).At(0, 3.36f, 0.14f).Ring(5).At(-1.1f, 0, 0.3f);
    });

    public static readonly Mesh MatchboxBed = new(m =>
    {
        m.Box(2.9f, 0.6f, 3.7f, Pine, 0.06f);
        m.Box(2.6f, 0.3f, 3.4f, Cream, 0.14f).At(0, 0.5f, 0);
        m.Box(3.05f, 0.9f, 2.2f, Dye, 0.14f).At(0, 0.05f, -0.78f).Tinted();
        m.Box(3.1f, 0.34f, 1.8f, Walnut).At(0, 0.3f, -0.78f);
        m.Box(2.8f, 0.26f, 0.45f, Color.White, 0.12f).At(0, 0.76f, 0.4f);
        m.Star(0.55f, Gold).Scaled(1, 1, 0.2f).Turned(x: 90).At(0, 0.96f, -0.85f);
        m.Box(1.7f, 0.32f, 0.8f, Color.White, 0.16f).Turned(x: -14).At(0, 0.8f, 1.2f);
        for (var match = -3; match <= 3; match++)
        {
            // The square makes an arched headboard: 1.85 in the middle and 1.355 at match -3 and
            // 3. The red heads use the same height, so they stay on their sticks.
            var height = 1.85f - match * match * 0.055f;
            m.Box(0.17f, height, 0.17f, Pine).At(match * 0.44f, 0, 1.8f);
            m.Ellipsoid(new(0.16f, 0.22f, 0.16f), Cherry).At(match * 0.44f, height, 1.8f);
        }
    });

    public static readonly Mesh CanopyBed = new(m =>
    {
        m.Cylinder(1.8f, 0.55f, Walnut, 0.15f);
        m.Cylinder(1.66f, 0.36f, Cream, 0.17f).At(0, 0.45f, 0);
        m.Ellipsoid(new(1.6f, 0.34f, 1.25f), Dye).At(0, 0.76f, -0.48f).Tinted();
        m.Box(1, 0.3f, 0.7f, Color.White, 0.15f).Turned(-14, 12).At(0.58f, 0.82f, 0.9f).MirrorX();
        m.Tube(Cream, 0.26f, Curve.Through([new Vector3(0, 0.3f, 1.7f), new(0, 1.8f, 1.72f), new(0, 3, 1.2f)]), 0.18f);
        m.SpottedCap(new(1.6f, 0.75f, 1.1f)).Turned(x: 14).At(0, 2.9f, 0.72f);
        foreach (var x in new[] { -1.1f, -0.45f, 0.45f, 1.1f })
        {
            // Outer stars hang higher: about 2.38 at x = 1.1 against 2.21 at 0.45. The threads all
            // end at 3, up in the cap.
            var y = 2.1f + Math.Abs(x) * 0.25f;
            m.Rod(Cream, 0.015f, new(x, y, 0.3f), new(x, 3, 0.3f));
            m.Star(0.19f, Flame).At(x, y, 0.3f).Glowing();
        }
    });

    public static readonly Mesh Throne = new(m =>
    {
        m.Box(1.95f, 0.2f, 1.95f, Gold.Darker(0.15f), 0.06f);
        m.Box(1.5f, 0.5f, 1.4f, Gold, 0.1f).At(0, 0.2f, 0.1f);
        m.Box(1.25f, 0.26f, 1.3f, Dye, 0.12f).At(0, 0.66f, 0).Tinted();
        m.Box(0.22f, 0.55f, 1.3f, Gold, 0.1f).At(0.74f, 0.65f, 0.1f).MirrorX();
        m.Ball(0.18f, Gold).At(0.74f, 1.25f, -0.5f).MirrorX();
        // The outline has three peaks, at x = -0.85, 0 and 0.85, and the stones further down are
        // set on them, at the same z of 0.72.
        m.Extrude(
                Gold,
                0.22f,
                [(-0.75f, 0.6f), (0.75f, 0.6f), (0.85f, 3), (0.4f, 2.6f), (0, 3.25f), (-0.4f, 2.6f), (-0.85f, 3)]
            )
            .At(0, 0, 0.72f);
        m.Box(1.1f, 1.5f, 0.24f, Dye, 0.12f).At(0, 0.9f, 0.58f).Tinted(0.9f);
        // Mirrored first and then repeated, which gives three rows of two studs.
        m.Ball(0.05f, Gold).At(0.22f, 1.3f, 0.46f).MirrorX().Repeat(3, new(0, 0.38f, 0));
        m.Ball(0.13f, Sky).At(0.85f, 3.05f, 0.72f).MirrorX().Glowing(0.6f);
        m.Ball(0.17f, Cherry).At(0, 3.3f, 0.72f).Glowing(0.6f);
    });
}
