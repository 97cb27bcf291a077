using Material.Icons;
using SkiaSharp;
using Svg.Skia;

namespace Zintra.Engine;

/// <summary>Something a <see cref="Picture"/> shows. Nothing is loaded before it is first drawn.</summary>
public abstract class Sprite
{
    private static readonly Dictionary<MaterialIconKind, Sprite> icons = [];

    /// <summary>Width over height.</summary>
    public abstract float Aspect { get; }

    /// <summary>An icon is white, so its tint is its colour.</summary>
    public static implicit operator Sprite(MaterialIconKind kind) =>
        icons.TryGetValue(kind, out var icon) ? icon : icons[kind] = new IconSprite(kind);

    public static Sprite FromSvg(Func<string> read) => new SvgSprite(read);

    /// <param name="render">Makes the image for a size in pixels, on another thread.</param>
    public static Sprite FromImage(float aspect, Func<int, int, SKImage> render) => new RenderedSprite(aspect, render);

    public abstract void Draw(SKCanvas canvas, Rect place, Color tint);

    /// <summary>Loads what it needs to be drawn at any size. Unlike the rest, this may be called on any thread.</summary>
    public virtual void Preload() { }

    /// <summary>Whether drawing it that large would not have to wait for another thread. Asking sets that to work.</summary>
    internal virtual bool IsReady(Vector2 size) => true;

    /// <summary>Has another thread make what drawing it that large needs. For the main thread, like drawing.</summary>
    internal virtual void Prepare(Vector2 size) { }

    private sealed class IconSprite(MaterialIconKind kind) : Sprite
    {
        private const float GridSize = 24;
        private SKPath? path;

        public override float Aspect => 1;

        public override void Draw(SKCanvas canvas, Rect place, Color tint)
        {
            path ??= SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(kind));
            canvas.Save();
            canvas.Translate(place.X, place.Y);
            canvas.Scale(place.Width / GridSize, place.Height / GridSize);
            canvas.DrawPath(path, Element.Brush(tint, 1));
            canvas.Restore();
        }
    }

    /// <summary>Keeps an image for each of the last few pixel sizes that it was drawn at.</summary>
    private abstract class CachedSprite : Sprite
    {
        private const int SizesKept = 4;
        private readonly List<(Vector2 Pixels, Task<SKImage> Image)> images = [];

        public sealed override void Draw(SKCanvas canvas, Rect place, Color tint)
        {
            var image = ImageOf(place.Size).GetAwaiter().GetResult();
            var brush = Element.Brush(Color.White, tint.A);
            var opaque = tint.WithAlpha(1);
            using var filter =
                opaque == Color.White ? null : SKColorFilter.CreateBlendMode(opaque.ToSkia(), SKBlendMode.Modulate);
            brush.ColorFilter = filter;

            // At its own size the image is copied pixel for pixel, which is both crisper and much faster.
            var matrix = canvas.TotalMatrix;
            var seen = matrix.MapRect(place.ToSkia());
            var upright = matrix is { SkewX: 0, ScaleX: > 0, ScaleY: > 0 };
            if (upright && Math.Abs(seen.Width - image.Width) < 1 && Math.Abs(seen.Height - image.Height) < 1)
            {
                canvas.ResetMatrix();
                canvas.DrawImage(
                    image,
                    MathF.Round(seen.Left),
                    MathF.Round(seen.Top),
                    SKSamplingOptions.Default,
                    brush
                );
                canvas.SetMatrix(matrix);
            }
            else
                canvas.DrawImage(image, place.ToSkia(), new SKSamplingOptions(SKFilterMode.Linear), brush);
        }

        internal sealed override bool IsReady(Vector2 size) => ImageOf(size).IsCompleted;

        internal sealed override void Prepare(Vector2 size) => ImageOf(size, inBackground: true);

        protected abstract Task<SKImage> Render(int width, int height);

        private Task<SKImage> ImageOf(Vector2 size, bool inBackground = false)
        {
            var pixels = Vector2.Max(Vector2.One, Vector2.Round(size * Canvas.PixelsPerUnit));
            foreach (var entry in images)
                if (entry.Pixels == pixels)
                    return entry.Image;
            if (images.Count == SizesKept)
            {
                if (images[0].Image.IsCompletedSuccessfully)
                    images[0].Image.Result.Dispose();
                images.RemoveAt(0);
            }
            var (width, height) = ((int)pixels.X, (int)pixels.Y);
            images.Add((pixels, inBackground ? Task.Run(() => Render(width, height)) : Render(width, height)));
            return images[^1].Image;
        }
    }

    private sealed class RenderedSprite(float aspect, Func<int, int, SKImage> render) : CachedSprite
    {
        public override float Aspect => aspect;

        protected override Task<SKImage> Render(int width, int height) => Task.Run(() => render(width, height));
    }

    private sealed class SvgSprite(Func<string> read) : CachedSprite
    {
        private const int PixelsPerBand = 100_000;
        private static readonly Lock parser = new();
        private readonly Lazy<SKPicture> drawing = new(() => Parse(read()));

        public override float Aspect => Drawing.CullRect.Width / Drawing.CullRect.Height;

        private SKPicture Drawing => drawing.Value;

        public override void Preload() => _ = Drawing;

        // The frame waits for this, so a large picture is shared out among the cores in bands.
        protected override Task<SKImage> Render(int width, int height)
        {
            using var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            var (picture, info, pixels) = (Drawing, bitmap.Info, bitmap.GetPixels());
            var rows = Math.Max(1, PixelsPerBand / width);
            Parallel.For(0, (height + rows - 1) / rows, band => DrawRows(band * rows));
            bitmap.SetImmutable();
            return Task.FromResult(SKImage.FromBitmap(bitmap));

            void DrawRows(int top)
            {
                using var surface = SKSurface.Create(
                    info.WithSize(width, Math.Min(rows, height - top)),
                    pixels + top * info.RowBytes
                );
                surface.Canvas.Clear();
                surface.Canvas.Translate(0, -top);
                surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                surface.Canvas.DrawPicture(picture);
            }
        }

        private static SKPicture Parse(string svg)
        {
            lock (parser)
                return SKSvg.CreateFromSvg(svg).Picture!;
        }
    }
}
