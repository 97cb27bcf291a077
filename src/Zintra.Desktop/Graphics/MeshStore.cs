/*
 * Uploads a mesh when it is first asked for, stamps each request with the time of the last
 * DropUnused, and there frees the chunks of meshes not asked for in over 180 seconds.
 */
namespace Zintra.Desktop;

/// <summary>Keeps the meshes that were drawn of late on the graphics card.</summary>
internal sealed class MeshStore
{
    private const int SecondsKept = 180;
    private readonly Dictionary<Mesh, (MeshChunk[] Chunks, double LastUse)> meshes = [];
    private double now;

    public MeshChunk[] ChunksOf(Mesh mesh) =>
        (meshes[mesh] = (meshes.GetValueOrDefault(mesh).Chunks ?? MeshChunk.Upload(mesh), now)).Item1;

    public void DropUnused()
    {
        now = Raylib.GetTime();
        // A Dictionary allows Remove while it is being enumerated, so no list of stale meshes is
        // needed.
        foreach (var (mesh, (chunks, lastUse)) in meshes)
            if (now - lastUse > SecondsKept && meshes.Remove(mesh))
                Array.ForEach(chunks, chunk => chunk.Dispose());
    }
}
