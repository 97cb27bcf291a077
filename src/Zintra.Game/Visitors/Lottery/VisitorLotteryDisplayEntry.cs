/*
 * Shows the saved lottery totals in the visitor list, with winnings and ticket spending as
 * separate sums, both read again from the save at each refresh.
 */
namespace Zintra.Game;

/// <summary>The lottery seller's entry: the totals over all visits.</summary>
public sealed class VisitorLotteryDisplayEntry : VisitorDisplayEntry
{
    private readonly Label totalWinningsText = Text.Figure();
    private readonly Label totalSpentText = Text.Figure();

    public VisitorLotteryDisplayEntry()
    {
        totalWinningsText.Color = Theme.GainText;
        AddFacts(("Won", totalWinningsText), ("Spent on tickets", totalSpentText));
    }

    public override void RefreshVisitorEntry() =>
        (totalWinningsText.Text, totalSpentText.Text) = (Saved.lottoData.winnings.SB(), Saved.lottoData.spent.SB());
}
