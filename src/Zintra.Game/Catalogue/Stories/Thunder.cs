/*
 * Follows a thunder cloud from its arrival to one of its outcomes: a strike on a company facility,
 * the forest or the volcano, or no strike. The first story lists these as Next candidates, and
 * each outcome picks its own continuation. Conditions are read while a story is built, whereas
 * state handled in AtRelease changes later. The forest strike hands over to the fire stories; the
 * other outcomes go back through BackToEruptionOrSmog and MainLoopUnlessInterrupting.
 */
using static Zintra.Game.ForumPost;
using static Zintra.Game.LocationManager;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// A thunder cloud, and what it hits the day after.
public sealed partial class IndustryNews
{
    /// <summary>
    /// Offers four outcomes if the forest can burn when this story is built, and three if it
    /// cannot. LightningStrike is queued through Later for three hours on, apart from the steps in
    /// AtRelease.
    /// </summary>
    [Creates(NewsType.ThunderCloudAppears)]
    private static Story CreateThunderCloudAppearsNews()
    {
        // Bad weather is counted at two moments: this counter on _NCM goes up when the story is
        // built, the one on _SM when it is released. In between, this story is in the first count
        // but not in the second.
        _NCM.numberOfAdverseWeatherEventsInCycleSinceEruption++;
        return new(NewsCategory.Thundercloud, Bearish, MarketImpact.Negative, FlairType.Report)
        {
            Headline = "Thunder Cloud Forms Overhead",
            Contents =
                "A large thunder cloud appeared over Redivirave this morning and has so far declined to say what it wants. Taller residents are asked to crouch. May it pass without consequence.",
            Bulls =
            [
                "They say lightning makes mushrooms multiply. I'm on the roof with my portfolio.",
                "Rumbling isn't a fundamental. Buying.",
            ],
            Neutrals =
            [
                "Count the seconds between the flash and the sell-off. That's how far away it is.",
                "Is this the cloud all those companies keep saying they've moved to?",
                "My pet slug has been trying to get under the bed since dawn. He's nearly there.",
            ],
            Bears =
            [
                "Is anyone worried it will strike a company?",
                "Classic dark cloud pattern. I didn't even need the chart this time.",
            ],
            Next =
            [
                NewsType.LightningStrikesFacility,
                .. When(ForestCanBurn, NewsType.LightningStrikesForestFireBegins),
                NewsType.LightningStrikesVolcano,
                NewsType.ThunderCloudPasses,
            ],
            AtRelease = () =>
            {
                _SM.numberOfAdverseWeatherEventsSinceEruption++;
                // The event is handed over without being called, so it is up to ChangeWeather to
                // raise it alongside the new state.
                ChangeWeather(WeatherState.ThunderCloud, EventManager.ThunderCloud);
            },
            Later = [HoursLater(3, EventManager.LightningStrike)],
        };
    }

    /// <summary>
    /// ClearWeather is passed, not called, so the cloud goes at release. BackToEruptionOrSmog and
    /// MainLoopUnlessInterrupting are called at once, so they reflect the state when the story is
    /// built, and a later change would not alter this story's course.
    /// </summary>
    [Creates(NewsType.ThunderCloudPasses)]
    private static Story CreateThunderCloudPassesNews() =>
        new(NewsCategory.Thundercloud, Neutral, MarketImpact.Neutral, FlairType.Editorial)
        {
            MarketDays = 1,
            Headline = "Thunder Cloud Passes Without Incident!",
            Contents =
                "The thunder cloud over Redivirave Forest has passed without incident, having apparently only wanted us to know that it was disappointed. Let this be a reminder to be more considerate towards nature at Swampi Park events.",
            Bulls = ["Is this good for the market?"],
            Neutrals =
            [
                "I spent the night in rubber boots inside a tyre, and I would like that to have meant something.",
            ],
            Bears = ["It hasn't gone. It has gone to get its friends."],
            Next = BackToEruptionOrSmog(),
            ReturnTo = MainLoopUnlessInterrupting(),
            AtRelease = ClearWeather,
        };

    [Creates(NewsType.LightningStrikesFacility)]
    private static Story CreateLightningStrikesFacilityNews()
    {
        // Held in a local so that the headline, the replies and the company recorded at release
        // agree. The next line reads its ticker at once, so this story relies on AnyCompany giving
        // a company.
        var company = AnyCompany();
        var ticker = company.tickerSymbol;
        return new(NewsCategory.Lightning, Bearish, MarketImpact.Negative, FlairType.Discussion)
        {
            MarketDays = 1,
            Headline = $"Lightning Strikes {company.name} Facility!",
            Contents =
                $"Last night {company.name}'s local facility was struck by lightning after a terrifying storm cloud swept Redivirave. Thankfully no one was harmed, and the storm cloud has now passed.",
            ForumTitle = $"Did anyone else see the lightning strike at {ticker}'s facility?",
            ForumContents =
                $"I live about 100 meters away from the {ticker} facility. The lightning strike was huge! I hope everyone is okay.",
            Bulls = ["It never strikes the same place twice, so this is now the safest stock on the exchange."],
            Neutrals =
            [
                "Saw it from my kitchen. Still seeing it, actually, every time I blink.",
                "I work there. Everyone's fine, and the printer works for the first time in years.",
                "Will that go in the accounts as a one-time charge?",
            ],
            Bears = [$"This doesn't look good for {ticker}. :p"],
            Next = BackToEruptionOrSmog(),
            ReturnTo = MainLoopUnlessInterrupting(),
            AtRelease = () =>
            {
                // Recorded before Respond, so the struck company is on _SM by the time its
                // reaction is asked for.
                _SM.lastFacilityStruckByLightning_Company = company;
                Respond(NewsType.CompanyRespondsToFacilityLightning);
            },
        };
    }

    /// <summary>
    /// Has no release step; its choices are made while the story is built. The first bull reply
    /// names the company at the volcano, or uses a general line if CompanyAt gives null, so there
    /// is one reply either way. The electrovolcanic discovery needs both conditions: with
    /// InterruptsAStory false but discoveredElectroVolcanic already true, it is left out and only
    /// the BackToEruptionOrSmog entries remain.
    /// </summary>
    [Creates(NewsType.LightningStrikesVolcano)]
    private static Story CreateLightningStrikesVolcanoNews() =>
        new(NewsCategory.Lightning, Neutral, MarketImpact.Neutral, FlairType.Report)
        {
            MarketDays = 1,
            Headline = "Lightning Strikes Mt. Dareribopolis!",
            Contents =
                "Mt. Dareribopolis was struck by lightning last night, in what experts are calling a private matter between two natural disasters. Nobody was harmed, and the storm cloud has now passed.",
            Bulls =
            [
                CompanyAt(_Volcano) is { } company
                    ? $"Phew. The strike just barely missed the {company.tickerSymbol} facility..."
                    : "Lucky it didn't strike a company's facility!",
            ],
            Neutrals =
            [
                "Whoever got a photo of that has an album cover for life.",
                "Is the summit supposed to be glowing that colour? Is that even a colour?",
            ],
            Bears = ["Could this upset the volcano?"],
            Next =
            [
                .. BackToEruptionOrSmog(),
                .. When(
                    !InterruptsAStory && !_SM.discoveredElectroVolcanic,
                    NewsType.DiscoverElectroVolcanicPsychedelic
                ),
            ],
            ReturnTo = MainLoopUnlessInterrupting(),
        };

    /// <summary>
    /// ForestFireLooms is a candidate in each case, while ForestFireExtinguished joins it only if
    /// the cycle has no eruption, so with an eruption the fire has to grow. No ReturnTo is set
    /// because the fire stories carry on from here. IgniteForest is passed, not called, so the fire
    /// starts at release.
    /// </summary>
    [Creates(NewsType.LightningStrikesForestFireBegins)]
    private static Story CreateLightningStrikesForestFireBeginsNews() =>
        new(NewsCategory.Lightning, Bearish, MarketImpact.Negative, FlairType.Report)
        {
            MarketDays = 1,
            Headline = "Lightning Strikes Redivirave Forest!",
            Contents =
                "Lightning struck Redivirave Forest last night and ignited a small fire. Volunteers have gathered to put it out and have formed a bucket chain, which will begin work as soon as somebody arrives with a bucket.",
            Bulls =
            [
                .. About(
                    CompanyAt(_Forest),
                    c => $"I don't think a small fire will affect {c.tickerSymbol}. Holding long!"
                ),
                "It's one tree. They have loads.",
            ],
            Neutrals =
            [
                "Heading over to volunteer. Should I be worried that I smell delicious?",
                "How small is 'small'? Birthday cake, or my uncle's birthday cake?",
            ],
            Bears =
            [
                "Every large fire I ever lost money on started out as a small fire.",
                .. About(
                    CompanyAt(_Forest),
                    c => $"Just sold my {c.tickerSymbol} position. I don't want to take any chances with fire."
                ),
                .. About(
                    _SM.lastToHostEvent_Company,
                    c =>
                        $"This is what we get for {c.tickerSymbol} not respecting nature at their Swampi Park event. If this fire isn't contained, I'd hate to be one of their shareholders."
                ),
            ],
            Next = [NewsType.ForestFireLooms, .. When(!_NCM.eruptionInCycle, NewsType.ForestFireExtinguished)],
            AtRelease = IgniteForest,
        };
}
