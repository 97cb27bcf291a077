namespace Zintra.Game;

public enum FurnitureRarity
{
    Common,
    Rare,
    Legendary,
}

public enum FurnitureCatagory
{
    Furniture,
    Decor,
    Technology,
    Hobby,
    Misc,
}

/// <summary>One record of the furniture catalogue.</summary>
public sealed record FurnitureAsset(string Id, string Title, Mesh Model, float Value)
{
    /// <summary>The height of a rug: it lies under everything, and is walked over.</summary>
    public const float Flat = -1;

    public FurnitureRarity Rarity { get; init; }
    public FurnitureCatagory Catagory { get; init; }

    /// <summary>Half the footprint along x and z, before it is turned.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>Above 0, the height of a top that others can stand on. At 0 nothing can; below, the piece is flat.</summary>
    public float Height { get; init; }
    public Vector3 MeshScale { get; init; } = Vector3.One;

    /// <summary>The colour that its recolourable part comes in, if it has one.</summary>
    public Color? OwnColor { get; init; }

    /// <summary>A sponsor's piece, sold only in the sponsor's slot of the shop.</summary>
    public bool Verified { get; init; }

    public bool SupportsColorMask => OwnColor != null;
    public Sprite Icon => field ??= IconIn(OwnColor);

    /// <summary>The box around the model.</summary>
    public Bounds Extent => extent ??= Bounds.Of(Model.Vertices.Select(vertex => vertex.Position * MeshScale));

    private Bounds? extent;

    public Sprite IconIn(Color? color) => Model.Picture(new() { Tint = color, Pitch = Height < 0 ? 55 : 22 });
}
