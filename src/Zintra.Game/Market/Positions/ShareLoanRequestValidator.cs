/*
 * Tests a share loan request against the borrower's positions, orders and short power. The first
 * rule that fails ends the check, so the order of the tests decides which refusal is shown. A
 * borrower that is not a Ruvozud passes at once.
 */
namespace Zintra.Game;

/// <summary>Decides whether the player may sell short, and words the refusal.</summary>
public static class ShareLoanRequestValidator
{
    public static (bool passed, string message) ValidateBorrower(ShareLoanRequest request)
    {
        if (request._Borrower is not Ruvozud player)
            return (true, "Only Ruvozud requires Verification!");
        var stock = request._Stock;
        if (player.GetLongPositionInStock(stock) != null)
            return (false, "You have an existing Long Position!");

        var replaced = player.GetActiveSLRInStock(stock);
        // A change gets past an active short order only if it has both the flag and the request it
        // changes.
        if (
            replaced != null
            && request is not { isChangeToShareLoanRequest: true, isChangeToShareLoanRequest_SLR: not null }
        )
            return (false, "You have an existing Short Order for this stock!");
        if (replaced == null && player.GetExistingOrderInStock(stock) != null)
            return (false, "You have an existing Order for this stock!");
        if (request.requested_BorrowPrice <= 0)
            return (false, OrderValidator.InvalidPrice);
        if (request.requested_BorrowSize <= 0)
            return (false, OrderValidator.InvalidQuantity);
        // A replaced order's amount counts as free again: with 1,000 available and 400 approved
        // before, up to 1,400 passes.
        if (
            request.requested_GrossBorrowAmount
            > player._Portfolio.shortPowerAvailable + (replaced?.approved_GrossBorrowAmount ?? 0)
        )
            return (false, "You don't have enough Short Power for this transaction!");
        return (true, replaced == null ? "Short Request Approved" : "Order Validated");
    }
}
