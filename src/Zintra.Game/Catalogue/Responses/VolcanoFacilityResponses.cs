/*
 * Builds the company statements that follow volcanic activity: a facility lost, its rebuilding,
 * its reopening, an evacuation drill, and a Swamp company paused by restorative flooding. The
 * first three form a chain through _SM.lastFacilityDestroyedByVolcano_Company: the destruction
 * statement writes that field when its release action runs, and the two later ones read it. The
 * destruction therefore has to be released before either follower is created. The drill and the
 * flood pick their own company by location and record nothing. Each method returns null when it
 * finds no company, so callers must accept a missing statement.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.LocationManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// What the volcano, and the flood that cleans up after it, do to facilities.
public partial class CompanyNews
{
    /// <summary>
    /// Starts the chain. Building the statement does not record the company, because the assignment
    /// sits in the AtRelease lambda; a statement that is built but not released leaves the earlier
    /// entry in place.
    /// </summary>
    [Creates(NewsType.VolcanoFacilityDestroyed)]
    private static Statement? CreateVolcanoFacilityDestroyedNews()
    {
        if (CompanyAt(_Volcano) is not { } company)
            return null;
        // Both lambdas below capture this local company and not the shared field. The extra
        // Bearish bots, set for two market days later, therefore still go to this company even if
        // another destruction has been recorded by then.
        return new(company, NewsCategory.Volcano, Bearish)
        {
            MarketDays = 5,
            Headline = $"Volanic Eruption Destroys {company.name} Facility",
            Contents =
                $"{company.name} regrets to inform shareholders that our operations have been materially impacted by the destruction of our main facility. Luckily no one was harmed and the reconstruction will be covered by our insurance policy. This type of thing happens from time to time in Redivirave, especially when operations are located so close to an active volcano.",
            Bulls = ["Brutal. I will continue holding because I believe in management."],
            Neutrals =
            [
                "Welp, I'm out. I haven't held this long just to start from scratch. GL bulls.",
                "Terrible news... I wouldn't be surprised to see a manangement shake up.",
                "Anyone thinking of going short? I am.",
            ],
            Bears =
            [
                "Huge insurance claim, cost and time to plan, reconstruct facility, employee layoffs, overall sense of discouragement...There is nothing good to say about this.",
                "Ouch, that's not going to be an easy recovery.",
                "Well that makes things easy. This should be a great short play.",
            ],
            AtRelease = () => _SM.lastFacilityDestroyedByVolcano_Company = company,
            Bots = (BoostImpact.Epic, 2),
            Later = [MarketDaysLater(2, () => DeployCompanyBots(company, Bearish, BoostImpact.Small, 7))],
        };
    }

    [Creates(NewsType.VolcanoFacilityConstruction)]
    private static Statement? CreateVolcanoFacilityConstructionNews()
    {
        // The company comes from the recorded field, not from a new CompanyAt(_Volcano) pick,
        // which could land on another company and announce the rebuilding of a facility that was
        // not lost. If Kept yields null, the story is skipped.
        if (Kept(_SM.lastFacilityDestroyedByVolcano_Company) is not { } company)
            return null;
        return new(company, NewsCategory.Volcano, Neutral)
        {
            MarketDays = 7,
            Headline = $"{company.name} Announces Reconstruction of Facility After Volcano Incident",
            Contents =
                $"{company.name} is pleased to announce that our new facility construction is well under way. This operational headquarters will be larger and more equipped than our old facility. We have also chosen a location that is further away from Mr. Dareribopolis, so it should not be impacted by future volcanic events.",
            Bulls =
            [
                "This is one step closer to recovery. Don't lose hope longs!",
                "I see the light at the end of the tunnel.",
            ],
            Neutrals =
            [
                "Nice. Looks like the new facility will be a big improvement from the last.",
                "It will be a while before this is up and running.",
            ],
            Bears = ["That's quite a bold statement from management. The new facility won't be volcano proof..."],
            Bots = (BoostImpact.Small, 2),
        };
    }

    [Creates(NewsType.VolcanoFacilityCompleted)]
    private static Statement? CreateVolcanicFacilityCompletedNews()
    {
        // Reads the same field as the construction statement, which leaves it set; clearing it
        // there would leave this one without a company. The two name the same company as long as
        // no other destruction is released between them.
        if (Kept(_SM.lastFacilityDestroyedByVolcano_Company) is not { } company)
            return null;
        return new(company, NewsCategory.Volcano, Bullish)
        {
            MarketDays = 14,
            Headline = $"{company.name} Begins Operations At New Facility",
            Contents =
                $"{company.name} is pleased to announce that our new facility is now complete and we are once again operating at full capacity.",
            Bulls = ["Congrats longs!", "It's blue skies from here on out!"],
            Neutrals = ["This has been a long time coming. Hopefully the new facility makes it all worthwhile."],
            Bears = ["Great! We're back to square one.", "This is already priced in."],
            Bots = (BoostImpact.Large, 2),
        };
    }

    [Creates(NewsType.VolcanoDrill)]
    private static Statement? CreateVolcanoDrillNews()
    {
        // Draws from the Volcano location as the destruction does, but records nothing, so a drill
        // leaves the rebuilding chain untouched.
        if (CompanyAt(_Volcano) is not { } company)
            return null;
        // MarketDays is not set, so the statement keeps the default of its type, unlike the 5, 7
        // and 14 given to the three statements of the chain.
        return new(company, NewsCategory.Volcano, Bullish)
        {
            Headline = $"{company.name} Prepares Evacuation Drill",
            Contents =
                $"{company.name} is pleased to report that the recent volcanic activity at Mt. Dareribopolis was determined to be a false alarm. This false alarm gave the company an opportunity to prepare an evacuation drill in case we ever do face an eruption event, however we think that to be very unlikely. The drill was a great success, and our company is better off now for it.",
            Bulls = [$"{company.name} setting an example for the industry!", "Nice! It never hurts to be prepared."],
            Neutrals =
            [
                "This should be mandatory for all companies based in the Volcano district.",
                "Hopefully they'll never have to use it!",
            ],
            Bears =
            [
                "I'm surprised they hadn't done this sooner...",
                "Waste of time and devazodazor. Eruptions are exceedingly rare in Redivirave.",
            ],
            Bots = (BoostImpact.Small, 2),
        };
    }

    [Creates(NewsType.CompanyImpactedByRestorativeFlooding)]
    private static Statement? CreateCompanyImpactedByRestorativeFlooding()
    {
        // The text places the company in the Swamp region, so the pick has to use that location; a
        // wider one would make the announcement contradict where the company is.
        if (CompanyAt(_Swamp) is not { } company)
            return null;
        // Neutral, although operations are paused, because the announcement presents the flooding
        // as a help to recovery. The ordinary flood statement for Swamp and Forest companies is
        // Bearish.
        return new(company, NewsCategory.Flood, Neutral)
        {
            Headline = $"{company.name} Impacted By Restorative Flooding",
            Contents =
                $"{company.name} regrets to inform investors that operations have been temporarily paused due to the restorative flooding in the Swamp region. While this certainly is an inconvenience, the flooding will prove useful for the restoration of local ecosystems, which in turn will benefit us on our path to recovery. We thank our shareholders for their patience and understanding during these unprecedented times.",
            Bulls = ["Oh well, the flooding will benefit them in the long run."],
            Neutrals = ["This still seems like fairly positive news. The industry is starting to recover."],
            Bears = ["Is anyone getting tired of patience and understanding? When will we see some gains?"],
            Bots = (BoostImpact.Medium, 2),
        };
    }
}
