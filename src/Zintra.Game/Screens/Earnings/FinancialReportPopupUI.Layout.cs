/*
 * Builds the popup's fixed elements once, in the constructor, and keeps in fields those whose
 * content depends on the report. InitializeUI fills these in at each opening and then calls
 * ShowFigures, which replaces the two statement cards inside the figures column. Verdict and
 * Figure make the repeated tiles and rows, so a change of style there reaches each tile or row
 * they make.
 */
using static Zintra.Game.FinancialReport;

namespace Zintra.Game;

public sealed partial class FinancialReportPopupUI
{
    private readonly CompanyHeader header = new();
    private readonly Label eps_Text = Text.Heading(size: 72);
    private readonly Pill epsResult = new(size: 48) { MinWidth = 250, Padding = (36, 18) };
    private readonly StarRating stars = new(44);
    private readonly Pill growthOverPeriod = new();
    private readonly Pill cashFlowResult = new();
    private readonly Column figures = new() { Gap = Theme.Gap };
    /// <summary>
    /// The text is fixed; InitializeUI only switches the tile on for a company whose
    /// verifiedCompany is set, and off for the rest.
    /// </summary>
    private readonly Tile disclaimerDiv_GO = new()
    {
        Text.Note(
            "Verified company. These figures are made up for the Redivirave exchange. They describe no real business and are not financial advice."
        ),
    };
    private readonly Page page;

    private FinancialReportPopupUI()
    {
        page = Add(
            new Page
            {
                Margin = CompanyHeader.RoomBelow,
                With =
                [
                    disclaimerDiv_GO,
                    new Card
                    {
                        new Row
                        {
                            Gap = Theme.Gap,
                            With =
                            [
                                new Column { Grow = 1, With = [Text.Caption("Earnings per share"), eps_Text] },
                                epsResult,
                            ],
                        },
                        new Grid(3)
                        {
                            Gap = 14,
                            With =
                            [
                                Verdict("Analyst rating", stars),
                                Verdict("Profit growth", growthOverPeriod),
                                Verdict("Cash flow", cashFlowResult),
                            ],
                        },
                    },
                    figures,
                ],
            }
        );
        // Added to the popup and not to the page, so that the company arrows stay put when the
        // page moves; the page's margin keeps room for them.
        Add(header);
    }

    /// <summary>
    /// Takes the verdict element from the caller, because the caller's field is what InitializeUI
    /// later writes the result to.
    /// </summary>
    private static Tile Verdict(string caption, Element verdict) =>
        new()
        {
            Padding = (16, 22),
            Gap = 14,
            Align = Align.Center,
            Justify = Align.Stretch,
            With = [Text.Caption(caption), verdict],
        };

    /// <summary>
    /// The caller formats the amount, so one row type serves both money and share counts; the
    /// metric supplies only the disc's sprite and colour. A total differs by its bold white
    /// caption, while amounts are bold in each row.
    /// </summary>
    private static Row Figure(string caption, string amount, FinancialPerformance metric, bool isTotal = false) =>
        new()
        {
            Gap = Theme.Gap,
            With =
            [
                new Label(caption) { Bold = isTotal, Color = isTotal ? Color.White : Theme.Quiet },
                new Label(amount, 36)
                {
                    Bold = true,
                    Align = Align.End,
                    Grow = 1,
                },
                new IconDisc(metric.resultSprite, metric.resultColour, 52),
            ],
        };

    private void ShowFigures(FinancialReport report)
    {
        // The popup is reused, so without this the cards of the report shown before would stay
        // above the new ones.
        figures.DestroyChildren();
        // Nothing is added up here: net profit is the report's own figure, and it agrees with the
        // rows above only if the report does.
        figures.Add(
            new Card
            {
                Text.Heading("Income statement"),
                Figure("Revenue", report.revenue.SB(), report[Metrics.Revenue]),
                Figure("Cost of goods sold", report.cogs.SB(), report[Metrics.Cogs]),
                Figure("Expenses", report.expenses.SB(), report[Metrics.Expenses]),
                new Divider(),
                Figure("Net profit", report.netProfit.SB(), report[Metrics.NetProfit], isTotal: true),
            }
        );
        // Shares outstanding is a count, so it is formatted with Grouped and stands below the
        // total as no part of book value.
        figures.Add(
            new Card
            {
                Text.Heading("Balance sheet"),
                Figure("Cash", report.cash.SB(), report[Metrics.Cash]),
                Figure("Other assets", report.nonCashAssets.SB(), report[Metrics.OtherAssets]),
                Figure("Liabilities", report.liabilities.SB(), report[Metrics.Liabilities]),
                new Divider(),
                Figure("Book value", report.bookValue.SB(), report[Metrics.BookValue], isTotal: true),
                Figure("Shares outstanding", report.sharesOutstanding.Grouped(), report[Metrics.SharesOut]),
            }
        );
    }
}
