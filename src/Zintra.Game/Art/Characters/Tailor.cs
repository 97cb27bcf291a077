/*
 * Dresses a Stem by asking it where its surface lies and adding shapes to the given MeshBuilder at
 * those places. Small features go through Dab to Pin, which sets a part on the front; drawn lines
 * go through Stroke, and cloth is lathed from the stem's profile. Heights come from the stem's
 * eye, mouth and collar levels, while sideways places and sizes are plain numbers. Methods that
 * return a MeshPart let the caller go on changing it.
 */
namespace Zintra.Game;

/// <summary>Puts features and clothes on a stem.</summary>
public sealed class Tailor(MeshBuilder mesh, Stem stem)
{
    public static readonly Color Ink = Color.Hex(0x2A1533);
    public static readonly Color Gold = Color.Hex(0xFFC832);
    public static readonly Color Linen = Color.Hex(0xFFFBF2);

    private const int Sides = 28;
    /// <summary>
    /// Gap between skin and garment. Panel takes 1.7 times as much, 0.0595, so a bib lies in front
    /// of a coat.
    /// </summary>
    private const float Cloth = 0.035f;

    public MeshBuilder Mesh => mesh;
    public Stem Stem => stem;

    public void Skin() => mesh.Lathe(stem.Skin, stem.Profile(0, stem.Height, steps: 20), Sides);

    /// <summary>A garment all round, from the ground up to the collar.</summary>
    public void Coat(Color color)
    {
        mesh.Lathe(color, stem.Profile(0, stem.CollarLevel, Cloth), Sides);
        Belt(stem.CollarLevel, 0.045f, color.Darker(0.15f));
    }

    public MeshPart Belt(float y, float thickness, Color color) =>
        mesh.Torus(stem.RadiusAt(y) + Cloth, thickness, color).At(0, y, 0);

    /// <summary>A bib of cloth down the front, that many degrees wide.</summary>
    public MeshPart Panel(float from, float to, float degrees, Color color) =>
        mesh.Lathe(color, stem.Profile(from, to, Cloth * 1.7f, 8), Sides, degrees);

    /// <summary>A line drawn on the front through points given as x and height.</summary>
    public MeshPart Stroke(Color color, float width, float lift, params (float X, float Y)[] points) =>
        mesh.Tube(color, width, Curve.Through([.. points.Select(p => stem.Front(p.X, p.Y, lift))]));

    /// <summary>Moves a flat part, built facing +z, onto the front and turns it along the surface.</summary>
    public MeshPart Pin(MeshPart part, float x, float y, float lift = 0)
    {
        var place = stem.Front(x, y, lift);
        // The angle is 0 at x = 0 and 45 degrees where x equals z. Turning comes before moving, so
        // the part spins about its own origin. If x is wider than the stem, Front gives z = 0 and
        // the part faces straight sideways.
        return part.Turned(y: float.RadiansToDegrees(MathF.Atan2(place.X, place.Z))).At(place);
    }

    public MeshPart Dab(
        Color color,
        float x,
        float y,
        float width,
        float height,
        float depth = 0.03f,
        float lift = 0
    ) => Pin(mesh.Ellipsoid(new(width, height, depth), color), x, y, lift);

    public void Eye(float x, float size = 1, float rise = 0)
    {
        var y = stem.EyeLevel + rise;
        Dab(Ink, x, y, 0.075f * size, 0.11f * size, 0.045f);
        // Lift 0.034 plus depth 0.02 reaches 0.054, past the ink's 0.045, so the glint is not
        // buried. Neither number grows with size.
        Dab(Color.White, x + 0.022f * size, y + 0.042f * size, 0.028f * size, 0.032f * size, 0.02f, 0.034f).Glowing();
    }

    public void Eyes(float size = 1)
    {
        // Two calls instead of a mirror, which would put the glints on opposite sides of the two
        // eyes.
        Eye(-0.21f, size);
        Eye(0.21f, size);
    }

    /// <param name="frown">How much lower their inner ends lie; below 0 they look kind.</param>
    public void Brows(Color color, float frown, float width = 0.025f)
    {
        var y = stem.EyeLevel + 0.19f;
        // A frown of 0.05 puts the inner end 0.05 below y and the outer end 0.03 above it.
        Stroke(color, width, 0.01f, (0.11f, y - frown), (0.21f, y + 0.015f), (0.32f, y + frown - 0.02f)).MirrorX();
    }

    public void Cheeks() => Dab(Color.Hex(0xFF9C9C), 0.36f, stem.EyeLevel - 0.15f, 0.09f, 0.06f, 0.02f).MirrorX();

    public void Smile(float width = 0.11f, Color? color = null) =>
        Stroke(
            color ?? Ink,
            0.022f,
            0,
            (-width, stem.MouthLevel + 0.04f),
            (0, stem.MouthLevel - 0.03f),
            (width, stem.MouthLevel + 0.04f)
        );

    /// <summary>An open, laughing mouth.</summary>
    public void Laugh(float width)
    {
        var y = stem.MouthLevel + 0.05f;
        Pin(mesh.Dome(new(width, 0.16f, 0.04f), Color.Hex(0x6B1530)).Turned(z: 180), 0, y);
        // Tongue and teeth reach 0.042 and 0.05 with their lifts, just ahead of the mouth's 0.04.
        Dab(Color.Hex(0xFF6F86), 0, y - 0.11f, width * 0.5f, 0.04f, lift: 0.012f);
        Dab(Color.White, 0, y - 0.015f, width * 0.75f, 0.025f, lift: 0.02f);
    }

    public void Buttons(Color color, float x = 0)
    {
        // Counting from 1 puts the buttons 0.24 and 0.44 below the collar; their lift of 0.07
        // clears a Panel.
        for (var i = 1; i <= 2; i++)
            Dab(color, x, stem.CollarLevel - 0.2f * i - 0.04f, 0.045f, 0.045f, lift: 0.07f);
    }

    public void Tie(Color color) =>
        Pin(
            mesh.Extrude(
                    color,
                    0.06f,
                    [
                        (-0.07f, 0),
                        (-0.035f, -0.1f),
                        (-0.1f, -0.36f),
                        (0, -0.47f),
                        (0.1f, -0.36f),
                        (0.035f, -0.1f),
                        (0.07f, 0),
                    ]
                )
                .Turned(x: -4),
            0,
            stem.CollarLevel + 0.02f,
            0.085f
        );

    /// <summary>A string of beads round the neck that sags in front.</summary>
    public void Necklace(Color color, float bead, float sag)
    {
        for (var around = 0; around < 360; around += 12)
        {
            var way = MeshBuilder.Direction(around, 0);
            // The cube keeps the sag to the front: the full sag where way.Z is 1, an eighth of it
            // at 0.5, none behind. The radius is then read at the lowered height, so the beads
            // follow the body.
            var y = stem.CollarLevel + 0.04f - sag * MathF.Pow(Math.Max(0, way.Z), 3);
            mesh.Ball(bead, color).At(way * (stem.RadiusAt(y) + 0.08f) + new Vector3(0, y, 0));
        }
    }
}
