/*
 * Keeps a short sale from its opening to its full cover. New and amended positions both go through
 * Add, which takes the basis from the share loan and credits the proceeds to cash. CoverPosition
 * pays the loan, books profit and closes the position once no shares are left, while
 * UpdatePosition marks what remains at the ask.
 */
namespace Zintra.Game;

/// <summary>Borrowed shares sold short, marked at the ask.</summary>
public sealed class ShortPosition(MarketParticipant owner, Stock stock) : Position(owner, stock)
{
    public ShareLoan? _ShareLoan;
    public long sharesEverShort;
    public long sharesShort;
    public double costToCover;
    public float debtBasis;
    public double cashGeneratedFromShort;

    public override long Shares => sharesShort;
    public override float Basis => debtBasis;

    public static ShortPosition CreateShortPosition(MarketParticipant participant, ShareLoan loan)
    {
        // The loan is set before Add runs, because Add reads the basis from it.
        var position = new ShortPosition(participant, loan._Stock) { _ShareLoan = loan };
        position.Add(loan.sharesLent, loan.debtBasis * loan.sharesLent);
        position.Open(participant._Portfolio.openShortPositions);
        return position;
    }

    public static void CreateShortPositionFromSaveData(JsonShortPositionData saved)
    {
        if (Stock.FromSavedID(saved.stockId) is not { } stock)
            return;
        var portfolio = PlayerPortfolio;
        new ShortPosition(Player, stock)
        {
            // Only an open position is tied to a loan again, looked up by its stock's ID.
            _ShareLoan =
                saved.positionStatus == PositionStatuses.Open ? ShareLoan.GetShareLoanFromID((int)saved.stockId) : null,
            sharesShort = saved.sharesShort,
            sharesEverShort = saved.sharesEverShort,
            debtBasis = saved.debtBasis,
            cashGeneratedFromShort = saved.cashGeneratedFromShort,
        }.Restore(saved, portfolio.openShortPositions, portfolio.closedShortPositions);
    }

    /// <summary>Adds a filled request. Its loan has already been merged into this position's.</summary>
    public void AmmendShortPosition(ShareLoanRequest request)
    {
        // The basis is not averaged here: Add copies the merged loan's.
        Add(request.approved_BorrowSize, request.approved_GrossBorrowAmount);
        UpdatePosition(_Stock);
    }

    public void CoverPosition(Order order, Transaction transaction)
    {
        if (!order.IsBuy)
            return;
        _ShareLoan?.MakePaymentToShareLoan(transaction);
        sharesShort -= transaction.transactionSize;
        costToCover = debtBasis * sharesShort;
        cashGeneratedFromShort -= debtBasis * order.orderSize;
        RecordClosingTrade(transaction);

        // Takes the profit on the closed shares to date, less what is already booked. With a basis
        // of 10, 100 shares closed at an average of 8 and 120 booked, 80 is new. It reads the
        // closing totals, so RecordClosingTrade must run first.
        var realised = debtBasis * sharesClosed - sharesClosed * averageClosePrice - closedProfitLoss;
        Realise(realised);
        // Realised profit leaves the open value, so the day's starting value drops with it;
        // otherwise dayPL would show a loss.
        startOfDayValue -= realised;
        closedPercentageReturn = Percentage(closedProfitLoss, debtBasis * sharesClosed);
        if (sharesShort > 0)
            return;
        _ShareLoan?.Close();
        Close(Portfolio.openShortPositions, Portfolio.closedShortPositions);
    }

    public override void UpdatePosition(Stock stock)
    {
        if (stock != _Stock)
            return;
        currentPrice = stock.askPrice;
        costToCover = currentPrice * sharesShort;
        // A short is worth its open profit: 100 shares at a basis of 10 with the ask at 8 give
        // 200, and at 12 give -200.
        currentValue = openProfit = debtBasis * sharesShort - costToCover;
        dayPL = currentValue - startOfDayValue;
        dayPLPercentage = Percentage(dayPL, costToCover);
        openPercentageReturn = Percentage(openProfit, costToCover);
    }

    public override void ApplySplit(StockSplit split)
    {
        base.ApplySplit(split);
        (sharesShort, debtBasis) = (split.Holding(sharesShort), split.Price(debtBasis));
        // Runs after the position's own split, since sharesOwed copies the new sharesShort.
        if (_ShareLoan is { } loan)
            (loan.sharesLent, loan.sharesOwed, loan.debtBasis) = (
                split.Holding(loan.sharesLent),
                sharesShort,
                split.Price(loan.debtBasis)
            );
    }

    private void Add(long shares, double proceeds)
    {
        sharesShort += shares;
        sharesEverShort += shares;
        debtBasis = _ShareLoan?.debtBasis ?? debtBasis;
        cashGeneratedFromShort += proceeds;
        Portfolio.cashBalance += proceeds;
    }
}
