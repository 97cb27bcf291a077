/*
 * Renders one view of the world into a target. Gather turns the visible models into pieces and
 * sorts those in view into solid and see-through lists; Lighting then prepares lights and shadows
 * from the full list. Solid pieces write depth, while the sky, see-through pieces and particles
 * that follow do not. The depth mask is restored at the end, since a later clear of the depth
 * buffer needs it.
 */
namespace Zintra.Desktop;

/// <summary>Draws the world: solid models, the sky behind them, see-through models, particles.</summary>
internal sealed class SceneRenderer(Quads quads)
{
    private readonly MeshStore meshes = new();
    private readonly Lighting lighting = new();
    private readonly ParticleRenderer particles = new(quads);
    private readonly ShaderProgram sky = new("screen", "sky");
    private readonly List<Piece> pieces = [];
    private readonly List<Piece> solid = [];
    private readonly List<Piece> seeThrough = [];

    public void Forget() => lighting.Shadows.Forget();

    public void Draw(RenderTarget? target, bool shadows = true)
    {
        Gather();
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        // Runs before the target is selected, because a shadow redraw binds its own framebuffer
        // and viewport. It also relies on the depth test being on already.
        lighting.Prepare(pieces, shadows);

        RenderTarget.Select(target);
        Rlgl.ClearScreenBuffers();
        Draw(solid);
        Rlgl.DisableDepthMask();
        DrawSky();
        Rlgl.EnableColorBlend();
        Draw(seeThrough);
        particles.Draw();

        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
    }

    private static float Distance(Piece piece) => Vector3.Distance(piece.Bounds.Center, World.Camera.WorldPosition);

    private void Gather()
    {
        // Pieces out of view stay in this list, as they may still cast shadows into it.
        meshes.DropUnused();
        pieces.Clear();
        for (var i = 0; i < World.Visuals.Count; i++)
            if (World.Visuals[i] is Model { Mesh: { } mesh, Color.A: > 0 } model)
                foreach (var chunk in meshes.ChunksOf(mesh))
                    pieces.Add(new(model, chunk, chunk.Bounds.Transformed(model.WorldMatrix)));

        solid.Clear();
        seeThrough.Clear();
        var view = World.Camera.ViewProjection;
        foreach (var piece in pieces)
            if (piece.IsSeenBy(view))
                (piece.SeeThrough ? seeThrough : solid).Add(piece);
        // Small things tend to stand on large ones, and a pixel that is already covered need not be shaded.
        solid.Sort(static (a, b) => a.Bounds.Size.LengthSquared().CompareTo(b.Bounds.Size.LengthSquared()));
        // Farthest first, so that nearer surfaces blend over those behind them.
        seeThrough.Sort(static (a, b) => Distance(b).CompareTo(Distance(a)));
    }

    private void Draw(List<Piece> list)
    {
        // Starting from null makes each call select its shader anew, since the sky's program is
        // used between the two lists.
        ShaderProgram? shader = null;
        Model? dressedFor = null;
        foreach (var piece in list)
        {
            var model = piece.Model;
            // Ripples belong to the model, so a change of shader here implies a change of model,
            // and the new shader gets the model's values below.
            if (shader == null || model.Ripples > 0 != dressedFor!.Ripples > 0)
                shader = lighting.UseShader(model.Ripples > 0);
            if (model != dressedFor)
                shader
                    .Set("modelColor", model.Color)
                    .Set("tint", model.Tint?.WithAlpha(1) ?? Color.Clear)
                    .Set("ripples", new Vector3(model.RippleOffset, model.Ripples));
            dressedFor = model;
            piece.Draw(shader);
        }
    }

    private void DrawSky()
    {
        // The height component of the view direction through the middle of a window edge; y is 0
        // at one edge and 1 at the opposite one.
        static float Elevation(float y) =>
            World.Camera.RayThrough(Canvas.WindowSize * new Vector2(0.5f, y)).Direction.Y;
        sky.Use()
            .Set("elevations", new Vector2(Elevation(1), Elevation(0)))
            .Set("horizon", World.Sky.Exposed(World.Sky.Horizon))
            .Set("zenith", World.Sky.Exposed(World.Sky.Zenith));
        quads.Draw();
    }
}
