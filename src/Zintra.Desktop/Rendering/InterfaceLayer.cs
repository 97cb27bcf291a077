using SkiaSharp;

namespace Zintra.Desktop;

/// <summary>The interface, painted on the CPU when it changes and laid over the world as a texture.</summary>
internal sealed unsafe class InterfaceLayer(Quads quads) : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private readonly ShaderProgram shader = new("screen", "interface");
    private readonly ShaderProgram tint = new("screen", "tint");
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private uint texture;
    private bool forgotten;

    /// <summary>Makes the next picture a whole one, with no sprite left for later.</summary>
    public void Forget() => forgotten = true;

    public void Draw()
    {
        var (width, height) = ((int)Canvas.PixelSize.X, (int)Canvas.PixelSize.Y);
        if (bitmap?.Width != width || bitmap.Height != height)
        {
            Dispose();
            bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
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
        if (Canvas.Beside.A > 0)
            DrawBeside(Canvas.Beside);
        Rlgl.Viewport((int)Canvas.Origin.X, (int)(Canvas.WindowSize.Y - Canvas.Origin.Y) - height, width, height);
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

    /// <summary>Tints the window around the column, as a veil in the column tints what is behind it.</summary>
    private void DrawBeside(Color color)
    {
        var (window, corner, size) = (Canvas.WindowSize, Canvas.Origin, Canvas.PixelSize);
        var far = corner + size;
        tint.Use().Set("tint", color);
        Strip(0, 0, corner.X, window.Y);
        Strip(far.X, 0, window.X, window.Y);
        Strip(corner.X, 0, far.X, corner.Y);
        Strip(corner.X, far.Y, far.X, window.Y);

        // In window pixels from the top left; the viewport counts from the bottom.
        void Strip(float left, float top, float right, float bottom)
        {
            if (right <= left || bottom <= top)
                return;
            Rlgl.Viewport((int)left, (int)(window.Y - bottom), (int)(right - left), (int)(bottom - top));
            quads.Draw();
        }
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
