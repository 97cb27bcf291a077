/*
 * Provides the shared layout and the building blocks for the land, with the house at the origin
 * and the path leading away towards negative z. The fixtures reserve places: At puts things on
 * them, and Strew keeps small things off them. Strew and Woods draw from random sources seeded by
 * their arguments, so equal arguments give an equal layout.
 */
namespace Zintra.Game;

/// <summary>Lays out the land around a house. The same house always gets the same land.</summary>
public static class Grounds
{
    public static readonly Fixture LeftBed = new("LeftBed", new(-6.5f, -10), new(1.5f), 1.5f);
    public static readonly Fixture RightBed = new("RightBed", new(6, -10), new(2, 1.5f), 1.5f);
    public static readonly Fixture Pool = new("Pool", new(-6, -17.5f), new(3, 2.5f), 0.1f);
    public static readonly Fixture Post = new("Post", new(3.5f, -20.5f), new(0.5f), 2);
    /// <summary>
    /// Must follow the four fixtures, because static fields are set in written order and the list
    /// would otherwise hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Fixture> Fixtures = [LeftBed, RightBed, Pool, Post];

    private const float Level = -0.08f;

    /// <summary>
    /// Turns the fixture's centre on the ground plan into a point at height y. Earlier moves of the
    /// part become offsets from that centre.
    /// </summary>
    public static MeshPart At(this MeshPart part, Fixture place, float y = 0) =>
        part.At(place.Centre.ConvertToVector3(y));

    /// <summary>Mottled land that is level around the house and rolls away to the horizon.</summary>
    public static MeshPart Terrain(this MeshBuilder m, Color dark, Color light, float hills)
    {
        // Rings run from the horizon inwards, close together near the house and far apart where
        // detail is lost. The final 0 closes the middle.
        float[] radii = [420, 220, 160, 125, 100, 82, 68, 56, 47, 40, 34, 29, 25, 21, 18, 15, 12, 9, 6, 0];
        // The easing argument is 0 at a distance of 62 and 1 at 112, so the hills rise between
        // these two.
        return m.Lathe(dark, [.. radii.Select(radius => (radius, Level))], sides: 44)
            .Painted(p => Color.Lerp(dark, light, Waves(p * 0.3f)))
            .Warped(p => p with { Y = p.Y + hills * Waves(p * 0.05f) * Ease.InOutSine.At((p.Length() - 62) / 50) });
    }

    /// <summary>The slab of land in a house's picture.</summary>
    public static void Slab(this MeshBuilder m, Color top, Color soil)
    {
        // The top comes out exactly at Level. The soil below ends at -0.7, inside this disc, so no
        // gap shows between them.
        m.Cylinder(16.5f, 0.8f, top, 0.4f).At(0, -0.8f + Level, -1);
        m.Cone(14.5f, 1.6f, soil, 16.2f).At(0, -2.3f, -1);
    }

    public static void SteppingStones(this MeshBuilder m, Color stone, int sides, int count = 16)
    {
        // Size, shade, turn and sideways sway all derive from i, so the path is irregular but
        // repeatable. The radii cycle through 0.85, 0.77 and 0.69.
        for (var i = 0; i < count; i++)
            m.Cone(0.85f - i % 3 * 0.08f, 0.1f, stone.Darker(i % 2 * 0.06f), 0.76f - i % 3 * 0.08f, sides)
                .Turned(y: i * 37)
                .Scaled(1.25f, 1, 0.85f)
                .At(0.55f * MathF.Sin(i * 0.9f), Level, -8.9f - 1.55f * i);
    }

    /// <summary>Small things all over the lawn and beside the house, but not on the path or in the beds.</summary>
    public static void Strew(this MeshBuilder m, int count, Func<int, MeshPart> make)
    {
        var random = new RandomSource(count);
        // Counts accepted points; a rejected one is simply drawn again. Every third item may land
        // as far back as z = 12, beside the house, and the others stay in front of it.
        for (var made = 0; made < count; )
        {
            Vector2 point = new(random.Range(-17f, 17), random.Range(-27f, made % 3 == 0 ? 12 : -7.6f));
            var taken =
                (Math.Abs(point.X) < 9.6f && point.Y > -7.6f)
                || Fixtures
                    .Append(FloorPlan.Path)
                    .Any(it => Vector2.LessThanAll(Vector2.Abs(point - it.Centre), it.Half));
            // The arguments are evaluated from left to right, so make sees the old index and the
            // turn the raised one: item 0 is turned by 67 degrees.
            if (!taken)
                make(made++).Scaled(random.Range(0.8f, 1.3f)).Turned(y: made * 67).At(point.ConvertToVector3(Level));
        }
    }

    /// <summary>Large things on a loose grid beyond the lawn, which leaves the view of the house free.</summary>
    public static IEnumerable<Model> Woods(float spacing, params Mesh[] kinds)
    {
        // Runs anew on each enumeration, which yields new models in the same layout.
        var random = new RandomSource(kinds.Length);
        // Twelve columns lie evenly about x = 0; a spacing of 8 puts them from -44 to 44.
        for (var z = -22f; z < 52; z += spacing)
        for (var x = spacing / 2 - 6 * spacing; x < 6 * spacing; x += spacing)
        {
            // Shifts of up to 0.35 of the spacing leave neighbours in a row or column at least 0.3
            // of it apart, 2.4 for a spacing of 8.
            Vector3 place = new(
                x + random.Range(-0.35f, 0.35f) * spacing,
                Level,
                z + random.Range(-0.35f, 0.35f) * spacing
            );
            var clearing = place.Z < -6 ? 21 : 16;
            // Beyond 64 the hills of Terrain begin to rise, and trees placed at Level would no
            // longer meet the ground. Behind z = 23 the clearing no longer applies, so the woods
            // close behind the house.
            if (place.Length() < 64 && (Math.Abs(place.X) > clearing || place.Z > 23))
                yield return new(random.Pick(kinds))
                {
                    Position = place,
                    Euler = new(0, random.Range(-50, 50), 0),
                    Scale = new(random.Range(0.8f, 1.25f)),
                };
        }
    }

    public static Model Land(Mesh mesh) => new(mesh) { CastsShadow = false };

    public static Model Flowing(Mesh mesh, float ripples) =>
        new SimpleTextureOffset(mesh)
        {
            Ripples = ripples,
            XSpeed = 0.12f,
            YSpeed = 0.25f,
            CastsShadow = false,
        };

    /// <summary>Specks that drift over the lawn.</summary>
    public static Particles Motes(Color color, Vector3 drift, int count = 46) =>
        new()
        {
            Position = new(0, 1.6f, -16),
            Area = new(34, 2.5f, 17),
            Velocity = drift,
            Scatter = new(0.3f, 0.15f, 0.3f),
            Count = count,
            Lifetime = 5,
            Size = 0.24f,
            Color = color,
            IsPlaying = true,
        };

    /// <summary>
    /// Speed and scatter grow with the size, so a larger plume keeps its shape: over its lifetime a
    /// puff climbs about 4 times the size and drifts 1.25 times.
    /// </summary>
    public static Particles Smoke(Vector3 from, float size, Color color) =>
        new()
        {
            Position = from,
            Velocity = new Vector3(0.25f, 0.8f, 0) * size,
            Scatter = new(0.12f * size),
            Count = 9,
            Lifetime = 5,
            Size = size,
            Growth = 2.6f,
            Color = color,
            IsPlaying = true,
        };

    /// <summary>From 0 to 1.</summary>
    private static float Waves(Vector3 p) =>
        0.5f + 0.5f * MathF.Sin(p.X + 1.7f * MathF.Sin(p.Z * 0.8f)) * MathF.Cos(p.Z * 1.1f + MathF.Sin(p.X * 0.6f));
}
