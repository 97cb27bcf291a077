using SkiaSharp;

namespace Zintra.Engine;

public partial class Element
{
    private static readonly SKPaint sharedBrush = new();
    private static readonly SKRoundRect sharedShape = new();
    private static readonly SKMaskFilter shadowBlur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);

    /// <summary>The background. An element that has one stops the pointer.</summary>
    public Color Fill
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>
    /// Its background, a veil or a backdrop, covers the whole window beyond the column too, and stops the pointer there.
    /// </summary>
    public bool FillsWindow { get; init; }

    /// <summary>
    /// Makes the background a gradient from <see cref="Fill"/> at the top to this at the bottom: of the element, or of
    /// the column for one that fills the window.
    /// </summary>
    public Color? FillBottom
    {
        get;
        set => Restyle(ref field, value);
    }

    public Corners Radius
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>
    /// The rounding of its corners on a side where it reaches the column's edge and the window goes on beyond it, so
    /// that nothing ends there as if cut off.
    /// </summary>
    public float BesideRadius
    {
        get;
        init => Restyle(ref field, value);
    }

    public Color Outline
    {
        get;
        set => Restyle(ref field, value);
    }

    public float OutlineWidth
    {
        get;
        set => Restyle(ref field, value);
    } = 3;

    public bool Shadow
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Hides whatever reaches beyond the element's rounded rectangle.</summary>
    public bool Clip
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <param name="wanted">The pixels being painted. <see cref="Survey"/> has found out who covers them.</param>
    internal void Paint(SKCanvas canvas, SKRegion wanted, float opacity)
    {
        if (covered.IsEmpty || !wanted.Intersects(covered))
            return;
        if (KeepsImage && opacity * DrawnAlpha >= 1)
            DrawKeptImage(canvas);
        else
            PaintItself(canvas, wanted, opacity);
    }

    private void PaintItself(SKCanvas canvas, SKRegion wanted, float opacity)
    {
        opacity *= DrawnAlpha;
        var m = ToParent(DrawnScale);
        var saved = canvas.Save();
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        var radius = RadiusBeside();
        PaintBackground(canvas, opacity, radius);
        if (Clip)
            canvas.ClipRoundRect(Shape(LocalBox, radius), antialias: radius != default);
        PaintContent(canvas, opacity);
        PaintChildren(canvas, wanted, opacity);
        PaintOver(canvas, opacity);
        canvas.RestoreToCount(saved);
    }

    private protected virtual float DrawnAlpha => Alpha;
    private protected virtual Color DrawnFill => Fill;

    /// <summary>Draws between background and children, with the origin at the element's top left.</summary>
    protected virtual void PaintContent(SKCanvas canvas, float opacity) { }

    /// <summary>Draws over the children.</summary>
    protected virtual void PaintOver(SKCanvas canvas, float opacity) { }

    /// <summary>A plain brush that is good until the next call.</summary>
    protected internal static SKPaint Brush(Color color, float opacity)
    {
        sharedBrush.Reset();
        sharedBrush.IsAntialias = true;
        sharedBrush.Color = color.WithAlpha(color.A * opacity).ToSkia();
        return sharedBrush;
    }

    /// <summary>A rounded rectangle that is good until the next call.</summary>
    protected static SKRoundRect Shape(Rect rect, Corners radius)
    {
        var most = Math.Min(rect.Width, rect.Height) / 2;
        SKPoint Corner(float r) => new(Math.Min(r, most), Math.Min(r, most));
        sharedShape.SetRectRadii(
            rect.ToSkia(),
            [Corner(radius.TopLeft), Corner(radius.TopRight), Corner(radius.BottomRight), Corner(radius.BottomLeft)]
        );
        return sharedShape;
    }

    // By where it lies in the window as last surveyed, for the canvas may be a kept image offset from the window.
    private Corners RadiusBeside()
    {
        var radius = Radius;
        if (BesideRadius == 0 || Canvas.Origin.X < 1)
            return radius;
        var toPixels = lastPlace.ToPixels;
        if (Math.Abs(toPixels.M31 - Canvas.Origin.X) < 1)
            radius = radius with
            {
                TopLeft = Math.Max(radius.TopLeft, BesideRadius),
                BottomLeft = Math.Max(radius.BottomLeft, BesideRadius),
            };
        if (Math.Abs(Vector2.Transform(new(box.Width, 0), toPixels).X - Canvas.Origin.X - Canvas.PixelSize.X) < 1)
            radius = radius with
            {
                TopRight = Math.Max(radius.TopRight, BesideRadius),
                BottomRight = Math.Max(radius.BottomRight, BesideRadius),
            };
        return radius;
    }

    private void PaintBackground(SKCanvas canvas, float opacity, Corners radius)
    {
        if (Shadow)
        {
            var brush = Brush(Color.Black, 0.35f * opacity);
            brush.MaskFilter = shadowBlur;
            canvas.DrawRoundRect(Shape(LocalBox with { Y = 6 }, radius), brush);
        }

        if (FillBottom is { } bottom)
        {
            SKColor[] colors = [DrawnFill.ToSkia(), bottom.ToSkia()];
            var (top, foot) = FillsWindow ? ColumnEnds() : (default, new SKPoint(0, box.Height));
            using var gradient = SKShader.CreateLinearGradient(top, foot, colors, SKShaderTileMode.Clamp);
            var brush = Brush(Color.White, opacity);
            brush.Shader = gradient;
            DrawFill(brush);
        }
        else if (DrawnFill.A > 0)
            DrawFill(Brush(DrawnFill, opacity));

        if (Outline.A > 0)
        {
            var brush = Brush(Outline, opacity);
            (brush.IsStroke, brush.StrokeWidth) = (true, OutlineWidth);
            var shape = Shape(LocalBox, radius);
            shape.Deflate(OutlineWidth / 2, OutlineWidth / 2);
            canvas.DrawRoundRect(shape, brush);
        }

        void DrawFill(SKPaint brush)
        {
            if (FillsWindow)
                canvas.DrawRect(canvas.LocalClipBounds, brush);
            else
                canvas.DrawRoundRect(Shape(LocalBox, radius), brush);
        }
    }

    /// <summary>The column's top and bottom in the element's own space, as it was last surveyed.</summary>
    private (SKPoint Top, SKPoint Bottom) ColumnEnds()
    {
        Matrix3x2.Invert(lastPlace.ToPixels, out var toLocal);
        return (Local(0), Local(Canvas.Height));

        SKPoint Local(float y)
        {
            var point = Vector2.Transform(Canvas.ToWindow(new(0, y)), toLocal);
            return new(point.X, point.Y);
        }
    }

    private void PaintChildren(SKCanvas canvas, SKRegion wanted, float opacity)
    {
        var shift = ContentShift;
        canvas.Translate(shift.X, shift.Y);
        for (var i = 0; i < Children.Count; i++)
            ChildAt(i)?.Paint(canvas, wanted, opacity);
        canvas.Translate(-shift.X, -shift.Y);
    }
}
