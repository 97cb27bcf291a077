namespace Zintra.Game;

/// <summary>Our own illustrations, the SVG files under Art/Pictures.</summary>
public static class Pictures
{
    private static readonly Dictionary<string, Sprite> sprites = [];

    /// <param name="name">Folder and file without the ending, such as "Locations/Forest".</param>
    public static Sprite Get(string name) =>
        sprites.TryGetValue(name, out var sprite) ? sprite : sprites[name] = Sprite.FromSvg(() => Read(name));

    private static string Read(string name) =>
        Host.ReadAsset(typeof(Pictures).Assembly, $"Pictures/{name}.svg")
        ?? throw new FileNotFoundException($"There is no picture {name}.");
}
