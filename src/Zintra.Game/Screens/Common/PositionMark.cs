namespace Zintra.Game;

/// <summary>The small box that says "L" for a long position and "S" for a short one.</summary>
public sealed class PositionMark : Element
{
    private readonly Label letter = new("", 32) { Bold = true, Align = Align.Center };

    public PositionMark()
    {
        (Size, Radius, Fill) = (54, 14, Color.Black);
        Add(letter);
    }

    public void Show(bool isLong, Color color) =>
        (Active, letter.Text, letter.Color, Outline) = (true, isLong ? "L" : "S", color.Lighter(0.35f), color);

    /// <summary>On a pale ground the letter is dark. Without a position, dots stand in for it.</summary>
    public void ShowPending(Position? position, Color fill)
    {
        Show(position);
        if (position == null)
            (Active, letter.Text, Outline) = (true, "…", Color.Clear);
        (Fill, letter.Color) = (fill, Color.Black);
    }

    /// <summary>Hidden when there is no position.</summary>
    public void Show(Position? position)
    {
        if (position == null)
            Active = false;
        else
            Show(
                position is LongPosition,
                position is LongPosition ? ColorManager.positiveStock_Green : ColorManager.negativeStock_Red
            );
    }
}
