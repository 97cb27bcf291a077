namespace Zintra.Game;

/// <summary>How to make one chunk of a product.</summary>
public sealed record ChunkTemplate(string ChunkID, Func<QuilloGameChunk> Create, bool SpawnOnAwake = true);

/// <summary>A game as the list of its chunks, in the order in which they are made.</summary>
public sealed record ProductEntry(string productId, IReadOnlyList<ChunkTemplate> Chunks)
{
    // Each chunk reads what the ones before it made.
    public static ProductEntry Zintra { get; } =
        new(
            "Zintra",
            [
                new("shared", () => new ZintraShared()),
                new("home", () => new ZintraMenu()),
                new("core", () => new ZintraCore()),
            ]
        );
}

/// <summary>Picks the selected product and hands it to the game manager.</summary>
public sealed class ProductManager(IReadOnlyList<ProductEntry?> products, ProductManager.ActiveGame activeGameID)
{
    public enum ActiveGame
    {
        Null,
        Zintra,
    }

    private readonly GameManager gameManager = new();

    public ProductEntry? ActiveProduct { get; private set; }
    public bool IsInGame => gameManager.IsInGame;

    public void InitializeProductMenu()
    {
        if (activeGameID == ActiveGame.Null)
            Log.Error("NO PRODUCT: Please select a game.");
        ActiveProduct = products.LastOrDefault(entry => entry?.productId == activeGameID.ToString());
        if (ActiveProduct == null)
            Log.Info("NO PRODUCT: Product not found");
        else
            gameManager.InitalizeGameManager(ActiveProduct);
    }
}
