/*
 * Holds a company's quote and moves it with each trade, real or simulated. Both kinds end in
 * Record, which sets the last price, the day's figures, the intraday history and the market value.
 * Clock events drive the rest: simulated trades while the market is open, the daily average and
 * split check at the close, and the reset of the day's figures at nine. The stock must exist
 * before its MarketMaker, whose constructor fills _MarketMaker, and that must happen before the
 * first simulated trade.
 */
namespace Zintra.Game;

/// <summary>The quote of one company's shares. There is no fair value: the price is that of the last trade.</summary>
public sealed class Stock : Entity
{
    public const float MinimumPrice = 0.01f;
    private const int DailyAveragesKept = 260;
    private const int ClosesBeforeSplit = 15;

    /// <summary>
    /// These numbers are saved and later looked up as company IDs by GetStockFromID, so each must
    /// equal its company's number. A member inserted in the middle would make existing saves point
    /// to other stocks.
    /// </summary>
    public enum StockID
    {
        None,
        CLMR,
        HERO,
        MANE,
        AFTR,
        TELE,
        EGOD,
        CNDY,
        SAGE,
        TTEA,
        VLCO,
    }

    /// <summary>One trade of the intraday history, or one day of the daily history.</summary>
    public readonly record struct DailyAveragePrice(DateTime DT, float averagePrice);

    public readonly Company _Company;
    public MarketMaker _MarketMaker = null!;
    public bool buyingRestricted;
    public StockSplit? activeSplit;
    public float ipoPrice;
    public float lastPrice;
    public float bidPrice;
    public float askPrice;
    public List<DailyAveragePrice> lastMarketDayPriceHistory = [];
    public List<DailyAveragePrice> averagePriceHistory = [];
    public float startOfDayPrice;
    public float dailyPriceChange;
    public float dailyPercentChange;
    public long dailyVolume;
    public long averageVolume;
    public long totalVolume;
    /// <summary>
    /// Record only widens the range from low to high, and ResetDailyChange leaves it alone, so it
    /// is not limited to one day.
    /// </summary>
    public float highPrice;
    public float lowPrice;
    public float dailyNumberOfTransactions;
    public float dailyAggregatePrice;
    public float dailyAveragePrice;
    public int daysAboveHighSplitLimit;
    public int daysBelowLowSplitLimit;
    /// <summary>
    /// The divisor of the five-second event on which the next simulated trade happens.
    /// </summary>
    private int randSeconds;

    private Stock(Company company)
    {
        _Company = company;
        ipoPrice = lastPrice = startOfDayPrice = highPrice = lowPrice = dailyAggregatePrice = company.ipoPrice;
        SetMarketCap();
        ResetRandSeconds();
        EventManager.onMarketClose += MarketCloseMaintenance;
        EventManager.onNineAM += ResetDailyChange;
        EventManager.onFiveSeconds += AddFoaxTransactionByTime;
    }

    public StockID stockID => _Company.stockID;
    public string tickerSymbol => _Company.tickerSymbol;

    public static Stock CreateStock(Company company) => company._Stock = new(company);

    /// <summary>
    /// Null when the company is unknown or has no stock yet.
    /// </summary>
    public static Stock? GetStockFromID(int id) => Company.GetCompanyFromID(id)?._Stock;

    /// <summary>Logs an unknown id, so that the caller need only skip the record.</summary>
    public static Stock? FromSavedID(float id)
    {
        var stock = GetStockFromID((int)id);
        if (stock == null)
            Log.Warning($"Skipped a saved record of the unknown stock {id}.");
        return stock;
    }

    public void UpdateDetailsPostTransaction(Transaction transaction) =>
        Record(new(transaction.transaction_DT, transaction.transactionPrice), transaction.transactionSize);

    /// <summary>A simulated trade, which keeps the price wandering between real ones.</summary>
    public void AddFoaxTransactionByTime(int divisor)
    {
        if (divisor != randSeconds || !DateTimeManager.isMarketOpen)
            return;
        // Within 0.2 percent either way and in whole cents: 20.00 leads to a price from 19.96 to
        // 20.04.
        var price = (float)
            Math.Round(Rng.Range(0.998f * lastPrice, 1.002f * lastPrice), 2, MidpointRounding.AwayFromZero);
        // Recorded before the events are raised, because waiting limit orders are then compared
        // with the new last price. The spread is quoted after that, and a new divisor keeps the
        // trades at uneven intervals.
        UpdateDetailsPostFoaxTransaction(new(DateTimeManager.current_DT, Math.Max(MinimumPrice, price)));
        EventManager.Transaction();
        EventManager.TransactionComplete(this);
        _MarketMaker.UpdateSpread();
        ResetRandSeconds();
    }

    public void UpdateDetailsPostFoaxTransaction(DailyAveragePrice trade) => Record(trade, Rng.Range(500, 1500));

    public void MarketCloseMaintenance()
    {
        if (!_Company.IsPublic || !DateTimeManager.hasMarketOpenedThisRun)
            return;
        GetAveragePriceData();
        DailySplitMonitoring();
    }

    public void GetAveragePriceData()
    {
        // A day without trades adds no entry, which also keeps the division below from dividing by
        // zero.
        if (!DateHelper.IsMarketDay(DateTimeManager.current_DT) || dailyNumberOfTransactions <= 0)
            return;
        // Each trade counts the same whatever its size: trades at 10, 10 and 13 average 11.
        dailyAveragePrice = dailyAggregatePrice / dailyNumberOfTransactions;
        averagePriceHistory.Add(new(DateTimeManager.current_DT, dailyAveragePrice));
        if (averagePriceHistory.Count > DailyAveragesKept)
            averagePriceHistory.RemoveAt(0);
    }

    /// <summary>
    /// A close within the limits, ends included, clears both counters. Outside them the counter
    /// goes up even while a split is pending, so it can pass ClosesBeforeSplit. With limits of 5
    /// and 100, the fifteenth close in a row at 4 creates a reversed split if none is active.
    /// </summary>
    public void DailySplitMonitoring()
    {
        var below = lastPrice < _Company.splitTrigger.Low;
        if (!below && lastPrice <= _Company.splitTrigger.High)
            daysBelowLowSplitLimit = daysAboveHighSplitLimit = 0;
        else if (
            (below ? ++daysBelowLowSplitLimit : ++daysAboveHighSplitLimit) >= ClosesBeforeSplit
            && activeSplit == null
        )
            StockSplit.CreateStockSplit(
                _Company,
                below ? StockSplit.SplitTypes.Reversed : StockSplit.SplitTypes.Standard
            );
    }

    public void ResetDailyChange()
    {
        if (!DateHelper.IsMarketDay(DateTimeManager.current_DT))
            return;
        dailyPriceChange = dailyPercentChange = 0;
        startOfDayPrice = lastPrice;
        // Must run before dailyVolume is cleared, or the last day's volume would be lost. The
        // average is a whole-number division, 1000 over 3 days giving 333, and is skipped while
        // the day count is zero.
        totalVolume += dailyVolume;
        if (DateTimeManager.totalMarketDays > 0)
            averageVolume = totalVolume / DateTimeManager.totalMarketDays;
        dailyVolume = 0;
        dailyNumberOfTransactions = dailyAggregatePrice = dailyAveragePrice = 0;
    }

    /// <summary>
    /// The worth of so many shares at a price, read as the decimal the price shows: its binary error would add units
    /// and cents at millions of shares.
    /// </summary>
    public static double Worth(float price, long shares) => (double)(decimal)price * shares;

    /// <summary>
    /// Needed after each change of lastPrice, as the company stores the result. At 0.1 and 100
    /// million shares Worth gives 10,000,000, where the float widened straight to double would give
    /// about 10,000,000.15.
    /// </summary>
    public void SetMarketCap() => _Company.marketCap = Math.Round(Worth(lastPrice, _Company.sharesOutstanding), 2);

    public void ResetRandSeconds() => randSeconds = Rng.Range(3, 8);

    protected override void OnDestroy()
    {
        // Without this the events would keep a destroyed stock alive and trading.
        EventManager.onMarketClose -= MarketCloseMaintenance;
        EventManager.onNineAM -= ResetDailyChange;
        EventManager.onFiveSeconds -= AddFoaxTransactionByTime;
    }

    private void Record(DailyAveragePrice trade, long size)
    {
        // The history holds a single day, so its first entry is enough to tell that a new day has
        // begun. An empty list does not match the pattern and is left as it is.
        if (lastMarketDayPriceHistory is [var first, ..] && first.DT.dayOfYear != trade.DT.dayOfYear)
            lastMarketDayPriceHistory.Clear();
        lastMarketDayPriceHistory.Add(trade);

        lastPrice = trade.averagePrice;
        dailyVolume += size;
        dailyPriceChange = lastPrice - startOfDayPrice;
        // Relies on a start-of-day price above zero. A move from 20 to 21 gives a change of 1 and
        // 5 percent.
        dailyPercentChange = dailyPriceChange / startOfDayPrice * 100;
        SetMarketCap();
        highPrice = Math.Max(highPrice, lastPrice);
        lowPrice = Math.Min(lowPrice, lastPrice);
        dailyNumberOfTransactions++;
        dailyAggregatePrice += lastPrice;
    }
}
