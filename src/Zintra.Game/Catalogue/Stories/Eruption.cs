/*
 * Builds the opening stories of a volcanic eruption, from the blast to the polluted lake and the
 * swamp monster's illness or flight. A Create method runs when its story is planned and fixes the
 * text and the Next types, while the AtRelease lambda runs later and changes the live state.
 * Planning state sits in _NCM and released state in _SM, so the two can stand at different points
 * of the same eruption. PlanEruption must come first, because it records the size that
 * ByEruptionSize reads when later stories pick their branch. Release actions that call
 * EventManager update the matching _SM fields first.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.LocationManager;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// The volcano erupts, the lake is spoiled, and the swamp monster stops minding the weather.
public sealed partial class IndustryNews
{
    [Creates(NewsType.SmallVolcanicEruption)]
    private static Story CreateSmallVolcanicEruptionNews() => PlanEruption(EruptionType.Small);

    [Creates(NewsType.LargeVolcanicEruption)]
    private static Story CreateLargeVolcanicEruptionNews() => PlanEruption(EruptionType.Large);

    /// <summary>
    /// Shared by both eruption stories. The size is written to _NCM at once, for stories planned
    /// from here on, and is also captured by the AtRelease lambda, so the release uses the size
    /// this story was planned with even if _NCM has changed by then.
    /// </summary>
    private static Story PlanEruption(EruptionType size)
    {
        // Anything other than Large takes the smaller branch, so a third size passed in would read
        // as Vulcanian and lead to the local evacuation.
        var large = size == EruptionType.Large;
        // These two fields are set during planning because later stories are planned from them.
        // With Small stored, ByEruptionSize gives the lake story SwampMonsterSick as its
        // follow-up; with Large it gives SwampMonsterVacates; with None it gives an empty list.
        _NCM.eruptionInCycle = true;
        _NCM.eruptionTypeInCycle = size;

        // The weather that follows is planned before the eruption's action runs, so its count starts over here.
        _NCM.numberOfAdverseWeatherEventsInCycleSinceEruption = 0;
        return new(NewsCategory.Volcano, Bearish, MarketImpact.Negative, FlairType.News)
        {
            Headline = "Mount Dareribopolis Erupts!",
            Contents =
                $"As scientists were predicting, Mount Dareribopolis erupted early this morning. It appears to be a '{(large ? "Plinian" : "Vulcanian")}' eruption. Stay tuned for more to come.",
            Bulls =
            [
                "Priced in.",
                "Volcanic soil is the most fertile there is. I'm extremely bullish on a 400 year horizon.",
                "Finally, something in this county breaks through resistance.",
            ],
            Neutrals =
            [
                "Does anyone know if it's still bin day?",
                large
                    ? "Wow, that genuinely surprised me. I thought I had heard a loud bang..."
                    : "Wow, that genuinely surprised me. I thought I had heard an explosion...",
                large
                    ? "My heart goes out to anyone holding companies based in the Volcano district. May the shroom gods bless your portfolio."
                    : "A boulder just landed in my hot tub. In fairness, it's never been hotter.",
                .. About(
                    CompanyAt(_Volcano),
                    c => $"Yikes...This does not look good for my {c.tickerSymbol} position."
                ),
            ],
            Bears =
            [
                "I have predicted this every week for nine years and I'd like some credit.",
                "The floor is lava, and I don't think we've found the floor yet.",
                "Sell first, run second. You can't type while running.",
                .. About(
                    CompanyAt(_Volcano),
                    c =>
                        $"Sold all of my long positions and opened a large short position on {c.tickerSymbol} . Seems like a no-fail approach."
                ),
            ],
            Next = [large ? NewsType.LavaFlowTotalEvacuation : NewsType.LavaFlowLocalEvacuation],
            AtRelease = () =>
            {
                // Three flags go up together but come down apart: the lava flag when
                // LavaFlowSubsides is released, the ash flag with VolcanicAshDissipates or
                // EndVolcanicActivity, and the eruption flag in EndVolcanicActivity. Code that
                // tests one of them can't assume the other two match.
                _SM.activeEruption = _SM.activeAshCloud = _SM.activeLavaFlow = true;
                _SM.activeEruptionType = size;
                // The released count of adverse weather is separate from the planned count in
                // _NCM, which was zeroed above. Each starts over in its own phase, so weather that
                // is planned but not yet released is not wiped from the planned count here.
                _SM.numberOfAdverseWeatherEventsSinceEruption = _SM.daysSinceEruption = 0;
                BoostCompaniesAtLocation(_Volcano, Bearish, large ? BoostImpact.Epic : BoostImpact.Huge, 2);
                // Called after the flags, the size and the boost are in place, so a listener that
                // looks at _SM finds the new eruption and not the state before it.
                if (large)
                    EventManager.LargeEruption();
                else
                    EventManager.SmallEruption();
                Respond(NewsType.VolcanoFacilityDestroyed, NewsType.VolcanicEruptionNoImpact);
            },
        };
    }

    /// <summary>
    /// PlanEruption names this as the follow-up when the eruption isn't large. The lava and
    /// eruption flags were raised at the eruption's own release, so this action only adds market
    /// pressure and calls Respond.
    /// </summary>
    [Creates(NewsType.LavaFlowLocalEvacuation)]
    private static Story CreateLavaFlowLocalEvacuationNews() =>
        new(NewsCategory.Volcano, Bearish, MarketImpact.Negative, FlairType.Question)
        {
            Headline = "Redivirave County Recommends Evacuation",
            Contents =
                "Redivirave County now recommends swift evacuation for residents living or working in the Volcano District.",
            ForumTitle = "Had to Evacuate :(",
            ForumContents =
                "I live on the volcanic parkway, or did until about breakfast. Writing this from the bus to the metropolis. I never got insurance because the premiums on my street were weirdly high. Anyway, what are the best stock plays right now? I need roughly one house.",
            Bulls =
            [
                .. About(CompanyNotAt(_Volcano), c => $"Buy my {c.tickerSymbol} calls!"),
                "Look on the bright side: no more mortgage, lawn or gutters. You've never been so liquid, and neither has your house.",
            ],
            Neutrals =
            [
                "*facepalm*",
                "It's called the VOLCANIC PARKWAY.",
                "Glad you're safe. Please don't take financial advice from us, we're the reason you're like this.",
                "Hey neighbor! Your mailbox just went past my window. Want me to grab anything?",
            ],
            Bears =
            [
                "Short whatever you can see out of the back of the bus.",
                "The best play was insurance.",
                .. About(
                    CompanyAt(_Volcano),
                    c => $"I just opened a short position on {c.tickerSymbol} which looks promising so far."
                ),
            ],
            Next = [NewsType.AshCoatsVolcanicRegion],
            AtRelease = () =>
            {
                WeighOnVolcanoAndSwamp();
                Respond(NewsType.EmployeesEvacuateAfterVolcano, NewsType.NoVolcanicEvacuationRequired);
            },
        };

    /// <summary>
    /// The ash flag has been up since the eruption's release, so this story leaves the _SM flags
    /// alone and repeats the pressure on both districts. LastToRecover is passed to About as a
    /// method and writes its line from the volcano company it receives.
    /// </summary>
    [Creates(NewsType.AshCoatsVolcanicRegion)]
    private static Story CreateAshCoatsVolcanicRegionNews() =>
        new(NewsCategory.Volcano, Bearish, MarketImpact.Negative, FlairType.Report)
        {
            Headline = "Volcanic Ash Covers Volcano District",
            Contents =
                "The volcanic district has been contaminated by a thick layer of ash and toxins. Remaining residents are advised to evacuate, and to keep moving while they do so, as two who stopped to chat have already been catalogued as statues.",
            Bulls =
            [
                "You can't rise from the ashes without ashes. Step one complete.",
                "Brush the dust off and these are the same great companies underneath.",
            ],
            Neutrals =
            [
                "The kids built an ashman. We are now at the clinic.",
                "I washed the car yesterday, so this one's on me. Sorry everyone.",
            ],
            Bears = ["My short position is doing well!", .. About(CompanyAt(_Volcano), LastToRecover)],
            Next = [NewsType.SwampiLakePollutedByAsh],
            AtRelease = () =>
            {
                WeighOnVolcanoAndSwamp();
                RespondToAsh();
            },
        };

    /// <summary>
    /// Here the small and large routes part again. Next is worked out while this story is planned,
    /// from the size in _NCM and not from _SM.activeEruptionType, which may still hold its value
    /// from before the eruption's release.
    /// </summary>
    [Creates(NewsType.SwampiLakePollutedByAsh)]
    private static Story CreateSwmapiLakePollutedByAsh() =>
        new(NewsCategory.Swamp, Bearish, MarketImpact.Neutral, FlairType.Report)
        {
            Headline = "Swampi Lake Contaminated After Eruption!",
            Contents =
                "Ash and toxins from the eruption have contaminated Swampi Lake. The Redivirave Aquatic Society lowered a test strip into the water this morning and did not get it back. Our thoughts and prayers are with the swamp monster.",
            Bulls = ["It's a swamp. How much worse can it really have gotten?"],
            Neutrals =
            [
                "Poor Swampi!",
                "The frogs have all climbed onto one log and they look like they're holding a meeting.",
            ],
            Bears =
            [
                "We poisoned the one guy who controls the weather. I'm sure that ends there.",
                .. About(CompanyAt(_Swamp), c => $"Just opened a short position in {c.tickerSymbol}!"),
            ],
            Next = ByEruptionSize(small: NewsType.SwampMonsterSick, large: NewsType.SwampMonsterVacates),
            AtRelease = () =>
            {
                // Raised at release, this stays up through the volunteers' cleanup and comes down
                // in EndVolcanicActivity.
                _SM.swampPollutedByToxins = true;
                BoostCompaniesAtLocation(_Swamp, Bearish, BoostImpact.Small, 3);
                EventManager.SwampPollutedByToxins();
                Respond(NewsType.VolcanoFacilityDestroyed);
            },
        };

    /// <summary>
    /// The small-eruption branch. Its follow-ups come from AdverseWeather and not from a list
    /// written here, so a change to that list changes where this story can lead.
    /// </summary>
    [Creates(NewsType.SwampMonsterSick)]
    private static Story CreateSwampMonsterSickNews()
    {
        // Picked once and kept, because the same company has to serve as the one to exclude and as
        // the first ticker in the sentence. A fresh AnyCompany call inside the text could return
        // the company already chosen as second, and the line would name one ticker twice.
        var first = AnyCompany();
        return new(NewsCategory.SwampMonster, Bearish, MarketImpact.Neutral, FlairType.Editorial)
        {
            Headline = "Swamp Monster Sick From Contaminated Waters!",
            Contents =
                "The swamp monster has fallen ill from the contamination of Swampi Lake. His temperature could not be taken, as no volunteer has come forward to ask where the thermometer goes. We wish him a speedy recovery, and remind boaters that the groaning is not the ferry.",
            Bulls = ["He's been drinking swamp for centuries. That immune system is a blue chip."],
            Neutrals =
            [
                "A wise Morrell mushroom once told me that a sick swamp monster could result in adverse weather conditions.",
            ],
            Bears =
            [
                .. About(
                    CompanyOtherThan(first),
                    second =>
                        $"Nothing but bad news lately. Which is great for my short positions in {first.tickerSymbol} and {second.tickerSymbol}."
                ),
                "He hasn't touched his eels in three days. I've sold on less.",
            ],
            Next = AdverseWeather,
            AtRelease = () =>
            {
                _SM.swampMonsterStatus = SwampMonsterStatus.Sick;
                EventManager.SwampMonsterSick();
            },
        };
    }

    /// <summary>
    /// The large-eruption branch. The monster is marked Missing and not Sick, so code that tests
    /// the status must treat the two as separate cases. The lake's pollution flag isn't touched and
    /// stays up.
    /// </summary>
    [Creates(NewsType.SwampMonsterVacates)]
    private static Story CreateSwampMonsterVacatesNews() =>
        new(NewsCategory.SwampMonster, Neutral, MarketImpact.Neutral, FlairType.Report)
        {
            Headline = "Swamp Monster Vacates Swampi Lake!",
            Contents =
                "The swamp monster has fled Redivirave following the eruption. Witnesses saw him leave before dawn with his favorite log under one arm, after which the lake dropped by eleven feet. Officials caution that his absence may bring adverse weather, as he did not show anyone how it works.",
            Bulls =
            [
                "Eleven feet of brand new lakefront property just hit the market.",
                .. About(
                    CompanyAt(_Swamp),
                    c =>
                        $"Just picked up some {c.tickerSymbol} due to their location at the Swamp. That Swamp monster has always been a nuissance."
                ),
            ],
            Neutrals =
            [
                "He took the log. He's not just popping out.",
                "One of his footprints is in my garden and the county has already taxed it as a pool.",
                "Honestly? Good for him. Know your worth.",
            ],
            Bears =
            [
                "When the biggest insider in the county heads for the exit, you follow.",
                "He sat through centuries of us, and THIS is what made him leave. Think about that.",
            ],
            Next = [NewsType.ImpactsOfMissingSwampMonster],
            AtRelease = () =>
            {
                _SM.swampMonsterStatus = SwampMonsterStatus.Missing;
                EventManager.SwampMonsterMissing();
            },
        };

    /// <summary>The follow-up for the eruption being planned. Without one the loop ends.</summary>
    private static List<NewsType> ByEruptionSize(NewsType small, NewsType large) =>
        _NCM.eruptionTypeInCycle switch
        {
            EruptionType.Small => [small],
            EruptionType.Large => [large],
            _ => [],
        };

    private static string LastToRecover(Company company) =>
        $"Shorting {company.tickerSymbol} has turned out to be a great play. They're based in the volcano region and will likely be one of the last companies to recover from all of this.";

    /// <summary>
    /// The evacuation and ash stories both call this, so the pressure is applied twice. On the
    /// small route volcano companies get Huge at the eruption, then Small two times; swamp
    /// companies get Tiny two times before the lake story adds its own Small. A change to either
    /// line therefore counts double over such an eruption.
    /// </summary>
    private static void WeighOnVolcanoAndSwamp()
    {
        BoostCompaniesAtLocation(_Volcano, Bearish, BoostImpact.Small, 3);
        BoostCompaniesAtLocation(_Swamp, Bearish, BoostImpact.Tiny, 3);
    }

    private static void RespondToAsh() =>
        Respond(NewsType.FacilityCoveredInAsh, NewsType.VolcanicAshNonMaterial, NewsType.VolcanicAshAtFacilityCleaned);
}
