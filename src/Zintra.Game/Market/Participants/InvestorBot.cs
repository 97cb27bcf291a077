/*
 * Gives the bots their common ways to plan, close and cancel trades. A subclass decides in
 * PrepareOrders what to trade, and ActOnSentiment sends it to its own GoLong or GoShort. These
 * come back to the helpers here, which create market orders or ask for a share loan.
 * InvestorBotManager fills the lists of bots at the start.
 */
namespace Zintra.Game;

/// <summary>A trader of the market's own. It plans unsent orders, which the order timing sends; none is validated.</summary>
public abstract class InvestorBot : RetailInvestor
{
    public readonly ForumUser _ForumUser;

    protected InvestorBot(string name)
        : base(name) => _ForumUser = ForumUser.CreateForumUser(this);

    /// <summary>The industry bots, then the company bots.</summary>
    public static List<InvestorBot> activeBots => field ??= [];

    public abstract void PrepareOrders();

    public abstract void GoLong();

    public abstract void GoShort();

    public void ResetBalances() => _Portfolio.ResetCash(StartingCash);

    public void CancelOrders()
    {
        // Looping over a copy lets Destroy take the order out of the list meanwhile.
        foreach (var order in _Portfolio.unsentOrders.ToArray())
            order.Destroy();
        // These orders have already been sent, so the processor has to cancel them before they are
        // destroyed.
        foreach (var order in _Portfolio.queuedOrders.Concat(_Portfolio.executedOrders).ToArray())
        {
            OrderProcessor.CancelOrder(order);
            order.Destroy();
        }
    }

    public void SellLongPosition(LongPosition position) =>
        Order.AtMarket(this, Order.Kinds.Sell, position._Stock, position.sharesOwned);

    public void CoverShortPosition(ShortPosition position) =>
        Order.AtMarket(this, Order.Kinds.Cover, position._Stock, position.sharesShort);

    protected void PlanPurchase(Stock stock, long shares)
    {
        // Share counts are cut down to whole numbers, so a price above the budget arrives here as
        // 0.
        if (shares > 0)
            Order.AtMarket(this, Order.Kinds.Buy, stock, shares);
    }

    protected void PlanShortSale(Stock stock, long shares)
    {
        if (shares <= 0)
            return;
        // Shares must be borrowed before they can be sold, so this sends a loan request instead of
        // creating an order. The bid goes along as price even though the type is a market order.
        var request = ShareLoanRequest.CreateShareLoanRequest(
            this,
            Order.OrderTypes.MarketOrder,
            stock,
            shares,
            stock.bidPrice
        );
        ShareLoanRequestProcessor.SendShareLoanRequest(request);
    }

    /// <summary>A neutral bot tosses a coin.</summary>
    protected void ActOnSentiment()
    {
        // Range leaves out its upper end, so the toss gives 0 or 1. A Bearish bot goes short
        // without a toss.
        if (
            investorSentiment == MarketSentiments.Bullish
            || (investorSentiment == MarketSentiments.Neutral && Rng.Range(0, 2) == 1)
        )
            GoLong();
        else
            GoShort();
    }
}

/// <summary>Makes the bots.</summary>
public static class InvestorBotManager
{
    /// <summary>
    /// Has to run before the company bots are made for activeBots to keep its stated order.
    /// </summary>
    public static void InitializeBots()
    {
        for (var i = 0; i < BotRatio.MAXIMUM_BOTS; i++)
            IndustryBot.CreateIndustryBot();
    }

    /// <summary>
    /// Unlisted companies get a bot too; DeployCompanyBots checks the listing when it is needed.
    /// </summary>
    public static void InitializeCompanyBotsInHierarchy() => Company.allCompanies.ForEach(CompanyBot.CreateCompanyBot);
}
