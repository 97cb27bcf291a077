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

    /// <summary>The pixels between two heights of the canvas.</summary>
    private static string Band(SKBitmap picture, float top, float bottom)
    {
        var (from, to) = ((int)(top * Canvas.PixelsPerUnit), (int)(bottom * Canvas.PixelsPerUnit));
        var rows = picture.GetPixelSpan()[(from * picture.RowBytes)..(to * picture.RowBytes)];
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(rows));
    }
}
