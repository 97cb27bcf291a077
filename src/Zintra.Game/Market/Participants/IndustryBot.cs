/*
 * Runs the crowd of bots that trade across many stocks. Sentiment is handed out over the whole
 * list, InvestorBotConverter then gives each bot a type and candidates, and PrepareAllOrders has
 * each bot split its cash and plan. Diversify writes companyDiversification, which GoLong and
 * GoShort then walk through. Short sales end up with VCFirm, not with the bot, so timing and
 * cancelling look there or in the shared list as well.
 */
namespace Zintra.Game;

/// <summary>One of the hundred bots that make the crowd. It plans anew at the start of every market cycle.</summary>
public sealed class IndustryBot(int botNumber) : InvestorBot($"Investor Bot #{botNumber}")
{
    private const float ShareOfCashPlanned = 0.9f;

    public enum BotType
    {
        AdvocateInvestor,
        BearishInvestor,
        BullishInvestor,
        DayTrader,
        LargeCapInvestor,
        MidCapInvestor,
        NewbieInvestor,
        PennyStockInvestor,
        SmallCapInvestor,
        UnassignedBot,
        ValueInvestor,
    }

    public BotType botType = BotType.UnassignedBot;
    public Compound preferredCompoundSelection = null!;

    /// <summary>The companies that its type looks at.</summary>
    public List<Company> candidates = [];
    private List<(Stock Stock, long Shares)> companyDiversification = [];

    /// <summary>
    /// The order of this list matters, because sentiments and types are both handed out by index.
    /// </summary>
    public static List<IndustryBot> activeIndustryBots => field ??= [];

    public static void CreateIndustryBot()
    {
        var bot = new IndustryBot(activeIndustryBots.Count + 1)
        {
            riskTolerance = (RiskTolerances)Rng.Range(0, 3),
            preferredCompoundSelection = CompoundManager.GetKnownCompound()!,
        };
        activeIndustryBots.Add(bot);
        activeBots.Add(bot);
    }

    public static void SetInvestorSentimentNew(
        MarketSentiments prioritySentiment,
        int sentimentImpact,
        MarketSentiments secondarySentiment
    )
    {
        // With 100 bots and an impact of 90, the first 90 get the priority sentiment and the last
        // 10 the secondary one.
        foreach (var (i, bot) in activeIndustryBots.Index())
            bot.investorSentiment = i < sentimentImpact ? prioritySentiment : secondarySentiment;
        // Types are later assigned in blocks by index, so without the shuffle the secondary
        // sentiment would fall on the same types each time.
        activeIndustryBots.Shuffle();
    }

    public static void PrepareAllOrders()
    {
        activeIndustryBots.ForEach(bot => bot.PrepareOrders());
        var orders = activeIndustryBots.SelectMany(bot => bot._Portfolio.unsentOrders);
        // Timing must wait until each bot has planned, so that purchases and short sales are
        // spread together.
        VolumeManager.DetermineOrderTimes([.. orders, .. VCFirm.Instance._Portfolio.unsentOrders], 2);
    }

    public static void CancelAllOrders()
    {
        activeIndustryBots.ForEach(bot => bot.CancelOrders());
        // CancelOrders reaches only the bots' own portfolios. The short sales left over are found
        // by Principal and cancelled through their loan request. FindAll returns a new list, so
        // cancelling may change the shared one during the loop.
        foreach (var order in Order.unsentOrders.FindAll(order => order.Principal is IndustryBot))
            ShareLoanManager.CancelShortOrder(order._RelatedSLR!);
    }

    /// <summary>Splits most of the cash over a random handful of the candidates.</summary>
    public void Diversify()
    {
        List<Company> left = [.. candidates];
        List<(Stock Stock, float Weight)> picks = [];
        var total = 0f;
        // At least one pick is wanted, and with no candidates the loop ends at once with an empty
        // plan.
        for (var wanted = Rng.Range(1, left.Count + 1); wanted > 0 && left.PickOrNull() is { } company; wanted--)
        {
            // Removing the company keeps it from being picked twice.
            left.Remove(company);
            picks.Add((company._Stock, Rng.Range(10f, 90f)));
            total += picks[^1].Weight;
        }

        var budget = _Portfolio.cashBalance * ShareOfCashPlanned;
        // Each stock gets its weight's part of the budget. With 10000 in cash the budget is 9000;
        // weights 30 and 60 give 3000 and 6000, which at an ask of 70 buy 42 and 85 shares.
        companyDiversification = picks.ConvertAll(pick =>
            (pick.Stock, (long)((float)(budget * (pick.Weight / (total / 100) / 100)) / pick.Stock.askPrice))
        );
    }

    // Nothing is reserved, so both passes plan with the same cash.
    public override void PrepareOrders()
    {
        // The pattern covers both types, so a bot of either type sits out only while Bearish.
        var sitsOut =
            investorSentiment == MarketSentiments.Bearish
            && botType is BotType.PennyStockInvestor or BotType.ValueInvestor;
        for (var pass = 0; pass < 2; pass++)
        {
            Diversify();
            if (companyDiversification.Count > 0 && !sitsOut)
                ActOnSentiment();
        }
    }

    /// <summary>
    /// A short held in a picked stock is covered in full instead of buying, and the planned share
    /// count is then not used.
    /// </summary>
    public override void GoLong()
    {
        foreach (var (stock, shares) in companyDiversification)
            if (GetShortPositionInStock(stock) is { } position)
                CoverShortPosition(position);
            else
                PlanPurchase(stock, shares);
    }

    public override void GoShort()
    {
        foreach (var (stock, shares) in companyDiversification)
            if (GetLongPositionInStock(stock) is { } position)
                SellLongPosition(position);
            else
                PlanShortSale(stock, shares);
    }
}
