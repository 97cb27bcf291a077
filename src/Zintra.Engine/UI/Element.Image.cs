using SkiaSharp;

namespace Zintra.Engine;

// An element that keeps its picture is painted into an image of its own, and a change over it copies that image back.
public partial class Element
{
    private SKSurface? keptSurface;
    private SKImage? keptImage;
    private SKImageInfo keptInfo;
    private SKRectI keptAt;

    /// <summary>
    /// Keeps what it and all in it paint as one image, as large as the pixels that they cover, until something in it
    /// changes or moves. For a costly picture, such as a backdrop, behind something that changes often: a change over it
    /// then costs a copy of the image instead of all that makes it. The image takes four bytes a pixel while the
    /// element is shown.
    /// </summary>
    public bool KeepsImage { get; init; }

    private protected override void OnShownChanged()
    {
        base.OnShownChanged();
        if (IsShown)
            return;
        ForgetKeptImage();
        keptSurface?.Dispose();
        keptSurface = null;
    }

    private void ForgetKeptImage()
    {
        keptImage?.Dispose();
        keptImage = null;
    }

    /// <param name="canvas">Its pixels are the window's, as <see cref="Survey"/> counted them.</param>
    private void DrawKeptImage(SKCanvas canvas)
    {
        // An ancestor's clip may have changed what it covers without moving it.
        if (keptImage == null || keptAt != covered)
        {
            ForgetKeptImage();
            // Where it paints over the whole window, all of the image is opaque, and copying it needs no blending.
            var info = new SKImageInfo(
                covered.Width,
                covered.Height,
                SKImageInfo.PlatformColorType,
                hidesWindow ? SKAlphaType.Opaque : SKAlphaType.Premul
            );
            if (keptSurface == null || keptInfo != info)
            {
                keptSurface?.Dispose();
                (keptSurface, keptInfo) = (SKSurface.Create(info), info);
            }
            keptAt = covered;
            var layer = keptSurface.Canvas;
            layer.Clear();
            layer.SetMatrix(SKMatrix.CreateTranslation(-covered.Left, -covered.Top).PreConcat(canvas.TotalMatrix));
            using var everything = new SKRegion(covered);
            PaintItself(layer, everything, 1);
            keptImage = keptSurface.Snapshot();
        }
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(keptImage, keptAt.Left, keptAt.Top, SKSamplingOptions.Default);
        canvas.RestoreToCount(saved);
    }
}
