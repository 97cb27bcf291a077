/*
 * Carries the eruption from the end of the lava into the recovery. A small eruption goes from the
 * lava story straight to the festival grounds, while a large one goes to the lake cleanup. The
 * forest story leads through the clearing ash and the economic editorial to the same festival
 * grounds, where the routes split by size once more. ByEruptionSize makes these choices at
 * planning time, so _NCM must still hold the eruption's size when the stories that use it are
 * created. Release actions lower the lava and ash flags and raise a volunteer flag per site.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.LocationManager;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// The lava stops and the volunteers move in.
public sealed partial class IndustryNews
{
    /// <summary>
    /// The size in _NCM decides Next while the story is planned. Small gives
    /// VolunteersBeginCleaningFestivalGrounds, skipping the lake, and Large gives
    /// VolunteersBeginCleaningLake. If the size has already gone back to None, the list is empty
    /// and the loop ends here.
    /// </summary>
    [Creates(NewsType.LavaFlowSubsides)]
    private static Story CreateLavaFlowSubsidesNews() =>
        new(NewsCategory.Volcano, Bullish, MarketImpact.Positve, FlairType.MyTake)
        {
            Headline = "Volcanic Lava Flow Subsides!",
            Contents =
                "The lava flow from the recent eruption has subsided, bringing Redivirave one step closer to normality. The roads department notes that it has filled every pothole in its path, and is taking the credit.",
            ForumTitle = "Lava stopped flowing past my house this morning!",
            ForumContents =
                "Woke up and something felt off, and it was that the curtains weren't smoking. I expect the market to react very well to this. I'll place my orders as soon as I've chiselled the front door open.",
            Bulls =
            [
                "This is good for shroomcoin.",
                "The bottom is in, and it's solid rock. You can go and stand on it.",
            ],
            Neutrals = ["PSA: 'stopped' and 'cooled' are two different things. Typing this from a bucket of ice."],
            Bears =
            [
                $"Classic. I just opened a short position in {AnyCompany().tickerSymbol} yesterday. Wish me luck!",
                "It hasn't stopped, it's consolidating.",
            ],
            Next = ByEruptionSize(
                small: NewsType.VolunteersBeginCleaningFestivalGrounds,
                large: NewsType.VolunteersBeginCleaningLake
            ),
            AtRelease = () =>
            {
                // Lowers the lava flag alone and leaves the eruption and ash flags as they are.
                // EndVolcanicActivity doesn't touch this flag, so without this line it would still
                // be up when that helper has finished.
                _SM.activeLavaFlow = false;
                EventManager.LavaFlowSubsides();
            },
        };

    /// <summary>
    /// The lava story leads here for a large eruption, yet Next covers both sizes, so the story
    /// also fits a small one if another route brings it in. Small goes on to a get-well story and
    /// Large to a plea for the monster's return, matching the Sick and Missing states set earlier.
    /// </summary>
    [Creates(NewsType.VolunteersBeginCleaningLake)]
    private static Story CreateVolunteersBeginCleaningLakeNews() =>
        new(NewsCategory.Volunteer, Neutral, MarketImpact.Neutral, FlairType.Resource)
        {
            Headline = "Swampi Lake Cleanup Begins!",
            Contents =
                "Volunteers have united to restore Swampi Lake after the contamination, a step towards daily life and a safe home for the Swamp Monster, should he return to his duties. Organizers stress that only the new sludge is to be removed. The original sludge is protected.",
            ForumTitle = "Come out and help clean Swampi Lake!",
            ForumContents =
                "We're at the north shore every day from sunrise. Bring gloves, boots and a sieve that you have no feelings for. No experience needed. If something in the water hands you a bucket, just say thank you.",
            Bulls =
            [
                "I'll be there! It's the first time I've been able to help my portfolio with a shovel.",
                "This community is the best asset in the county, and you can't even short it.",
                "Finally, a liquidity problem we can fix ourselves.",
                .. About(
                    CompanyAt(_Swamp),
                    c => $"Great news for the swamp district. Just picked up some {c.tickerSymbol}!"
                ),
            ],
            Neutrals = ["Thanks for the heads up :)", "How will we know when a swamp is clean?"],
            Bears =
            [
                "Thirty mushrooms with colanders against a volcano. I like my side of this trade.",
                "I'd love to help, but it would be a conflict of interest.",
            ],
            Next = ByEruptionSize(
                small: NewsType.SwampMonsterGetWellSoon,
                large: NewsType.SwampMonsterPleaseReturnSoon
            ),
            AtRelease = () =>
            {
                // Marks the volunteers as present, not the lake as clean. swampPollutedByToxins
                // isn't lowered here but in EndVolcanicActivity, so the two flags can be true
                // together while the work goes on.
                _SM.volunteersAtSwamp = true;
                BoostCompaniesAtLocation(_Swamp, Bullish, BoostImpact.Small, 2);
                EventManager.VolunteersAtSwamp();
                Respond(NewsType.CompanyHelpsVolunteersAtLake);
            },
        };

    /// <summary>
    /// Next is a fixed list, so unlike the lake cleanup this story can be planned without reading
    /// the size in _NCM. The size is still needed further on, when the festival grounds story is
    /// planned.
    /// </summary>
    [Creates(NewsType.VolcanicForestCleanupBegins)]
    private static Story CreateVolcanicForestCleanupBegins() =>
        new(NewsCategory.Volunteer, Neutral, MarketImpact.Neutral, FlairType.Resource)
        {
            Headline = "Redivirave Forest Cleanup Begins!",
            Contents =
                "Volunteers have gathered at Redivirave Forest to clean up after the eruption, in a significant step towards normal life. Each has been issued a feather duster and four hundred trees.",
            ForumTitle = "Redivirave Forest needs volunteers. Come by and support a great cause!",
            ForumContents =
                "We're gathering at the trailhead to clear the debris, and we need all the hands we can get. Please knock before you move a log. Several of them have turned out to be apartments.",
            Bulls =
            [
                "Saw a green shoot today. An actual one, not the kind economists see.",
                "That forest is the sector's whole supply chain. Grab a rake, shareholders.",
                "We're fungi. Clearing up dead wood is the one thing we were born to do.",
            ],
            Neutrals =
            [
                "Question: Are volunteers allowed to forage?",
                "Swept around a stump for an hour before it asked me to do behind its ears. Sorry, Mr. Bracket.",
                "Is there a free shirt? I can be very civic for a free shirt.",
            ],
            Bears =
            [
                "They're sweeping the ash into a big pile. Has anyone told them about wind?",
                "Trees take thirty years to grow back. My puts only need until Friday.",
            ],
            Next = [NewsType.VolcanicAshDissipates],
            AtRelease = () =>
            {
                // The forest has its own flag, so volunteers can be at the lake, park and forest
                // at once. RegionThanksSmallEruptionVolunteers later makes a separate finish call
                // for each site.
                _SM.volunteersAtForest = true;
                BoostCompaniesAtLocation(_Forest, Bullish, BoostImpact.Tiny, 3);
                EventManager.VolunteersAtForest();
                Respond(NewsType.CompanyHelpsVolunteersAtForest);
            },
        };

    /// <summary>
    /// The bearish line takes its company from _SM at planning time. A facility destroyed after
    /// this story is planned but before it is released won't be named, as the text keeps the
    /// company that was stored at that moment.
    /// </summary>
    [Creates(NewsType.VolcanicAshDissipates)]
    private static Story CreateVolcanicAshDissipates() =>
        new(NewsCategory.Volcano, Bullish, MarketImpact.Positve, FlairType.Fluff)
        {
            Headline = "Volcanic Ash Cloud Dissipates!",
            Contents =
                "The volcanic ash cloud has mostly subsided and sunshine is expected across the county. Emergency services ask residents to stop calling about the bright object in the east.",
            ForumTitle = "Guys, look out your windows...",
            ForumContents = "O.O",
            Bulls = ["The sky?", "Blue above, green on my screen. I'd forgotten both colors."],
            Neutrals =
            [
                "Last time someone posted this it was a volcano, so I'd rather you just told me.",
                "Oh no. Now I can see how dirty the windows are.",
                "My shadow's back! He's lost weight.",
                "Ten minutes outside and I'm already sun-dried. Worth it.",
            ],
            Bears =
            [
                "Great, now investors can see the damage.",
                "Some of us are mushrooms and were enjoying that.",
                .. About(
                    _SM.lastFacilityDestroyedByVolcano_Company,
                    c =>
                        $"Awesome news! I'm still bearish on {c.tickerSymbol} though since their facility was destroyed in the eruption."
                ),
            ],
            Next = [NewsType.VolcanoLastingEconomicImpacts],
            AtRelease = () =>
            {
                // On the route through this story the flag comes down here, ahead of the ending,
                // so the later write in EndVolcanicActivity finds it already false.
                _SM.activeAshCloud = false;
                EventManager.AshCloudClears();
            },
        };

    /// <summary>
    /// Has no AtRelease, so it makes no state change, boost or Respond call of its own. It serves
    /// as a link between the clearing ash and the festival grounds, and removing it would mean
    /// pointing VolcanicAshDissipates at its successor.
    /// </summary>
    [Creates(NewsType.VolcanoLastingEconomicImpacts)]
    private static Story CreateVolcanoLastingEconomicImpacts() =>
        new(NewsCategory.Volcano, Neutral, MarketImpact.Neutral, FlairType.Editorial)
        {
            Headline = "Eruption May Have Lasting Economic Impacts",
            Contents =
                "With the recovery under way, how long will our listed companies feel the loss of their employees, customers and facilities? Economists regard all three as important to a business. The road back will not be easy, not least because it is under nine feet of basalt.",
            Bulls =
            [
                "No staff and no buildings? Think of the savings.",
                "By the time the paper gets this gloomy, the bottom was last week.",
            ],
            Neutrals =
            [
                "'May have.' Bold stuff. Next week: lava possibly warm.",
                "I asked three economists how long it would take and got five answers and an invoice.",
                "My favorite cafe is a geological feature now. Service is about the same.",
            ],
            Bears =
            [
                "Bears still in control.",
                "They'll be blaming this volcano in earnings reports until my spores have spores.",
            ],
            Next = [NewsType.VolunteersBeginCleaningFestivalGrounds],
        };

    /// <summary>
    /// The short route from the lava story and the longer one through the ash and the editorial
    /// meet here. The size in _NCM is read again: Small leads to SwampMonsterFeelingBetter and
    /// Large to SwampMonsterReturns. CloseEruptionStory sets that size to None, so it has to run
    /// after this story is planned, or Next would be empty and the loop would stop before the
    /// monster recovers.
    /// </summary>
    [Creates(NewsType.VolunteersBeginCleaningFestivalGrounds)]
    private static Story CreateVolunteersBeginCleaningFestivalGrounds() =>
        new(NewsCategory.Volunteer, Neutral, MarketImpact.Neutral, FlairType.Editorial)
        {
            Headline = "Cleanup of Festival Grounds Now Underway.",
            Contents =
                "Volunteers have gathered at Swampi Park to dig the festival grounds out of the volcanic aftermath. Veterans of the work describe the devastation as severe, though not as bad as after a long weekend.",
            Bulls =
            [
                "Nobody sweeps a dance floor unless they're planning to dance. Buying.",
                "They've found the bench! I repeat, the bench is alive!",
            ],
            Neutrals =
            [
                "Anyone here want to meet up?",
                "Dug up a perfectly preserved drummer. He asked if they were on yet.",
            ],
            Bears =
            [
                "Half the county has no roof and we're starting with the party venue.",
                $"Just doubled my short position in {AnyCompany().tickerSymbol}. Good luck saving your portfolios volunteers!",
            ],
            Next = ByEruptionSize(small: NewsType.SwampMonsterFeelingBetter, large: NewsType.SwampMonsterReturns),
            AtRelease = () =>
            {
                // Adds the park flag without clearing the lake or forest ones, and without a
                // boost. RegionThanksSmallEruptionVolunteers lowers the three together.
                _SM.volunteersAtPark = true;
                EventManager.VolunteersAtPark();
                Respond(NewsType.CompanyHelpsVolunteersAtPark, NewsType.CompanyDonatesToRestorationEfforts);
            },
        };
}
