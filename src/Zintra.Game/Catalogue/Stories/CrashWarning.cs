/*
 * Tells the crash scare as a chain: the warning leads to the story about the economy, which leads
 * either to DerivaroInvestorsBuying or to the warning being withdrawn. One company, the forum's
 * moon stock, ties the steps together through nextPotentialMoonStock_Company. The warning always
 * chooses afresh, and the later stories read that choice back through MoonStock, so the order
 * matters. Each story deploys bots on that stock at release, bullish at first and bearish if the
 * crash is averted.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// The financial crisis opens with a warning that usually comes to nothing, while the forum picks a stock to send to the moon.
public sealed partial class IndustryNews
{
    /// <summary>
    /// Least value of newsCyclesSinceLastMoonStock at which the chain may go on to
    /// DerivaroInvestorsBuying. The bound is inclusive: 6 is enough, 5 is not.
    /// </summary>
    private const int LoopsBetweenMoonStocks = 6;

    [Creates(NewsType.EconomistsWarnOfStockMarketCrash)]
    private static Story CreateEconomistsWarnOfStockMarketCrashNews()
    {
        // Passing null skips any stock left over from an earlier scare and forces a new choice.
        // The choice is stored while building, so the next story finds it.
        var moon = ChooseMoonStock(null);
        var ticker = moon.tickerSymbol;
        return new(NewsCategory.Market, Bearish, MarketImpact.Negative, FlairType.MyTake)
        {
            Headline = "Economists Warn Of Stock Market Crash!",
            Contents =
                "Redivirave's leading economists warn that a stock market crash is on its way, which would be bad news for the psychedelics sector. Asked when it will arrive, they said between nine and five, and that somebody will need to be home.",
            ForumTitle = $"Here's why {ticker} could be the next to moon.",
            ForumContents = $"After doing extensive DD, I've determined that {ticker} could be the next to moon.",
            Bulls =
            [
                "Finally, some DD short enough to read. I'm in.",
                "Economists have predicted fifteen of the last two crashes.",
            ],
            Neutrals =
            [
                "Is the rest of the post still loading?",
                "The title says 'here's why'. I have been here for an hour. Where is why?",
            ],
            Bears =
            [
                "OPs account was created 4 days ago... Definitely a shill.",
                $"What makes {ticker} a better choice than other Redivirave companies?",
                "The front page says CRASH and this guy is packing for the moon.",
                "The last stock you sent to the moon is still in my portfolio, well below the topsoil.",
            ],
            Next = [NewsType.StockMarketCrashCouldHurtEconomy],
            AtRelease = () => DeployCompanyBots(moon, Bullish, BoostImpact.Small, 2),
        };
    }

    /// <summary>
    /// One draw, catchesOn, decides the mood of all three comment lists and is also needed for the
    /// moon outcome, so the forum never sounds excited in one list and bored in another. The bots
    /// do not depend on it: they are bullish with medium impact either way, a step up from the
    /// small impact of the warning.
    /// </summary>
    [Creates(NewsType.StockMarketCrashCouldHurtEconomy)]
    private static Story CreateStockMarketCrashCouldHurtEconomyNews()
    {
        // Reuses the stock chosen by the warning, so the forum keeps talking about the same
        // ticker.
        var moon = MoonStock();
        var ticker = moon.tickerSymbol;
        // Drawn once and kept in a local. Drawing again for each list or for Next could give
        // answers that contradict each other.
        var catchesOn = Number(0, 1) == 0;
        // Shared by both moods: it closes the bearish list when the hype catches on and opens it
        // when it does not. The hype alone does not settle Next, which also needs enough cycles
        // since the last moon stock. With catchesOn true and 5 cycles the crash is still averted;
        // with 6 it goes to DerivaroInvestorsBuying. The count is read when the story is built.
        var betterToShort = $"Wouldn't it be a better move to short {ticker}? In case the market crashes?";
        return new(NewsCategory.Market, Bearish, MarketImpact.Negative, FlairType.MyTake)
        {
            Headline = "Stock Market Crash Could Hurt Economy!",
            Contents =
                "A six-week study has found that a stock market crash could devastate the economy. The psychedelics sector depends on accretive financing, and lower share prices would mean less favourable arrangements. Some companies could be forced to make money by selling things.",
            ForumTitle = $"I just went all-in on {ticker}. Who's with me?",
            ForumContents = "All aboard the gain train! HODLING!",
            Bulls = catchesOn
                ?
                [
                    $"Just picked up some {ticker} as well. I don't trust the mainstream media anyways. This 'crash' is probably just a minor correction.",
                    "Choo choo! Sold my log to buy a ticket.",
                    "My barber is in, and I don't even have hair.",
                ]
                :
                [
                    $"Yeah, I hold a bit of {ticker}. I don't think it's the next moon stock though.",
                    $"I'm with ya buddy! {ticker} to the moon!",
                ],
            Neutrals = catchesOn
                ?
                [
                    $"That's the ninth {ticker} post since breakfast. Is something going on?",
                    "Does the gain train have a quiet carriage?",
                    "My grandmother just asked me how to spell HODL.",
                ]
                : ["Nah, I'll pass.", "See Rule #4: No sporegambles.", "<i>Cringe</i>"],
            Bears = catchesOn
                ?
                [
                    "<i>Sigh</i>...I miss the old days of fundamental analysis.",
                    "All your spores in one basket. Your mother must be thrilled.",
                    "I've seen the timetable. This train terminates at zero.",
                    "Saving this post for when you delete it.",
                    betterToShort,
                ]
                :
                [
                    betterToShort,
                    $"Economists are talking about a potential market crash. Now is not the time for {ticker}.",
                ],
            Next =
            [
                catchesOn && _NCM.newsCyclesSinceLastMoonStock >= LoopsBetweenMoonStocks
                    ? NewsType.DerivaroInvestorsBuying
                    : NewsType.MarketCrashAverted,
            ],
            AtRelease = () => DeployCompanyBots(moon, Bullish, BoostImpact.Medium, 2),
        };
    }

    /// <summary>
    /// The quiet ending: it sets no Next and goes back to the main loop. Its bearish bots with
    /// large impact work against the small and medium bullish ones the two earlier stories placed
    /// on the same stock. The stored moon stock is left as it is, since the next warning replaces
    /// it anyway.
    /// </summary>
    [Creates(NewsType.MarketCrashAverted)]
    private static Story CreateMarketCrashAvertedNews()
    {
        var moon = MoonStock();
        var ticker = moon.tickerSymbol;
        return new(NewsCategory.Market, Bullish, MarketImpact.Positve, FlairType.MyTake)
        {
            Headline = "Stock Market Crash Averted!",
            Contents =
                "Economists have retracted their warning of a stock market crash, which they say was partly due to a defective crystal ball. What they took for a steep decline turned out to be a crack. The ball has been turned off and on again and is said to be working normally.",
            ForumTitle = "Wow. Just wow.",
            ForumContents =
                "Eight years of economics school, and it all comes down to a crystal ball. A BROKEN one. I sold my couch because of these people.",
            Bulls =
            [
                "Crash cancelled! Everybody back in the pool.",
                $"I bet {ticker} would have taken off if not for this error. :/",
                "This is why I use tea leaves. They were green all week.",
            ],
            Neutrals =
            [
                "Could they not have compared multiple crystal balls to make sure?",
                "They said 'partly'. I would really like to hear about the other part.",
            ],
            Bears =
            [
                "And how do they know it's fixed? Did they ask the ball?",
                $"Well, I'm glad I didn't buy the {ticker} hype.",
            ],
            ReturnTo = LoopType.MainLoop,
            AtRelease = () => DeployCompanyBots(moon, Bearish, BoostImpact.Large, 2),
        };
    }

    /// <summary>The company that the crisis is about. A save that has lost it gets a new one.</summary>
    private static Company MoonStock() => ChooseMoonStock(_NCM.nextPotentialMoonStock_Company);

    /// <summary>
    /// Stores the result and returns it in one expression, so callers cannot use a stock that was
    /// not recorded. A company passed in is kept; null asks for a random public one, with
    /// lastMoonStock_Company handed over as the exclusion so that the same stock is not hyped twice
    /// running. If that yields null, the first public company is taken, even if it is the excluded
    /// one. That last step needs at least one public company, as indexing an empty list throws.
    /// </summary>
    private static Company ChooseMoonStock(Company? chosen) =>
        _NCM.nextPotentialMoonStock_Company = Kept(
            chosen ?? Company.GetRandomPublicCompany([_SM.lastMoonStock_Company]) ?? Company.publicCompanies[0]
        );
}
