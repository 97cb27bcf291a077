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
                while (Canvas.NeedsRepaint)
                    Canvas.PaintChanges(patchedCanvas);
                wholeCanvas.Clear();
                Canvas.Paint(wholeCanvas);
                Assert.InRange(Differences(patched.GetPixelSpan(), whole.GetPixelSpan()), 0, MostDifferences);
            }
        );
    }

    private static int Differences(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
    {
        var count = 0;
        for (var i = a.CommonPrefixLength(b); i < a.Length; i += 1 + a[(i + 1)..].CommonPrefixLength(b[(i + 1)..]))
            if (Math.Abs(a[i] - b[i]) > 8)
                count++;
        return count;
    }
}
