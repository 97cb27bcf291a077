/*
 * Creates the company news about bought deals and about the next financial report. Each creator
 * fills in a CompanyNews with a release time, texts and comments, then ends in Announce, which
 * sets the type, category and flair, registers the item and may schedule an action for its
 * release. Texts and prices are fixed when the item is created, not when it is released. Announce
 * and MarketDayBefore also serve the other CompanyNews creators, so a change to them reaches
 * listing and stock split news too.
 */
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// Bought deals and the notice of the next report.
public partial class CompanyNews
{
    /// <summary>
    /// Shared by the announcement and the closing of a deal, so an edit shows in both.
    /// </summary>
    private const string GreatPartner =
        "Nice! Dovadu Duzu Zurozad is a great partner. I'm sure this is a long term hold for them.";

    /// <summary>
    /// Tells of the deal only; it passes no action to Announce, so the deal itself is closed
    /// through CreateBoughtDealClosedNews.
    /// </summary>
    public static CompanyNews CreateBoughtDealAnnouncementNews(BoughtDeal deal)
    {
        var (name, ticker) = (deal._Company.name, deal._Company.tickerSymbol);
        var (value, price) = (deal.dealValue.SB(), deal.sharePrice.SB());
        // Compares with the ask price at the moment of creation. This one flag picks both the
        // bullish and the bearish remark on the price, so the two can't contradict each other.
        var cheap = deal.sharePrice < deal._Company._Stock.askPrice;
        return new CompanyNews(deal._Company)
        {
            sentiment = SentimentManager.DetermineBoughtDealSentiment(deal),
            release_DT = DateHelper.GetRandomPremarketTime(deal.announcementDate_DT),
            headline = $"{name} Announces {value} Bought Deal",
            contents =
                $"{name} has agreed to sell {Terms(deal)} The expected closing date is {deal.closingDate_DT.monthDayYear}.",
            bullComments =
            [
                GreatPartner,
                $"This just means you'll own a smaller piece of a bigger pie. {ticker} can always buy back shares later..",
                .. When(!cheap, $"Nice! This seems like a favourable deal. {price} is above market price!"),
            ],
            neutralComments =
            [
                $"Why did {ticker} need to raise more money?",
                $"*Whistles*... {value} can buy a whole lot of crystal balls.",
                "I'm glad the company will have more cash, but I'm afraid of continued dilution.",
            ],
            bearComments =
            [
                $"Here we go again. More dilutive financing from {name}. When will shareholders learn?",
                .. When(cheap, $"This seems to me like an unfavourable deal. {price} is below market price..."),
                "Don't you people see? ZU Rivurud will simply sell these shares back to the market. They might even loan out shares to be shorted..",
            ],
        }.Announce(NewsType.BoughtDealAnnouncement, NewsCategory.BoughtDeal);
    }

    /// <summary>
    /// Creating this item also schedules the closing of the deal: CloseBoughtDeal is set for the
    /// item's release time, a random premarket time on the closing date. Create it once per deal,
    /// since each call schedules another closing.
    /// </summary>
    public static CompanyNews CreateBoughtDealClosedNews(BoughtDeal deal) =>
        new CompanyNews(deal._Company)
        {
            sentiment = SentimentManager.DetermineBoughtDealSentiment(deal),
            release_DT = DateHelper.GetRandomPremarketTime(deal.closingDate_DT),
            headline = $"{deal._Company.name} Announces Successful Closing of Previously Reported Bought Deal",
            contents =
                $"{deal._Company.name} is pleased to announce the the previous announced bought deal with {VCFirm.Name} has now closed. The company has agreed to sell {Terms(deal)}",
            bullComments =
            [
                GreatPartner,
                $"Great news. Despite the dilution, {deal.dealValue:0.00} should go a long way.",
            ],
            neutralComments =
            [
                $"Why did {deal._Company.tickerSymbol} need to raise more money?",
                "I just hope this is the last dilutive financing.",
                $"Interesting development... Cash burn last quarter was {deal._Company._PreviousFR?.netProfit.SB()}.",
            ],
            bearComments =
            [
                "I still think this was an unfavourable deal.",
                "Do I have to remind anyone that ZU Rivurud will simply sell these shares back to the market? They might even loan out shares to be shorted..",
            ],
        }.Announce(NewsType.BoughtDealClosed, NewsCategory.BoughtDeal, atRelease: deal.CloseBoughtDeal);

    /// <summary>
    /// The notice is timed from a date 7 days before the report, after hours. The company's next
    /// reporting date must be set before the call, as both the release time and the text are taken
    /// from it.
    /// </summary>
    public static CompanyNews CreateUpcomingFinancialsCompanyNews(Company company)
    {
        // `last` is null for a company without a previous report. The `?.` further down is needed
        // even inside When, because the strings are built before When gets to look at its
        // condition.
        var (ticker, period, last) = (company.tickerSymbol, company.currentFiscalInfo_String, company._PreviousFR);
        // Either metric can be null even when there is a report, so each has its own check below.
        var (best, worst) = (last?.GetPositiveMetric(), last?.GetNegativeMetric());
        return new CompanyNews(company)
        {
            release_DT = DateHelper.GetRandomAfterHoursTime(MarketDayBefore(company.nextFinancialReportingDT, 7)),
            headline = $"{company.name} To Release {period} Financial Results",
            contents =
                $"{company.name} will release {period} financial results {company.nextFinReleaseTime} on {company.nextFinancialReportingDT.monthDayYear}",
            bullComments =
            [
                "Looking forward to this one. Should be a big quarter!",
                $"I'll be picking up some {ticker} ahead of fins. Wish me luck!",
            ],
            neutralComments =
            [
                .. When(
                    last != null,
                    $"Revenue was {last?.revenue.SB()} last quarter... Are we setting out expectations too high?",
                    $"I hope they can increase their Net Profit. Last quarter it was {last?.netProfit.SB()}. That will be hard to beat!"
                ),
                "Should I buy now or wait until after financials?",
                "This stock doesn't trade on fundamentals anyways.",
            ],
            bearComments =
            [
                .. When(
                    best != null,
                    $"{ticker} <i>smashed</i> {best?.metric_LC_String} guidance last quarter. Can they do it again?"
                ),
                .. When(
                    worst != null,
                    $"Does anyone remember the huge flop on {worst?.metric_LC_String} last quarter?"
                ),
                "Down we go... ",
            ],
        }.Announce(NewsType.UpcomingFinancials, NewsCategory.Financials);
    }

    /// <summary>
    /// Continues a sentence that ends in "agreed to sell" and closes it with a full stop, so
    /// callers add none and may start a new sentence right after it.
    /// </summary>
    private static string Terms(BoughtDeal deal) =>
        $"{deal.boughtSize} shares to {VCFirm.Name} at a price of {deal.sharePrice.SB()} per share. The aggregate deal value is {deal.dealValue.SB()}.";

    /// <summary>
    /// Subtracts first and then looks for a market day, so when the earlier date falls on a closed
    /// day the result lies fewer than `days` before the event.
    /// </summary>
    private static DateTime MarketDayBefore(DateTime day, int days) =>
        DateHelper.GetNextMarketDay(DateHelper.SubtractDays(day, days));

    /// <summary>
    /// Last step of the creators: the object initializer must already have set release_DT, which
    /// times the action here. Returns the item itself so that a creator can be one expression.
    /// </summary>
    private CompanyNews Announce(
        NewsType type,
        NewsCategory category,
        ForumPost.FlairType flair = ForumPost.FlairType.PressRelease,
        Action? atRelease = null
    )
    {
        (newsType, newsCategory, this.flair) = (type, category, flair);
        // Comes after the type, category and flair are set, so that the item is complete when it
        // is registered.
        Register();
        if (atRelease != null)
            NewsInteraction.CreateNewsInteraction(type, atRelease, release_DT);
        return this;
    }
}
