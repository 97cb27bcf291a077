/*
 * Works out the portfolio's sums and links again from its orders, positions and loans, compares
 * them with what the portfolio reports, and then looks at each company's quote. The first rule
 * that fails throws a DriverException with the game's date, so the rules after it are not checked.
 */
namespace Zintra.Tools;

/// <summary>What holds of the market and the player's portfolio between any two steps.</summary>
public static class Invariants
{
    public static void Check()
    {
        var player = Ruvozud.Instance;
        var portfolio = player._Portfolio;
        // Executed orders still in the portfolio's list count as pending here, beside the queued
        // ones.
        var pending = portfolio.queuedOrders.Concat(portfolio.executedOrders).ToList();
        // With a balance of 1000 and a pending buy of 300, 700 must be available.
        var reserved = pending.Where(order => order.IsBuy).Sum(order => order.grossAmountOrdered);
        Require(
            IsNear(portfolio.cashAvailable, portfolio.cashBalance - reserved),
            "cash available is cash less pending buys"
        );
        Require(
            pending.DistinctBy(order => order._Stock).Count() == pending.Count,
            "there is one pending order a stock"
        );

        // Longs count at the bid and shorts at the ask, the prices at which each would be closed.
        var longs = portfolio.openLongPositions.Sum(position =>
            (double)(position._Stock.bidPrice * position.sharesOwned)
        );
        var debt = portfolio.openShortPositions.Sum(position =>
            (double)(position._Stock.askPrice * position.sharesShort)
        );
        var home = portfolio.realEstateValue + portfolio.furnitureValue - portfolio.GetRodizoLoans();
        Require(
            IsNear(portfolio.netWorth, portfolio.cashBalance + longs - debt + home),
            "net worth is assets less debts"
        );

        // Stock and number of shares are compared as a pair, in both directions: a loan without
        // its short fails, as does a short of 10 against a loan of 9.
        var loans = portfolio.openShareLoans.Select(loan => (loan._Stock, loan.sharesOwed)).ToHashSet();
        Require(
            loans.SetEquals(portfolio.openShortPositions.Select(position => (position._Stock, position.sharesShort))),
            "a short's shares are its loan's"
        );
        Require(
            portfolio.activeShareLoanRequests.Count == pending.Count(order => order.Kind == Order.Kinds.Short),
            "every active request has its order"
        );
        Require(
            portfolio.OpenPositions.DistinctBy(position => position._Stock).Count() == portfolio.OpenPositions.Count(),
            "there is one position a stock"
        );
        Require(
            portfolio.OpenPositions.All(position => position is { Shares: > 0, sharesAvailableToClose: >= 0 }),
            "open positions hold shares"
        );
        // A price that is not a number fails as well, since every comparison with it is false.
        foreach (var stock in Company.allCompanies.Select(company => company._Stock))
            Require(
                stock.bidPrice >= 0.01f && stock.bidPrice < stock.askPrice && float.IsFinite(stock.askPrice),
                $"{stock.tickerSymbol} has a sound quote"
            );
    }

    /// <summary>
    /// Allows for rounding below half a cent: amounts 0.004 apart pass, 0.006 apart do not.
    /// </summary>
    private static bool IsNear(double a, double b) => Math.Abs(a - b) < 0.005;

    private static void Require(bool holds, string rule)
    {
        if (!holds)
            throw new DriverException($"On {DateTimeManager.current_DT} it does not hold that {rule}.");
    }
}
