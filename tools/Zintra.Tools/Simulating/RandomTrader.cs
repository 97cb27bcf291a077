/*
 * Makes one random trading decision at each call of Act, for the single player of the running
 * game. Act picks a company and looks at the player's pending order and position in its stock to
 * choose between cancelling, changing, closing and opening; Send then passes the order on. Send is
 * static, so it can also be used without a trader.
 */
namespace Zintra.Tools;

/// <summary>A player who buys, sells, shorts, covers, changes and cancels at random, often beyond their means.</summary>
public sealed class RandomTrader(RandomSource random)
{
    private static Ruvozud Player => Ruvozud.Instance;

    /// <summary>Sends a market order, or a change of a pending one, as the confirmation screen does.</summary>
    public static void Send(Order.Kinds kind, Stock stock, long size, Order? replaced = null)
    {
        // Buys, sells and covers are plain orders. A short needs borrowed shares, so it goes on
        // below as a share loan request.
        if (kind != Order.Kinds.Short)
        {
            var order = Order.AtMarket(Player, kind, stock, size);
            if (replaced == null)
                OrderProcessor.SendOrder(order);
            else
                OrderProcessor.ChangeOrder(replaced, order, null);
            return;
        }

        var request = ShareLoanRequest.CreateShareLoanRequest(
            Player,
            Order.OrderTypes.MarketOrder,
            stock,
            size,
            stock.bidPrice
        );
        (request.isChangeToShareLoanRequest, request.isChangeToShareLoanRequest_SLR) = (
            replaced != null,
            replaced?._RelatedSLR
        );
        // The request is sent in both cases. ChangeOrder takes the replacement either as an order
        // or as a request, with null for the other.
        ShareLoanRequestProcessor.SendShareLoanRequest(request);
        if (replaced == null)
            ShareLoanManager.ProcessShareLoan(request);
        else
            OrderProcessor.ChangeOrder(replaced, null, request);
    }

    public void Act()
    {
        var stock = random.Pick(Company.publicCompanies)._Stock;
        // Spends up to half of the net worth: 10,000 with a draw of 0.25 at an ask of 50 gives 50
        // shares. A negative net worth counts as zero and gives size 0.
        var size = (long)(random.Range(0f, 0.5f) * Math.Max(0, Player._Portfolio.netWorth) / stock.askPrice);
        var position = Player.GetPositionInStock(stock);
        var pending = Player.GetExistingOrderInStock(stock);
        // A pending order is dealt with first and only cancelled or changed, which keeps to the
        // rule of one pending order a stock.
        if (pending != null && random.Range(0, 3) == 0)
            OrderProcessor.CancelOrder(pending);
        else if (pending != null)
            Send(pending.Kind, stock, size, pending);
        else if (position != null && random.Range(0, 3) > 0)
            Send(
                position is LongPosition ? Order.Kinds.Sell : Order.Kinds.Cover,
                stock,
                random.Pick([position.Shares, position.Shares / 2])
            );
        else
            Send(random.Pick([Order.Kinds.Buy, Order.Kinds.Short]), stock, size);
    }
}
