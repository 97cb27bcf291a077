namespace Zintra.Game;

/// <summary>The strip under the top bar that names a company, between the arrows that step to its neighbours.</summary>
public sealed class CompanyHeader : Row
{
    private const float StripHeight = 140;

    /// <summary>The margin of what scrolls below it.</summary>
    public static readonly Insets RoomBelow = new(0, Theme.TopBarHeight + StripHeight, 0, Theme.BottomBarHeight);

    private readonly Label companyName_Text = Text.Heading(size: 48);
    private readonly Picture verifiedCheckmark_GO = new(Icons.CheckDecagram, 44) { Tint = Theme.Selected };

    public CompanyHeader()
    {
        (Anchor, Margin, Height) = (Engine.Anchor.TopWide, (0, Theme.TopBarHeight, 0, 0), StripHeight);
        (Fill, Padding, Gap) = (Theme.Card, (Theme.Margin, 0), Theme.Gap);
        Add(Previous);
        Add(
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
            }
        );
        Add(Next);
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
