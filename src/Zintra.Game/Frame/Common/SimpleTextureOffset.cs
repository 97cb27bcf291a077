namespace Zintra.Game;

/// <summary>A model whose ripples flow, in world units a second.</summary>
public sealed class SimpleTextureOffset(Mesh mesh) : Model(mesh)
{
    public float XSpeed { get; set; }
    public float YSpeed { get; set; }

    protected override void Update() => RippleOffset = new Vector2(XSpeed, YSpeed) * (float)Time.Elapsed;
}
