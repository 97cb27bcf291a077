namespace Zintra.Engine;

// The shapes that are turned about the y axis.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Spins a profile that runs from the bottom, over the outside, to the top. Gentle bends are shaded smooth and sharp
    /// ones keep their edge; see <see cref="Curve"/> for a flowing profile.
    /// </summary>
    /// <param name="sweep">Under 360 degrees it is open towards -z, the camera's side.</param>
    public MeshPart Lathe(
        Color color,
        IReadOnlyList<(float Radius, float Y)> profile,
        int? sides = null,
        float sweep = 360
    )
    {
        var rings = Outline.WithNormals([.. profile.Select(p => new Vector2(p.Radius, p.Y))], closed: false);
        return Spin(color, rings, sides, sweep);
    }

    public MeshPart Ball(float radius, Color color) => Ellipsoid(new(radius), color);

    public MeshPart Ellipsoid(Vector3 radii, Color color)
    {
        var sides = SidesFor(Largest(radii));
        return Spin(color, Arc(default, 1, -90, 90, (sides + 1) / 2), sides).Scaled(radii.X, radii.Y, radii.Z);
    }

    /// <summary>The upper half of an ellipsoid, closed below.</summary>
    public MeshPart Dome(Vector3 radii, Color color)
    {
        var sides = SidesFor(Largest(radii));
        List<OutlinePoint> underside = [new(default, -Vector2.UnitY), new(Vector2.UnitX, -Vector2.UnitY)];
        return Spin(color, [.. underside, .. Arc(default, 1, 0, 90, sides / 4 + 1)], sides)
            .Scaled(radii.X, radii.Y, radii.Z);
    }

    /// <param name="round">The radius of its two rims; as large as the radius, it makes a capsule.</param>
    public MeshPart Cylinder(float radius, float height, Color color, float round = 0, int? sides = null)
    {
        round = Math.Min(round, Math.Min(radius, height / 2));
        if (round <= 0)
            return Cone(radius, height, color, radius, sides);
        var steps = SidesFor(round) / 4;
        List<OutlinePoint> rings =
        [
            new(default, -Vector2.UnitY),
            .. Arc(new(radius - round, round), round, -90, 0, steps),
            .. Arc(new(radius - round, height - round), round, 0, 90, steps),
            new(new(0, height), Vector2.UnitY),
        ];
        return Spin(color, rings, sides);
    }

    public MeshPart Cone(float radius, float height, Color color, float topRadius = 0, int? sides = null) =>
        Lathe(color, [(0, 0), (radius, 0), (topRadius, height), (0, height)], sides);

    /// <summary>A ring that lies flat. Both sizes are radii.</summary>
    /// <param name="sweep">Under 360 degrees it is an arc around +z.</param>
    public MeshPart Torus(float radius, float thickness, Color color, float sweep = 360) =>
        Spin(color, Arc(new(radius, 0), thickness, -180, 180, SidesFor(thickness)), null, sweep);

    /// <summary>A round patch that hugs an ellipsoid or a dome of those radii: the spots of a cap, eyes, cheeks.</summary>
    /// <param name="around">Degrees round from +z towards +x.</param>
    /// <param name="up">Degrees above the equator.</param>
    /// <param name="size">The patch's radius, in degrees.</param>
    /// <param name="lift">How far it stands off the surface, as a share of the radii. Raise it for a spot on a spot.</param>
    public MeshPart Spot(Vector3 radii, float around, float up, float size, Color color, float lift = 0.012f)
    {
        var sides = SidesFor(2 * Largest(radii) * float.DegreesToRadians(size));
        return Spin(color, Arc(default, 1 + lift, 90 - size, 90, 1 + (int)(size / 8)), sides)
            .Pointing(Direction(around, up))
            .Scaled(radii.X, radii.Y, radii.Z);
    }

    private static float Largest(Vector3 radii) => Math.Max(radii.X, Math.Max(radii.Y, radii.Z));

    private static List<OutlinePoint> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => Direction(90, float.Lerp(from, to, (float)i / steps)).AsVector4().AsVector2())
                .Select(normal => new OutlinePoint(centre + normal * radius, normal)),
        ];

    private MeshPart Spin(Color color, List<OutlinePoint> rings, int? sides, float sweep = 360)
    {
        var count = sides ?? Math.Max(3, (int)(SidesFor(rings.Max(ring => ring.Point.X)) * sweep / 360));
        return NewPart()
            .Sheet(
                rings.Count,
                count + 1,
                (row, column) =>
                {
                    var outwards = Direction(sweep * ((float)column / count - 0.5f), 0);
                    Vector3 Spun(Vector2 flat) => outwards * flat.X + Vector3.UnitY * flat.Y;
                    return new(Spun(rings[row].Point), Spun(rings[row].Normal), color);
                }
            );
    }
}
