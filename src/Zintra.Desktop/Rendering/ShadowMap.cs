/*
 * Keeps a depth texture drawn from the main light, covering a region around the point the camera
 * looks at. Update chooses the region, hashes the light and casters, and calls Redraw when the
 * result calls for it. ApplyTo then passes the texture and its matrix to the lit shader. A new
 * region changes the hash and so forces a redraw in the same call, which keeps matrix, texel size
 * and texture in step.
 */
namespace Zintra.Desktop;

/// <summary>The depth of things as the main light sees them, around what the camera looks at. Redrawn only on change.</summary>
internal sealed class ShadowMap
{
    private const int Side = 1536;
    private const float Depth = 160;

    /// <summary>The sun is always on the move, and a redraw costs more than half a frame.</summary>
    private const int FramesBetweenRedraws = 8;

    private readonly ShaderProgram shader = new("shadow", "shadow");
    private readonly uint texture = Rlgl.LoadTextureDepth(Side, Side, false);
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    /// <summary>
    /// Casters covers the light, region and chunks; Poses covers the light's rotation and the
    /// pieces' bounds.
    /// </summary>
    private (int Casters, int Poses) drawn;
    private (Vector3 Centre, float Radius) region;
    private Matrix4x4 lightView;
    private int age;

    public ShadowMap() =>
        Rlgl.FramebufferAttach(
            framebuffer,
            texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );

    /// <summary>
    /// World units per texel: a radius of 15.36 gives 30.72 / 1536 = 0.02.
    /// </summary>
    private float TexelSize => 2 * region.Radius / Side;

    public void Forget() => drawn = default;

    public void Update(DirectionalLight light, List<Piece> pieces)
    {
        var wanted = RegionInView();
        // Small camera moves keep the old region. At radius 10, a shift of 1 plus a radius change
        // of 0.4 stays under the limit of 1.5. The initial radius of 0 lets the first region
        // through.
        var drift = Vector3.Distance(wanted.Centre, region.Centre) + Math.Abs(wanted.Radius - region.Radius);
        if (drift > 0.15f * region.Radius)
            region = wanted;

        var (casters, poses) = (HashCode.Combine(light, region), light.WorldRotation.GetHashCode());
        foreach (var piece in pieces)
            if (Casts(piece))
                (casters, poses) = (HashCode.Combine(casters, piece.Chunk), HashCode.Combine(poses, piece.Bounds));
        age++;
        // A change of casters redraws at once; mere movement waits until the eighth update after
        // the last redraw.
        if (casters == drawn.Casters && (poses == drawn.Poses || age < FramesBetweenRedraws))
            return;
        (drawn, age) = ((casters, poses), 0);
        Redraw(light, pieces);
    }

    public void ApplyTo(ShaderProgram lit) =>
        lit.Set("lightView", lightView)
            .Set("shadowTexel", TexelSize)
            .Set("shadowSide", Side)
            .SetTexture("shadowMap", texture, slot: 2);

    private static bool Casts(Piece piece) => piece.Model.CastsShadow && !piece.SeeThrough;

    private static (Vector3 Centre, float Radius) RegionInView()
    {
        var sight = World.Camera.RayThrough(Canvas.WindowSize / 2);
        // Height over downward slope gives the distance to the plane at height 0: 10 / 0.5 = 20. A
        // level or rising view uses 20, and a picked hit takes precedence over both.
        var toGround = sight.Direction.Y < -0.1f ? sight.Origin.Y / -sight.Direction.Y : 20;
        var distance = Math.Clamp(World.Pick(sight)?.Distance ?? toGround, 8, 60);
        var centre = sight.At(distance);
        var toCorner = Vector3.Distance(World.Camera.RayThrough(default).At(distance), centre);
        // The ground slopes away from the camera, so more of it is seen than this cut through the view.
        return (centre, Math.Max(6, 1.7f * toCorner));
    }

    private void Redraw(DirectionalLight light, List<Piece> pieces)
    {
        // Applied left to right: centre the region, turn it into the light's axes, then scale. A
        // sideways offset of one radius and a depth of 80 both become 1.
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(light.WorldRotation));
        lightView =
            Matrix4x4.CreateTranslation(-region.Centre)
            * turn
            * Matrix4x4.CreateScale(1 / region.Radius, 1 / region.Radius, 2 / Depth);

        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Side, Side);
        Rlgl.ClearScreenBuffers();
        shader.Use().Set("lightView", lightView);
        foreach (var piece in pieces)
            if (Casts(piece) && piece.IsSeenBy(lightView))
                piece.Draw(shader);
    }
}
