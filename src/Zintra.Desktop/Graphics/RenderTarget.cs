namespace Zintra.Desktop;

/// <summary>A picture to draw into instead of the window.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly RenderTexture2D buffer;

    public RenderTarget(Vector2 size)
    {
        Size = size;
        buffer = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        Raylib.SetTextureFilter(buffer.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(buffer.Texture, TextureWrap.Clamp);
    }

    public Vector2 Size { get; }
    public uint Texture => buffer.Texture.Id;

    /// <summary>The target that is kept there, made anew when it is missing or of another size.</summary>
    public static RenderTarget Fit(ref RenderTarget? kept, Vector2 size)
    {
        if (kept?.Size == size)
            return kept;
        kept?.Dispose();
        return kept = new(size);
    }

    /// <summary>Makes what follows go into the target, or without one into the window.</summary>
    public static void Select(RenderTarget? target)
    {
        var size = target?.Size ?? Canvas.WindowSize;
        Rlgl.EnableFramebuffer(target?.buffer.Id ?? 0);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(buffer);
}
