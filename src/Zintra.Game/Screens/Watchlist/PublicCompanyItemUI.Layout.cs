/*
 * Lays out a watch list row as one large button: the company icon, then a line with ticker, marks
 * and price above a line with name and the day's change. The constructor fills in what stays the
 * same for a company. Prices, colours and marks are left to UpdateStockInfo and SetPositionType,
 * which InitializeUI calls.
 */
namespace Zintra.Game;

public sealed partial class PublicCompanyItemUI
{
    /// <summary>
    /// Sixteen hundredths of the way from the card colour to the gain colour, so the row is tinted
    /// but still looks like a card.
    /// </summary>
    private static readonly Color background_Green = Color.Lerp(Theme.Card, Theme.Gain, 0.16f);
    private static readonly Color background_Red = Color.Lerp(Theme.Card, Theme.Loss, 0.18f);

    private readonly Label stockTicker_Text;
    private readonly Label stockPrice_Text = Text.Figure(size: 50);
    private readonly Label dailyPriceChange_Text = new("", 30) { Align = Align.End };
    private readonly Pill dailyPercentChange = new() { Width = 176, Padding = 10 };
    private readonly PositionMark positionMark = new();
    private readonly Picture orderType_Image = new(Icons.ClockOutline, 50);
    private readonly RowButton publicCompanyItemUI_Button;

    private PublicCompanyItemUI(Company company)
    {
        // The key by which WatchlistMenu finds this row again when it re-sorts the list.
        _Company = company;
        stockTicker_Text = Text.Heading(company.tickerSymbol, 50);
        // Both labels take up the free width of their line, which pushes the price and the day's
        // change to the right.
        stockPrice_Text.Grow = dailyPriceChange_Text.Grow = 1;
        dailyPriceChange_Text.MinWidth = 140;
        // Kept in a field because SetPositionType recolours its fill and outline to show the
        // player's position.
        publicCompanyItemUI_Button = Add(
            new RowButton
            {
                Height = 184,
                Gap = 40,
                With =
                [
                    new CompanyIcon { Company = company },
                    new Column
                    {
                        Grow = 1,
                        Gap = 10,
                        With =
                        [
                            new Row
                            {
                                Gap = 16,
                                With = [stockTicker_Text, positionMark, orderType_Image, stockPrice_Text],
                            },
                            new Row
                            {
                                Gap = 16,
                                With = [Text.Caption(company.name), dailyPriceChange_Text, dailyPercentChange],
                            },
                        ],
                    },
                ],
            }
        );
    }
}
