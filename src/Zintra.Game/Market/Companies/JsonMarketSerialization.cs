/*
 * Turns the quotes of public companies into plain records for the market file, and checks them on
 * loading. ConvertEntireMarket runs each public company's stock through ConvertStock, which in
 * turn converts a pending split and both price histories. On reading, each stock number must lead
 * to an existing stock, so the companies and their stocks have to be created first.
 */
namespace Zintra.Game;

/// <summary>The content of the market file: the quotes of the public companies.</summary>
public sealed class JsonMarketData
{
    public string fileName = JsonMarketSerialization.companyFileName;
    public List<JsonStockData> stocks = [];
}

/// <summary>
/// Holds the quote, the volumes, the split counters and the histories. The running trade count and
/// price sum behind the day's average have no place here.
/// </summary>
public sealed class JsonStockData
{
    public float stockId;
    public float startOfDayPrice;
    public float lastPrice;
    public float bidPrice;
    public float askPrice;
    public float dailyPriceChange;
    public float dailyPercentChange;
    public long dailyVolume;
    public long averageVolume;
    public long totalVolume;
    public float highPrice;
    public float lowPrice;
    public bool buyingRestricted;
    public int daysAboveHighSplitLimit;
    public int daysBelowLowSplitLimit;
    public JsonStockSplitData activeSplit = new();
    public List<JsonTransactionData> averagePriceHistory = [];
    public List<JsonTransactionData> lastMarketDayPriceHistory = [];

    /// <summary>
    /// Zero and negative prices fail, and so does NaN, because it compares as false. The
    /// start-of-day price matters beyond display, as Stock divides by it for the daily percentage.
    /// Without a split, its ratio and dates are not looked at. One invalid date in either history
    /// fails the stock.
    /// </summary>
    public bool IsValid =>
        this is { startOfDayPrice: > 0, lastPrice: > 0, bidPrice: > 0, askPrice: > 0 }
        && (
            activeSplit.companyId <= 0
            || activeSplit is { ratio: > 0, announcement_DT.IsValid: true, effective_DT.IsValid: true }
        )
        && averagePriceHistory.Concat(lastMarketDayPriceHistory).All(entry => entry.DT.IsValid);
}

/// <summary>A pending split; none when the company id is 0.</summary>
public sealed class JsonStockSplitData
{
    public float companyId;
    public float splitType;
    public int ratio;
    public JsonDateTimeData announcement_DT = new();
    public JsonDateTimeData effective_DT = new();
    public string splitString = "";
}

/// <summary>One entry of a price history.</summary>
public sealed class JsonTransactionData
{
    public JsonDateTimeData DT = new();
    public float averagePrice;

    /// <summary>
    /// Reverses ConvertTransaction: the saved date becomes a DateTime again and the price is passed
    /// on unchanged.
    /// </summary>
    public Stock.DailyAveragePrice ToPrice() => new(DT.ToDateTime(), averagePrice);
}

/// <summary>Reads and writes the market file.</summary>
public static class JsonMarketSerialization
{
    public const string companyFileName = "Market-Data";

    /// <summary>
    /// GetStockFromID gives null for an unknown company and also for one whose stock is not yet
    /// created, so a call made too early fails the check. A number listed twice fails it too.
    /// </summary>
    public static JsonMarketData? GetMarketDataFromJson() =>
        JSONReadAndWrite.Load<JsonMarketData>(
            companyFileName,
            market =>
                market.stocks.All(stock => stock.IsValid && Stock.GetStockFromID((int)stock.stockId) != null)
                && market.stocks.DistinctBy(stock => stock.stockId).Count() == market.stocks.Count
        );

    /// <summary>
    /// Stocks of private companies are left out and so have no entry in the file.
    /// </summary>
    public static JsonMarketData ConvertEntireMarket()
    {
        var market = new JsonMarketData
        {
            stocks = Company.publicCompanies.ConvertAll(company => ConvertStock(company._Stock)),
        };
        JSONReadAndWrite.Save(companyFileName, market);
        return market;
    }

    /// <summary>
    /// With no active split the record gets company ID 0, which IsValid reads as none. The
    /// histories are converted into new lists, so later trades do not alter the record.
    /// </summary>
    public static JsonStockData ConvertStock(Stock stock) =>
        new()
        {
            stockId = (int)stock.stockID,
            startOfDayPrice = stock.startOfDayPrice,
            lastPrice = stock.lastPrice,
            bidPrice = stock.bidPrice,
            askPrice = stock.askPrice,
            dailyPriceChange = stock.dailyPriceChange,
            dailyPercentChange = stock.dailyPercentChange,
            dailyVolume = stock.dailyVolume,
            averageVolume = stock.averageVolume,
            totalVolume = stock.totalVolume,
            highPrice = stock.highPrice,
            lowPrice = stock.lowPrice,
            buyingRestricted = stock.buyingRestricted,
            daysAboveHighSplitLimit = stock.daysAboveHighSplitLimit,
            daysBelowLowSplitLimit = stock.daysBelowLowSplitLimit,
            activeSplit = stock.activeSplit is { } split ? ConvertStockSplit(split) : new(),
            averagePriceHistory = stock.averagePriceHistory.ConvertAll(ConvertTransaction),
            lastMarketDayPriceHistory = stock.lastMarketDayPriceHistory.ConvertAll(ConvertTransaction),
        };

    /// <summary>
    /// The company's number also marks the split as present: above zero, IsValid goes on to check
    /// the ratio and both dates.
    /// </summary>
    public static JsonStockSplitData ConvertStockSplit(StockSplit split) =>
        new()
        {
            companyId = (int)split._Company.companyID,
            splitType = (int)split.splitType,
            ratio = split.ratio,
            announcement_DT = split.announcement_DT.ConvertDateTime(),
            effective_DT = split.effective_DT.ConvertDateTime(),
            splitString = split.split_String,
        };

    public static JsonTransactionData ConvertTransaction(Stock.DailyAveragePrice entry) =>
        new() { DT = entry.DT.ConvertDateTime(), averagePrice = entry.averagePrice };
}
