namespace Zintra.Game;

/// <summary>A ring over a piece that fills up while the piece is held.</summary>
public sealed class HoldFill : Spatial
{
    /// <summary>Below this share the press may still be a plain click, which should not flash the ring.</summary>
    private const float ShownFrom = 0.2f;

    private readonly Element fill = new() { Fill = Theme.GainText, Radius = Corners.Round };

    public HoldFill()
    {
        Active = false;
        Add(
            new WorldCanvas(
                new Element
                {
                    Size = 96,
                    Padding = 12,
                    Fill = Theme.Scrim,
                    Outline = Color.White,
                    OutlineWidth = 6,
                    Radius = Corners.Round,
                    IgnoresPointer = true,
                    With = [fill],
                }
            )
        );
    }

    public void Show(float share) => (Active, fill.Scale) = (share > ShownFrom, new(Math.Min(share, 1)));
}
