/*
 * Lets a public company raise cash by selling new shares. NegotiateBoughtDeal picks the type, size
 * and price from the latest report and the ask price, and CreateBoughtDeal sets the announcement
 * two market days ahead and hands the deal to the news. Cash and share count stay as they are
 * until CloseBoughtDeal runs, which books both, sends out company bots and saves the industry.
 */
namespace Zintra.Game;

/// <summary>A company's sale of new shares. One that is pending when the game stops never closes.</summary>
public sealed record BoughtDeal(
    Company _Company,
    BoughtDeal.BoughtDealType boughtDealType,
    long boughtSize,
    float sharePrice,
    DateTime announcementDate_DT
)
{
    public enum BoughtDealType
    {
        Accretive,
        Defensive,
    }

    public float dealValue => boughtSize * sharePrice;
    /// <summary>
    /// Worked out from the announcement on each read: five market days after it, at the same time
    /// of day.
    /// </summary>
    public DateTime closingDate_DT =>
        DateHelper.GetXMarketDaysInFuture(announcementDate_DT, 5).AtTimeOf(announcementDate_DT);

    public static BoughtDeal CreateBoughtDeal(Company company, BoughtDealType type, long size, float sharePrice)
    {
        var now = DateTimeManager.current_DT;
        BoughtDeal deal = new(company, type, size, sharePrice, DateHelper.GetXMarketDaysInFuture(now, 2).AtTimeOf(now));
        NewsManager.CreateBoughtDealNews(deal);
        return deal;
    }

    public void CloseBoughtDeal()
    {
        _Company.cashPosition += dealValue;
        _Company.sharesOutstanding += boughtSize;
        var sentiment =
            boughtDealType == BoughtDealType.Accretive ? MarketSentiments.Bullish : MarketSentiments.Bearish;
        CompanyBot.DeployCompanyBots(_Company, sentiment, CompanyBot.BoostImpact.Large, 1);
        _CM.SaveIndustryInJSON();
    }
}

/// <summary>Sizes and prices bought deals.</summary>
public static class BoughtDealManager
{
    public static void NegotiateBoughtDeal(Company company)
    {
        if (company is not { IsPublic: true, _PreviousFR: { } report })
            return;
        // The report covers one quarter, so four times its profit stands for a year.
        var (annual, ask) = (report.netProfit * 4, company._Stock.askPrice);
        if (annual > 0)
        {
            // A profitable company sells near the market price, within a tenth of the ask, and
            // adds 3 to 10 percent to the share count given in the report.
            var price = Rng.Range(0.9f * ask, 1.1f * ask);
            var size = (long)(Rng.Range(0.03f, 0.1f) * report.sharesOutstanding);
            BoughtDeal.CreateBoughtDeal(company, BoughtDeal.BoughtDealType.Accretive, size, price);
            return;
        }

        // A year's loss plus any overdraft: a loss of 3,000,000 with cash of -500,000 needs
        // 3,500,000. Positive cash does not lower the need.
        var need = Math.Truncate(-annual) - Math.Min(0, report.cash);
        // Small needs are replaced by a random sum. The integer division cuts it to a multiple of
        // 10,000, so 1,234,567 becomes 1,230,000.
        if (need < 1_000_000)
            need = 10_000 * (Rng.Range(1_000_000, 3_000_000) / 10_000);
        var discounted = Rng.Range(0.8f * ask, 0.9f * ask);
        BoughtDeal.CreateBoughtDeal(
            company,
            BoughtDeal.BoughtDealType.Defensive,
            (long)((float)need / discounted),
            discounted
        );
    }
}
