/*
 * Builds the news of an alien visit: demand for a fuel, alien share buying, market interference,
 * and a CEO abduction with its aftermath. The Creates attribute ties each method to a NewsType,
 * and stories lead to one another through Next, not by direct calls. Subjects,
 * numOfAlienNewsSinceArrival and Next are settled while a story is built; effects that must wait
 * for publication sit in AtRelease. The abduction hangs on scheduledForAbduction_Company and
 * abducteeScheduledToReturn, which are set during building and cleared when the return is
 * released. AbductionFollowUps reads both to decide which abduction stories may follow.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// What the aliens get up to while they are in Redivirave.
public sealed partial class IndustryNews
{
    /// <summary>
    /// Limit used by AbductionFollowUps. The comparison is strict, so a count of 7 does not yet
    /// offer AliensReturnToPlanet and a count of 8 does. AbductionReturned offers that departure
    /// whatever the count.
    /// </summary>
    private const int AlienNewsInAVisit = 7;

    /// <summary>
    /// Prefers the abduction still open, then the last one released, and falls back to AnyCompany
    /// so that a story can be written even when neither is set. Nothing is stored here, so a
    /// fallback pick is not remembered for the next abduction story.
    /// </summary>
    private static Company Abductee() => _NCM.scheduledForAbduction_Company ?? _SM.lastAbducted_Company ?? AnyCompany();

    /// <summary>
    /// Keeps one abduction open at a time: AlienAbduction is offered only while no company is
    /// scheduled. With a company scheduled the result is AbductionReturned plus
    /// AbductionStillMissing, and the latter drops out once a return has been built. With none
    /// scheduled and a count of 8, it is AlienAbduction plus AliensReturnToPlanet.
    /// </summary>
    private static NewsType[] AbductionFollowUps() =>
        _NCM.scheduledForAbduction_Company != null
            ? [NewsType.AbductionReturned, .. When(!_NCM.abducteeScheduledToReturn, NewsType.AbductionStillMissing)]
            :
            [
                NewsType.AlienAbduction,
                .. When(_SM.numOfAlienNewsSinceArrival > AlienNewsInAVisit, NewsType.AliensReturnToPlanet),
            ];

    /// <summary>
    /// The compound is picked once and held in a local, so the texts, the companies quoted and the
    /// fuel recorded at release agree. AlienStartup joins the follow-ups only if ayahuasca has been
    /// discovered and that startup is not yet founded, both judged when the story is built.
    /// </summary>
    [Creates(NewsType.AlienLifeFuel)]
    private static Story CreateAlienLifeFuelNews()
    {
        var fuel = KnownCompound();
        var abductionFollowUps = AbductionFollowUps();
        // Raised after the follow-ups were taken, so their threshold test leaves this story out: a
        // count of 7 on entry is tested as 7 and offers no departure. AlienBuying and
        // AlienFrequencies raise it first and would test 8.
        _SM.numOfAlienNewsSinceArrival++;
        return new(NewsCategory.Aliens, Bullish, MarketImpact.Positve, FlairType.Report)
        {
            Headline = $"Demand For {fuel.name} Surges As Aliens Require It For Life Fuel.",
            Contents =
                $"Our alien visitors are now stocking up on {fuel.name} as a means of Life Fuel. This certainly bodes well for the manufacturers.",
            Bulls =
            [
                .. About(
                    CompanyWith(fuel),
                    c => $"Great news for {c.name}! These aliens are turning out to be pretty cool!"
                ),
                .. About(CompanyWith(fuel), c => $"Nice! Just added to my {c.tickerSymbol} position."),
                $"Customers who need {fuel.name} to stay alive? That's what I call recurring revenue.",
            ],
            Neutrals =
            [
                $"They run on {fuel.name} and we let them <i>drive</i>?",
                $"The one ahead of me in line bought all the {fuel.name} and paid with a rock.",
                "What were they living on before they got here?",
            ],
            Bears =
            [
                "In other words...The aliens are here to steal precious resources. This is exactly what Orrin Mossley predicted.",
                "Next month they'll be on some other diet. Don't chase.",
                "Let's hope they never find out what's in a mushroom.",
            ],
            Next =
            [
                NewsType.AlienFrequencies,
                NewsType.AlienBuying,
                .. When(_SM.discoveredAyahuasca && !_SM.alienStartupFounded, NewsType.AlienStartup),
                .. abductionFollowUps,
            ],
            ReturnTo = LoopType.MainLoop,
            AtRelease = () =>
            {
                // Recorded at release, not at building, so the preferred fuel does not change
                // before the news is out. It is set ahead of Respond so that the new value is
                // already in place when the response is requested.
                _SM.lastPreferredLifeFuel = fuel;
                Respond(NewsType.IncreasedDemandFromAlienLifeFuel);
            },
        };
    }

    /// <summary>
    /// Text and market effect share one captured company: the closure keeps the pick made at
    /// building, so the bots deployed at release back the very stock named in the headline.
    /// </summary>
    [Creates(NewsType.AlienBuying)]
    private static Story CreateAlienBuyingNews()
    {
        var company = AnyCompany();
        // Comes before the AbductionFollowUps call in Next, so this story counts towards the
        // threshold there.
        _SM.numOfAlienNewsSinceArrival++;
        return new(NewsCategory.Aliens, Bullish, MarketImpact.Positve, FlairType.Editorial)
        {
            Headline = $"Here's Why This Alien is Buying {company.name}...",
            Contents =
                $"'I have crossed nine galaxies and I simply like the common shares of {company.name},' one alien told the Daily Dareri through its forehead. 'I believe {company.compoundSelection.name} can help both Darerikind and Alienkind. This is not financial advice.'",
            Bulls =
            [
                "I agree :)",
                $"Someone who has actually been to the moon is buying {company.tickerSymbol}. Think about that.",
                "Three brains, and all of them bullish.",
            ],
            Neutrals =
            [
                $"Does {company.tickerSymbol} even ship to space?",
                "How did it open a brokerage account? Mine took six weeks.",
            ],
            Bears =
            [
                $"That alien is going to dump {company.tickerSymbol} on you and leave the solar system.",
                "When your taxi driver and a being of pure light give the same tip, it's the top.",
                "It has been here for a week. It thinks the mailbox is our leader.",
            ],
            Next = [NewsType.AlienLifeFuel, NewsType.AlienFrequencies, .. AbductionFollowUps()],
            ReturnTo = LoopType.MainLoop,
            AtRelease = () =>
            {
                _SM.lastAlienBuying_Company = company;
                DeployCompanyBots(company, Bullish, BoostImpact.Large, 1);
                Respond(NewsType.AliensLikeStockResponse);
            },
        };
    }

    /// <summary>
    /// The story names no company because its effect covers the whole public market, which is why
    /// nothing is picked up front and the draws are left to AtRelease.
    /// </summary>
    [Creates(NewsType.AlienFrequencies)]
    private static Story CreateAlienFrequenciesNews()
    {
        _SM.numOfAlienNewsSinceArrival++;
        return new(NewsCategory.Aliens, Bearish, MarketImpact.Neutral, FlairType.Question)
        {
            Headline = "Alien Frequencies Interfere With Stock Market!",
            Contents =
                "Frequencies from the alien ships are interfering with the stock market, sending prices up and down for no reason at all. Analysts say it took them some time to notice. The aliens have apologised and say it is just the radio.",
            ForumTitle = "What is happening?! The market is all over the place!",
            ForumContents =
                "I looked away for five minutes and now my chart is shaped like a spiral. What news did I miss?",
            Bulls = ["I'm up big and my fillings are playing jazz. Leave it on!"],
            Neutrals = ["Honestly, this is the first time the market has had an explanation."],
            Bears =
            [
                $"Will the MYC be investigating this? I'm down {Number(5, 100)}K because...Aliens!? That doesn't seem fair.",
            ],
            Next = [NewsType.AlienBuying, .. AbductionFollowUps()],
            ReturnTo = LoopType.MainLoop,
            AtRelease = () =>
            {
                // The list is read at release, so it covers the companies public at that moment.
                // Direction, impact and the last argument are drawn inside the loop, giving each
                // company its own mix; drawing them once outside would push the whole market the
                // same way.
                foreach (var company in Company.publicCompanies)
                    DeployCompanyBots(
                        company,
                        OneOf(Bullish, Bearish),
                        GetRandomImpact(BoostImpact.Small, BoostImpact.Interstellar),
                        Number(1, 3)
                    );
            },
        };
    }

    [Creates(NewsType.AlienAbduction)]
    private static Story CreateAlienAbductionNews()
    {
        var company = AnyCompany();
        // Set while building, unlike the fields in AtRelease. From here on AbductionFollowUps
        // stops offering a second abduction, and Abductee gives the later stories this same
        // company, even before this one is released.
        _NCM.scheduledForAbduction_Company = company;
        _SM.numOfAlienNewsSinceArrival++;
        return new(NewsCategory.Aliens, Bearish, MarketImpact.Negative, FlairType.Discussion)
        {
            Headline = $"{company.name} CEO Abducted By Aliens!",
            Contents =
                $"{company.ceoName}, CEO of {company.name}, was reportedly abducted by aliens last night. 'There was a bright light and the boss went up through the ceiling, still talking,' said one {company.name} employee. 'We stayed for the rest of the meeting.' Stay tuned!",
            ForumContents =
                $"I just saw the article in the Daily Dareri. This seems like a bad sign for {company.tickerSymbol}... What do we make of this?",
            Bulls =
            [
                $"{company.tickerSymbol} to the moon!",
                "A whole planet to choose from and they picked OUR CEO. That's a vote of confidence.",
            ],
            Neutrals =
            [
                "Does this count as business travel?",
                "Read the annual report. It's under Risk Factors, page 40.",
            ],
            Bears =
            [
                "First thing at that company to go up all year.",
                "I like my management on the same planet as my money.",
                .. When(
                    !company.verifiedCompany,
                    $"{company.tickerSymbol} was long overdue for new management anyways!"
                ),
            ],
            Next = [NewsType.AbductionReturned],
            ReturnTo = LoopType.MainLoop,
            AtRelease = () =>
            {
                // Outlives scheduledForAbduction_Company, which the return clears, and so serves
                // as the second choice in Abductee.
                _SM.lastAbducted_Company = company;
                // Read inside the closure, so it holds the day of release and not the day the
                // story was built.
                _SM.gameDayOfLastAbduction = DateTimeManager.totalGameDays;
                Respond(NewsType.AlienAbductionResponse);
            },
        };
    }

    /// <summary>
    /// An optional step between abduction and return. It changes neither abduction field, so the
    /// case stays open, and its own Next leads only to AbductionReturned.
    /// </summary>
    [Creates(NewsType.AbductionStillMissing)]
    private static Story CreateAbductionStillMissingNews()
    {
        var company = Abductee();
        _SM.numOfAlienNewsSinceArrival++;
        return new(NewsCategory.Aliens, Bearish, MarketImpact.Negative, FlairType.Editorial)
        {
            Headline = $"{company.name} CEO Still Missing After Abduction.",
            Contents =
                $"{company.ceoName} is still missing, and employees of {company.name} have begun to wonder who signs the paychecks. We put this to the alien chief, 'SzhakTuk Chynuknuk', who answered: 'We only wished to learn how {company.compoundSelection.name} might serve as Life Fuel. There were more slides than we expected. We will return {company.ceoName} shortly.'{Paragraph}Well, there you have it folks!",
            Bulls = ["So...when is 'shortly'?"],
            Neutrals = ["Somebody should find out how long a day is on their planet."],
            Bears = ["No boss for this long and nothing has changed. That worries me more than the abduction."],
            Next = [NewsType.AbductionReturned],
            ReturnTo = LoopType.MainLoop,
            AtRelease = () => Respond(NewsType.AbductionStillMissingResponse),
        };
    }

    /// <summary>
    /// Closes the abduction in two steps: building marks the return as under way, and release
    /// clears the case. The company is held in a local, so clearing the field does not affect the
    /// finished text.
    /// </summary>
    [Creates(NewsType.AbductionReturned)]
    private static Story CreateAbductionReturnedNews()
    {
        // Set at building so that AbductionFollowUps stops offering AbductionStillMissing at once;
        // otherwise a story built before this release could still report the CEO missing
        // afterwards.
        _NCM.abducteeScheduledToReturn = true;
        var company = Abductee();
        _SM.numOfAlienNewsSinceArrival++;
        return new(NewsCategory.Aliens, Neutral, MarketImpact.Neutral, FlairType.Discussion)
        {
            Headline = $"{company.ceoName} Safely Returned After Alien Abduction",
            Contents =
                $"The CEO of {company.name} was lowered into the staff car park this morning, unharmed and facing the wrong way. 'It is a relief to be back,' said {company.ceoName}. 'I am happy to keep researching {company.compoundSelection.name} as Life Fuel with the aliens, but next time I would rather do it in the office.'",
            ForumContents =
                $"Well, looks like {company.ceoName} is back! I suppose things will be going back to normal soon over at {company.name}?",
            Bulls = ["I bought the dip!", "Name one other CEO with contacts like that."],
            Neutrals = ["Did our CEO always blink sideways?", "I'd love to see the mileage claim."],
            Bears =
            [
                "Even the aliens didn't want to hold long term.",
                "Has anyone checked that we got the same one back?",
            ],
            Next = [NewsType.AlienFrequencies, NewsType.AliensReturnToPlanet],
            AtRelease = () =>
            {
                // Clearing the company lets AbductionFollowUps offer AlienAbduction again. The
                // flag below must be reset along with it, or the next abduction would start as
                // already returning and never be offered AbductionStillMissing there.
                _NCM.scheduledForAbduction_Company = null;
                _NCM.abducteeScheduledToReturn = false;
                Respond(NewsType.AlienAbductionReturnedResponse);
            },
        };
    }
}
