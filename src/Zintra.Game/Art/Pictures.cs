using System.Collections.Concurrent;

namespace Zintra.Game;

/// <summary>Our own illustrations, the SVG files under Art/Pictures.</summary>
public static class Pictures
{
    private const string Folder = "Pictures/";
    private const string Ending = ".svg";
    private static readonly ConcurrentDictionary<string, Sprite> sprites = [];

    public static IEnumerable<Sprite> All =>
        typeof(Pictures)
            .Assembly.GetManifestResourceNames()
            .Where(file => file.StartsWith(Folder))
            .Select(file => Get(file[Folder.Length..^Ending.Length].Replace('\\', '/')));

    /// <param name="name">Folder and file without the ending, such as "Locations/Forest".</param>
    public static Sprite Get(string name) => sprites.GetOrAdd(name, static name => Sprite.FromSvg(() => Read(name)));

    /// <summary>The part of a larger drawing that the picture's view box covers.</summary>
    public static Rect ViewBox(string name)
    {
        var numbers = Read(name).Split("viewBox=\"")[1].Split('"')[0].Split(' ').Select(float.Parse).ToArray();
        return new(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    private static string Read(string name) =>
        Host.ReadAsset(typeof(Pictures).Assembly, Folder + name + Ending)
        ?? throw new FileNotFoundException($"There is no picture {name}.");
}
