/*
 * Keeps the live chunks of one product. InitalizeGameManager stores the product and spawns the
 * templates marked SpawnOnAwake; the others wait until InitalizeGameChunk asks for them by id.
 * Both go through Spawn, which puts the chunk on the stage, initialises it and records it in
 * activeChunks.
 */
namespace Zintra.Game;

/// <summary>A self-contained part of the scene with one initialise step.</summary>
public abstract class QuilloGameChunk : Node
{
    public string ChunkID { get; set; } = "";

    public abstract void Initalize();

    public virtual void ActivateChunk() { }

    public virtual void DeactivateChunk() { }

    public virtual void DestroyChunk() { }
}

/// <summary>Makes and keeps the chunks of a product.</summary>
public sealed class GameManager
{
    private readonly List<QuilloGameChunk> activeChunks = [];
    private ProductEntry product = null!;
    private GameTransitionAnimation? transitionAnim;

    public bool IsInGame { get; private set; }

    /// <summary>
    /// Must run before the lookups by id, which read the stored product. Chunks are made in list
    /// order, each one initialised before the next is created, because later chunks read what
    /// earlier ones made.
    /// </summary>
    public void InitalizeGameManager(ProductEntry product)
    {
        this.product = product;
        IsInGame = false;
        foreach (var template in product.Chunks.Where(template => template.SpawnOnAwake))
            Spawn(template);
    }

    public QuilloGameChunk? InitalizeGameChunk(string chunkId) =>
        GetChunkFromID(chunkId) is { } template ? Spawn(template) : null;

    public ChunkTemplate? GetChunkFromID(string chunkId) => product.Chunks.FirstOrDefault(c => c.ChunkID == chunkId);

    public void DestroyActiveChunk(string chunkId)
    {
        if (activeChunks.Find(chunk => chunk.ChunkID == chunkId) is not { } found)
            return;
        activeChunks.Remove(found);
        found.DestroyChunk();
    }

    public void DestroyAllGameChunks()
    {
        activeChunks.ForEach(chunk => chunk.Destroy());
        activeChunks.Clear();
    }

    public void OnStartGame()
    {
        IsInGame = true;
        (transitionAnim ??= Layers.Overlay.Add(new GameTransitionAnimation())).RunAnimation();
    }

    private QuilloGameChunk Spawn(ChunkTemplate template)
    {
        // The chunk is on the stage and has its id before Initalize runs, but joins activeChunks
        // only afterwards, so DestroyActiveChunk cannot find it during its own initialisation.
        var chunk = Stage.Root.Add(template.Create());
        chunk.ChunkID = template.ChunkID;
        chunk.Initalize();
        activeChunks.Add(chunk);
        return chunk;
    }
}
