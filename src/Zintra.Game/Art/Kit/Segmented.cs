namespace Zintra.Game;

/// <summary>A row of choices of which one is lit: a pair such as Long and Short, or a tab bar.</summary>
public class Segmented : Row
{
    public Segmented(params string[] choices)
    {
        (Fill, Radius, Padding, Gap) = (Theme.Well, Theme.ControlRadius + 6, 6, 6);
        Segments = [.. choices.Select((choice, index) => Add(Segment(choice, index)))];
        Selected = 0;
    }

    public IReadOnlyList<TextButton> Segments { get; }

    /// <summary>Runs when the player picks a choice, after it is lit.</summary>
    public Action<int>? OnSelect { get; set; }

    public Color SelectedColor
    {
        get;
        set
        {
            field = value;
            Selected = Selected;
        }
    } = Theme.Selected;

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, segment) in Segments.Index())
                (segment.Fill, segment.Label.Color) =
                    index == value ? (SelectedColor, Theme.TextOn(SelectedColor)) : (Color.Clear, Theme.Quiet);
        }
    }

    private TextButton Segment(string choice, int index) =>
        new(choice)
        {
            Grow = 1,
            MinHeight = 92,
            Padding = 12,
            Label = { FontSize = Theme.BodyText },
            OnClick = () =>
            {
                Selected = index;
                OnSelect?.Invoke(index);
            },
        };
}
