/*
 * Answers lookups by id, category and sponsorship from the one list in FurnitureAssetReferences,
 * and makes its random draws with Rng.Pick.
 */
namespace Zintra.Game;

/// <summary>Looks records up in the furniture catalogue, and draws from it.</summary>
public static class FurnitureAssetProvider
{
    /// <summary>
    /// Scans in catalogue order and stops at the first match. An unknown id logs a warning and
    /// gives null, which callers must handle; Exists tests an id without the warning.
    /// </summary>
    public static FurnitureAsset? GetFurnitureAsset(string id)
    {
        foreach (var asset in FurnitureAssetReferences.references)
            if (asset.Id == id)
                return asset;
        Log.Warning("ID Does not exist in asset refs");
        return null;
    }

    public static bool Exists(string id) => FurnitureAssetReferences.references.Any(asset => asset.Id == id);

    /// <summary>
    /// Copies the list on each call, but the records in it are shared.
    /// </summary>
    public static List<FurnitureAsset> GetAllFurnitureAssets() => [.. FurnitureAssetReferences.references];

    public static FurnitureAsset GetRandomFurnitureAsset() => Rng.Pick(FurnitureAssetReferences.references);

    /// <param name="except">Ids that are left out of the draw.</param>
    public static FurnitureAsset GetRandomFurnitureAssetOfCatagory(
        FurnitureCatagory catagory,
        params IReadOnlyList<string> except
    ) =>
        Rng.Pick(
            GetAllFurnitureAssets()
                .FindAll(asset => asset.Catagory == catagory && !asset.Verified && !except.Contains(asset.Id))
        );

    public static List<FurnitureAsset> GetAllVerifiedAsset() =>
        GetAllFurnitureAssets().FindAll(asset => asset.Verified);
}
