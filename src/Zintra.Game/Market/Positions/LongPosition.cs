/*
 * Tracks the shares a participant owns, their average cost and the profit made on them. A position
 * starts from a buy, from a direct grant or from saved data, and all three go through Holding.
 * Later trades enter through ChangePosition, which first adjusts the day's starting values and
 * then buys or sells. A buy derives the basis from the total cost, while a sale keeps the basis
 * and derives the cost from it. The sale that leaves no shares closes the position.
 */
namespace Zintra.Game;

/// <summary>Shares owned, marked at the bid.</summary>
public sealed class LongPosition(MarketParticipant owner, Stock stock) : Position(owner, stock)
{
    public long sharesEverOwned;
    public long sharesOwned;
    public float costBasis;
    public double cost;

    public override long Shares => sharesOwned;
    public override float Basis => costBasis;

    public static LongPosition CreateLongPosition(MarketParticipant participant, Transaction transaction)
    {
        var (shares, gross) = (transaction.transactionSize, transaction.transactionGrossAmount);
        var position = Holding(participant, transaction._Stock, shares, (float)(gross / shares));
        // Set before Open, which marks the position and takes the day's profit from this value.
        // With 100 shares, a last price of 10 and a bid of 9.90 the day begins at -10.
        position.startOfDayValue = transaction._Stock.lastPrice * shares;
        participant._Portfolio.marketValue_SOD += gross;
        position.Open(participant._Portfolio.openLongPositions);
        return position;
    }

    /// <summary>A position without a trade, for those who must hold shares from the start.</summary>
    public static LongPosition CreatePrivateLongPosition(
        MarketParticipant participant,
        Stock stock,
        long sharesAcquired,
        float sharePrice
    )
    {
        var position = Holding(participant, stock, sharesAcquired, sharePrice);
        (position.currentPrice, position.currentValue) = (sharePrice, position.cost);
        // No trade exists to pay for these shares, so the cash is taken here. The position also
        // skips Open and keeps the given price until it is next marked.
        participant._Portfolio.cashBalance -= position.cost;
        participant._Portfolio.openLongPositions.Add(position);
        return position;
    }

    public static void CreateLongPositionFromSaveData(JsonLongPositionData saved)
    {
        if (Stock.FromSavedID(saved.stockId) is not { } stock)
            return;
        var portfolio = PlayerPortfolio;
        // Holding assumes that no share was ever sold and that cost is shares times basis; the
        // saved figures replace both assumptions.
        var position = Holding(Player, stock, saved.sharesOwned, saved.costBasis);
        (position.sharesEverOwned, position.cost) = (saved.sharesEverOwned, saved.cost);
        // Needed before Restore, which marks the position and computes the day's profit from it.
        position.startOfDayValue = stock.lastPrice * saved.sharesOwned;
        position.Restore(saved, portfolio.openLongPositions, portfolio.closedLongPositions);
        if (saved.positionStatus == PositionStatuses.Open)
            portfolio.marketValue_SOD += saved.cost;
    }

    public void ChangePosition(Order order, Transaction transaction)
    {
        // The day's profit leaves out the cash of the position's own trades.
        var inflow = order.IsBuy ? transaction.transactionGrossAmount : -transaction.transactionGrossAmount;
        // A position that began the day at 1,000 and buys for 500 is measured against 1,500; a
        // sale for 300 then lowers that to 1,200.
        Portfolio.marketValue_SOD += inflow;
        startOfDayValue += inflow;
        if (order.IsBuy)
            Buy(order, transaction);
        else
            Sell(transaction);
    }

    public override void UpdatePosition(Stock stock)
    {
        if (stock != _Stock)
            return;
        currentPrice = stock.bidPrice;
        currentValue = currentPrice * sharesOwned;
        dayPL = currentValue - startOfDayValue;
        openProfit = currentValue - cost;
        dayPLPercentage = Percentage(dayPL, currentValue);
        openPercentageReturn = Percentage(openProfit, cost);
    }

    public override void ApplySplit(StockSplit split)
    {
        base.ApplySplit(split);
        (sharesOwned, costBasis) = (split.Holding(sharesOwned), split.Price(costBasis));
        // Recomputed from the adjusted count and basis, so that cost stays their product.
        cost = costBasis * sharesOwned;
    }

    private static LongPosition Holding(MarketParticipant owner, Stock stock, long shares, float basis) =>
        new(owner, stock)
        {
            sharesOwned = shares,
            sharesEverOwned = shares,
            costBasis = basis,
            cost = shares * basis,
        };

    private void Buy(Order order, Transaction transaction)
    {
        sharesOwned += transaction.transactionSize;
        sharesEverOwned += transaction.transactionSize;
        cost += transaction.transactionGrossAmount;
        // 100 shares at 10 and 100 more at 12 cost 2,200 together, a basis of 11.
        costBasis = (float)(cost / sharesOwned);
        order._RelatedLongPosition = this;
    }

    private void Sell(Transaction transaction)
    {
        sharesOwned -= transaction.transactionSize;
        // The basis stays as it was. Selling 50 of 200 shares with a basis of 11 leaves a cost of
        // 1,650, and at 13 a share it realises 650 - 550 = 100.
        cost = costBasis * sharesOwned;
        RecordClosingTrade(transaction);
        Realise(transaction.transactionGrossAmount - costBasis * transaction.transactionSize);
        // Gross less profit is what the sold shares had cost, so both totals must already include
        // this sale: 100 on 650 - 100 = 550 is about 18.2 percent.
        closedPercentageReturn = Percentage(closedProfitLoss, grossAmountClosed - closedProfitLoss);
        if (sharesOwned <= 0)
            Close(Portfolio.openLongPositions, Portfolio.closedLongPositions);
    }
}
