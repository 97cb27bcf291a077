namespace Zintra.Game;

/// <summary>The analysts' rating of a report: five stars, of which the first few are gold.</summary>
public sealed class StarRating : Row
{
    private readonly Picture[] stars;

    public StarRating(float size = 52) =>
        stars = [.. Enumerable.Range(0, 5).Select(_ => Add(new Picture(Icons.Star, size)))];

    public int Rating
    {
        get;
        set
        {
            field = value;
            foreach (var (index, star) in stars.Index())
                star.Tint = index < value ? Theme.Gold : Color.White.WithAlpha(0.22f);
        }
    }
}
