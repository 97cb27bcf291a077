/*
 * Pushes the price of a single stock by giving its bot a batch of orders spread over some market
 * days. DeployCompanyBots is the core: it sets the bot's sentiment and balances, plans the orders,
 * and has them timed. The two Boost methods select listed companies by location or compound and
 * deploy each one. A company's bot must have been made by CreateCompanyBot before any deployment.
 */
namespace Zintra.Game;

/// <summary>A company's booster bot: idle until an event deploys it to push that one stock.</summary>
public sealed class CompanyBot(Company company) : InvestorBot($"{company.tickerSymbol} Bot")
{
    /// <summary>Orders per market day.</summary>
    public enum BoostImpact
    {
        Tiny = 2,
        Small = 4,
        Medium = 6,
        Large = 10,
        Huge = 15,
        Epic = 20,
        Cosmic = 25,
        Interstellar = 35,
    }

    public Company _Company => company;

    public static void CreateCompanyBot(Company company)
    {
        company.companyBot = new(company) { riskTolerance = RiskTolerances.High };
        activeBots.Add(company.companyBot);
    }

    /// <summary>
    /// Both ends are included: from Small to Large the choice is Small, Medium or Large.
    /// </summary>
    public static BoostImpact GetRandomImpact(BoostImpact minImpact, BoostImpact maxImpact) =>
        Rng.Pick(Array.FindAll(Enum.GetValues<BoostImpact>(), impact => impact >= minImpact && impact <= maxImpact));

    /// <param name="boostDuration">In market days.</param>
    public static void DeployCompanyBots(
        Company company,
        MarketSentiments sentiment,
        BoostImpact impact,
        int boostDuration
    )
    {
        // An unlisted company is only logged, and its bot is left untouched.
        if (!company.IsPublic)
        {
            Log.Warning($"Booster Bots NOT DEPLOYEED for {company.tickerSymbol} beacause it is not publicly traded.");
            return;
        }
        // This must come before planning, which reads the sentiment to choose a side and the fresh
        // balances to size the orders.
        InvestorBotConverter.ConvertCompanyBot(company, sentiment);
        PrepareAllOrders(company, (int)impact, boostDuration);
        Log.Warning(
            $"BOOSTER BOTS DEPLOYED FOR {company.tickerSymbol}! Sentiment is: {sentiment}, Impact is: {impact}, Duration is: {boostDuration} Days."
        );
    }

    public static void BoostCompaniesAtLocation(
        Location location,
        MarketSentiments sentiment,
        BoostImpact impact,
        int boostDuration,
        IEnumerable<Company?>? exceptions = null
    ) => BoostCompanies(company => company.location == location, sentiment, impact, boostDuration, exceptions);

    public static void BoostCompaniesWithCompound(
        Compound compound,
        MarketSentiments sentiment,
        BoostImpact impact,
        int boostDuration,
        IEnumerable<Company?>? exceptions = null
    ) => BoostCompanies(company => company.compoundSelection == compound, sentiment, impact, boostDuration, exceptions);

    /// <summary>Orders left from an earlier deployment are timed anew with the new ones.</summary>
    public static void PrepareAllOrders(Company company, int numberOfOrders, int boostDuration)
    {
        var bot = company.companyBot!;
        // Medium over 3 days makes 6 * 3 = 18 rounds of planning. A Neutral bot tosses its coin
        // anew in each round, so one deployment can mix purchases and short sales.
        for (var i = 0; i < numberOfOrders * boostDuration; i++)
            bot.PrepareOrders();
        // A bot's short sales are kept among the unsent orders of VCFirm, with the bot as
        // Principal, so they have to be gathered from there to be timed with the purchases.
        var shortSales = VCFirm.Instance._Portfolio.unsentOrders.Where(order => order.Principal == bot);
        VolumeManager.DetermineOrderTimes([.. bot._Portfolio.unsentOrders, .. shortSales], boostDuration);
    }

    public override void PrepareOrders() => ActOnSentiment();

    /// <summary>
    /// The cast drops the fraction: 1000 in cash at an ask of 30 gives 33 shares. If one share
    /// costs more than the cash, the result is 0 and PlanPurchase ignores it.
    /// </summary>
    public override void GoLong() =>
        PlanPurchase(company._Stock, (long)((float)_Portfolio.cashAvailable / company._Stock.askPrice));

    /// <summary>
    /// A bot's short power is the amount set by ResetBalances, not the result of the ShortPower
    /// formula.
    /// </summary>
    public override void GoShort() =>
        PlanShortSale(company._Stock, (long)((float)_Portfolio.shortPowerAvailable / company._Stock.bidPrice));

    private static void BoostCompanies(
        Func<Company, bool> isAffected,
        MarketSentiments sentiment,
        BoostImpact impact,
        int boostDuration,
        IEnumerable<Company?>? exceptions
    )
    {
        foreach (var company in Company.publicCompanies)
            if (isAffected(company) && exceptions?.Contains(company) != true)
                DeployCompanyBots(company, sentiment, impact, boostDuration);
    }
}
