/*
 * Applies one executed split to the stock, its company, its price history and the player's order
 * and position. StockSplit.ExecuteStockSplit calls the methods in turn, and each changes the live
 * objects in place through the split's Price, Count and Holding. None of them checks whether the
 * split has been applied already.
 */
namespace Zintra.Game;

/// <summary>Scales everything that a split touches. Of the participants, only the player's records are scaled.</summary>
public static class StockSplitManager
{
    public static void ApplySplitToStock(StockSplit split)
    {
        var stock = split._Stock;
        stock.ipoPrice = split.Price(stock.ipoPrice);
        stock.lastPrice = split.Price(stock.lastPrice);
        stock.bidPrice = split.Price(stock.bidPrice);
        stock.askPrice = split.Price(stock.askPrice);
        stock.startOfDayPrice = split.Price(stock.startOfDayPrice);
        stock.highPrice = split.Price(stock.highPrice);
        stock.lowPrice = split.Price(stock.lowPrice);
        stock.dailyAggregatePrice = split.Price(stock.dailyAggregatePrice);
        stock.dailyAveragePrice = split.Price(stock.dailyAveragePrice);
        // Volumes move against prices: a 4:1 split quarters a price and makes a volume of 1,000
        // into 4,000.
        stock.dailyVolume = split.Count(stock.dailyVolume);
        stock.averageVolume = split.Count(stock.averageVolume);
        stock.totalVolume = split.Count(stock.totalVolume);
        stock.activeSplit = null;
        // Only the day counter on this split's side starts again; the other keeps its value.
        if (split.splitType == StockSplit.SplitTypes.Standard)
            stock.daysAboveHighSplitLimit = 0;
        else
            stock.daysBelowLowSplitLimit = 0;
    }

    public static void ApplySplitToCompany(StockSplit split)
    {
        split._Company.ipoPrice = split.Price(split._Company.ipoPrice);
        split._Company.sharesOutstanding = split.Holding(split._Company.sharesOutstanding);
        // The market cap is set last, when ExecuteStockSplit has already scaled the stock's prices
        // and the share count above is new.
        split._Stock.SetMarketCap();
    }

    public static void ApplySplitToStockHistory(StockSplit split)
    {
        // ConvertAll builds new lists, so a reference to an old list keeps the unscaled prices.
        // Each entry keeps its date.
        split._Stock.averagePriceHistory = split._Stock.averagePriceHistory.ConvertAll(Scaled);
        split._Stock.lastMarketDayPriceHistory = split._Stock.lastMarketDayPriceHistory.ConvertAll(Scaled);

        Stock.DailyAveragePrice Scaled(Stock.DailyAveragePrice entry) => new(entry.DT, split.Price(entry.averagePrice));
    }

    public static void ApplySplitToOrder(StockSplit split)
    {
        // A short sale is scaled through its share loan request, which holds the approved size and
        // price. An ordinary order is looked up only when there is no such request.
        if (Player.GetActiveSLRInStock(split._Stock) is { } request)
            request.SetTerms(split.Holding(request.approved_BorrowSize), split.Price(request.approved_BorrowPrice));
        else if (Player.GetExistingOrderInStock(split._Stock) is { } order)
            (order.orderSize, order.orderPrice) = (split.Holding(order.orderSize), split.Price(order.orderPrice));
    }

    public static void ApplySplitToPosition(StockSplit split)
    {
        // The player may hold no position here, but the balances are still updated, because the
        // step before may have changed a pending order.
        Player.GetPositionInStock(split._Stock)?.ApplySplit(split);
        PlayerPortfolio.UpdateBalances(tweenSPColour: false);
    }
}
