/*
 * Draws particles as instanced quads, in batches that fit the arrays declared in the shader. Draw
 * sets the camera once, then walks each emitter's slots and lets DrawBatch pack the occupied ones
 * into two shared arrays. Blending and depth state are left to the caller.
 */
namespace Zintra.Desktop;

/// <summary>Draws the living particles of every shown emitter.</summary>
internal sealed class ParticleRenderer(Quads quads)
{
    /// <summary>
    /// Sizes both the arrays here and those in the shader, so the two agree. An emitter of 150
    /// slots takes batches from 0, 64 and 128.
    /// </summary>
    private const int BatchSize = 64;
    private readonly ShaderProgram shader = new("particle", "particle", $"#define BATCH {BatchSize}");
    private readonly Vector4[] places = new Vector4[BatchSize];
    private readonly Vector4[] colors = new Vector4[BatchSize];

    public void Draw()
    {
        shader.Use().Set("viewProjection", World.Camera.ViewProjection);
        for (var i = 0; i < World.Visuals.Count; i++)
            if (World.Visuals[i] is Particles emitter)
                for (var first = 0; first < emitter.Count; first += BatchSize)
                    DrawBatch(emitter, first);
    }

    private void DrawBatch(Particles emitter, int first)
    {
        var count = 0;
        for (var slot = first; slot < Math.Min(first + BatchSize, emitter.Count); slot++)
        {
            // Empty slots are skipped without advancing count, so the arrays stay packed from the
            // front.
            if (emitter.At(slot) is not var (position, size, color))
                continue;
            places[count] = new(position, size / 2);
            colors[count++] = new(color.R, color.G, color.B, color.A);
        }
        if (count == 0)
            return;

        // Rings keep one fixed orientation; other shapes turn with the camera to face it.
        var facing =
            emitter.Shape == ParticleShape.Ring ? Angles.ToRotation(new(90, 0, 0)) : World.Camera.WorldRotation;
        shader
            .Set("right", Vector3.Transform(Vector3.UnitX, facing))
            .Set("up", Vector3.Transform(Vector3.UnitY, facing))
            .Set("shape", (int)emitter.Shape)
            .Set("places", places.AsSpan(0, count))
            .Set("colors", colors.AsSpan(0, count));
        quads.Draw(count);
    }
}
