/*
 * Builds the meshes of machines, from the television to the flying saucer, each in a static field
 * whose lambda stacks primitives on a MeshBuilder. The models face -z, so a screen, dial or label
 * sits at a slightly smaller z than the surface it belongs to, or the body would hide it. Those
 * offsets follow from the depth of the body: change one and the other has to move with it.
 * ChartScreen, Legs, Rod and the toadstool helpers supply the shapes that recur, and Tinted marks
 * the parts that take the tint.
 */
namespace Zintra.Game;

// Whatever has a plug.
public static partial class FurnitureModels
{
    public static readonly Mesh Television = new(m =>
    {
        m.Legs(0.65f, 0.38f, 0.4f, Walnut);
        m.Box(1.85f, 1.35f, 1.2f, Dye, 0.2f).At(0, 0.36f, 0).Tinted();
        m.Box(1.25f, 1.02f, 0.12f, Cream, 0.06f).At(-0.17f, 0.52f, -0.58f);
        // Drawn around its own origin and then moved as one. The cream frame ends at z -0.58 -
        // 0.06 = -0.64, so the group goes to -0.65. The toadstool is flattened to a depth of 0.08
        // to look like part of the picture.
        m.Group(picture =>
            {
                picture.Box(1.08f, 0.86f, 0.02f, Sky);
                picture.Box(1.08f, 0.2f, 0.04f, Moss);
                picture.Disc(0.11f, 0.02f, Flame).At(0.34f, 0.68f, -0.01f);
                picture.LittleToadstool(Cherry).Scaled(0.55f, 0.55f, 0.08f).At(-0.14f, 0.14f, -0.03f);
            })
            .At(-0.17f, 0.6f, -0.65f)
            .Glowing(0.9f);
        m.Disc(0.1f, 0.08f, Cream).At(0.64f, 1.05f, -0.6f).Repeat(2, new(0, 0.28f, 0));
        m.Box(0.22f, 0.04f, 0.03f, Ink).At(0.64f, 0.6f, -0.6f).Repeat(3, new(0, 0.09f, 0));
        m.Dome(new(0.22f, 0.14f, 0.22f), Ink).At(0, 1.7f, 0);
        m.Rod(Steel, 0.025f, new(0, 1.75f, 0), new(0.45f, 2.4f, 0)).MirrorX();
        m.Ball(0.07f, Cherry).At(0.45f, 2.4f, 0).MirrorX();
    });

    public static readonly Mesh Radio = new(m =>
    {
        m.Box(1.4f, 0.85f, 0.6f, Dye, 0.16f).Tinted();
        m.Disc(0.31f, 0.04f, Cream).At(-0.28f, 0.43f, -0.29f);
        m.Box(0.42f, 0.04f, 0.02f, Walnut).At(-0.28f, 0.26f, -0.34f).Repeat(4, new(0, 0.1f, 0));
        m.Box(0.42f, 0.2f, 0.03f, Flame).At(0.34f, 0.48f, -0.3f).Glowing();
        m.Box(0.03f, 0.2f, 0.03f, Cherry).At(0.4f, 0.48f, -0.315f);
        m.Disc(0.08f, 0.08f, Cream).At(0.22f, 0.28f, -0.3f).Repeat(2, new(0.24f, 0, 0));
        // The half ring is stood upright first and then lowered to 0.38 * 0.7, about 0.27. Scaling
        // y before the turn would thin the tube and leave the arch at full height.
        m.Torus(0.38f, 0.05f, Walnut, 180).Turned(x: -90).Scaled(1, 0.7f, 1).At(0, 0.84f, 0);
        m.Rod(Steel, 0.02f, new(0.5f, 0.8f, 0.15f), new(0.8f, 1.5f, 0.15f));
    });

    public static readonly Mesh Laptop = new(m =>
    {
        m.Box(1.35f, 0.08f, 0.9f, Dye, 0.04f).At(-0.15f, 0, -0.1f).Tinted();
        m.Box(0.12f, 0.03f, 0.11f, Cream)
            .At(-0.67f, 0.08f, -0.18f)
            .Repeat(8, new(0.15f, 0, 0))
            .Repeat(3, new(0, 0, 0.14f));
        m.Box(0.45f, 0.01f, 0.18f, Cream).At(-0.15f, 0.08f, -0.41f);
        // The lid's bottom edge lies on the origin, so the turn tilts it about its hinge before it
        // moves to z 0.33, close to the back edge of the base at 0.35. ChartScreen is centred on
        // its origin, hence the lift of 0.48, about half the lid's height.
        m.Group(lid =>
            {
                lid.Box(1.35f, 0.95f, 0.07f, Dye, 0.035f).Tinted(0.85f);
                lid.ChartScreen(1.18f, 0.78f).At(0, 0.48f, -0.04f);
            })
            .Turned(x: 18)
            .At(-0.15f, 0.05f, 0.33f);
        m.Cylinder(0.14f, 0.27f, Cream, 0.03f).At(0.74f, 0, -0.25f);
        m.Cylinder(0.11f, 0.01f, Walnut).At(0.74f, 0.27f, -0.25f);
        m.Torus(0.08f, 0.025f, Cream).Turned(x: 90).At(0.89f, 0.14f, -0.25f);
    });

    public static readonly Mesh Fridge = new(m =>
    {
        m.Legs(0.55f, 0.45f, 0.15f, Steel, 0.12f);
        m.Box(1.55f, 2.6f, 1.3f, Dye, 0.24f).At(0, 0.12f, 0.1f).Tinted(0.88f);
        // The lower door ends at 1.77 and the upper one starts at 1.82, which leaves a seam of
        // 0.05. Both fronts lie at z -0.68, so the note and the magnets need a smaller z than
        // that.
        m.Box(1.45f, 1.55f, 0.24f, Dye, 0.12f).At(0, 0.22f, -0.56f).Tinted();
        m.Box(1.45f, 0.8f, 0.24f, Dye, 0.12f).At(0, 1.82f, -0.56f).Tinted();
        m.Rod(Cream, 0.05f, new(-0.5f, 1.05f, -0.74f), new(-0.5f, 1.55f, -0.74f));
        m.Rod(Cream, 0.05f, new(-0.5f, 2, -0.74f), new(-0.5f, 2.3f, -0.74f));
        m.Box(0.5f, 0.6f, 0.02f, Color.White).Turned(z: -7).At(0.15f, 0.85f, -0.69f);
        m.LittleToadstool(Cherry).Scaled(0.36f, 0.36f, 0.04f).At(0.18f, 0.94f, -0.71f);
        m.Star(0.13f, Gold).At(0.3f, 2.25f, -0.7f);
        m.Disc(0.06f, 0.04f, Plum).At(0.22f, 1.42f, -0.7f);
    });

    public static readonly Mesh TradingTerminal = new(m =>
    {
        // Each call adds another monitor to m and returns it for placing. Three calls make four
        // monitors, because the middle one is repeated upwards; its step of 0.88 clears the height
        // of 0.85.
        MeshPart Monitor() =>
            m.Group(monitor =>
            {
                monitor.Box(1.2f, 0.85f, 0.1f, Dye, 0.05f).Tinted();
                monitor.ChartScreen(1.06f, 0.7f).At(0, 0.425f, -0.055f);
            });
        m.Cylinder(0.42f, 0.07f, Ink, 0.03f).At(0, 0, 0.45f);
        m.Cylinder(0.08f, 1.6f, Steel).At(0, 0, 0.62f);
        Monitor().At(0, 0.35f, 0.5f).Repeat(2, new(0, 0.88f, 0));
        // The sign flips both the angle and the position. Turning before At pivots each monitor on
        // its own middle.
        foreach (var side in new[] { -1, 1 })
            Monitor().Turned(y: side * 24).At(side * 1.17f, 0.35f, 0.25f);
        m.Box(1.5f, 0.08f, 0.5f, Ink, 0.04f).At(0, 0, -0.5f);
        // Six columns use up Rainbow, so a seventh would index past its end. The offset 0.575 is
        // half of 5 * 0.23 and centres the row.
        for (var key = 0; key < 6; key++)
            m.Box(0.19f, 0.03f, 0.1f, Rainbow[key])
                .At(key * 0.23f - 0.575f, 0.08f, -0.63f)
                .Repeat(3, new(0, 0, 0.13f))
                .Glowing(0.7f);
        m.Cylinder(0.24f, 0.1f, Steel).At(1.2f, 0, -0.5f).MirrorX();
        m.Dome(new(0.18f, 0.12f, 0.18f), Mint).At(1.2f, 0.1f, -0.5f).Glowing(0.5f);
        m.Dome(new(0.18f, 0.12f, 0.18f), Cherry).At(-1.2f, 0.1f, -0.5f).Glowing(0.5f);
    });

    public static readonly Mesh Arcade = new(m =>
    {
        // The outline is a side view, with depth as its first number and the front at the negative
        // end. The turn brings that end round to -z, and the mirror makes the second panel. At
        // 0.12 thick and centred on x 0.7, the panels just overlap the 1.3 wide boxes between
        // them.
        m.Extrude(
                Dye,
                0.12f,
                [
                    (-0.7f, 0),
                    (0.7f, 0),
                    (0.7f, 2.9f),
                    (-0.5f, 2.9f),
                    (-0.5f, 2.4f),
                    (-0.2f, 2.3f),
                    (-0.35f, 1.45f),
                    (-0.88f, 1.3f),
                    (-0.88f, 1.05f),
                    (-0.7f, 0.95f),
                ]
            )
            .Turned(y: -90)
            .At(0.7f, 0, 0)
            .MirrorX()
            .Tinted();
        m.Box(1.3f, 2.85f, 0.75f, Ink).At(0, 0, 0.3f);
        m.Box(1.3f, 1.1f, 0.6f, Dye).At(0, 0, -0.35f).Tinted(0.7f);
        m.Box(1.3f, 0.2f, 0.8f, Ink).At(0, 1.08f, -0.45f);
        m.Box(1.3f, 0.45f, 0.4f, Gold).At(0, 2.42f, -0.27f).Glowing(0.8f);
        m.Star(0.15f, Cherry).At(-0.38f, 2.64f, -0.48f).Repeat(3, new(0.38f, 0, 0)).Glowing();
        m.Box(1.15f, 0.95f, 0.04f, Color.Hex(0x23208A)).At(0, 1.38f, -0.1f).Glowing();
        // The rows hold 4, 3 and 2 blocks and share their left edge, at heights 2.1, 1.97 and
        // 1.84.
        for (var row = 0; row < 3; row++)
            m.Box(0.22f, 0.09f, 0.02f, Rainbow[row])
                .At(-0.39f, 2.1f - row * 0.13f, -0.13f)
                .Repeat(4 - row, new(0.26f, 0, 0))
                .Glowing();
        m.Box(0.32f, 0.05f, 0.02f, Cream).At(0.15f, 1.48f, -0.13f).Glowing();
        m.Cylinder(0.03f, 0.25f, Steel).At(-0.35f, 1.28f, -0.6f);
        m.Ball(0.1f, Cherry).At(-0.35f, 1.55f, -0.6f);
        m.Dome(new(0.09f, 0.06f, 0.09f), Mint).At(0.1f, 1.28f, -0.62f).Repeat(2, new(0.27f, 0, 0));
        m.Box(0.14f, 0.22f, 0.03f, Gold).At(0.14f, 0.55f, -0.66f).MirrorX().Glowing(0.6f);
    });

    public static readonly Mesh Robot = new(m =>
    {
        m.Cylinder(0.24f, 0.2f, Ink, 0.06f).Turned(z: -90).At(0.3f, 0.24f, 0).MirrorX();
        m.Box(0.95f, 0.95f, 0.75f, Steel, 0.24f).At(0, 0.25f, 0);
        m.Extrude(Dye, 0.08f, [(0, 0), (0.24f, -0.12f), (0.24f, 0.12f)]).Tinted().At(0, 1, -0.39f).MirrorX();
        m.Ball(0.05f, Ink).At(0, 0.55f, -0.38f).Repeat(2, new(0, 0.2f, 0));
        m.Box(0.95f, 0.68f, 0.72f, Steel.Lighter(0.4f), 0.2f).At(0, 1.22f, 0);
        m.Box(0.72f, 0.38f, 0.1f, Ink, 0.05f).At(0, 1.34f, -0.33f);
        m.Disc(0.08f, 0.02f, Mint).At(0.18f, 1.53f, -0.38f).MirrorX().Glowing();
        m.SpottedCap(new(0.62f, 0.38f, 0.55f)).Turned(x: 10).At(0, 1.88f, 0.06f);
        m.Tube(
            Ink,
            0.07f,
            Curve.Through([new Vector3(-0.45f, 0.98f, 0), new(-0.68f, 0.8f, 0), new(-0.68f, 0.5f, -0.1f)])
        );
        // Written out instead of mirrored, because this arm reaches forward to carry the tray: the
        // hand ends at y 0.95, and with the tube's radius of 0.07 it meets the tray's underside at
        // 1.02.
        m.Tube(
            Ink,
            0.07f,
            Curve.Through([new Vector3(0.45f, 0.98f, 0), new(0.68f, 0.78f, -0.2f), new(0.66f, 0.95f, -0.52f)])
        );
        m.Cylinder(0.32f, 0.04f, Gold).At(0.66f, 1.02f, -0.55f);
        m.Cone(0.09f, 0.28f, Rose, 0.13f).At(0.66f, 1.06f, -0.55f);
    });

    public static readonly Mesh Saucer = new(m =>
    {
        m.Rod(Ink, 0.07f, new(0, 0.9f, 0.7f), new(0, 0.1f, 1.3f)).Ring(3);
        m.Dome(new(0.26f, 0.12f, 0.26f), Steel).At(0, 0, 1.3f).Ring(3);
        m.Lathe(Steel, [(0, 0.65f), (0.9f, 0.7f), (1.85f, 1.1f), (1.85f, 1.2f), (0, 1.2f)]);
        m.Dome(new(1.75f, 0.45f, 1.75f), Dye).At(0, 1.2f, 0).Tinted();
        // The lamps sit on the hull: at z 1.48 the dome above is 1.2 + 0.45 * sqrt(1 - (1.48 /
        // 1.75)²), about 1.44 high. New radii for the dome need a new y here.
        m.Ball(0.14f, Flame).At(0, 1.42f, 1.48f).Ring(10).Glowing();
        m.Torus(0.85f, 0.08f, Steel).At(0, 1.6f, 0);
        Vector3 head = new(0.38f, 0.33f, 0.33f);
        m.Ellipsoid(head, Mint).At(0, 1.95f, 0).Glowing(0.3f);
        m.Spot(head, Front - 28, 12, 17, Ink, 0.03f).MirrorX().At(0, 1.95f, 0);
        m.Tube(Mint, 0.02f, [new(0.12f, 2.2f, 0), new(0.22f, 2.4f, 0)], 0.05f).MirrorX();
        // Starts on the steel ring, with the same radius of 0.85, and peaks at 2.6, which leaves
        // room for the antennae that end at 2.4.
        m.Dome(new(0.85f, 1, 0.85f), Glass).At(0, 1.6f, 0);
    });
}
