/*
 * Works out a portfolio's figures from its orders, positions, share loans and property. The Get
 * methods mostly sum over the lists, and Recompute stores their results in the fields, refreshing
 * the positions first and then filling each field before the ones that read it. ShortPower is the
 * single formula behind the allowance, the available amount and the preview for a possible order.
 * These three read the stored cash, proceeds, debt and property values, so they are only as fresh
 * as the last Recompute.
 */
namespace Zintra.Game;

public sealed partial class Portfolio
{
    private const float LOAN_TO_VALUE_RATIO_ON_SOFT_ASSETS = 0.2f;
    private const float LOAN_TO_VALUE_RATIO_ON_HARD_ASSETS = 0.7f;

    /// <summary>
    /// Executed orders count as well as queued ones, so a buy keeps its cash reserved until it has
    /// left both lists.
    /// </summary>
    private IEnumerable<Order> PendingBuys => queuedOrders.Concat(executedOrders).Where(order => order.IsBuy);
    private double LongValue => openLongPositions.Sum(position => position.currentValue);

    /// <summary>Recomputes everything, has it saved at the end of the step, and announces it.</summary>
    /// <param name="tweenSPColour">True after the player's own actions: a change of short power then flashes.</param>
    public void UpdateBalances(bool tweenSPColour)
    {
        // This only sets a flag, and the file is written in LateUpdate, so the save still picks up
        // the figures that Recompute stores next.
        _PM.SavePortfolioInJSON();
        Recompute(tweenSPColour);
    }

    public double GetRodizoLoans() => VisitorJsonSerialization.Inst.Data.loanData.loanBalance;

    public double GetCashAvailable() => cashBalance - PendingBuys.Sum(order => order.grossAmountOrdered);

    public double GetMarketValue() => OpenPositions.Sum(position => position.currentValue);

    public double GetShortDebt() => openShortPositions.Sum(position => position.costToCover);

    public double GetCashGeneratedFromShorts() => openShortPositions.Sum(position => position.cashGeneratedFromShort);

    public double GetCostOfOpenLongPositions() => openLongPositions.Sum(position => position.cost);

    public double GetClosedPL() =>
        closedLongPositions.Concat<Position>(closedShortPositions).Sum(position => position.closedProfitLoss);

    public double GetDayPL() => OpenPositions.Sum(position => position.dayPL);

    public double GetPendingShortDebt() => activeShareLoanRequests.Sum(request => request.approved_GrossBorrowAmount);

    /// <summary>
    /// Narrowed to Kind Buy because a pending cover also ties up cash but brings no long shares.
    /// </summary>
    public double GetPendingLongValue() =>
        PendingBuys.Where(order => order.Kind == Order.Kinds.Buy).Sum(order => order.grossAmountOrdered);

    public double GetShortPowerAllowance() => ShortPower(LongValue, cashBalance, cashGeneratedFromShorts, shortDebt);

    /// <summary>
    /// Unlike the allowance, this counts pending business: buys move from cash to longs, and
    /// requested share loans already weigh as debt.
    /// </summary>
    public double GetShortPowerAvailable() =>
        ShortPower(
            LongValue + GetPendingLongValue(),
            cashAvailable,
            cashGeneratedFromShorts,
            GetPendingShortDebt() + shortDebt
        );

    /// <summary>The short power that would be left after an order or an approved request.</summary>
    public double GetShortPowerAvailableAfterPotentialOrder(Order? order, ShareLoanRequest? approvedSLR)
    {
        var (longs, cash) = (LongValue + GetPendingLongValue(), cashAvailable);
        var (proceeds, debt) = (cashGeneratedFromShorts, GetPendingShortDebt() + shortDebt);
        if (approvedSLR != null)
        {
            // A changed request takes the place of an older one, whose amount comes off the debt
            // so that only the difference counts. Going from 300 to 500 adds 200.
            var replaced = approvedSLR.isChangeToShareLoanRequest
                ? approvedSLR.isChangeToShareLoanRequest_SLR.Alive()
                : null;
            return ShortPower(
                longs,
                cash,
                proceeds,
                debt + approvedSLR.approved_GrossBorrowAmount - (replaced?.approved_GrossBorrowAmount ?? 0)
            );
        }
        if (order is not { Kind: not Order.Kinds.Short })
            return ShortPower(GetPendingLongValue(), -furnitureValue - realEstateValue, proceeds, debt);

        var gross = order.grossAmountOrdered;
        // The old order's amount is already within the pending totals, so a change has to give it
        // back. Raising a buy from 400 to 1000 moves only 600 from cash to longs.
        var released = order.isChangeToPreviousOrder
            ? _Owner.GetExistingOrderInStock(order._Stock)?.grossAmountOrdered ?? 0
            : 0;
        // The multiplication binds before ??, so a missing short position gives null and then 0.
        var repaid = order.isChangeToPreviousOrder
            ? 0
            : _Owner.GetShortPositionInStock(order._Stock)?.debtBasis * order.orderSize ?? 0;
        return order.Kind switch
        {
            Order.Kinds.Buy => ShortPower(longs - released + gross, cash + released - gross, proceeds, debt),
            Order.Kinds.Sell => ShortPower(longs + released - gross, cash + gross, proceeds, debt),
            _ => ShortPower(longs, cash + released - gross, proceeds - repaid, debt - gross),
        };
    }

    private double ShortPower(double longs, double cash, double shortProceeds, double debt)
    {
        // Sale proceeds of shorts sit in the cash but do not count as the owner's own assets, so
        // they come off before the ratio is applied.
        var hardAssets = cash + furnitureValue + realEstateValue - shortProceeds;
        // With longs 1000, cash 500, property 500, proceeds 200 and debt 300, this is 200 + 560 -
        // 300 = 460. A negative result becomes 0.
        return Math.Max(
            0,
            Math.Round(
                longs * LOAN_TO_VALUE_RATIO_ON_SOFT_ASSETS + (hardAssets * LOAN_TO_VALUE_RATIO_ON_HARD_ASSETS - debt),
                2
            )
        );
    }

    private void Recompute(bool tweenSPColour)
    {
        // Positions come first, since the sums below read the values that this refreshes.
        foreach (var position in OpenPositions)
            position.UpdatePosition(position._Stock);
        cashAvailable = GetCashAvailable();
        marketValue = GetMarketValue();
        furnitureValue = MushroomHouseManager.Inst.GetFurnitureValue();
        realEstateValue = MushroomHouseManager.Inst.GetRealEstateValue();
        shortDebt = GetShortDebt();
        cashGeneratedFromShorts = GetCashGeneratedFromShorts();
        // Both short power figures read the cash, property, proceeds and debt fields, so they must
        // follow those assignments.
        shortPowerAllowance = GetShortPowerAllowance();
        shortPowerAvailable = GetShortPowerAvailable();
        rodizoLoans = GetRodizoLoans();

        // A short's profit is already in the cash that its sale brought, less the debt.
        netWorth = cashBalance + LongValue + realEstateValue + furnitureValue - shortDebt - rodizoLoans;
        // Shorts enter marketValue as profit, not as full value, so only the cost of the longs is
        // taken off.
        openPL = marketValue - GetCostOfOpenLongPositions();
        closedPL = GetClosedPL();
        PLDay = GetDayPL();
        PLDayPercent = Position.Percentage(PLDay, marketValue_SOD);

        // The HUD and the event come last, when every field has its new value.
        ZintraShared.SharedInstance.UpdateDevazoDazorHUD(tweenSPColour);
        EventManager.BalancesUpdated();
    }
}
