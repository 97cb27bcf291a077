namespace Zintra.Engine;

/// <summary>A shape in a mesh that is being built. Each call changes it at once, so scale and turn it before placing it.</summary>
public sealed class MeshPart
{
    internal List<Vertex> Vertices { get; } = [];
    internal List<int> Indices { get; } = [];

    public MeshPart At(float x, float y, float z) => At(new(x, y, z));

    public MeshPart At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the origin, in degrees as <see cref="Spatial.Euler"/> takes them.</summary>
    public MeshPart Turned(float x = 0, float y = 0, float z = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Angles.ToRotation(new(x, y, z))));

    /// <summary>Turns about the origin so that what was up points that way.</summary>
    public MeshPart Pointing(Vector3 direction) =>
        Turned(x: 90).Transformed(Matrix4x4.CreateFromQuaternion(Angles.Looking(direction)));

    public MeshPart Scaled(float factor) => Scaled(factor, factor, factor);

    public MeshPart Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Adds its mirror image on the other side of x = 0.</summary>
    public MeshPart MirrorX() => Copies(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds its mirror image on the other side of z = 0.</summary>
    public MeshPart MirrorZ() => Copies(2, _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes that many in all, spread evenly around the y axis.</summary>
    public MeshPart Ring(int count) => Copies(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Makes that many in all, each one step further.</summary>
    public MeshPart Repeat(int count, Vector3 step) => Copies(count, i => Matrix4x4.CreateTranslation(step * i));

    /// <summary>Shines by itself: at 1 it has its full colour also at night.</summary>
    public MeshPart Glowing(float amount = 1) => Change(vertex => vertex with { Glow = amount });

    /// <summary>Takes on a model's <see cref="Model.Tint"/>, darker for a shade under 1.</summary>
    public MeshPart Tinted(float shade = 1) => Change(vertex => vertex with { TintShade = shade });

    /// <summary>Colours each vertex by where it is now.</summary>
    public MeshPart Painted(Func<Vector3, Color> color) => Change(v => v with { Color = color(v.Position) });

    /// <summary>Blends from its own colour at the bottom to this one at the top.</summary>
    public MeshPart FadingTo(Color top)
    {
        var bounds = Bounds.Of(Vertices.Select(vertex => vertex.Position));
        var height = Math.Max(bounds.Size.Y, 1e-6f);
        return Change(v => v with { Color = Color.Lerp(v.Color, top, (v.Position.Y - bounds.Min.Y) / height) });
    }

    /// <summary>Moves each vertex by a smooth function: hills, bends, tapers. The normals follow.</summary>
    public MeshPart Warped(Func<Vector3, Vector3> move) =>
        Change(vertex =>
        {
            const float probe = 0.01f;
            var (u, v) = Across(vertex.Normal);
            var moved = move(vertex.Position);
            var normal = Vector3.Cross(
                move(vertex.Position + u * probe) - moved,
                move(vertex.Position + v * probe) - moved
            );
            return vertex with { Position = moved, Normal = Unit(normal, vertex.Normal) };
        });

    /// <summary>Shades each triangle flat, for rocks and crystals.</summary>
    public MeshPart Faceted()
    {
        var corners = Indices.ConvertAll(index => Vertices[index]);
        Vertices.Clear();
        for (var i = 0; i < corners.Count; i++)
        {
            var first = i - i % 3;
            var normal = FaceNormal(corners[first], corners[first + 1], corners[first + 2]);
            Vertices.Add(corners[i] with { Normal = Unit(normal, corners[i].Normal) });
            Indices[i] = i;
        }
        return this;
    }

    /// <summary>Can be seen from behind too, for open shapes such as a lampshade.</summary>
    public MeshPart TwoSided()
    {
        var back = new MeshPart().Append(Vertices, Indices).Change(vertex => vertex with { Normal = -vertex.Normal });
        back.Indices.Reverse();
        return Append(back.Vertices, back.Indices);
    }

    /// <summary>Two directions at right angles to a third and to each other.</summary>
    internal static (Vector3 U, Vector3 V) Across(Vector3 axis)
    {
        var u = Vector3.Normalize(Vector3.Cross(Math.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, axis));
        return (u, Vector3.Cross(axis, u));
    }

    internal MeshPart Append(IEnumerable<Vertex> vertices, IEnumerable<int> indices)
    {
        var first = Vertices.Count;
        Vertices.AddRange(vertices);
        Indices.AddRange(indices.Select(index => first + index));
        return this;
    }

    /// <summary>Joins three vertices so that the triangle faces the way their normals do. One without area is dropped.</summary>
    internal void Triangle(int a, int b, int c)
    {
        var normal = FaceNormal(Vertices[a], Vertices[b], Vertices[c]);
        if (normal.LengthSquared() < 1e-14f)
            return;
        var outwards = Vector3.Dot(normal, Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal) >= 0;
        Indices.AddRange(a, outwards ? b : c, outwards ? c : b);
    }

    /// <summary>Adds a sheet of rows times columns vertices.</summary>
    internal MeshPart Sheet(int rows, int columns, Func<int, int, Vertex> vertexAt)
    {
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var last = Vertices.Count;
            Vertices.Add(vertexAt(row, column));
            if (row == 0 || column == 0)
                continue;
            Triangle(last - columns - 1, last - columns, last);
            Triangle(last - columns - 1, last, last - 1);
        }
        return this;
    }

    private static Vector3 FaceNormal(Vertex a, Vertex b, Vertex c) =>
        Vector3.Cross(b.Position - a.Position, c.Position - a.Position);

    private static Vector3 Unit(Vector3 direction, Vector3 otherwise) =>
        direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : otherwise;

    private MeshPart Transformed(Matrix4x4 matrix)
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        if (matrix.GetDeterminant() < 0)
            Indices.Reverse();
        return Change(vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Unit(Vector3.TransformNormal(vertex.Normal, forNormals), vertex.Normal),
            }
        );
    }

    private MeshPart Copies(int count, Func<int, Matrix4x4> placement)
    {
        var original = new MeshPart().Append(Vertices, Indices);
        for (var i = 1; i < count; i++)
        {
            var copy = new MeshPart().Append(original.Vertices, original.Indices).Transformed(placement(i));
            Append(copy.Vertices, copy.Indices);
        }
        return this;
    }

    private MeshPart Change(Func<Vertex, Vertex> change)
    {
        for (var i = 0; i < Vertices.Count; i++)
            Vertices[i] = change(Vertices[i]);
        return this;
    }
}
