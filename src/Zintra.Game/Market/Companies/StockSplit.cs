/*
 * Plans one split, stores it and carries it out. CreateStockSplit derives the ratio and dates,
 * puts the split in the stock's activeSplit, creates its news and saves the market.
 * ExecuteStockSplit hands this record to StockSplitManager, whose steps call back into Price,
 * Count and Holding, so that prices and share counts scale by the same ratio in opposite
 * directions.
 */
namespace Zintra.Game;

/// <summary>A scheduled split, which brings a price back into its company's preferred band.</summary>
public sealed record StockSplit(
    Company _Company,
    StockSplit.SplitTypes splitType,
    int ratio,
    DateTime announcement_DT,
    DateTime effective_DT
)
{
    public enum SplitTypes
    {
        Standard,
        Reversed,
    }

    public Stock _Stock => _Company._Stock;
    public string split_String => GetSplitString();

    public static StockSplit CreateStockSplit(Company company, SplitTypes type)
    {
        var announcement = DateHelper.GetNextMarketDay(DateTimeManager.current_DT).At(7, 30);
        // The three market days are counted from the announcement, not from today.
        var effective = DateHelper.GetXMarketDaysInFuture(announcement, 3).At(7, 30);
        var split = company._Stock.activeSplit = new(
            company,
            type,
            GetSplitRatio(company, type),
            announcement,
            effective
        );
        split.CreateStockSplitNews();
        _CM.SaveMarketInJSON();
        return split;
    }

    /// <summary>
    /// Takes the saved ratio and dates as they are, since a ratio worked out again from today's
    /// price could differ from the announced one.
    /// </summary>
    public static StockSplit CreateAnnouncedStockSplitFromSaveData(Company company, JsonStockSplitData saved)
    {
        StockSplit split = new(
            company,
            (SplitTypes)saved.splitType,
            saved.ratio,
            saved.announcement_DT.ToDateTime(),
            saved.effective_DT.ToDateTime()
        );
        CompanyNews.CreateStockSplitSuccessfulNews(split);
        return split;
    }

    public static int GetSplitRatio(Company company, SplitTypes type)
    {
        var last = company._Stock.lastPrice;
        // Rounding up brings the price to the band's near edge or past it: a last price of 950
        // with a High of 300 gives 3.17, so 4, and a new price of 237.5.
        return (int)
            MathF.Ceiling(
                type == SplitTypes.Reversed ? company.preferedPrice.Low / last : last / company.preferedPrice.High
            );
    }

    public string GetSplitString() =>
        splitType == SplitTypes.Standard ? $"{ratio}:1 Stock Split" : $"1:{ratio} Reverse Stock Split";

    public void CreateStockSplitNews()
    {
        CompanyNews.CreateStockSplitAnnouncedNews(this);
        CompanyNews.CreateStockSplitSuccessfulNews(this);
    }

    /// <summary>
    /// Each call scales everything again, so run it once per split. Both saves come last, so that
    /// they follow all the scaling.
    /// </summary>
    public void ExecuteStockSplit()
    {
        StockSplitManager.ApplySplitToStock(this);
        StockSplitManager.ApplySplitToCompany(this);
        StockSplitManager.ApplySplitToStockHistory(this);
        StockSplitManager.ApplySplitToOrder(this);
        StockSplitManager.ApplySplitToPosition(this);
        _CM.SaveMarketInJSON();
        _CM.SaveIndustryInJSON();
        Log.Warning($"{_Company.tickerSymbol} Executed {split_String}!");
    }

    public float Price(float price) => splitType == SplitTypes.Standard ? price / ratio : price * ratio;

    /// <summary>A reverse split drops the remainder.</summary>
    public long Count(long shares) => splitType == SplitTypes.Standard ? shares * ratio : shares / ratio;

    /// <summary>Whoever holds any shares keeps at least one.</summary>
    public long Holding(long shares) => Math.Max(Math.Sign(shares), Count(shares));
}
