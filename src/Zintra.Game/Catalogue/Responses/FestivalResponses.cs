/*
 * Builds the two statements a festival host can put out after its event: a Bullish one when the
 * Swamp Monster was satisfied, a Bearish one when the event brought a storm cloud. Both take the
 * host from _NCM.nextToHostEvent_Company and return null when it is not set. Neither works out how
 * the event went; the NewsType in the Creates attribute stands for the outcome. Nothing is
 * recorded here, so building either one leaves the host field as it was.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.SentimentManager.MarketSentiments;

namespace Zintra.Game;

// The host of a festival takes the credit or the blame.
public partial class CompanyNews
{
    [Creates(NewsType.CompanySuccessfulEvent)]
    private static Statement? CreateCompanySuccessfulEventNews()
    {
        // The host comes from the field for the coming event, not from
        // _SM.lastToHostEvent_Company, which the report on fire damages reads. The pattern tests
        // for null and names the company in one step, so the strings below need no further check.
        if (_NCM.nextToHostEvent_Company is not { } company)
            return null;
        return new(company, NewsCategory.Festival, Bullish)
        {
            Headline = $"{company.name} Announces Successful Event At Swampi Park!",
            Contents =
                $"{company.name} is pleased to announce that our latest event in Swampi Park was a tremendous success! We have demonstrated that we can throw a great event while also being responsible about the environment. We're happy to report that the Swamp monster was satisfied with our efforts and there were no adverse weather events as a result.",
            Bulls =
            [
                "Great news for holders!",
                $"I went and really enjoyed it. The complimentary {company.compoundSelection.name} was a great touch!",
            ],
            Neutrals =
            [
                "I love living somewhere a party counts as a success if the sky doesn't retaliate.",
                $"{company.tickerSymbol} is on a tear! Congrats longs.",
            ],
            Bears = ["The music was alright. I wish Rodizo Jones and the Sleezettes had played."],
            Bots = (BoostImpact.Medium, 2),
        };
    }

    /// <summary>
    /// The two outcomes differ in weight as well as mood: this one carries Bots of Large and 3, the
    /// success Medium and 2.
    /// </summary>
    [Creates(NewsType.CompanyUnsuccessfulEvent)]
    private static Statement? CreateCompanyUnsuccessfulEventNews()
    {
        // Same source as the success report, so both outcomes speak for the same company as long
        // as the field is not changed in between.
        if (_NCM.nextToHostEvent_Company is not { } company)
            return null;
        return new(company, NewsCategory.Festival, Bearish)
        {
            Headline = $"{company.name} Apologizes For Causing Storm Cloud.",
            Contents =
                $"{company.name} is sorry to report that despite our recent event at Swampi Lake being enjoyed by the community, we did not make enough of an effort to protect the environment. The Swamp Monster was angered by our negligence and now Redivirave is dealing with the consequences as a result. We will learn from our mistakes and make a better effort to protect the environment going forward. We apologize to the community and hope this won't impact our optics.",
            Bulls = ["The music was soooo good! Yeah!", "I was the shroom doing the mushroom twist all night :D"],
            Neutrals =
            [
                $"I was really looking forward to some complimentary {company.compoundSelection.name}, but it was bring your own. :/",
                "Didn't Rodizo Jones and the Sleezettes headline this event?",
            ],
            Bears =
            [
                "Did anyone go to this? I heard it was a disaster...",
                $"I went and somebody stole my belongings! I'll never attend a {company.name} event again.",
                "Swampi seemed pretty upset by the mess they left.",
            ],
            Bots = (BoostImpact.Large, 3),
        };
    }
}
