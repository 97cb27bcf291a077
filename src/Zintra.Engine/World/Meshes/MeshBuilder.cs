namespace Zintra.Engine;

/// <summary>
/// Collects the shapes of a <see cref="Mesh"/>. Boxes, cylinders, cones and domes stand on the origin; balls,
/// ellipsoids and tori are centred on it. A colour with an alpha under 1 is see-through.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<MeshPart> parts = [];

    /// <summary>How finely the shapes that follow are divided. Larger ones get more sides anyway; 0.5 suits scenery.</summary>
    public float Detail { get; set; } = 1;

    /// <summary>Builds several shapes that are then placed as one.</summary>
    public MeshPart Group(Action<MeshBuilder> recipe)
    {
        var inner = new MeshBuilder { Detail = Detail };
        recipe(inner);
        return inner.parts.Aggregate(NewPart(), (group, part) => group.Append(part.Vertices, part.Indices));
    }

    /// <summary>A copy of another mesh.</summary>
    public MeshPart Add(Mesh mesh) => NewPart().Append(mesh.Vertices, mesh.Indices);

    /// <param name="round">The radius of its edges. A sharp box has 12 triangles, a round one 44 to 190.</param>
    public MeshPart Box(float width, float height, float depth, Color color, float round = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        round = Math.Min(round, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        return round > 0
            ? RoundBox(half - new Vector3(round), round, color).At(0, half.Y, 0)
            : Extrude(color, depth, [(-half.X, 0), (half.X, 0), (half.X, height), (-half.X, height)]);
    }

    /// <summary>A level sheet that faces up. Give it cells to warp or paint it.</summary>
    public MeshPart Ground(float width, float depth, Color color, int cells = 1) =>
        NewPart()
            .Sheet(cells + 1, cells + 1, (z, x) => new(new(x, 0, z), Vector3.UnitY, color))
            .Scaled(width / cells, 1, depth / cells)
            .At(-width / 2, 0, -depth / 2);

    /// <summary>An outline in x and y, which must not cross itself, given a thickness around z = 0.</summary>
    public MeshPart Extrude(Color color, float depth, IReadOnlyList<(float X, float Y)> outline)
    {
        var points = Outline.Anticlockwise(outline);
        var rim = Outline.WithNormals(points, closed: true);
        var part = NewPart()
            .Sheet(
                2,
                rim.Count,
                (side, i) => new(new(rim[i].Point, (side - 0.5f) * depth), new(rim[i].Normal, 0), color)
            );
        foreach (var side in new[] { -1, 1 })
        {
            var first = part.Vertices.Count;
            part.Vertices.AddRange(points.Select(p => new Vertex(new(p, side * depth / 2), new(0, 0, side), color)));
            foreach (var (a, b, c) in Outline.Triangulate(points))
                part.Triangle(first + a, first + b, first + c);
        }
        return part;
    }

    /// <summary>A hose with round ends along a path; see <see cref="Curve"/> for a smooth one.</summary>
    public MeshPart Tube(Color color, float radius, IReadOnlyList<Vector3> path, float? endRadius = null)
    {
        List<(Vector3 Centre, Vector3 Along, Vector3 Side, float Radius, float Tilt)> rings = [];
        var side = MeshPart.Across(Vector3.Normalize(path[1] - path[0])).U;
        for (var i = 0; i < path.Count; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            // Carrying one direction along the path keeps the hose from twisting.
            side = Vector3.Normalize(side - along * Vector3.Dot(side, along));
            var thickness = float.Lerp(radius, endRadius ?? radius, i / (path.Count - 1f));
            float[] tilts =
                i == 0 ? [-90, -45, 0]
                : i == path.Count - 1 ? [0, 45, 90]
                : [0];
            foreach (var tilt in tilts)
                rings.Add((path[i], along, side, thickness, tilt));
        }

        var sides = SidesFor(Math.Max(radius, endRadius ?? 0));
        return NewPart()
            .Sheet(
                rings.Count,
                sides + 1,
                (row, column) =>
                {
                    var ring = rings[row];
                    var d = Direction(360f * column / sides, ring.Tilt);
                    var normal = ring.Side * d.X + ring.Along * d.Y + Vector3.Cross(ring.Along, ring.Side) * d.Z;
                    return new(ring.Centre + normal * ring.Radius, normal, color);
                }
            );
    }

    /// <summary>The direction that many degrees round from +z towards +x, and that many above the level.</summary>
    public static Vector3 Direction(float around, float up)
    {
        var (sinAround, cosAround) = float.SinCosPi(around / 180);
        var (sinUp, cosUp) = float.SinCosPi(up / 180);
        return new(sinAround * cosUp, sinUp, cosAround * cosUp);
    }

    private MeshPart RoundBox(Vector3 core, float round, Color color)
    {
        // Eight corners of a ball, pulled apart; the sheet between them makes the edges and the sides.
        var steps = Math.Clamp(SidesFor(round) / 4, 1, 3);
        var columns = 4 * (steps + 1) + 1;
        var part = NewPart()
            .Sheet(
                2 * (steps + 1),
                columns,
                (row, column) =>
                {
                    var (quarter, turn) = Math.DivRem(column % (columns - 1), steps + 1);
                    var (upper, rise) = Math.DivRem(row, steps + 1);
                    var normal = Direction(
                        90 * (quarter + (float)turn / steps),
                        90 * (upper - 1 + (float)rise / steps)
                    );
                    var corner = new Vector3(quarter < 2 ? 1 : -1, 2 * upper - 1, quarter is 0 or 3 ? 1 : -1);
                    return new(corner * core + normal * round, normal, color);
                }
            );
        foreach (var pole in new[] { 0, part.Vertices.Count - columns })
        foreach (var quarter in new[] { 1, 2 })
            part.Triangle(pole, pole + quarter * (steps + 1), pole + (quarter + 1) * (steps + 1));
        return part;
    }

    private int SidesFor(float radius) => Math.Clamp((int)((4 + 28 * MathF.Sqrt(radius)) * Detail), 5, 64);

    private MeshPart NewPart()
    {
        parts.Add(new());
        return parts[^1];
    }
}
