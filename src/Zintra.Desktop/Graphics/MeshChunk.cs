/*
 * Turns a mesh into pieces that each have their own vertices, 16-bit indices and bounds. Upload
 * parts the see-through triangles from the solid ones, Split cuts each lot by place, and the
 * constructor renumbers and packs the vertices of one piece. Afterwards Draw needs only the vertex
 * array, which remembers the buffers and their layout. MeshStore holds the pieces and disposes of
 * them once they go unused.
 */
using System.Runtime.InteropServices;

namespace Zintra.Desktop;

/// <summary>Some of a mesh's triangles on the graphics card. A landscape is many, so that those out of view can be skipped.</summary>
internal sealed unsafe class MeshChunk : IDisposable
{
    /// <summary>
    /// Even with no shared corners this makes 3 * 1500 = 4500 vertices, well within what a ushort
    /// index can count.
    /// </summary>
    private const int MostTriangles = 1500;
    private const int Float = 0x1406;
    private const int UnsignedByte = 0x1401;

    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;

    private MeshChunk(Mesh mesh, int[][] triangles, bool seeThrough)
    {
        // Triangles (7, 9, 4) and (4, 9, 12) number their vertices 7, 9, 4, 12 as 0 to 3, a repeat
        // keeping its first number. Reversed, they become the indices 2, 1, 0 and 3, 1, 2.
        Dictionary<int, ushort> renumbered = [];
        foreach (var index in triangles.SelectMany(triangle => triangle))
            renumbered.TryAdd(index, (ushort)renumbered.Count);
        var vertices = renumbered
            .OrderBy(entry => entry.Value)
            .Select(entry => Pack(mesh.Vertices[entry.Key]))
            .ToArray();
        // OpenGL takes the anticlockwise side for the front.
        var indices = triangles.SelectMany(Enumerable.Reverse).Select(index => renumbered[index]).ToArray();
        (SeeThrough, indexCount) = (seeThrough, indices.Length);
        // Taken from all the corners, since Split sorts by the first alone and a triangle may
        // reach past the cut.
        Bounds = Bounds.Of(vertices.Select(vertex => vertex.Position));

        // The vertex array must stay bound until the attributes are described, since it records
        // them and the index buffer as they are set.
        Rlgl.EnableVertexArray(array = Rlgl.LoadVertexArray());
        fixed (Packed* first = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(Packed), false);
        fixed (ushort* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        Describe(0, nameof(Packed.Position), 3, Float);
        Describe(1, nameof(Packed.Normal), 3, Float);
        Describe(2, nameof(Packed.Color), 4, UnsignedByte);
        Describe(3, nameof(Packed.Finish), 2, Float);
        Rlgl.DisableVertexArray();
    }

    public Bounds Bounds { get; }
    public bool SeeThrough { get; }

    /// <summary>
    /// One corner with alpha below 1 makes the whole triangle see-through, so no chunk mixes the
    /// two kinds.
    /// </summary>
    public static MeshChunk[] Upload(Mesh mesh) =>
        [
            .. mesh
                .Indices.Chunk(3)
                .GroupBy(triangle => triangle.Any(index => mesh.Vertices[index].Color.A < 1))
                .SelectMany(kind =>
                    Split(mesh, [.. kind]).Select(triangles => new MeshChunk(mesh, triangles, kind.Key))
                ),
        ];

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(0, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    /// <summary>Halves the triangles across their longest extent until the heaps are small enough.</summary>
    private static IEnumerable<int[][]> Split(Mesh mesh, int[][] triangles)
    {
        if (triangles.Length <= MostTriangles)
            return [triangles];
        Vector3 Place(int[] triangle) => mesh.Vertices[triangle[0]].Position;
        var bounds = Bounds.Of(triangles.Select(Place));
        var axis = Enumerable.Range(0, 3).MaxBy(i => bounds.Size[i]);
        var sides = triangles.ToLookup(triangle => Place(triangle)[axis] < bounds.Center[axis]);
        // When all the first corners coincide, no cut parts them, and the heap is dealt out by
        // count: 1600 become 1500 and 100.
        return sides.Count == 2 ? sides.SelectMany(side => Split(mesh, [.. side])) : triangles.Chunk(MostTriangles);
    }

    private static void Describe(uint location, string member, int count, int type)
    {
        var offset = (int)Marshal.OffsetOf<Packed>(member);
        // Colour bytes are normalised, so 255 reaches the shader as 1, while floats pass
        // unchanged.
        Rlgl.SetVertexAttribute(location, count, type, type == UnsignedByte, sizeof(Packed), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private static Packed Pack(Vertex vertex)
    {
        var color = vertex.Color.ToSkia();
        return new()
        {
            Position = vertex.Position,
            Normal = vertex.Normal,
            Color = new(color.Red, color.Green, color.Blue, color.Alpha),
            Finish = new(vertex.Glow, vertex.TintShade),
        };
    }

    private struct Packed
    {
        public Vector3 Position;
        public Vector3 Normal;
        public Raylib_cs.Color Color;
        public Vector2 Finish;
    }
}
