using SkiaSharp;

namespace Zintra.Desktop;

/// <summary>The interface, painted on the CPU when it changes and laid over the world as a texture.</summary>
internal sealed unsafe class InterfaceLayer(Quads quads) : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private readonly ShaderProgram shader = new("screen", "interface");
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private uint texture;

    public void Draw(bool repaint)
    {
        var (width, height) = ((int)Canvas.PixelSize.X, (int)Canvas.PixelSize.Y);
        if (bitmap?.Width != width || bitmap.Height != height)
        {
            Dispose();
            bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            canvas = new(bitmap);
            texture = Rlgl.LoadTexture(null, width, height, Format, 1);
            repaint = true;
        }

        if (repaint)
        {
            canvas!.Clear();
            Canvas.Paint(canvas);
            Rlgl.UpdateTexture(texture, 0, 0, width, height, Format, (void*)bitmap.GetPixels());
        }

        Rlgl.Viewport((int)Canvas.Origin.X, (int)(Canvas.WindowSize.Y - Canvas.Origin.Y) - height, width, height);
        Rlgl.EnableColorBlend();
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
}
