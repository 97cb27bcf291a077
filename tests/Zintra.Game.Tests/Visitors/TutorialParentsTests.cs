/*
 * Watches the tutorial's opening narration through its pixels and its draw calls. One test samples
 * the painted interface over time and compares hashes of two bands, which Band cuts out above and
 * below the heading. The other counts how often a partial repaint draws on two chosen points. Both
 * start a fresh game, pass the landing and wait, because the bounds they measure come from
 * elements already shown.
 */
using SkiaSharp;

namespace Zintra.Game.Tests;

public class TutorialParentsTests
{
    [Fact]
    public void Mama_and_Papa_breathe_through_the_narration_while_their_words_stand_still()
    {
        using var game = Driver.FirstStart().PassLanding().Wait(1);
        var heading = Driver.Shown.OfType<Label>().First(label => label.Text == "Mama and Papa").CanvasBounds;
        var next = Driver.Shown.OfType<Label>().First(label => label.Text == "Next").CanvasBounds;
        // A set keeps equal hashes once, so its size is the number of different pictures seen in
        // 40 samples.
        HashSet<string> parents = [],
            words = [];
        for (var sample = 0; sample < 40; sample++, game.Wait(0.1))
        {
            using var picture = SKBitmap.FromImage(Driver.PaintInterface());
            parents.Add(Band(picture, heading.Y - 700, heading.Y - 100));
            words.Add(Band(picture, heading.Y, next.Bottom));
        }
        Assert.InRange(parents.Count, 10, 40);
        Assert.Single(words);
    }

    [Fact]
    public void A_breath_paints_the_parents_again_over_one_copy_of_the_sky_and_sun()
    {
        using var game = Driver.FirstStart().PassLanding().Wait(1);
        using SKBitmap picture = new(540, 960),
            draws = new(540, 960);
        using (SKCanvas canvas = new(picture))
            Canvas.Paint(canvas);
        var figures = Driver.Shown.OfType<StandingFigure>().ToArray();
        var (papa, mama) = (figures[0].CanvasBounds, figures[1].CanvasBounds);

        // Both lie in Papa's rectangle alone, one in the open sky and one in the sun.
        var sky = Vector2.Round(Canvas.ToWindow(new(papa.X + 10, papa.Y + 10)));
        var sun = Vector2.Round(Canvas.ToWindow(new(mama.X - 20, papa.Y + 200)));
        var (skyColour, sunColour) = (
            picture.GetPixel((int)sky.X, (int)sky.Y),
            picture.GetPixel((int)sun.X, (int)sun.Y)
        );
        // Proves that the two points really lie on different backgrounds; otherwise the equal
        // counts below would mean nothing.
        Assert.True(
            sunColour.Red > skyColour.Red && sunColour.Green > skyColour.Green,
            $"{sunColour} over {skyColour}"
        );

        var body = figures[0].OfType<Element>().Single();
        var pose = body.Scale;
        // Until the scale has changed there may be nothing for PaintChanges to paint.
        game.WaitUntil(() => body.Scale != pose, 1);
        using (SKCanvas target = new(draws))
        using (SKOverdrawCanvas counter = new(target))
            Canvas.PaintChanges(counter);
        Assert.NotEqual(0, draws.GetPixel((int)sky.X, (int)sky.Y).Alpha);
        // SKOverdrawCanvas raises a pixel's alpha with each draw. A sun laid over the sky as a
        // draw of its own would give its point a higher count.
        Assert.Equal(draws.GetPixel((int)sky.X, (int)sky.Y).Alpha, draws.GetPixel((int)sun.X, (int)sun.Y).Alpha);
    }

    /// <summary>The pixels between two heights of the canvas.</summary>
    private static string Band(SKBitmap picture, float top, float bottom)
    {
        var (from, to) = ((int)(top * Canvas.PixelsPerUnit), (int)(bottom * Canvas.PixelsPerUnit));
        // The span is in bytes, so whole rows are cut by multiplying with RowBytes; the row at the
        // lower edge is left out.
        var rows = picture.GetPixelSpan()[(from * picture.RowBytes)..(to * picture.RowBytes)];
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(rows));
    }
}
