/*
 * Builds the meshes of instruments, games and other pastimes, each in a lambda that fills the
 * MeshBuilder it is given. Things that lean, such as the painting, the guitar, the horn and the
 * telescope's tube, are built straight in a Group of their own, where measures are easy to read,
 * and are tilted and placed as a whole afterwards. Boards and balls are laid out by loops that
 * turn a running number into a place and a colour.
 */
namespace Zintra.Game;

// Music, games and other ways to wait for the opening bell.
public static partial class FurnitureModels
{
    public static readonly Mesh Easel = new(m =>
    {
        m.Rod(Oak, 0.06f, new(0.65f, 0.06f, -0.4f), new(0.08f, 2.7f, 0.15f)).MirrorX();
        m.Rod(Oak, 0.06f, new(0, 0.06f, 0.85f), new(0, 2.5f, 0.15f));
        m.Group(painting =>
            {
                painting.Box(1.7f, 0.1f, 0.3f, Oak).At(0, -0.1f, -0.05f);
                painting.Box(1.55f, 1.35f, 0.08f, Cream);
                // The layers grow deeper from canvas to sky to hills, 0.08, 0.1 and 0.12, so each
                // stands 0.01 in front of the one behind it.
                painting.Box(1.38f, 1.18f, 0.1f, Sky.Lighter(0.5f)).FadingTo(Sky).At(0, 0.085f, 0);
                painting.Extrude(
                    Moss,
                    0.12f,
                    [(-0.69f, 0.085f), (0.69f, 0.085f), (0.69f, 0.5f), (0.25f, 0.36f), (-0.3f, 0.46f), (-0.69f, 0.35f)]
                );
                painting.Disc(0.15f, 0.02f, Gold).At(0.42f, 1, -0.05f);
                painting.LittleToadstool().Scaled(0.75f, 0.75f, 0.06f).At(-0.18f, 0.28f, -0.07f);
            })
            .Turned(x: 12)
            .At(0, 1, -0.33f);
        for (var pot = 0; pot < 3; pot++)
        {
            m.Cylinder(0.15f, 0.24f, Steel).At(pot * 0.36f - 0.36f, 0, -0.75f);
            // The pots take Rainbow entries 0, 3 and 1.
            m.Dome(new(0.13f, 0.04f, 0.13f), Rainbow[pot * 3 % 5]).At(pot * 0.36f - 0.36f, 0.24f, -0.75f);
        }
    });

    public static readonly Mesh Guitar = new(m =>
    {
        m.Rod(Ink, 0.04f, new(0, 0.4f, 0.05f), new(0, 0.04f, 0.5f)).Ring(3).At(0, 0, 0.1f);
        m.Group(guitar =>
            {
                guitar.Disc(0.55f, 0.26f, Dye).At(0, 0.55f, 0.13f).Tinted();
                // Slightly thinner than the lower disc, so that the fronts do not share a plane
                // where the two overlap.
                guitar.Disc(0.41f, 0.25f, Dye).At(0, 1.12f, 0.125f).Tinted();
                guitar.Disc(0.21f, 0.01f, Cream).At(0, 0.95f, -0.13f);
                guitar.Disc(0.16f, 0.02f, Ink).At(0, 0.95f, -0.13f);
                guitar.Box(0.17f, 1.1f, 0.1f, Walnut).At(0, 1.2f, -0.11f);
                guitar.Box(0.27f, 0.38f, 0.1f, Oak, 0.04f).At(0, 2.25f, -0.11f);
                guitar.Ball(0.04f, Gold).At(0.17f, 2.32f, -0.11f).Repeat(3, new(0, 0.11f, 0)).MirrorX();
                guitar.Box(0.38f, 0.09f, 0.05f, Walnut).At(0, 0.42f, -0.15f);
                guitar.Box(0.014f, 1.85f, 0.01f, Cream).At(-0.05f, 0.48f, -0.175f).Repeat(3, new(0.05f, 0, 0));
            })
            .Turned(x: 12)
            .At(0, 0.15f, -0.2f);
    });

    public static readonly Mesh ChessSet = new(m =>
    {
        m.Box(1.5f, 0.12f, 1.5f, Walnut, 0.04f);
        for (var square = 0; square < 36; square++)
        {
            // Square 16 is row 2, column 4, and lies at x = 0.33, z = -0.11. Six squares of 0.22
            // centre on the board when the first is at -0.55.
            var (row, column) = Math.DivRem(square, 6);
            Vector3 place = new(column * 0.22f - 0.55f, 0.12f, row * 0.22f - 0.55f);
            m.Box(0.22f, 0.01f, 0.22f, (row + column) % 2 == 0 ? Cream : Oak).At(place);
            // Only the listed squares carry a piece; the others end here with just their tile.
            if (square is not (0 or 2 or 3 or 5 or 7 or 16 or 20 or 28 or 30 or 32 or 33 or 35))
                continue;
            var height = column is 2 or 3 ? 0.3f : 0.16f;
            m.Cone(0.07f, height, Cream, 0.035f).At(place);
            // Rows 0 to 2 hold the dyed side and rows 3 to 5 the ink one, whose tint of 0 goes
            // with its own colour. Square 20, at row 3 and column 2, is thus a tall ink piece, and
            // square 16 a short dyed one.
            m.Dome(new(0.11f), row < 3 ? Dye : Ink).At(place).At(0, height, 0).Tinted(row < 3 ? 1 : 0);
        }
    });

    public static readonly Mesh Gramophone = new(m =>
    {
        m.Box(1.15f, 0.45f, 1.15f, Dye, 0.07f).Tinted();
        m.Box(1.25f, 0.08f, 1.25f, Walnut, 0.03f);
        m.Cylinder(0.48f, 0.04f, Ink).At(0, 0.45f, -0.05f);
        m.Cylinder(0.15f, 0.05f, Cherry).At(0, 0.45f, -0.05f);
        // The points are used without a Curve, so the crank keeps its sharp bends.
        m.Tube(Steel, 0.03f, [new(0.55f, 0.28f, 0), new(0.75f, 0.28f, 0), new(0.77f, 0.12f, 0), new(0.92f, 0.12f, 0)]);
        m.Tube(
            Gold,
            0.06f,
            Curve.Through([new Vector3(0, 0.45f, 0.48f), new(0, 0.9f, 0.62f), new(0, 1.15f, 0.4f)]),
            0.1f
        );
        // The horn is built upright with its narrow end at the origin, so the tilt swings it about
        // that end, which then lands by the tip of the arm at (0, 1.15, 0.4). It is open, hence
        // the two-sided wall.
        m.Group(horn =>
            {
                horn.Lathe(Gold, Curve.Through([(0.09f, 0), (0.18f, 0.4f), (0.36f, 0.7f), (0.62f, 0.85f)]), sides: 12)
                    .TwoSided();
                horn.Cylinder(0.17f, 0.02f, Walnut).At(0, 0.38f, 0);
                horn.Torus(0.61f, 0.04f, Gold.Lighter(0.3f)).At(0, 0.85f, 0);
            })
            .Turned(x: -58)
            .At(0, 1.13f, 0.42f);
    });

    public static readonly Mesh Telescope = new(m =>
    {
        m.Rod(Walnut, 0.06f, new(0, 1.35f, 0.05f), new(0, 0.06f, 0.75f)).Ring(3);
        m.Ball(0.18f, Gold).At(0, 1.4f, 0);
        // The sections follow each other along y and overlap by 0.05 to 0.1, so no gap opens
        // between them. The tilt is applied to the finished tube; lengths here are measured along
        // it.
        m.Group(tube =>
            {
                tube.Cylinder(0.08f, 0.4f, Gold).At(0, -0.95f, 0);
                tube.Cylinder(0.17f, 0.5f, Cream, 0.04f).At(0, -0.65f, 0);
                tube.Cone(0.22f, 1, Dye, 0.28f).At(0, -0.25f, 0).Tinted();
                tube.Cylinder(0.32f, 0.18f, Gold, 0.04f).At(0, 0.7f, 0);
                tube.Dome(new(0.26f, 0.07f, 0.26f), Sky).At(0, 0.88f, 0).Glowing(0.6f);
                tube.Torus(0.22f, 0.04f, Gold).At(0, -0.22f, 0);
                tube.Star(0.14f, Flame).At(0, 0.25f, -0.26f);
            })
            .Turned(y: 20, z: -56)
            .At(0, 1.68f, 0);
    });

    public static readonly Mesh Drums = new(m =>
    {
        // Builds a drum standing on the origin. The cream core is 0.03 narrower and 0.02 taller
        // than the shell, so it shows as the skin on top, and hoops go round near the bottom and
        // at the top.
        MeshPart Drum(float radius, float depth) =>
            m.Group(drum =>
            {
                drum.Cylinder(radius, depth, Dye).Tinted();
                drum.Cylinder(radius - 0.03f, depth + 0.02f, Cream);
                drum.Torus(radius, 0.04f, Steel).At(0, 0.04f, 0).Repeat(2, new(0, depth - 0.04f, 0));
            });
        // Laid on its side, the drum runs from z = -0.3 to about -1.12, which is why the flattened
        // toadstool sits at -1.13.
        Drum(0.72f, 0.8f).Turned(x: -90).At(0, 0.76f, -0.3f);
        m.LittleToadstool(Cherry).Scaled(0.8f, 0.8f, 0.05f).At(0, 0.36f, -1.13f);
        Drum(0.34f, 0.36f).Turned(x: 18).At(0.42f, 1.4f, -0.55f).MirrorX();
        Drum(0.46f, 0.45f).At(1.2f, 0.6f, 0).MirrorX();
        // Ring works about the origin, so the stand's feet are spread before it is moved under its
        // drum and mirrored.
        m.Rod(Steel, 0.035f, new(0, 0.6f, 0.2f), new(0, 0.04f, 0.45f)).Ring(3).At(1.2f, 0, 0).MirrorX();
        m.Cylinder(0.035f, 2, Steel).At(1.35f, 0, 0.8f).MirrorX();
        m.Cone(0.55f, 0.14f, Gold, 0.05f).Turned(z: 12).At(1.35f, 1.95f, 0.8f).MirrorX();
        m.LittleToadstool().Scaled(1, 0.8f, 1).At(0, 0, 1.1f);
        m.Rod(Pine, 0.03f, new(0.95f, 1.12f, -0.25f), new(1.45f, 1.12f, 0.2f)).Repeat(2, new(0.1f, 0, -0.1f));
    });

    public static readonly Mesh PoolTable = new(m =>
    {
        m.Legs(2.2f, 1.2f, 0.7f, Walnut, 0.32f);
        m.Box(5.4f, 0.45f, 3.3f, Walnut, 0.14f).At(0, 0.65f, 0);
        m.Box(4.9f, 0.02f, 2.8f, Dye).At(0, 1.1f, 0).Tinted();
        m.Box(5.5f, 0.22f, 0.32f, Oak, 0.09f).At(0, 1.02f, 1.55f).MirrorZ();
        m.Box(0.32f, 0.22f, 3.4f, Oak, 0.09f).At(2.6f, 1.02f, 0).MirrorX();
        // Three pockets along one side, at x = -2.4, 0 and 2.4, and their mirror images make six.
        m.Cylinder(0.2f, 0.135f, Ink).At(-2.4f, 1.115f, 1.36f).Repeat(3, new(2.4f, 0, 0)).MirrorZ();
        for (var row = 0; row < 3; row++)
        for (var ball = 0; ball <= row; ball++)
            m.Ball(0.14f, Rainbow[row * (row + 1) / 2 + ball]).At(0.9f + row * 0.26f, 1.26f, (ball - row / 2f) * 0.29f);
        m.Ball(0.14f, Color.White).At(-0.7f, 1.26f, 0.1f);
        m.Tube(Pine, 0.03f, [new(-1, 1.2f, 0), new(-2.8f, 1.36f, -0.9f)], 0.06f);
    });

    public static readonly Mesh Piano = new(m =>
    {
        // Seen from above: a straight keyboard side and a curved tail. Body, gold plate and lid
        // share it, so they keep the same shape.
        List<(float, float)> outline =
        [
            (-1.35f, -0.5f),
            (1.35f, -0.5f),
            .. Curve.Through([(1.35f, 0.2f), (0.6f, 0.75f), (0.1f, 1.65f), (-0.9f, 1.85f), (-1.35f, 1.3f)]),
        ];
        m.Cone(0.1f, 0.85f, Gold, 0.17f).At(1.1f, 0, -0.5f).MirrorX();
        m.Cone(0.1f, 0.85f, Gold, 0.17f).At(-0.55f, 0, 1.4f);
        m.Extrude(Dye, 0.55f, outline).Turned(x: 90).At(0, 1.1f, 0).Tinted();
        // Shrunk to leave a rim of the case around it, and its top at 1.39 stands just over the
        // body's 1.375.
        m.Extrude(Gold, 0.02f, outline).Turned(x: 90).Scaled(0.88f, 1, 0.86f).At(-0.03f, 1.38f, 0.06f);
        m.Box(0.03f, 0.02f, 1, Walnut).At(-1, 1.39f, 0.25f).Repeat(7, new(0.22f, 0, 0));
        // The lid is moved so that its left edge lies at x = 0, opened there by 30 degrees, and
        // then moved back. Without the first move it would turn about its middle and cut into the
        // case.
        m.Extrude(Dye, 0.07f, outline).Turned(x: 90).At(1.35f, 0, 0).Turned(z: 30).At(-1.35f, 1.42f, 0).Tinted(0.9f);
        // The prop's upper end fits the lid's angle: 2.05 from the hinge, the underside is at
        // about 2.56. Change the two together.
        m.Rod(Gold, 0.035f, new(1.1f, 1.38f, 0), new(0.7f, 2.56f, 0));
        m.Box(2.7f, 0.22f, 0.6f, Dye, 0.05f).At(0, 0.83f, -0.75f).Tinted(0.85f);
        m.Keys(14).At(0, 1.05f, -0.76f);
        m.Box(0.6f, 0.45f, 0.02f, Cream).Turned(x: 15).At(0.1f, 1.3f, -0.52f);
        // The bench: its legs are built about the origin and then moved out before the keys, under
        // a seat that starts 0.03 below their tops.
        m.Legs(0.55f, 0.18f, 0.45f, Gold, 0.07f).At(0, 0, -1.55f);
        m.Box(1.45f, 0.22f, 0.62f, Cherry, 0.1f).At(0, 0.42f, -1.55f);
    });
}
