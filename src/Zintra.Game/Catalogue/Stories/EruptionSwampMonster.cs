/*
 * Follows the Swamp Monster through the aftermath along two lines that meet again. In one he is
 * ill and then recovers; in the other he is away and then returns. Both endings call
 * WelcomeSwampMonsterBack on release, which marks him as satisfied in _SM, boosts swamp companies
 * and raises the event, and both lead to the rain story. The rain story then picks the next step
 * by eruption size, and a large one goes on to the lake cleanup. The waiting stories set no
 * AtRelease and pass to other eruption news before he is well or home.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.LocationManager;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// The swamp monster gets over an eruption, or comes back from wherever he sat it out.
public sealed partial class IndustryNews
{
    /// <summary>
    /// The waiting story for the illness line, so the text blames the contaminated water and not an
    /// absence. It hands over to LavaFlowSubsides, which puts eruption news between this and his
    /// recovery. One bull names a company from anywhere, through AnyCompany(), while the bear's
    /// short is tied to a company at the swamp, where his illness matters.
    /// </summary>
    [Creates(NewsType.SwampMonsterGetWellSoon)]
    private static Story CreateSwampMonsterGetWellSoonNews() =>
        new(NewsCategory.SwampMonster, Neutral, MarketImpact.Neutral, FlairType.Fluff)
        {
            Headline = "Get Well Soon Swampi!",
            Contents =
                "All of Redivirave sends its best wishes to the Swamp Monster, who remains ill from the water contamination. Schoolchildren have delivered a card with two thousand signatures, which he ate. We hope he will soon be well enough to restore the balance of nature.",
            ForumTitle = "I believe in Swampi.",
            ForumContents =
                "If every one of us believes hard enough, Swampi WILL recover. I've been believing since five this morning and have given myself a headache, so somebody else needs to take the afternoon.",
            Bulls =
            [
                "I too believe in Swampi.",
                "Believing with 3x leverage.",
                $"I never sold {AnyCompany().tickerSymbol} because of my faith in Swampi.",
            ],
            Neutrals = ["I brought him soup. It was only on the way home that I read the can. Cream of WHAT?"],
            Bears =
            [
                "I believe in antibiotics, and I don't see anyone with a pill the size of a canoe.",
                .. About(
                    CompanyAt(_Swamp),
                    c =>
                        $"Just placed a short order for {c.tickerSymbol}!! Seems to be like the bears are still in control."
                ),
            ],
            Next = [NewsType.LavaFlowSubsides],
        };

    /// <summary>
    /// The waiting story for the absence line, the counterpart of the get-well wishes. The article
    /// says that volunteers have begun on the lake, so it belongs after that cleanup has started. A
    /// bull calls it an editorial, which ties that line to the flair.
    /// </summary>
    [Creates(NewsType.SwampMonsterPleaseReturnSoon)]
    private static Story CreateSwampMonsterPleaseReturnSoonNews() =>
        new(NewsCategory.SwampMonster, Neutral, MarketImpact.Neutral, FlairType.Editorial)
        {
            Headline = "Swampi, Redivirave Needs You!",
            Contents =
                "Swampi, if you are reading this: after a series of dramatic weather events, we accept that we cannot do it ourselves. Volunteers have begun cleaning Swampi Lake. Your mud is just as you left it. Please come home, nobody is angry.",
            Bulls =
            [
                .. About(
                    CompanyAt(_Metropolis),
                    c => $"I've been doing fairly well holding Metropolis based companies like {c.tickerSymbol}."
                ),
                "I've left the porch light on and a bucket of eels on the step. Any day now.",
                "No one could resist an editorial like that. Buying ahead of the reunion.",
            ],
            Neutrals = ["Do we know that he can read?", "I sent my ex almost exactly this, mud and all."],
            Bears =
            [
                "Take your time Swampi! Doing just fine on my shorts over here.",
                "Our official recovery plan is a personal ad.",
            ],
            Next = [NewsType.VolcanicForestCleanupBegins],
        };

    /// <summary>
    /// Ends the illness line. Unlike the return from absence, it also ends the volunteering at the
    /// swamp, so its release needs a block where the other passes the shared helper alone.
    /// </summary>
    [Creates(NewsType.SwampMonsterFeelingBetter)]
    private static Story CreateSwampMonsterFeelingBetterNews() =>
        new(NewsCategory.SwampMonster, Bullish, MarketImpact.Positve, FlairType.Report)
        {
            Headline = "Swamp Monster Recovers From Illness!",
            Contents =
                "Officials report that the Swamp Monster is feeling better and is ready to restore order to Redivirave. He seems pleased with the volunteers, one of whom he patted on the cap. She is expected to be dug out by evening.",
            Bulls =
            [
                "The big guy is up and so is my account!",
                "He's got his slime back. Just look at that shine.",
                "Believing WORKED. Next let's all do my mortgage.",
            ],
            Neutrals = ["Centuries on the job and that was his first sick leave. Don't let my manager see this."],
            Bears = ["Does anyone want to buy my puts?", "I'm happy for him. I'm ruined, but I'm happy for him."],
            Next = [NewsType.SwampMonsterSummonsRainAfterVolcano],
            AtRelease = () =>
            {
                // Cleared before the helper runs, because the helper raises an event of its own
                // and its listeners should already find the volunteers gone. The field
                // swampPollutedByToxins is not touched here; the lake cleanup resets it after a
                // large eruption.
                _SM.volunteersAtSwamp = false;
                // Shared with the story of his return, so both endings leave him in the same state
                // before the rain. It is called with parentheses because this already runs inside
                // the release delegate.
                WelcomeSwampMonsterBack();
                EventManager.VolunteersAtSwampFinish();
            },
        };

    /// <summary>
    /// Ends the absence line and joins the illness line at the rain. WelcomeSwampMonsterBack takes
    /// no arguments and returns nothing, so it is assigned directly as the delegate and runs on
    /// release, not while the story is built. The company line is the one part of the text that
    /// varies between builds.
    /// </summary>
    [Creates(NewsType.SwampMonsterReturns)]
    private static Story CreateSwampMonsterReturnsNews() =>
        new(NewsCategory.SwampMonster, Bullish, MarketImpact.Positve, FlairType.Report)
        {
            Headline = "Swamp Monster Returns to Lake!",
            Contents =
                "The Swamp Monster has returned to the Lake after his leave of absence, with a slight tan and no explanation. He was last seen running one finger along a lily pad. May he find the cleanup satisfactory and restore the balance of nature.",
            Bulls =
            [
                "HE'S BACK. Everything else is noise.",
                "The founder has returned to the company. You know what that does to a stock.",
                "I cried, the kids cried, the lake went up eleven feet.",
                "He brought the log back with him. He's staying!",
                "Never bet against anything that has its own tide.",
                .. About(
                    CompanyAt(_Swamp),
                    c => $"Great news for companies operating near the swamp. Just picked up some {c.tickerSymbol}!"
                ),
            ],
            Neutrals =
            [
                "So we're just not going to ask about the wristband?",
                "Would have liked some warning. I was parked on the lake bed.",
            ],
            Bears =
            [
                "I'll bet you 100 devazodazor that Swampi won't make it rain.",
                "He left once. Now he knows how easy it is.",
            ],
            Next = [NewsType.SwampMonsterSummonsRainAfterVolcano],
            AtRelease = WelcomeSwampMonsterBack,
        };

    /// <summary>
    /// Both lines about the monster arrive here. ByEruptionSize is evaluated while the story is
    /// built, so the branch is fixed before release: a small eruption goes to
    /// VolcanicRegionNowSafe, a large one to the lake cleanup. The two AnyCompany() calls are
    /// independent, so the two bulls may name different companies, which suits two unrelated posts.
    /// ChangeWeather gets the new state together with EventManager.Rain, passed and not called. On
    /// the large branch the rain lasts until the park is flooded two stories later.
    /// </summary>
    [Creates(NewsType.SwampMonsterSummonsRainAfterVolcano)]
    private static Story CreateSwampMonsterSummonsRainAfterVolcano() =>
        new(NewsCategory.Rain, Neutral, MarketImpact.Neutral, FlairType.MyTake)
        {
            Picture = NewsCategory.SwampMonster,
            Headline = "Swamp Monster Summons Rain!",
            Contents =
                "The Swamp Monster has helped restore the balance of nature by summoning rain over Redivirave. The ceremony, which consisted of looking at the sky until it gave in, took about four minutes.",
            ForumTitle = "I just read in the news that Swampi is making it rain! Congrats bulls.",
            ForumContents =
                "The ash is running off the roofs, everyone is out in the street getting nicely damp, and I'm sensing something I haven't felt in weeks. It's either optimism or mildew, and I welcome both.",
            Bulls =
            [
                "I've grown two inches since breakfast and so has my portfolio.",
                $"Who wants to go long on {AnyCompany().tickerSymbol} with me?",
                $"Just picked up some {AnyCompany().name}! Seems like the bulls are back in control.",
            ],
            Neutrals =
            [
                "There's a new optimism here in the volcanic region, all thanks to the volunteers. Somebody even whistled.",
                "Ran outside with a bucket before I realised it was the water kind of making it rain.",
            ],
            Bears =
            [
                .. About(CompanyAt(_Volcano), c => $"Just closed out my short position in {c.tickerSymbol}!"),
                "Ash plus water makes cement. Enjoy your puddles while you can still leave them.",
            ],
            Next = ByEruptionSize(
                small: NewsType.VolcanicRegionNowSafe,
                large: NewsType.VolunteersFinishSwampiLakeCleanup
            ),
            AtRelease = () => ChangeWeather(WeatherState.Rain, EventManager.Rain),
        };

    /// <summary>
    /// The effects common to his recovery and his return, kept in one place so that the two can't
    /// drift apart. A new story that brings him back should go through here, or he would turn up in
    /// the news while the state still has him ill or away.
    /// </summary>
    private static void WelcomeSwampMonsterBack()
    {
        // Written before the boost and the event, so that code run by either finds him satisfied
        // already.
        _SM.swampMonsterStatus = SwampMonsterStatus.Satisfied;
        // Passes 2 as the last argument, where the boost for the finished lake cleanup passes 3
        // with the same location, sentiment and impact.
        BoostCompaniesAtLocation(_Swamp, Bullish, BoostImpact.Small, 2);
        // Comes last, once status and boost are both in place, so listeners react to the finished
        // change.
        EventManager.SwampMonsterSatisfied();
    }
}
