/*
 * Decides what each bot is and which companies it may trade. ConvertAllIndustryBots first spreads
 * sentiment according to the market cycle, then walks through the schemas and the ratio's counts
 * side by side, turning one block of bots after another into each type. Every schema carries a
 * function that selects companies from the bot's sentiment, type, risk tolerance or preferred
 * compound. Those properties must therefore be set before the function runs.
 */
using static Zintra.Game.IndustryBot.BotType;

namespace Zintra.Game;

/// <summary>A type of investor, and how it picks the listed companies that it looks at.</summary>
public sealed record InvestorBotSchema(
    IndustryBot.BotType botType,
    Func<IndustryBot, IEnumerable<Company>> GetRelativeCompanies
)
{
    /// <summary>
    /// The order is part of the contract, since Zip pairs each entry with the count at the same
    /// position in BotRatio.Counts.
    /// </summary>
    public static readonly IReadOnlyList<InvestorBotSchema> investorBotSchemas =
    [
        new(AdvocateInvestor, GetCompaniesWithRelativeFocus),
        new(BearishInvestor, GetCompaniesWithRelativeRisk),
        new(BullishInvestor, GetCompaniesWithRelativeRisk),
        new(DayTrader, GetCompaniesWithRelativeRisk),
        new(LargeCapInvestor, GetCompaniesWithRelativeCap),
        new(MidCapInvestor, GetCompaniesWithRelativeCap),
        new(NewbieInvestor, GetRandomCompanies),
        new(PennyStockInvestor, GetCompaniesWithRelativePrice),
        new(SmallCapInvestor, GetCompaniesWithRelativeCap),
        new(ValueInvestor, GetCompaniesWithRelativeValue),
    ];

    private static List<Company> Listed => Company.publicCompanies;
    /// <summary>
    /// Whole division: with 10 listed companies this is 3, so small and mid caps get 3 each and
    /// large caps the remaining 4.
    /// </summary>
    private static int Third => Listed.Count / 3;

    private static IEnumerable<Company> GetCompaniesWithRelativeFocus(IndustryBot bot) =>
        Listed.Where(company => company.compoundSelection == bot.preferredCompoundSelection);

    // Bulls avoid risk and bears seek it, both as far as their tolerance says.
    private static IEnumerable<Company> GetCompaniesWithRelativeRisk(IndustryBot bot) =>
        bot.investorSentiment switch
        {
            MarketSentiments.Bullish => Listed.Where(company =>
                (int)company.financialRiskLevel <= (int)bot.riskTolerance
            ),
            MarketSentiments.Bearish => Listed.Where(company =>
                Company.RiskLevels.High - company.financialRiskLevel <= (int)bot.riskTolerance
            ),
            _ => [],
        };

    private static IEnumerable<Company> GetCompaniesWithRelativeCap(IndustryBot bot)
    {
        var bySize = Listed.OrderBy(company => company.marketCap);
        return bot.botType switch
        {
            SmallCapInvestor => bySize.Take(Third),
            MidCapInvestor => bySize.Skip(Third).Take(Third),
            _ => bySize.Skip(2 * Third),
        };
    }

    private static IEnumerable<Company> GetCompaniesWithRelativePrice(IndustryBot bot) =>
        Listed.OrderBy(company => company._Stock.lastPrice).Take(Third);

    private static IEnumerable<Company> GetRandomCompanies(IndustryBot bot)
    {
        // One number is drawn for the bot and another for each company, so about a third match,
        // and sometimes none do.
        var lucky = Rng.Range(1, 4);
        return Listed.Where(_ => Rng.Range(1, 4) == lucky);
    }

    /// <summary>
    /// A Neutral bot gets no candidates and so plans no orders.
    /// </summary>
    private static IEnumerable<Company> GetCompaniesWithRelativeValue(IndustryBot bot) =>
        bot.investorSentiment switch
        {
            MarketSentiments.Bullish => Listed.OrderBy(Dearness).Take(Third),
            MarketSentiments.Bearish => Listed.OrderByDescending(Dearness).Take(Third),
            _ => [],
        };

    /// <summary>
    /// Price to earnings plus price to book: a market cap of 1000 with profit 50 and book value 500
    /// gives 20 + 2 = 22. The previous financial report must exist for each listed company.
    /// </summary>
    private static float Dearness(Company company) =>
        (float)(company.marketCap / company._PreviousFR!.netProfit)
        + (float)(company.marketCap / company._PreviousFR.bookValue);
}

/// <summary>Gives bots their sentiment and type.</summary>
public static class InvestorBotConverter
{
    public static void ConvertAllIndustryBots(BotRatio ratio)
    {
        // An uptrend makes 90 bots Neutral and the rest Bullish, a downtrend 80 Neutral and the
        // rest Bearish. In any other cycle both parts are Neutral.
        var (neutrals, others) = MarketCycleManager._CurrentMarketCycle.marketCycleType switch
        {
            MarketCycle.MarketCycleTypes.Uptrend => (90, MarketSentiments.Bullish),
            MarketCycle.MarketCycleTypes.Downtrend => (80, MarketSentiments.Bearish),
            _ => (100, MarketSentiments.Neutral),
        };
        // This must precede the loop, because the risk and value selections read the sentiment,
        // and because it shuffles the list that the loop indexes.
        IndustryBot.SetInvestorSentimentNew(MarketSentiments.Neutral, neutrals, others);

        var bots = IndustryBot.activeIndustryBots;
        var startIndex = 0;
        foreach (var (schema, numberOfType) in InvestorBotSchema.investorBotSchemas.Zip(ratio.Counts))
        {
            // Counts of 10 and 20 convert indexes 0 to 9 and then 10 to 29. The bounds keep the
            // loop inside the list when the counts add up to more than the bots.
            for (var i = Math.Max(0, startIndex); i < Math.Min(bots.Count, startIndex + numberOfType); i++)
                ConvertIndustryBot(bots[i], schema);
            startIndex += numberOfType;
        }
    }

    public static void ConvertIndustryBot(IndustryBot bot, InvestorBotSchema schema)
    {
        bot.botType = schema.botType;
        bot.ResetBalances();
        bot.preferredCompoundSelection = CompoundManager.GetKnownCompound()!;
        // This comes last because the selection reads the type and compound set above. Copying
        // into a list runs the lazy query once, so a random selection stays fixed until the next
        // conversion.
        bot.candidates = [.. schema.GetRelativeCompanies(bot)];
    }

    public static void ConvertCompanyBot(Company company, MarketSentiments sentiment)
    {
        company.companyBot!.investorSentiment = sentiment;
        // Each deployment starts again from the starting cash, whatever earlier trades did to the
        // balance.
        company.companyBot.ResetBalances();
    }
}
