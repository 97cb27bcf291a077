/*
 * Builds windows, lanterns, the elevator cage and the meshes of a door from simple solids around
 * the origin. Window and lantern builders return a part, which the caller then scales and moves to
 * its wall, while Lift puts itself at its place in the floor plan. Arch supplies one outline to
 * window glass, window frame, door leaf and door surround, so these fit one another as long as
 * they are given matching sizes. Pane marks the glass that WindowedModel later tints.
 */
namespace Zintra.Game;

/// <summary>Windows, doors and the elevator. All face -z, with their backs on z = 0.</summary>
public static class Joinery
{
    public static readonly Color Brass = Color.Hex(0xF5BE3C);
    private static readonly Color glass = Color.Hex(0xA8E0FA);

    /// <summary>A disc whose back is at the origin and whose face looks at the camera.</summary>
    public static MeshPart Disc(this MeshBuilder m, float radius, float depth, Color color, int? sides = null) =>
        m.Cylinder(radius, depth, color, sides: sides).Turned(x: -90);

    /// <summary>The outline of a doorway with a round top, standing on the origin.</summary>
    public static List<(float X, float Y)> Arch(float width, float height, float from = 0) =>
        [
            (width / 2, from),
            .. Enumerable
                .Range(0, 11)
                .Select(i => float.SinCosPi(i / 10f))
                .Select(turn => (turn.CosPi * width / 2, height + (turn.SinPi - 1) * width / 2)),
            (-width / 2, from),
        ];

    /// <summary>
    /// The origin is the middle of the pane, whereas ArchWindow stands on its sill. A null sides
    /// leaves the pane to the default of Cylinder but gives the ring 24.
    /// </summary>
    public static MeshPart RoundWindow(this MeshBuilder m, float radius, Color frame, int? sides = null) =>
        m.Group(w =>
        {
            w.Disc(radius, 0.12f, glass, sides).Pane();
            // The profile is (radius, height) before the turn, so -0.3 ends up behind z = 0 and
            // roots the ring in the wall, even on a curved tower. Its inner edge overlaps the
            // glass by 0.04 to leave no gap.
            w.Lathe(
                    frame,
                    [(radius + 0.2f, -0.3f), (radius + 0.2f, 0.24f), (radius - 0.04f, 0.24f), (radius - 0.04f, 0)],
                    sides ?? 24
                )
                .Turned(x: -90);
            // A box grows upwards from its base, so it starts at -radius to be centred, and the
            // crossbar drops by half its own 0.1.
            w.Box(0.1f, 2 * radius, 0.36f, frame).At(0, -radius, 0);
            w.Box(2 * radius, 0.1f, 0.36f, frame).At(0, -0.05f, 0);
        });

    public static MeshPart ArchWindow(this MeshBuilder m, float width, float height, Color frame) =>
        m.Group(w =>
        {
            w.Extrude(glass, 0.3f, Arch(width, height)).Pane();
            w.Tube(frame, 0.14f, [.. Arch(width, height).Select(p => new Vector3(p.X, p.Y, -0.14f))]);
            w.Box(0.09f, height, 0.38f, frame);
            // The bar sits where the straight sides meet the round top: for 1.7 by 2.8 that is 2.8
            // - 0.85 = 1.95. The height must therefore be at least half the width.
            w.Box(width, 0.09f, 0.38f, frame).At(0, height - width / 2, 0);
            w.Box(width + 0.6f, 0.2f, 0.9f, frame, 0.07f).At(0, -0.15f, 0);
        });

    public static DoorDesign Door(DoorAnimStyle style, Color leaf, Color frame)
    {
        const float width = FloorPlan.DoorWidth;
        const float height = 3.9f;
        // The lower boards end at this height and the upper leaf's outline starts from it, so both
        // must use the same value. It has to stay below height - width / 2, where the arch begins
        // to curve.
        const float cut = 1.35f;
        return new(
            style,
            new(m =>
            {
                // Five boards with centres from -0.4 to 0.4 of the width fill the doorway exactly.
                m.Box(width / 5, cut, 0.2f, leaf, 0.06f).At(-width * 0.4f, 0, 0).Repeat(5, new(width / 5, 0, 0));
                m.Box(width, 0.16f, 0.3f, frame, 0.05f).At(0, cut - 0.12f, 0);
                m.Ball(0.15f, Brass).At(0.9f, 0.95f, -0.2f).MirrorZ();
            }),
            new(m =>
            {
                m.Extrude(leaf, 0.2f, Arch(width, height, cut));
                m.Disc(0.58f, 0.16f, frame).At(0, 2.65f, 0);
                m.Disc(0.44f, 0.2f, Color.Hex(0xFFE39A)).At(0, 2.65f, 0).Glowing();
            }),
            new(m =>
            {
                m.Extrude(Color.Hex(0xE89B4A), 0.06f, Arch(width, height)).At(0, 0, 0.09f).Glowing(0.7f);
                m.Tube(frame, 0.34f, [.. Arch(width + 0.5f, height + 0.25f).Select(p => new Vector3(p.X, p.Y, 0.1f))]);
                m.Lantern(frame.Darker(0.4f), Color.Hex(0xFFDD8A)).At(2.4f, 2.9f, -0.2f).MirrorX();
            })
        );
    }

    /// <summary>The cage in the far corner, with its call lights.</summary>
    public static void Lift(this MeshBuilder m, Color back, Color metal) =>
        m.Group(l =>
            {
                l.Cylinder(1.45f, 0.04f, metal);
                l.Cylinder(1.22f, 0.05f, back.Darker(0.15f));
                l.Torus(0.85f, 0.04f, Color.Hex(0xFFF0B0)).At(0, 0.04f, 0).Glowing();
                l.Lathe(back, [(1.4f, 0), (1.4f, 4.1f)], sweep: 170).FadingTo(back.Lighter(0.3f)).TwoSided();
                // Six posts, 36 degrees apart, cover the back half and leave the front open.
                // Moving before turning swings each post round the axis of the cage.
                for (var around = -90; around <= 90; around += 36)
                    l.Cylinder(0.07f, 4.1f, metal).At(0, 0, 1.35f).Turned(y: around);
                l.Torus(1.38f, 0.12f, metal, sweep: 186).At(0, 4.1f, 0);
                l.Box(1.5f, 0.75f, 0.14f, back.Darker(0.55f), 0.07f).At(0, 4.15f, 0.9f);
                (float, float)[] arrow = [(-0.26f, -0.22f), (0.26f, -0.22f), (0, 0.24f)];
                l.Extrude(Theme.GainText, 0.2f, arrow).At(-0.34f, 4.52f, 0.9f).Glowing();
                // The same triangle is turned about its own origin before it is moved; the other
                // way round it would swing away from the sign.
                l.Extrude(Theme.LossText, 0.2f, arrow).Turned(z: 180).At(0.34f, 4.52f, 0.9f).Glowing();
            })
            .At(FloorPlan.Lift.Centre.ConvertToVector3(0));

    public static MeshPart Lantern(this MeshBuilder m, Color iron, Color light) =>
        m.Group(l =>
        {
            l.Cone(0.2f, 0.5f, light, 0.28f, sides: 6).Glowing();
            l.Cone(0.38f, 0.28f, iron, sides: 6).At(0, 0.5f, 0);
            l.Cylinder(0.24f, 0.08f, iron, sides: 6).At(0, -0.06f, 0);
        });

    // A WindowedModel tints these with the time of day.
    private static MeshPart Pane(this MeshPart part) => part.Glowing().Tinted();
}
