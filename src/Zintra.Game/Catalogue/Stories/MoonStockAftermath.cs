/*
 * Winds the moon stock crisis down in four stories: protests, the end of the buying ban, a last
 * look at the stock and new regulations. Each names its successor in Next until the regulations
 * return play to the main loop. Releases do the real work by changing shared flags in _SM,
 * deploying bots and asking for responses. The order matters, because the ban is lifted through
 * _SM.lastMoonStock_Company, which the final story clears.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.LocationManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// Protests get the restriction lifted, and the crisis ends in new regulations.
public sealed partial class IndustryNews
{
    /// <summary>
    /// The replies lean on the forum post. One quotes its "first sign of a correction" and another
    /// says goodbye to the poster, so rewording the post means checking them too.
    /// </summary>
    [Creates(NewsType.ProtestorsMarchOnDareriStreet)]
    private static Story CreateProtestorsMarchOnDareriStreetNews()
    {
        var moon = MoonStock();
        var ticker = moon.tickerSymbol;
        return new(NewsCategory.Protest, Bearish, MarketImpact.Negative, FlairType.MyTake)
        {
            Headline = "Anti-Corruption Protest On Dareri Street",
            Contents =
                "Protestors are marching through the Metropolis against corruption on Dareri Street, and are calling on the Metropolis government for new regulations. Police counted two hundred of them in the evening and, after light rain, nine thousand in the morning.",
            ForumTitle = "What have we become?",
            ForumContents =
                $"This used to be a nice place to lose a little money among friends. I'm taking a break to go and stand in a field. I'll sell the rest of my {ticker} at the first sign of a correction.",
            Bulls =
            [
                $"Marching today with my {ticker} statement on a stick. No slogan needed, people just gasp.",
                $"It's been a rough week but I'm confident that {moon.ceoName} can turn this ship around.",
                "They tried to bury us. Honestly, ideal conditions.",
            ],
            Neutrals =
            [
                "Power to the shrooms! Let's put an end to corruption on Dareri Street!",
                $"Lovely turnout. Met my dentist, my landlord and my old maths teacher, all down 70% on {ticker}.",
                "The sit-in has been going so long that some of us have taken root.",
                "See you tomorrow, OP.",
            ],
            Bears =
            [
                "The bankers are watching from the balcony. They've ordered snacks.",
                $"The FIRST sign of a correction? Which {ticker} chart have you been looking at?",
                "Guess who owns the company that sells the placards.",
            ],
            Next = [NewsType.TradingRestrictionsLifted],
            AtRelease = () =>
            {
                // Opens a state that lasts beyond this story. The flag stays up until the release
                // of TradingRestrictionsLifted lowers it, so a chain that skipped that story would
                // leave the Metropolis in protest.
                _SM.protestsInMetropolis = true;
                // Two separate pushes happen at this release: this one goes by location and
                // touches Metropolis companies, while the bots deployed below target the moon
                // stock wherever it is based.
                BoostCompaniesAtLocation(_Metropolis, Bearish, BoostImpact.Medium, 2);
                EventManager.ProtestsInMetropolis();
                Respond(NewsType.FacilityVandalized);
                DeployCompanyBots(moon, Bearish, BoostImpact.Small, 2);
            },
        };
    }

    /// <summary>
    /// The article tells readers that shares can be bought again, which becomes true only through
    /// the release action below. Text and action have to stay together, or the news would announce
    /// a purchase the market still refuses.
    /// </summary>
    [Creates(NewsType.TradingRestrictionsLifted)]
    private static Story CreateTradingRestrictionsLiftedNews()
    {
        var moon = MoonStock();
        var ticker = moon.tickerSymbol;
        return new(NewsCategory.Market, Bullish, MarketImpact.Positve, FlairType.News)
        {
            Headline = $"Trading Restrictions Lifted For {ticker}",
            Contents =
                $"Financial Institions have lifted trading restrictions on {ticker} this morning following increased pressure from protestors and local government. Common shares of {moon.name} are once again available for purchase by Redivirave residents.",
            ForumTitle = $"WE DID IT! Trading Restrictions Lifted for {ticker}!",
            ForumContents =
                $"Just placed my first buy order for {ticker} in weeks. Looking forward to making back some lost gains.",
            Bulls =
            [
                "Here we go!",
                "Hello, buy button. You haven't changed a bit.",
                $"I have learned nothing and I am buying {ticker}.",
            ],
            Neutrals =
            [
                "We marched for days to win back the right to do the thing that ruined us. So proud.",
                $"How nice that {ticker} became safe for us the very week the bank was finished with it.",
            ],
            Bears =
            [
                "Even a dead toadstool bounces if you drop it from the moon.",
                $"{moon.name} is a great company, but right now its trading purely on hype. I'll buy again when the investment community grounds itself in fundamentals.",
            ],
            Next = [NewsType.IsNowTheTimeToBuyMoonStock],
            AtRelease = () =>
            {
                // Counterpart of the protest story's release: the flag goes down before
                // EventManager announces the calmer Metropolis, so anything that call sets off
                // sees the protests as over.
                _SM.protestsInMetropolis = false;
                // Undoes the ban set when TradingRestrictedOnMoonStock was released. It has to run
                // while _SM.lastMoonStock_Company still holds the company. With that field null
                // the helper would skip the assignment and the stock would stay restricted.
                RestrictBuyingOfMoonStock(false);
                EventManager.MetropolisVibin();
                Respond(NewsType.CommentsOnTradingRestrictionsLifted);
                // Only the first half of a bounce. The Later entry sends bearish bots two market
                // days on, so the relief rally is followed by a push down. That delegate uses the
                // captured moon, so it still has its company if the regulations story has cleared
                // the stored one by then.
                DeployCompanyBots(moon, Bullish, BoostImpact.Huge, 2);
            },
            Later = [MarketDaysLater(2, () => DeployCompanyBots(moon, Bearish, BoostImpact.Cosmic, 1))],
        };
    }

    /// <summary>
    /// The story itself is marked neutral, yet its release deploys bullish bots, so the label does
    /// not predict the push on the price. CompanyOtherThan(moon) keeps the reply about a new
    /// favourite from naming the stock that the poster has just given up.
    /// </summary>
    [Creates(NewsType.IsNowTheTimeToBuyMoonStock)]
    private static Story CreateIsNowTheTimeToBuyMoonStock()
    {
        var moon = MoonStock();
        var ticker = moon.tickerSymbol;
        return new(NewsCategory.Market, Neutral, MarketImpact.Neutral, FlairType.MyTake)
        {
            Headline = $"Is Now The Time To Buy {ticker}?",
            Contents =
                $"With shares of {moon.name} trading lower, and trading restrictions lifted, one might wonder...is now the time to buy {ticker}? We spoke to Redivirave economist Jack Button to find out.'Now is a great time to buy {ticker}' said Button, 'but there's no need to follow the trends. Redivirave is full of great companies to invest in. There are many other companies who could be the next {ticker}. Investors may want to broaden their horizons'",
            ForumTitle = $"Why I'm exiting my position in {ticker}",
            ForumContents =
                "It's time I broadened my horizons. I looked it up and there are several other stocks. Goodbye, holders. You were like a family to me: loud, wrong and very expensive.",
            Bulls =
            [
                "Thanks for the cheap shares, and mind the door.",
                "Some of us are still <i>holding</i>. It's in the name of the thing we misspell.",
            ],
            Neutrals =
            [
                $"Probably a good call. {ticker} may have a bit more room to bounce but the hype seems to have faded.",
                .. About(CompanyOtherThan(moon), c => $"Agreed! I've got my sights set on {c.tickerSymbol} now."),
                $"Any ideas on who will be the next {ticker}?",
                $"Yeah, there's no point limiting our options to {ticker}. Redivirave is a hub for psychedelics companies.",
            ],
            Bears =
            [
                $"The paper finally likes {ticker}. That's the scariest thing that has happened yet.",
                "Good decision.",
            ],
            Next = [NewsType.MetropolisIntroducesRegulations],
            AtRelease = () => DeployCompanyBots(moon, Bullish, BoostImpact.Large, 2),
        };
    }

    /// <summary>
    /// Unlike the other three stories here it never asks for the moon stock. Its text speaks of
    /// Metropolis firms in general and its release acts on that location, so clearing the stored
    /// company takes nothing away from it.
    /// </summary>
    [Creates(NewsType.MetropolisIntroducesRegulations)]
    private static Story CreateMetropolisIntroducesRegulationsNews() =>
        new(NewsCategory.Metropolis, Neutral, MarketImpact.Neutral, FlairType.Editorial)
        {
            Headline = "Redivirave Metropolis Introduces New Regulations",
            Contents =
                "Following the recent market activity and the protests against the banks, the Metropolis government has introduced tough new regulations for Metropolis-based psychedelics firms. 'We heard you' said a spokesperson, 'though not very clearly, as the window was shut.' The banks have welcomed the measures.",
            Bulls =
            [
                "Nine hundred pages! Whatever it says, that's a winter's food for a family of four.",
                "Rules mean the sector is being taken seriously. Bullish, once I've filled in the form for it.",
            ],
            Neutrals =
            [
                "So the bank did it, and the punishment goes to... the people next door to the bank.",
                "I read the whole thing. Section 12 is somebody's lunch order.",
            ],
            Bears =
            [
                "What a circus...",
                "You now need a permit to apply for the permit.",
                .. About(
                    CompanyAt(_Metropolis),
                    c => $"Just opened a short position in {c.tickerSymbol}. I don't like the sound of these new regs."
                ),
            ],
            ReturnTo = LoopType.MainLoop,
            AtRelease = () =>
            {
                // Closes the episode by forgetting both the last moon stock and the next
                // candidate. This belongs at the very end, since lifting the ban depends on the
                // first of these fields. Clearing it in an earlier story would leave buying
                // blocked.
                _SM.lastMoonStock_Company = _NCM.nextPotentialMoonStock_Company = null;
                // Restarts the count from the end of the crisis and not from its beginning, so the
                // cycles spent on the crisis itself do not count towards the gap since the last
                // one.
                _NCM.newsCyclesSinceLastMoonStock = 0;
                BoostCompaniesAtLocation(_Metropolis, Bearish, BoostImpact.Medium, 2);
                Respond(NewsType.CompanyImpactedByRegulations);
            },
        };
}
