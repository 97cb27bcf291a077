namespace Zintra.Engine;

/// <param name="Glow">From 0, lit like anything else, to 1, at its full colour in any light.</param>
/// <param name="TintShade">How bright a model's tint is here; 0 where the tint does not apply.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, float TintShade = 0);

/// <summary>
/// Coloured triangles. The recipe runs when the mesh is first drawn, so a mesh that nobody sees costs nothing; it may
/// run on another thread, so it must not touch the game's state or random numbers.
/// </summary>
/// <example>
/// <code>
/// static readonly Mesh stool = new(m =>
/// {
///     m.Cylinder(0.05f, 0.5f, wood).At(0.2f, 0, 0).Ring(3);
///     m.Dome(new(0.35f, 0.15f, 0.35f), red).At(0, 0.5f, 0).Tinted();
/// });
/// </code>
/// </example>
public sealed class Mesh(Action<MeshBuilder> recipe)
{
    private readonly Lazy<MeshPart> built = new(() => new MeshBuilder().Group(recipe));

    public IReadOnlyList<Vertex> Vertices => built.Value.Vertices;

    /// <summary>Three to a triangle, clockwise as seen from outside.</summary>
    public IReadOnlyList<int> Indices => built.Value.Indices;

    /// <summary>A lit picture of the mesh on a clear background.</summary>
    public Sprite Picture(ThumbnailView? view = null)
    {
        view ??= new();
        return Sprite.FromImage(view.Aspect, (width, height) => Thumbnail.Render(this, view, width, height));
    }
}
