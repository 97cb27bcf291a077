/*
 * Supplies the palette and the small builders that the furniture meshes share. Each helper adds
 * its shapes to the caller's MeshBuilder and returns a MeshPart, so the caller can go on to place,
 * mirror, tint or light it in the same chain. Helpers build on one another, as when
 * LittleToadstool sets a SpottedCap on its stem. They keep no state between calls.
 */
namespace Zintra.Game;

/// <summary>The furniture's meshes. Each stands on the middle of its footprint and faces -z, towards the camera.</summary>
public static partial class FurnitureModels
{
    /// <summary>
    /// The heading in degrees that points to -z. Subtracting from it and mirroring gives a pair:
    /// Front - 22 is 158 for one eye, and MirrorX adds the other.
    /// </summary>
    private const float Front = 180;

    // Properties, because the order in which the files of a partial class set their fields is not fixed.
    private static Color Oak => Color.Hex(0xC98548);
    private static Color Walnut => Color.Hex(0x7A4526);
    private static Color Pine => Color.Hex(0xF0C382);
    private static Color Cream => Color.Hex(0xFFF3DC);
    private static Color Gold => Color.Hex(0xFFC42E);
    private static Color Steel => Color.Hex(0xB9C2D6);
    private static Color Ink => Color.Hex(0x2A2440);
    private static Color Cherry => Color.Hex(0xF0384A);
    private static Color Moss => Color.Hex(0x4DB35B);
    private static Color Sky => Color.Hex(0x4DC3FF);
    private static Color Plum => Color.Hex(0x9459EB);
    private static Color Rose => Color.Hex(0xFF8FB8);
    private static Color Mint => Color.Hex(0x34F0C0);
    private static Color Flame => Color.Hex(0xFFE58A);
    private static Color Glass => new(0.75f, 0.92f, 1, 0.3f);
    /// <summary>
    /// A new array on each read. Books takes its remainder by a literal 6 and other loops index it
    /// directly, so its length must not shrink.
    /// </summary>
    private static Color[] Rainbow => [Cherry, Gold, Moss, Sky, Plum, Rose];

    /// <summary>For the parts that are tinted, whose own colour is never seen.</summary>
    private static Color Dye => Color.White;

    private static MeshPart Legs(
        this MeshBuilder m,
        float x,
        float z,
        float height,
        Color color,
        float radius = 0.1f
    ) => m.Cone(radius * 0.7f, height, color, radius).At(x, 0, z).MirrorX().MirrorZ();

    private static MeshPart Rod(this MeshBuilder m, Color color, float radius, Vector3 from, Vector3 to) =>
        m.Tube(color, radius, [from, to]);

    private static MeshPart SpottedCap(this MeshBuilder m, Vector3 radii, Color? color = null) =>
        m.Group(cap =>
        {
            // Without a colour the dome takes the full tint; with one the tint's strength is 0 and
            // the given colour stays. The spots remain cream either way.
            cap.Dome(radii, color ?? Dye).Tinted(color == null ? 1 : 0);
            cap.Spot(radii, 0, 90, 13, Cream, 0.025f);
            // Even spots sit at 50 degrees up and odd ones, slightly smaller, at 22, which
            // staggers two rings of five.
            for (var i = 0; i < 10; i++)
                cap.Spot(radii, i * 36, i % 2 == 0 ? 50 : 22, i % 2 == 0 ? 12 : 10, Cream, 0.025f);
        });

    /// <summary>One unit high and wide.</summary>
    private static MeshPart LittleToadstool(this MeshBuilder m, Color? color = null) =>
        m.Group(toadstool =>
        {
            // The stem ends at 0.62, just inside the cap that starts at 0.6. The cap adds 0.4,
            // which makes the height 1, so a caller's scale is also the finished size.
            toadstool.Lathe(Cream, [(0, 0), (0.2f, 0), (0.23f, 0.12f), (0.19f, 0.35f), (0.15f, 0.62f)]);
            toadstool.SpottedCap(new(0.5f, 0.4f, 0.5f), color).At(0, 0.6f, 0);
        });

    /// <summary>Two eyes and two cheeks on the front of a head of those radii.</summary>
    private static MeshPart Face(this MeshBuilder m, Vector3 radii, float up = 8) =>
        m.Group(face =>
        {
            // The radii and the later placement must match those of the head, or the features
            // float or sink.
            face.Spot(radii, Front - 22, up, 7, Ink, 0.03f).MirrorX();
            face.Spot(radii, Front - 42, up - 14, 9, Rose, 0.02f).MirrorX();
        });

    /// <summary>
    /// Ten corners 36 degrees apart alternate between the full radius and 0.48 of it, which makes
    /// five points.
    /// </summary>
    private static MeshPart Star(this MeshBuilder m, float radius, Color color) =>
        m.Extrude(
            color,
            radius / 3,
            [
                .. Enumerable
                    .Range(0, 10)
                    .Select(i => MeshBuilder.Direction(i * 36, 0) * (i % 2 == 0 ? radius : radius * 0.48f))
                    .Select(point => (point.X, point.Z)),
            ]
        );

    /// <summary>A lit screen, centred on the origin, with a candle chart that is going well.</summary>
    private static MeshPart ChartScreen(this MeshBuilder m, float width, float height) =>
        m.Group(screen =>
            {
                screen.Box(1, 1, 0.02f, Color.Hex(0x1B1252)).At(0, -0.5f, 0);
                float[] closes = [-0.38f, -0.15f, -0.3f, 0, 0.17f, -0.02f, 0.22f, 0.42f];
                // Each candle spans two neighbouring closes, so eight values give seven candles.
                // From -0.38 to -0.15 is a mint one 0.23 high standing on -0.38; the next falls to
                // -0.3 and is cherry. Closes must stay within half a unit of 0 to fit the screen.
                for (var i = 1; i < closes.Length; i++)
                    screen
                        .Box(
                            0.085f,
                            Math.Abs(closes[i] - closes[i - 1]),
                            0.02f,
                            closes[i] > closes[i - 1] ? Mint : Cherry
                        )
                        .At(i * 0.125f - 0.5f, Math.Min(closes[i], closes[i - 1]), -0.015f);
            })
            .Scaled(width, height, 1)
            .Glowing();

    /// <summary>A row of books that starts at the origin and runs along +x.</summary>
    private static MeshPart Books(this MeshBuilder m, int count, int firstColor) =>
        m.Group(row =>
        {
            for (var i = 0; i < count; i++)
            {
                var x = 0.12f + i * 0.25f;
                // Steps of 5 modulo 6 walk backwards through the six colours before one recurs.
                // With firstColor 0 the heights run 0.52, 0.7, 0.64, 0.58. A negative firstColor
                // could produce a negative index.
                row.Box(0.22f, 0.52f + (i * 7 + firstColor) % 4 * 0.06f, 0.55f, Rainbow[(firstColor + i * 5) % 6])
                    .At(x, 0, 0);
                row.Box(0.14f, 0.06f, 0.02f, Cream).At(x, 0.36f, -0.28f);
            }
        });

    private static MeshPart Keys(this MeshBuilder m, int count) =>
        m.Group(keys =>
        {
            for (var i = 0; i < count; i++)
            {
                var x = (i - (count - 1) / 2f) * 0.17f;
                keys.Box(0.155f, 0.08f, 0.46f, Color.White).At(x, 0, 0);
                // A black key follows each white one except the third and seventh of an octave, as
                // on a piano that starts at C. The last white key gets none, so nothing overhangs
                // the end.
                if (i % 7 is not (2 or 6) && i < count - 1)
                    keys.Box(0.1f, 0.13f, 0.27f, Ink).At(x + 0.085f, 0, 0.1f);
            }
        });
}
