/*
 * Builds the stories told about the volcano while it is not erupting, one static method per story,
 * each tied to its NewsType by the Creates attribute. The methods do not call one another: a story
 * names its possible successors by NewsType in Next, or hands control back to the main loop
 * through ReturnTo. The activity story can lead to the false alarm told here or to an eruption,
 * depending on a random draw and on two counters it reads from _NCM and _SM. Headlines, texts and
 * successors are settled when the method runs, while the effects on companies sit in AtRelease
 * lambdas and happen only when those are invoked.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.LocationManager;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// Mount Dareribopolis between eruptions.
public sealed partial class IndustryNews
{
    /// <summary>
    /// Compared with a strict "greater than" against newsCyclesSinceLastEruption, so 10 cycles are
    /// still too few and 11 is the first count that lets an eruption follow.
    /// </summary>
    private const int LoopsBetweenEruptions = 10;

    /// <summary>
    /// Leads on to the swamp monster through Next and sets neither ReturnTo nor AtRelease, so
    /// releasing it boosts no company from here. The bull and the bear that mention a company each
    /// make their own CompanyAt call, and nothing in this method ties them to the same company, so
    /// don't write texts that rely on it.
    /// </summary>
    [Creates(NewsType.VolcanoAssessment)]
    private static Story CreateVolcanoAssessmentNews() =>
        new(NewsCategory.Volcano, Neutral, MarketImpact.Neutral, FlairType.Report)
        {
            Headline = "Scientists Assess Risk Posed By Active Volcano",
            Contents =
                "Scientists report that Mt. Dareribopolis is an active volcano, but that it has lain dormant for 100 years and is unlikely to erupt any time soon. Residents should be prepared all the same, said the lead researcher, who took questions from a car with the engine running.",
            Bulls =
            [
                "A hundred years without an incident. Show me a bank with that record.",
                .. About(
                    CompanyAt(_Volcano),
                    c =>
                        $"Nothing to see here! {c.tickerSymbol} is located by the Volcano and it's been great for business."
                ),
                "Free underfloor heating for the whole district and people call it a risk.",
            ],
            Neutrals =
            [
                "Technically active, but hasn't done anything in ages. Never felt so close to a mountain.",
                "My realtor told me it was a hill with a skylight.",
                "How exactly does one prepare for a volcano? I bought a second oven mitt.",
            ],
            Bears =
            [
                "'Dormant for 100 years' is a funny way to spell 'well rested'.",
                "I'm 90% water and delicious when sauteed. I'll be keeping my distance.",
                .. About(
                    CompanyAt(_Volcano),
                    c =>
                        $"{c.name} could suffer heavy damage if that thing ever goes off. I'm playing it safe and admiring them from over here."
                ),
            ],
            Next = [NewsType.SwampMonsterDiscovered],
        };

    /// <summary>
    /// The story's own market impact is neutral; what it does for companies comes from the small
    /// bullish boost in AtRelease, limited to those at the volcano. OneOf settles on one of the two
    /// articles when the story is built, and the forum title, post and comments are shared by both,
    /// so they have to fit either text. It names no successor and goes back to the main loop.
    /// </summary>
    [Creates(NewsType.VolcanoTourism)]
    private static Story CreateVolcanoTourismNews() =>
        new(NewsCategory.Volcano, Bullish, MarketImpact.Neutral, FlairType.Fluff)
        {
            Headline = "Redivirave Volcano Benefits Tourism!",
            Contents = OneOf(
                "Mount Dareribopolis, one of Redivirave's most prized landmarks, drew record crowds again this season. The dormant volcano is widely credited for the county's booming psychedelics sector, as tourists who climb four hours to look into a hole will buy almost anything on the way down.",
                "Tourists continue to flock to Mount Dareribopolis, one of Redivirave's proudest landmarks. The active volcano is known for its surprisingly affordable real estate, its self-warming hiking trails and its closeness to Swampi Park, which a motivated visitor can reach in under six minutes."
            ),
            ForumTitle = "Planning a trip to Mount Dareribopolis. Any suggestions?",
            ForumContents = "Taking the family out for a day of leisure.",
            Bulls =
            [
                .. About(
                    CompanyAt(_Volcano),
                    c =>
                        $"Make sure to stop by the {c.name} visitor center for a guided tour. Pick up some {c.compoundSelection.name} at the gift shop on your way out!"
                ),
                "They charge 12 SB for a warm rock and there's a line out the door. Go, and take notes.",
            ],
            Neutrals =
            [
                "Skip the hot springs. My uncle went in for twenty minutes and came out a broth.",
                "Count your kids at the top, and then count them again at the bottom.",
                "Three stars. Lovely view, but the crater smells of eggs and there is nowhere to plug in a phone.",
            ],
            Bears = ["Picnic in the park?", "Park facing the exit."],
            ReturnTo = LoopType.MainLoop,
            AtRelease = () => BoostCompaniesAtLocation(_Volcano, Bullish, BoostImpact.Small, 3),
        };

    /// <summary>
    /// Has a body instead of a single expression because the comments and the successors depend on
    /// the same random draw, which must be made once and kept. Everything that reads the counters
    /// is evaluated here, when the story is created; an eruption counted later does not change a
    /// story already built.
    /// </summary>
    [Creates(NewsType.VolcanicActivity)]
    private static Story CreateVolcanicActivityNews()
    {
        // Drawn once and read three times: by the scientist's comment among the neutrals and by
        // both eruption entries of Next. A second draw in any of those places could pair a hint of
        // one outcome with the successor of another. None has to stay among the choices, since it
        // selects the milder of the scientist's two comments.
        var brewing = OneOf(EruptionType.None, EruptionType.Small, EruptionType.Large);
        // Holds eruptions back after a recent one. While this is false, neither eruption type is
        // added to Next, whatever was drawn above.
        var rested = _NCM.newsCyclesSinceLastEruption > LoopsBetweenEruptions;
        // VolcanoFalseAlarm is listed without a condition, so Next is never empty. The two
        // eruption entries ask for different values of brewing, so at most one joins it: a rested
        // volcano with Large drawn offers the false alarm and the large eruption, and one that is
        // not rested offers the false alarm alone. The two tests on numberOfEruptions are
        // opposites: at 0 a bull points to the quiet century, and from 1 on a neutral speaks of
        // past warnings instead, so the two claims never appear in one story.
        return new(NewsCategory.Volcano, Neutral, MarketImpact.Neutral, FlairType.Report)
        {
            Headline = "Scientists Concerned Over Increased Volcanic Activity.",
            Contents =
                "Scientists are warning of high levels of volcanic activity at Mount Dareribopolis, after the needle of the county seismograph left the paper and drew on the wall. An eruption would have a serious impact on the local economy, they say, much of which is flammable.",
            Bulls =
            [
                .. When(
                    _SM.numberOfEruptions == 0,
                    "There hasn't been an eruption for over 100 years. I'm going to take my chances and continue holding!"
                ),
                "Increased activity? In this economy? Sounds like growth to me.",
                "Scientists are always concerned. Call me when the goats leave.",
                "Be greedy when others are packing.",
            ],
            Neutrals =
            [
                .. When(
                    _SM.numberOfEruptions > 0,
                    "90% of warnings result in a false alarm. I find that they are usually worth holding through."
                ),
                brewing == EruptionType.None
                    ? "I was on the board of scientists who issued this warning. We are working in the best interest of public safety. Please be cautious no matter what the result."
                    : "I am one of the scientists who took the readings. I assure you that this is NOT a false alarm. Mt. Dareribopolis is about to blow. Sell your shares and protect your families, in whichever order you feel is right.",
                "So that's what the rumbling is. I owe my husband an apology.",
                "My cold tap is making tea. Is that one of the signs?",
            ],
            Bears =
            [
                "I've seen a lot of charts, and that mountain is a textbook top.",
                "Moved everything to cash, then moved the cash to the freezer.",
                .. About(
                    CompanyAt(_Volcano),
                    c =>
                        $"Volcano based companies would be hit hardest by an eruption... I will be opening a short position on {c.tickerSymbol} just in case."
                ),
            ],
            Next =
            [
                NewsType.VolcanoFalseAlarm,
                .. When(rested && brewing == EruptionType.Small, NewsType.SmallVolcanicEruption),
                .. When(rested && brewing == EruptionType.Large, NewsType.LargeVolcanicEruption),
            ],
            AtRelease = () => BoostCompaniesAtLocation(_Volcano, Neutral, BoostImpact.Medium, 3),
        };
    }

    /// <summary>
    /// The successor that the activity story lists in every case, so it must make sense both when
    /// nothing was brewing and when an eruption was drawn. It closes the branch by returning to the
    /// main loop.
    /// </summary>
    [Creates(NewsType.VolcanoFalseAlarm)]
    private static Story CreateVolcanoFalseAlarmNews() =>
        new(NewsCategory.Volcano, Neutral, MarketImpact.Neutral, FlairType.MyTake)
        {
            Headline = "Scientists Report Volcanic Activity To Be False Alarm.",
            Contents =
                "The volcanic activity at Mount Dareribopolis is no longer an immediate concern, scientists report. 'A fluke, a false alarm!' said a spokesperson for the observatory, which has since moved its seismograph off the washing machine.",
            ForumTitle = "Another False Alarm...",
            ForumContents =
                "Is anyone else getting tired of these warnings? I've packed and unpacked so many times that I now just live out of the suitcase. Next time I'm not getting up unless I can see it from the couch.",
            Bulls =
            [
                "Never doubted the mountain for a second. Please don't check my comment history.",
                "Thank you to everyone who panic sold to me. I'll take good care of them.",
                "All rumble and no blast. Back to business!",
                .. About(CompanyAt(_Volcano), c => $"That's a relief. Just picked up some {c.tickerSymbol}!"),
            ],
            Neutrals =
            [
                "Awkward. I told my boss what I really think of him.",
                "Anyone want 140 cans of compost? Bought in a hurry, barely cried on.",
            ],
            Bears =
            [
                "Yeah. Probably market manipulation :p",
                "You all remember how the story of the boy who cried lava ends, right?",
            ],
            ReturnTo = LoopType.MainLoop,
            AtRelease = () =>
            {
                // The activity story applied a neutral boost of medium size to companies at this
                // location; this one is bullish and small, with the same last argument.
                BoostCompaniesAtLocation(_Volcano, Bullish, BoostImpact.Small, 3);
                // The drill is triggered by this call and not listed in Next, so it is separate
                // from the return to the main loop. Because it stands inside the lambda, merely
                // building the story does not set it off.
                Respond(NewsType.VolcanoDrill);
            },
        };
}
