using SkiaSharp;

namespace Zintra.Desktop;

/// <summary>The interface, painted on the CPU when it changes and laid over the world as a texture.</summary>
internal sealed unsafe class InterfaceLayer(Quads quads) : IDisposable
{
    // The bitmap keeps the order of bytes that Skia paints fastest in, which on most machines puts blue first. The
    // texture takes those bytes as they are, and the shader puts the channels back in place.
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private static readonly SKColorType order = SKImageInfo.PlatformColorType;
    private readonly ShaderProgram shader = new(
        "screen",
        "interface",
        order == SKColorType.Bgra8888 ? "#define BLUE_FIRST" : ""
    );
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private uint texture;
    private bool forgotten;

    /// <summary>Makes the next picture a whole one, with no sprite left for later.</summary>
    public void Forget() => forgotten = true;

    public void Draw()
    {
        var (width, height) = ((int)Canvas.WindowSize.X, (int)Canvas.WindowSize.Y);
        if (bitmap?.Width != width || bitmap.Height != height)
        {
            Dispose();
            bitmap = new(width, height, order, SKAlphaType.Premul);
            canvas = new(bitmap);
            texture = Rlgl.LoadTexture(null, width, height, Format, 1);
            Forget();
        }

        if (forgotten)
        {
            forgotten = false;
            canvas!.Clear();
            Canvas.Paint(canvas);
            Upload(bitmap.Info.Rect);
        }
        else if (Canvas.NeedsRepaint && Canvas.PaintChanges(canvas!) is { IsEmpty: false } touched)
            Upload(touched);

        Rlgl.EnableColorBlend();
        Rlgl.Viewport(0, 0, width, height);
        shader.Use().SetTexture("picture", texture);
        quads.Draw();
        Rlgl.DisableColorBlend();
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
        Rlgl.UnloadTexture(texture);
    }

    // Whole rows, because only they lie in one piece in the bitmap.
    private void Upload(SKRectI area) =>
        Rlgl.UpdateTexture(
            texture,
            0,
            area.Top,
            bitmap!.Width,
            area.Height,
            Format,
            (void*)bitmap.GetAddress(0, area.Top)
        );
}
