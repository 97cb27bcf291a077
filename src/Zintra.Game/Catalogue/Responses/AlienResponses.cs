/*
 * Builds the statements that companies release about the aliens: an abducted CEO, a run on a life
 * fuel and alien buying of a stock. Each creator settles on its company first, returns null when
 * there is none, and otherwise fills a Statement from that company's name, ticker and CEO.
 * Statement.Respond takes such a creator, files nothing on null and schedules the rest. The three
 * abduction creators share _SM.lastAbducted_Company, so they speak for the same company as long as
 * that field stands. The code here only reads the _SM fields, so they must be set before a creator
 * runs.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// What companies have to say about the aliens.
public partial class CompanyNews
{
    /// <summary>
    /// Starts with the blank line from Paragraph, so it can be joined straight to the end of a
    /// forum line and still stand apart below it.
    /// </summary>
    private const string Translated = Paragraph + "<i>This comment has been translated automatically.</i>";

    /// <summary>
    /// Worked out anew at each read: an abduction on day 40 that is read on day 47 gives 7.
    /// </summary>
    private static int DaysSinceAbduction => DateTimeManager.totalGameDays - _SM.gameDayOfLastAbduction;

    /// <summary>
    /// The Bearish passed to the constructor does two jobs: it marks the item, and ReleaseAction
    /// hands it to DeployCompanyBots, here with Medium and 5 days, the longest run among the alien
    /// statements.
    /// </summary>
    [Creates(NewsType.AlienAbductionResponse)]
    private static Statement? CreateAlienAbductionResponseNews()
    {
        // Without an abducted company on record the creator declines. The pattern also yields the
        // non-null local that the text needs.
        if (_SM.lastAbducted_Company is not { } company)
            return null;
        var (ticker, ceo) = (company.tickerSymbol, company.ceoName);
        return new(company, NewsCategory.Aliens, Bearish)
        {
            Headline = $"{company.name} Comments on CEO Abduction",
            Contents =
                $"{company.name} would like to ease investor concerns regarding the alleged Alien Abduction of our CEO, {ceo}. We have contacted the local authorities and they are confident that our CEO will be returned soon. We are confident that {ceo} is being treated to the finest alien comforts and luxuries during {company.ceoHisHer} time away.",
            Bulls =
            [
                $"Sounds like {ceo} is in good company!",
                "They said 'confident' twice. That's double the usual confidence.",
            ],
            Neutrals =
            [
                $"So when will {ceo} be returning?",
                $"You know, I just bought {ticker} the other day, but this is giving me paper hands. Stock is now below the price I paid.",
                "What are the local authorities going to do? They share one bicycle.",
            ],
            Bears = [$"Why are {ticker} bulls sweeping this under the rug?", $"Yikes. {ticker} is taking a hit today."],
            Bots = (BoostImpact.Medium, 5),
        };
    }

    /// <summary>
    /// Checks only that an abducted company is on record, not that its CEO is still away, so this
    /// response has to be chosen while that is true.
    /// </summary>
    [Creates(NewsType.AbductionStillMissingResponse)]
    private static Statement? CreateAbductionStillMissingResponseNews()
    {
        if (_SM.lastAbducted_Company is not { } company)
            return null;
        // The day count is read once, so the contents, the outlook and the forum lines all quote
        // the same number.
        var (ticker, ceo, days) = (company.tickerSymbol, company.ceoName, DaysSinceAbduction);
        // The arms are tried from the top, so each begins where the one before ends: 3 days gives
        // the first sentence, 4 to 10 the second, 11 to 25 the third, and 26 adds nothing. Each
        // sentence carries its own leading space because the contents join outlook directly to the
        // full stop before it; the empty case then leaves no stray blank.
        var outlook = days switch
        {
            <= 3 =>
                " Redivirave authorities feel that this is an appropriate timeline for abduction and not a cause for alarm.",
            <= 10 =>
                $" Despite {company.ceoHisHer} extended absence, we are still confident that {ceo} will be returned shortly.",
            <= 25 =>
                $" We hope the Aliens recognize the inconvenience this has caused us, and we pray for {ceo}'s safe return.",
            _ => "",
        };
        return new(company, NewsCategory.Aliens, Bearish)
        {
            Headline = $"{company.name} Comments On CEO Absence.",
            Contents =
                $"{company.name} would like to respond to further reports regarding our CEO, {ceo}'s absence. It has now been {days} days since {company.ceoHisHer} disappearance.{outlook}",
            Bulls = [$"I wouldn't worry about this. {ticker} isn't a one-{company.ceoManWoman} show."],
            Neutrals =
            [
                $"Longest {days} days of my life as a shareholder!",
                $"How long can we reasonably expect {ceo} to be missing?",
                $"Not a good look for {ticker}, unfortunately.",
            ],
            Bears =
            [
                $"At what point should shareholders demand an interim CEO? This is getting ridiculous. It's been {days} days now!",
                $"Guys, I don't think {ceo} is coming back.",
            ],
            Bots = (BoostImpact.Medium, 2),
        };
    }

    /// <summary>
    /// Reads the same field as the two reports of the absence, so the record must outlast the CEO's
    /// return: if it were cleared before this creator ran, the homecoming would go unannounced.
    /// </summary>
    [Creates(NewsType.AlienAbductionReturnedResponse)]
    private static Statement? CreateAlienAbductionReturnedResponseNews()
    {
        if (_SM.lastAbducted_Company is not { } company)
            return null;
        var (ceo, days) = (company.ceoName, DaysSinceAbduction);
        return new(company, NewsCategory.Aliens, Bullish)
        {
            Headline = $"{company.name} CEO Returns From Close Encounter",
            Contents =
                $"{company.name} is pleased to report that our CEO, {ceo} has been safely returned from {company.ceoHisHer} close encounter after just {days} days in space. We look forward to re-integrating our team leader back into Redivirave society.",
            Bulls =
            [
                $"{company.tickerSymbol} is up! Congrats longs.",
                $"<i>True</i> longs had no doubt that {ceo} would return.",
                $"Finally! Good to have {company.ceoHimHer} back!",
            ],
            Neutrals =
            [
                $"How quickly do we think {ceo} can reintegrate after {days}days in space?",
                $"Life will never be the same again for {ceo}.",
            ],
            Bears = [$"Ah, good to see {ceo} is back from {company.ceoHisHer} extended vacation!"],
            Bots = (BoostImpact.Large, 2),
        };
    }

    /// <summary>
    /// The company is not on record here but drawn by its compound, so it need not be one that
    /// figures in the other alien statements.
    /// </summary>
    [Creates(NewsType.IncreasedDemandFromAlienLifeFuel)]
    private static Statement? CreateIncreasedDemandFromAliensNews()
    {
        // CompanyWith passes its pick through Kept, so a retelling after a restart names the same
        // company. It gives null when no company is found, and then there is no statement.
        if (CompanyWith(_SM.lastPreferredLifeFuel) is not { } company)
            return null;
        var ticker = company.tickerSymbol;
        // The contents take the fuel's name from the company's own compoundSelection, so they fit
        // the story only because the company was picked by that compound.
        return new(company, NewsCategory.Aliens, Bullish)
        {
            Headline = $"{company.name} Welcomes Increased Demand From Aliens!",
            Contents =
                $"{company.name} welcomes the increase in demand for {company.compoundSelection.name} after our alien neighbours determined it to be an effective life fuel. We have doubled our normal production output and sales are skyrocketing. We thank the aliens for their support!",
            Bulls =
            [
                "<i>HUGE</i>",
                $"Great news for {ticker}! Sounds like business is booming.",
                $"{ticker}'s PR game is out of this world lately!",
            ],
            Neutrals =
            [
                "When they say sales are skyrocketing, is that the figures or the delivery method?",
                "Will there be any left for those of us who just like it?",
            ],
            Bears =
            [
                "Good luck collecting on an invoice from another galaxy.",
                $"Let's hope {ticker} doesn't end up with a bunch of unsold inventory... The aliens will probably return home eventually.",
            ],
            Bots = (BoostImpact.Huge, 2),
        };
    }

    /// <summary>
    /// Uses lastAlienBuying_Company, a record separate from that of the abduction, so both threads
    /// can run at once about different companies.
    /// </summary>
    [Creates(NewsType.AliensLikeStockResponse)]
    private static Statement? CreateAliensLikeStockResponseNews()
    {
        if (_SM.lastAlienBuying_Company is not { } company)
            return null;
        var ticker = company.tickerSymbol;
        // The bots get a Large impact for a single day, the shortest run among the alien
        // statements.
        return new(company, NewsCategory.Aliens, Bullish)
        {
            Headline = $"{company.name} Welcomes Alien Interest in Stock",
            Contents =
                $"{company.name} welcomes the recent Alien interest in our company's common shares. We thank the Aliens for their support and we will continue to deliver excellent shareholder value!",
            Bulls =
            [
                $"{ticker} to the moon!{Translated}",
                "If aliens like the stock, I like the stock.",
                $"How do I convert my spacebucks to devazodazor? I would like to get in on {ticker}.{Translated}",
            ],
            Neutrals =
            [
                $"{ticker} has the best PR.",
                "The next shareholder meeting is going to need a higher ceiling.",
                "Is it one vote per share or one vote per head? It matters now.",
                $"All of my alien brethren have bought this stock, but I am still on the edge of the saucer. What makes {ticker} a good play?{Translated}",
            ],
            Bears =
            [
                "Paper hands are bad enough. These guys have six each.",
                $"What do aliens like so much about {company.name}? It seems so random.",
            ],
            Bots = (BoostImpact.Large, 1),
        };
    }
}
