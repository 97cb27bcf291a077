namespace Zintra.Engine;

/// <summary>A stream of random numbers. An empty range gives its lower bound.</summary>
public sealed class RandomSource(int? seed)
{
    private const int FloatSteps = 1 << 24;
    private readonly Random random = seed is { } value ? new(value) : new();

    /// <summary>The top is excluded.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) =>
        max <= min ? min : (float)(min + ((double)max - min) * random.Next(FloatSteps + 1) / FloatSteps);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}

/// <summary>The random source of the game's rules, which a seed reproduces.</summary>
public static class Rng
{
    public static RandomSource Rules { get; private set; } = new(null);

    /// <summary>For particles, scenery and sound, so that looks never change what happens.</summary>
    public static RandomSource Cosmetic { get; private set; } = new(null);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Rules.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Rules.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Rules.Pick(items);

    public static void Seed(int? seed) => (Rules, Cosmetic) = (new(seed), new(seed ^ 0x5EED));
}
