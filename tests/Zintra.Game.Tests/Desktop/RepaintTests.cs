/*
 * Checks that repainting only what changed leaves the same picture as a full paint, and does not
 * touch areas where nothing visible changed. One test plays random actions on two bitmaps, one
 * patched and one painted whole, and compares them after each action. The other compares the
 * rectangles returned by PaintChanges with the place of a hidden clock.
 */
using SkiaSharp;

namespace Zintra.Game.Tests;

public class RepaintTests
{
    // A few pixels of a smoothed edge come out differently where a clip cuts it. One stale digit has more.
    private const int MostDifferences = 120;

    [Fact]
    public void Painting_only_the_changes_gives_the_same_picture_as_painting_everything()
    {
        using SKBitmap patched = new(540, 960),
            whole = new(540, 960);
        using SKCanvas patchedCanvas = new(patched),
            wholeCanvas = new(whole);

        Monkey.Play(
            seed: 2,
            actions: 150,
            afterEach: () =>
            {
                // The patched bitmap is never cleared, so a change that was missed stays visible
                // in it. It has to catch up fully before the comparison means anything.
                while (Canvas.NeedsRepaint)
                    Canvas.PaintChanges(patchedCanvas);
                wholeCanvas.Clear();
                Canvas.Paint(wholeCanvas);
                Assert.InRange(Differences(patched.GetPixelSpan(), whole.GetPixelSpan()), 0, MostDifferences);
            }
        );
    }

    [Fact]
    public void The_clock_that_the_tutorial_sky_hides_is_not_painted_again_as_it_ticks()
    {
        using var game = Driver.FirstStart().PassLanding().Wait(1);
        var clock = Driver
            .Shown.OfType<Label>()
            .Single(label => System.Text.RegularExpressions.Regex.IsMatch(label.Text, @"^\w+\. \d\d:\d\d$"));
        var (time, bounds) = (clock.Text, clock.CanvasBounds);
        var pixels = SKRectI.Round(
            SKRect.Create(
                Canvas.ToWindow(bounds.TopLeft).X,
                Canvas.ToWindow(bounds.TopLeft).Y,
                bounds.Width * Canvas.PixelsPerUnit,
                bounds.Height * Canvas.PixelsPerUnit
            )
        );
        using SKBitmap picture = new(540, 960);
        using SKCanvas canvas = new(picture);
        // Takes in what is still pending from the start, so that the loop counts only repaints
        // caused by the steps.
        Canvas.PaintChanges(canvas);

        var repaints = 0;
        for (var step = 0; step < Time.StepsPerSecond; step++, game.Step())
            if (Canvas.NeedsRepaint && Canvas.PaintChanges(canvas) is { IsEmpty: false } touched)
            {
                repaints++;
                Assert.False(
                    touched.IntersectsWith(pixels),
                    $"{touched} was painted again, over the clock at {pixels}"
                );
            }
        // Without a changed text and at least one repaint, the loop would have proved nothing.
        Assert.NotEqual(time, clock.Text);
        Assert.InRange(repaints, 1, Time.StepsPerSecond);
    }

    private static int Differences(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
    {
        var count = 0;
        // Jumps from one differing byte to the next. For 1,2,3,4 against 1,9,3,20 it visits index
        // 1, where 7 is tolerated, then index 3, where 16 counts. The unit is a colour channel, so
        // one pixel can count more than once.
        for (var i = a.CommonPrefixLength(b); i < a.Length; i += 1 + a[(i + 1)..].CommonPrefixLength(b[(i + 1)..]))
            if (Math.Abs(a[i] - b[i]) > 8)
                count++;
        return count;
    }
}
