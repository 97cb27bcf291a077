/*
 * Announces four new companies and unlocks each one when its story is released. The Creates
 * attribute ties each factory to a NewsType, and the factory returns a Story whose text is settled
 * at once while its AtRelease lambda waits. That lambda sets a founded flag on _SM and then calls
 * UnlockByNews on the matching CompanyManager entry, so building a story does not found the
 * company. Next and ReturnTo decide where the news goes afterwards and differ between the
 * startups.
 */
using static Zintra.Game.ForumPost;
using static Zintra.Game.SentimentManager.MarketSentiments;

namespace Zintra.Game;

// The companies founded on the discoveries. Each enters the market as a private company with a listing planned.
public sealed partial class IndustryNews
{
    /// <summary>
    /// Needs a block body, unlike the other startups, because it gathers follow-ups and raises a
    /// counter before the Story is made. The follow-ups are spread in after two fixed entries, so
    /// an empty result still leaves AlienFrequencies and AlienBuying.
    /// </summary>
    [Creates(NewsType.AlienStartup)]
    private static Story CreateAlienStartupNews()
    {
        // Called before the counter below goes up, so whatever it reads from _SM does not yet
        // include this story. Moving it under the increment could change which follow-ups are
        // offered.
        var abductionFollowUps = AbductionFollowUps();
        // Counts the story when it is built, not when it is released, so running this factory
        // twice adds two even if one story goes out.
        _SM.numOfAlienNewsSinceArrival++;
        return new(NewsCategory.Startup, Neutral, MarketImpact.Neutral, FlairType.Report)
        {
            Headline = "This Alien Startup is Going Public!",
            Contents =
                "Following the discovery of Ayahuasca, the intergalactic tea and coffee firm 'TryptaTea' is opening its doors to residents with a new production hub in Redivirave. The chain has nine million locations, many of them across the street from each other, and is targeting a listing on the MYCE exchange next month.",
            Bulls =
            [
                "This will bring new attention to the whole sector! Great news.",
                "TTEA's addressable market is the universe, and I hear it's expanding.",
                "Had one sip and met my ancestors. They said to buy TTEA.",
            ],
            Neutrals =
            [
                "They read my mind for the order and STILL got my name wrong on the cup.",
                "Do they report quarterly? Their year is 340 of ours.",
                "The sizes are Small, Vast and Unknowable. I just wanted a medium.",
            ],
            Bears =
            [
                "They mastered faster-than-light travel and they need MY 200 SB?",
                "Good luck sending an auditor to head office.",
                "The TTEA valuation is going to be steep. That is not a tea joke, I'm really worried.",
            ],
            Next = [NewsType.AlienFrequencies, NewsType.AlienBuying, .. abductionFollowUps],
            ReturnTo = LoopType.MainLoop,
            AtRelease = () =>
            {
                // Set before the unlock, so code running inside UnlockByNews finds the company
                // already marked as founded. The tornado story reads the same flag to decide
                // whether a reply may say that TTEA is hiring.
                _SM.alienStartupFounded = true;
                CompanyManager._TTEA.UnlockByNews();
            },
        };
    }

    /// <summary>
    /// Building this story changes nothing on _SM; the state changes wait in AtRelease. It names no
    /// Next stories, so ReturnTo alone says that the main loop follows.
    /// </summary>
    [Creates(NewsType.ForestStartup)]
    private static Story CreateForestStartupNews() =>
        new(NewsCategory.Startup, Neutral, MarketImpact.Neutral, FlairType.Report)
        {
            Headline = "Redivirave Forest Explorers Open For Business!",
            Contents =
                "Days after discovering Salvia Divinorum, the forest explorers have hung up their compasses and founded Divine Sage, Inc., Redivirave's first local Salvia Divinorum producer. 'It was never about the money,' said one founder, 'until somebody told us how much.' Investors now await an IPO.",
            Bulls =
            [
                "Local, organic, and it turns you into furniture. I'm in on day one.",
                "Finally, a management team that can find its way out of the woods.",
            ],
            Neutrals = ["That was fast!", "So who is exploring the forest now? Is it just unattended?"],
            Bears =
            [
                "Their entire moat is knowing where a bush is.",
                "Here's some sage advice: wait for the first earnings report.",
            ],
            ReturnTo = LoopType.MainLoop,
            AtRelease = () =>
            {
                _SM.forestStartupFounded = true;
                CompanyManager._SAGE.UnlockByNews();
            },
        };

    /// <summary>
    /// Sets no ReturnTo. It leads to SwampMonsterFlood, and that story returns to the main loop, so
    /// dropping the Next entry would also drop the way back. The ticker CNDY in the text has to
    /// stay in step with the company unlocked at release.
    /// </summary>
    [Creates(NewsType.DesertStartup)]
    private static Story CreateDesertStartupNews() =>
        new(NewsCategory.Startup, Neutral, MarketImpact.Neutral, FlairType.Report)
        {
            Headline = "Psychedelic Sweets Producer Targets MYCE Listing!",
            Contents =
                "With Peyote now growing on its doorstep, 'Cacti Candy', the maker of Redivirave's favourite psychedelic sweets, is eyeing a listing on the MYCE exchange next month (MYCE:CNDY). The company says the proceeds will go towards expansion and a machine that takes out more of the spines.",
            Bulls =
            [
                "What a coincidence! I'm gorging myself on Mescaline Melts right now. Maybe I should buy some CNDY instead...",
                "My dentist just bought a second boat. That's all the due diligence I need.",
            ],
            Neutrals =
            [
                "Will the dividend be payable in gummies?",
                "What do they mean, <i>more</i> of the spines?",
                "I left a bag of these in the office kitchen once. Best quarterly review we ever had.",
            ],
            Bears =
            [
                "I know a sugar rush when I see one, and I know what comes after.",
                "They make chocolate. In the Desert. It's called Melts for a reason.",
            ],
            Next = [NewsType.SwampMonsterFlood],
            AtRelease = () =>
            {
                _SM.desertStartupFounded = true;
                CompanyManager._CNDY.UnlockByNews();
            },
        };

    /// <summary>
    /// Hands control to VolcanoLoop, where the alien and forest startups go back to MainLoop.
    /// Copying one of those as a pattern would take the news out of the volcano stories.
    /// </summary>
    [Creates(NewsType.VolcanoStartup)]
    private static Story CreateVolcanoStartupNews() =>
        new(NewsCategory.Startup, Neutral, MarketImpact.Neutral, FlairType.Editorial)
        {
            Headline = "Redivirave Volcano Explorers Open For Business!",
            Contents =
                "Having discovered a new compound at Mt. Dareribopolis, the volcano explorers have founded the startup 'Volcanic Substances, Inc.' to sell it. The firm has secured premises on the rim of the crater at what it calls a surprisingly low rent. We await the IPO from a sensible distance.",
            Bulls =
            [
                "A strange, experimental, and untested psychedelic? Sign me up!",
                "Free heating for life. Think of the margins.",
            ],
            Neutrals =
            [
                "'Substances' is doing a lot of work in that name.",
                "I applied for a job there. The only interview question was how fast I can run downhill.",
            ],
            Bears =
            [
                "Most startups only have a burn rate as a figure of speech.",
                "I asked who insures them and they laughed until I hung up.",
            ],
            ReturnTo = LoopType.VolcanoLoop,
            AtRelease = () =>
            {
                _SM.volcanoStartupFounded = true;
                CompanyManager._VLCO.UnlockByNews();
            },
        };
}
