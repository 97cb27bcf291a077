using SkiaSharp;

namespace Zintra.Engine;

// Each element remembers the pixels that it and its children cover, so that only what changed is painted again.
public partial class Element
{
    // Shadows and badges reach this far beyond an element, so it is skipped only when further out of view.
    private protected const float Overhang = 60;

    // Further than any window reaches beyond the column.
    private const float WindowReach = 1_000_000;

    private bool restyled;
    private (Matrix3x2 ToPixels, Vector2 Size) lastPlace;
    private SKRectI covered;

    // It or a child paints the whole window, opaque, over everything painted before it.
    private bool hidesWindow;

    /// <summary>How far beyond its rectangle the element itself may paint.</summary>
    private protected virtual float Spill =>
        FillsWindow ? WindowReach
        : Shadow ? Overhang
        : 0;

    /// <summary>Brings the covered pixels up to date, and adds those that have to be painted again to the changes.</summary>
    /// <param name="view">The pixels that the ancestors do not clip away.</param>
    /// <param name="changes">
    /// Absent where an ancestor has changed as a whole, or where what is painted later hides the whole window.
    /// </param>
    /// <param name="opaque">Whether the ancestors are painted at full strength, so that nothing shows through them.</param>
    /// <returns>Whether it or anything in it has changed.</returns>
    internal bool Survey(Matrix3x2 parentToPixels, SKRectI view, SKRegion? changes, bool opaque)
    {
        var toPixels = ToParent(DrawnScale) * parentToPixels;
        var changed = restyled || lastPlace != (toPixels, box.Size);
        var before = covered;
        (restyled, lastPlace, covered, hidesWindow) = (false, (toPixels, box.Size), SKRectI.Empty, false);
        var changedWithin = changed;

        if (DrawnAlpha > 0 && DrawnScale is { X: not 0, Y: not 0 } && !InView(Overhang).IsEmpty)
        {
            covered = InView(Spill);
            if (Clip)
                view = InView(0);
            opaque &= DrawnAlpha >= 1;
            var contentToPixels = Matrix3x2.CreateTranslation(ContentShift) * toPixels;
            var hidden = false;

            // From the front, so that a change behind a backdrop that hides the whole window is not painted for nothing.
            for (var i = Children.Count - 1; i >= 0; i--)
                if (ChildAt(i) is { } child)
                {
                    changedWithin |= child.Survey(contentToPixels, view, changed || hidden ? null : changes, opaque);
                    covered = Union(covered, child.covered);
                    hidden |= opaque && child.hidesWindow;
                }
            hidesWindow = opaque && (HasOpaqueBackdrop || hidden && !Clip);
        }

        if (changedWithin)
            ForgetKeptImage();
        if (changed)
        {
            changes?.Op(before, SKRegionOperation.Union);
            changes?.Op(covered, SKRegionOperation.Union);
        }
        return changedWithin;

        SKRectI InView(float margin) => PixelsOf(LocalBox.Inset(-margin), toPixels, view);
    }

    private bool HasOpaqueBackdrop => FillsWindow && DrawnFill.A >= 1 && (FillBottom?.A ?? 1) >= 1;

    protected void Repaint()
    {
        restyled = true;
        if (IsShown)
            Canvas.NeedsRepaint = true;
    }

    private static SKRectI Union(SKRectI a, SKRectI b) =>
        a.IsEmpty ? b
        : b.IsEmpty ? a
        : SKRectI.Union(a, b);

    private static SKRectI PixelsOf(Rect rect, Matrix3x2 toPixels, SKRectI view)
    {
        var centre = Vector2.Transform(rect.Center, toPixels);

        // The extra pixel is for smoothed edges and for images that snap to the grid.
        var reach = (Vector2.Abs(toPixels.X) * rect.Width + Vector2.Abs(toPixels.Y) * rect.Height) / 2 + Vector2.One;
        var low = Vector2.Max(centre - reach, new(view.Left, view.Top));
        var high = Vector2.Min(centre + reach, new(view.Right, view.Bottom));
        return low.X < high.X && low.Y < high.Y
            ? new((int)low.X, (int)low.Y, (int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y))
            : SKRectI.Empty;
    }
}
