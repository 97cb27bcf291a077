/*
 * Builds the two news stories that can close a festival at Swampi Park, one good and one bad, each
 * tied to its news type by the Creates attribute. Both read the host company while the story is
 * being built, but leave changes to the park, weather and swamp monster to AtRelease. The good
 * ending tidies the park at once. The bad one trashes it, brings the thunder cloud and queues a
 * lightning strike and a later clean-up. Both endings share CleanUpPark, so the park and the
 * monster end in the same state either way.
 */
using static Zintra.Game.ForumPost;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// How a festival at Swampi Park turns out.
public sealed partial class IndustryNews
{
    /// <summary>
    /// Names no follow-up story and sends the news back to the main loop. The host is the company
    /// in nextToHostEvent_Company at creation, so that field has to be set before this runs.
    /// </summary>
    [Creates(NewsType.FestivalRespectsNature)]
    private static Story CreateFestivalRespectsNatureNews()
    {
        var host = _NCM.nextToHostEvent_Company;
        return new(NewsCategory.Festival, Bullish, MarketImpact.Positve, FlairType.Editorial)
        {
            Headline = "Festival Goers Respect Nature, Satisfy Swamp Monster!",
            Contents =
                "Thanks to everyone at the Swampi Park gathering, who left the grounds slightly cleaner than they found them, the swamp monster has rewarded Redivirave with just the right amount of rain and sun. The forest has never looked healthier.",
            Bulls =
            [
                .. About(host, c => $"Great festival guys! I'll definitely be buying some {c.tickerSymbol} this week."),
                "I picked up one cup and the whole market went green. You're welcome.",
            ],
            Neutrals =
            [
                "Rodizo Jones and the Sleezettes played the same song three times and nobody minded.",
                "Did anyone find a red cap with white spots? I realise that doesn't narrow it down.",
            ],
            Bears =
            [
                .. About(
                    host,
                    c => $"Buy the rumor, sell the news. The best {c.tickerSymbol} gains have already been had."
                ),
            ],
            ReturnTo = LoopType.MainLoop,
            AtRelease = () =>
            {
                // Runs even if nothing was trashed, because it also marks the swamp monster as
                // satisfied, which the article promises.
                CleanUpPark();
                Respond(NewsType.CompanySuccessfulEvent);
            },
        };
    }

    /// <summary>
    /// Next lists the four things the thunder cloud can lead to: a forest fire, a volcano strike, a
    /// facility strike or simply passing over. There is no ReturnTo here, as the story carries on
    /// through one of those.
    /// </summary>
    [Creates(NewsType.FestivalDisrespectsNature)]
    private static Story CreateFestivalDisrespectsNature()
    {
        var host = _NCM.nextToHostEvent_Company;
        return new(NewsCategory.Festival, Bearish, MarketImpact.Negative, FlairType.Editorial)
        {
            Headline = "Festival Goers Trash Park, Anger Swamp Monster.",
            Contents =
                "Festival goers did not respect nature at the Swampi Park gathering, leaving behind four thousand cups and a sofa. The swamp monster has punished Redivirave with a terrifying thunder cloud. Residents are advised to stay indoors and think about what they did.",
            Bulls =
            [
                "Every thunder cloud has a silver lining, and this one is cheap shares.",
                .. About(
                    host,
                    c =>
                        $"Thanks {c.tickerSymbol} for an excuse to get outside! Maybe more emphasis on respecting nature next time though."
                ),
            ],
            Neutrals =
            [
                "The bins were RIGHT THERE.",
                "Has anyone tried just apologising to him?",
                "Unrelated, but if anybody has seen a sofa, please message me.",
            ],
            Bears =
            [
                .. About(
                    host,
                    c => $"Way to go {c.tickerSymbol}...I think I'll be opening a short position after that one."
                ),
                "That cloud is going to hit something, and with my luck I own it.",
                "We are literally decomposers and we couldn't handle some litter.",
            ],
            Next =
            [
                NewsType.LightningStrikesForestFireBegins,
                NewsType.LightningStrikesVolcano,
                NewsType.ThunderCloudPasses,
                NewsType.LightningStrikesFacility,
            ],
            AtRelease = () =>
            {
                // All three states are written before the first event is raised, so a handler of
                // ParkTrashed that looks at the weather or the monster already finds ThunderCloud
                // and Angry. Mixing the assignments with the events would show handlers a
                // half-changed world.
                _SM.parkStatus = ParkStatus.Trashed;
                _SM.weatherState = WeatherState.ThunderCloud;
                _SM.swampMonsterStatus = SwampMonsterStatus.Angry;
                EventManager.ParkTrashed();
                EventManager.ThunderCloud();
                EventManager.SwampMonsterAngry();
                // The strike queued in Later is due after three hours and the clean-up after one
                // day, so lightning comes while the park is still trashed and the monster still
                // angry.
                Respond(NewsType.CompanyUnsuccessfulEvent);
            },
            Later = [HoursLater(3, EventManager.LightningStrike), DaysLater(1, CleanUpPark)],
        };
    }

    /// <summary>
    /// Undoes the park and monster changes of the bad ending but leaves weatherState alone, so the
    /// thunder cloud has to be cleared by whatever follows it. Both fields are set before either
    /// event is raised.
    /// </summary>
    private static void CleanUpPark()
    {
        _SM.parkStatus = ParkStatus.Park;
        _SM.swampMonsterStatus = SwampMonsterStatus.Satisfied;
        EventManager.ParkCleaned();
        EventManager.SwampMonsterSatisfied();
    }
}
