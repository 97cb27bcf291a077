/*
 * Builds the two statements on smog, split by where the company is. One speaks for a company in
 * the Metropolis, where the smog is dense, and the other for one outside it that only gets the
 * drift. Both return null when no company fits, and neither stores anything.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.LocationManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// Companies whose outdoor work the smog holds up.
public partial class CompanyNews
{
    [Creates(NewsType.SmogImpactsOperationsInMetro)]
    private static Statement? CreateSmogImpactsOutoorOperationsInMetro()
    {
        // The place is fixed because the contents name the Metropolis outright instead of reading
        // company.location. Asking for another location here would make the text untrue.
        if (CompanyAt(_Metropolis) is not { } company)
            return null;
        // Being in the thick of the smog makes this the heavier of the two: Bearish with a Large
        // impact, against Neutral and Medium for the county.
        return new(company, NewsCategory.Pollution, Bearish)
        {
            Headline = $"{company.name} Outdoor Operations Restricted By Smog",
            Contents =
                $"{company.name} regrets to inform investors that the dense smog in the Metropolis has severely limited our outdoor operations. Some procedures will be transferred indoors, but others will be delayed until the air quality permits it. We thank investors for their patience and understanding during this city-wide inconvenience.",
            Bulls = ["Smog never lasts long. I'm sure this will resolve in no time."],
            Neutrals =
            [
                $"What part of {company.tickerSymbol}'s operations are outdoors? Is this a big deal?",
                $"This seems to be an ongoing issue in the Metropolis. That's too bad for {company.tickerSymbol}.",
            ],
            Bears = ["The market doesn't seem to like this...Yikes."],
            Bots = (BoostImpact.Large, 2),
        };
    }

    [Creates(NewsType.SmogImpactsOperationsInCounty)]
    private static Statement? CreateSmogImpactsOutoorOperationsInCounty()
    {
        // Two places are ruled out for different reasons. A Metropolis company belongs to the
        // report above and could not speak of smog drifting over from elsewhere, and one on the
        // alien planet would not fit a text about Redivirave County.
        if (CompanyNotAt(_AlienPlanet, _Metropolis) is not { } company)
            return null;
        return new(company, NewsCategory.Pollution, Neutral)
        {
            Headline = $"{company.name} Limits Outdoor Operations Due To Smog",
            Contents =
                $"{company.name} would like to inform investors that in an effort to prevent work-related illnesses due to the drifting Metropolis smog, we will be limiting certain aspects of our outdoor operations. We care deeply about the well-being of our employees, which is why we have chosen to put in place these temporary measures.",
            Bulls =
            [
                "Nice! Seems like a progressive move. Hopefully other companies will follow suit.",
                "That's thoughtful of them, even though they didn't have to.",
            ],
            Neutrals = [$"What portion of {company.tickerSymbol}'s business is outdoors?"],
            Bears =
            [
                "Seems like they're using this as a PR move to boost share price.",
                "The smog is barely noticeable in Redivirave County...",
            ],
            Bots = (BoostImpact.Medium, 2),
        };
    }
}
