namespace Zintra.Game;

/// <summary>
/// The strip under the top bar that names a company, between the arrows that step to its neighbours. Like the bars, it
/// spans a wide window, and what it holds keeps to the column.
/// </summary>
public sealed class CompanyHeader : Element
{
    private const float StripHeight = 140;

    /// <summary>The margin of what scrolls below it.</summary>
    public static readonly Insets RoomBelow = new(0, Theme.TopBarHeight + StripHeight, 0, Theme.BottomBarHeight);

    private readonly Label companyName_Text = Text.Heading(size: 48);
    private readonly Picture verifiedCheckmark_GO = new(Icons.CheckDecagram, 44) { Tint = Theme.Selected };

    public CompanyHeader()
    {
        (InWindow, Anchor, Margin, Height) = (true, Engine.Anchor.TopWide, (0, Theme.TopBarHeight, 0, 0), StripHeight);
        Fill = Theme.Card;
        Add(
            new Row
            {
                Anchor = new(Align.Center, Align.Stretch),
                Width = Canvas.Width,
                Padding = (Theme.Margin, 0),
                Gap = Theme.Gap,
                With =
                [
                    Previous,
                    new Column
                    {
                        Grow = 1,
                        With =
                        [
                            new Row
                            {
                                Justify = Align.Center,
                                Gap = 12,
                                With = [companyName_Text, verifiedCheckmark_GO],
                            },
                            Subtitle,
                        ],
                    },
                    Next,
                ],
            }
        );
    }

    public RoundButton Previous { get; } = new("Previous company", Icons.ChevronLeft);
    public RoundButton Next { get; } = new("Next company", Icons.ChevronRight);
    public Label Subtitle { get; } = new("", 32) { Align = Align.Center };

    public void Show(Company company, string subtitle) =>
        (companyName_Text.Text, verifiedCheckmark_GO.Active, Subtitle.Text) = (
            company.name,
            company.verifiedCompany,
            subtitle
        );
}
