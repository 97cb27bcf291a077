/*
 * Turns the weather around: one story ends a drought with a flood, the other ends a flood with
 * sun. Both act at release, writing weatherState and floodStatus together before they call
 * EventManager. They mirror each other, so either release sets one of the two fields and puts the
 * other at None.
 */
using static Zintra.Game.ForumPost;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;

namespace Zintra.Game;

// Swampi ends a drought with a flood, and a flood with the sun.
public sealed partial class IndustryNews
{
    /// <summary>
    /// Also serves as the follow-up to the desert startup, which relies on the ReturnTo here to get
    /// back to the main loop.
    /// </summary>
    [Creates(NewsType.SwampMonsterFlood)]
    private static Story CreateSwampMonsterFloodsParkNews() =>
        new(NewsCategory.SwampMonster, Bullish, MarketImpact.Positve, FlairType.Report)
        {
            Headline = "Swamp Monster Floods Swampi Park",
            Contents =
                "Our local Swamp Monster has once again flooded Swampi Park to support ecosystem regrowth. Thank you Swampi!",
            Bulls =
            [
                "Now THAT is a liquidity injection.",
                "My gills haven't felt this good in weeks. Buying everything.",
            ],
            Neutrals = ["Thanks Swampi! The heat seems to be much less intense today."],
            Bears = ["Great, now the park is underwater too. It can keep my portfolio company."],
            ReturnTo = LoopType.MainLoop,
            AtRelease = () =>
            {
                // Both fields are written before either event call, so code reached through those
                // calls sees the finished state and not a flood with the old weather still on.
                _SM.weatherState = WeatherState.None;
                _SM.floodStatus = FloodStatus.Park;
                EventManager.SwampiFloodPark();
                EventManager.WeatherCleared();
            },
        };

    [Creates(NewsType.SwampMonsterSummonsSun)]
    private static Story CreateSwampMonsterSummonsSunNews() =>
        new(NewsCategory.SwampMonster, Bullish, MarketImpact.Positve, FlairType.Report)
        {
            Headline = "Swamp Monster Summons Sun!",
            Contents =
                "Our local Swamp Monster has summoned the sun in order to stimulate ecosystem regrowth. Thank you Swampi!",
            Bulls = ["Never bet against Swampi.", "Sun's out, funds out. I'm fully invested as of this morning."],
            Neutrals = ["Thanks Swampi! The flooding seems to have settled down now."],
            Bears = ["He could do that the WHOLE time? I just bought a canoe."],
            ReturnTo = LoopType.MainLoop,
            AtRelease = () =>
            {
                // Sun replaces whatever weather was set before, and the next line undoes the Park
                // status that the flood story leaves behind.
                _SM.weatherState = WeatherState.Sun;
                _SM.floodStatus = FloodStatus.None;
                EventManager.Sun();
                EventManager.FloodCleared();
            },
        };
}
