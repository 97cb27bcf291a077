/*
 * Runs the tornado line, from strong wind to a tornado that passes or, in a cycle with a Large
 * eruption, may catch fire. A fire tornado passes too or, if the forest can burn, sets it alight
 * and leads through an editorial to ForestFireLooms. The companies to be moved are picked when a
 * tornado story is built and kept on _NCM for later stories, whereas tornadoStatus on _SM changes
 * at release. Both kinds of passing finish through EndTornado.
 */
using static Zintra.Game.ForumPost;
using static Zintra.Game.LocationManager;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// Wind becomes a tornado, which catches fire if the volcano is at its worst.
public sealed partial class IndustryNews
{
    /// <summary>
    /// The text before BlameSwampi stops at "and are", so both wordings passed to it must finish
    /// that sentence. Tornado is the single Next entry, so the wind has no harmless ending here.
    /// </summary>
    [Creates(NewsType.ExtremeWind)]
    private static Story CreateExtremeWindNews()
    {
        // Counted for the cycle on building and on _SM at release, the same split as for the
        // thunder cloud. The tornado factories that follow raise neither counter, so wind that
        // grows into a tornado is counted as one event.
        _NCM.numberOfAdverseWeatherEventsInCycleSinceEruption++;
        return new(NewsCategory.Wind, Bearish, MarketImpact.Negative, FlairType.Report)
        {
            Headline = "Redivirave Experiences Gusting Winds!",
            Contents =
                "Residents are asked to hold on to their caps, several of which have been turned inside out. Gusting winds are not typical weather for Redivirave, and are "
                + BlameSwampi(
                    ill: "likely the result of our Swamp Monster's illness. The Daily Dareri wishes Swampi a speedy recovery.",
                    absent: "likely the result of our Swamp Monster vacating Swampi Lake. We hope Swampi will return soon."
                ),
            Bulls = ["Hold on to your longs!"],
            Neutrals =
            [
                "I opened a window for one second and I think I now have children in four counties.",
                "Lost a trampoline, gained a gazebo. Flat on the day.",
            ],
            Bears =
            [
                "When management warned of headwinds I assumed it was a metaphor.",
                "Terrible day to have paper hands.",
                "Is it just me, or is the wind starting to go round in a circle?",
            ],
            Next = [NewsType.Tornado],
            AtRelease = () =>
            {
                _SM.numberOfAdverseWeatherEventsSinceEruption++;
                ChangeWeather(WeatherState.Wind, EventManager.Wind);
            },
        };
    }

    /// <summary>
    /// Stores the company to be lifted and its destination on _NCM before the Story is made. The
    /// reply about a company's current location makes its own CompanyOtherThan call, so it can name
    /// a different company from the one that will move. FireTornado joins TornadoPasses as a
    /// candidate only when the cycle's eruption is Large; with another type, TornadoPasses is the
    /// one way on.
    /// </summary>
    [Creates(NewsType.Tornado)]
    private static Story CreateTornadoNews()
    {
        // The destination is chosen this early because the news of the tornado's passing names it.
        var lifted = CompanyOtherThan(CompanyManager._TTEA);
        // Written even when no company is found, so a null replaces the pick of an earlier tornado
        // instead of leaving that company to be named again.
        _NCM.nextRelocatedByTornado_Company = lifted;
        // With no company there is no location to leave, so the destination is null as well and
        // lifted.location is not read. Otherwise the present location is passed in as the one to
        // avoid.
        _NCM.nextTornadoDestination = lifted == null ? null : LocationOtherThan(lifted.location);
        return new(NewsCategory.Tornado, Bearish, MarketImpact.Negative, FlairType.Question)
        {
            Headline = "Tornado Hits Redivirave By Surprise!",
            Contents = "A tornado has hit Redivirave! We urge residents to remain indoors and take caution.",
            ForumTitle = "The tornado uplifted my house to the Alien Planet!",
            ForumContents = "Any ideas on how to get back? Nobody speaks mushroom here...",
            Bulls =
            [
                "Is anywhere safe from the tornado?",
                .. When(_SM.alienStartupFounded, "I heard TTEA is hiring!"),
                "Well, count your blessings. At least there's no tornado up there.",
            ],
            Neutrals =
            [
                "To be fair, you did remain indoors.",
                "How do you have a signal up there? I can't get one in my own kitchen.",
            ],
            Bears =
            [
                "So this is what they mean by sector rotation. I hate it.",
                .. About(
                    CompanyOtherThan(CompanyManager._TTEA),
                    c =>
                        $"Is anyone concerned about the same happening to companies in redivirave? I really like {c.tickerSymbol}'s current location at the {Kept(c.location).name}..."
                ),
            ],
            Next =
            [
                NewsType.TornadoPasses,
                .. When(_NCM.eruptionTypeInCycle == EruptionType.Large, NewsType.FireTornado),
            ],
            AtRelease = () =>
            {
                // The status changes first, then the event is raised, then the relocation story is
                // asked for. The company and destination are already on _NCM, because they were
                // picked when this story was built.
                _SM.tornadoStatus = TornadoStatus.Tornado;
                EventManager.Tornado();
                Respond(NewsType.TornadoRelocatesFacility);
            },
        };
    }

    /// <summary>
    /// Reads the company and destination that the tornado story left on _NCM instead of picking
    /// again, so the reply agrees with the earlier choice. If the destination is null, the reply
    /// uses the company's own location and still has a place to name.
    /// </summary>
    [Creates(NewsType.TornadoPasses)]
    private static Story CreateTornadoPassesNews() =>
        new(NewsCategory.Tornado, Bullish, MarketImpact.Positve, FlairType.Report)
        {
            Headline = "Tornado Passes With Few Inicidents",
            Contents =
                "The tornado has passed with few incidents, and residents need no longer be concerned. Most of the town has been put back down, much of it the right way up. "
                + BlameSwampi(
                    ill: "We pray that Swampi will recover from his illness soon and restore balance in nature.",
                    absent: "We pray that the Swamp Monster will return soon to restore balance in nature."
                ),
            Bulls = ["The market seems to like this!", "I told you it would blow over."],
            Neutrals =
            [
                .. About(
                    _NCM.nextRelocatedByTornado_Company,
                    c =>
                        $"Did anyone hear about {c.name} being uplifted to the {(_NCM.nextTornadoDestination ?? c.location).name}? Pretty wild!"
                ),
                "My house landed two streets closer to work. No complaints.",
                "It went through my teenager's bedroom and honestly it looks better.",
            ],
            Bears =
            [
                "'Few incidents'. There is a bus in my tree.",
                BlameSwampi(
                    ill: "I won't be opening any long positions until Swampi has recovered. There are too many risk factors.",
                    absent: "I won't be opening any long positions until Swampi returns. There are too many risk factors."
                ),
            ],
            Next = HandBack(),
            AtRelease = () =>
            {
                // Ends the tornado before asking for TornadoNonMaterial, so the state is already
                // reset when that response is requested.
                EndTornado();
                Respond(NewsType.TornadoNonMaterial);
            },
        };

    /// <summary>
    /// If the forest cannot burn when this story is built, FireTornadoPasses is the only way on;
    /// otherwise the forest fire is a candidate too.
    /// </summary>
    [Creates(NewsType.FireTornado)]
    private static Story CreateFireTornadoNews()
    {
        // A separate field from the plain tornado's, so that tornado's company stays on record.
        // Only the company is picked here, with no destination, and TTEA is left out again. The
        // pick is in place before release asks for the relocation story.
        _NCM.nextRelocatedByFireTornado_Company = CompanyOtherThan(CompanyManager._TTEA);
        return new(NewsCategory.Tornado, Bearish, MarketImpact.Negative, FlairType.Question)
        {
            Headline = "Tornado Catches Fire!",
            Contents =
                "The tornado has entered volcanic territory and caught a blaze, which meteorologists had not realised was allowed. Residents are urged to stay indoors, for as long as indoors remains available.",
            ForumTitle = "What in the zavuduzizuve is outside my window?!",
            ForumContents =
                "There is fire coming out of the sky and it is SPINNING. Is this the apocalypse? And if so, which companies are best positioned to survive it?",
            Bulls =
            [
                "If the world ends you won't need the money, and if it doesn't you bought the bottom. No downside.",
                "Fungi have been through five mass extinctions and came out ahead every time. Zoom out.",
            ],
            Neutrals =
            [
                "I think Calmora has a pretty good shot at surviving the apocolypse. You know they're working with Amanita Muscaria?",
                "Just checked my policy. I'm covered for fire and I'm covered for tornadoes, but 'not in combination'.",
            ],
            Bears =
            [
                "I should have listened to Marvin and bought puts.",
                "We're being stir-fried. This is what stir-frying is.",
                "I've been predicting the end of the world for twelve years and I covered my shorts on FRIDAY.",
                "My boss says we're still expected in.",
            ],
            Next = [.. When(ForestCanBurn, NewsType.FireTornadoIgnitesForestFire), NewsType.FireTornadoPasses],
            AtRelease = () =>
            {
                // Overwrites the plain Tornado status, so the one field says which kind is active
                // and the two cannot be set together.
                _SM.tornadoStatus = TornadoStatus.FireTornado;
                EventManager.FireTornado();
                Respond(NewsType.FireTornadoRelocatesAndSetsFireToFacility);
            },
        };
    }

    /// <summary>
    /// Starts the fire at release with the same IgniteForest step as the lightning strike. From
    /// here the course is fixed: the disaster editorial, then ForestFireLooms.
    /// </summary>
    [Creates(NewsType.FireTornadoIgnitesForestFire)]
    private static Story CreateFireTornadoIgnitesForestFireNews() =>
        new(NewsCategory.ForestFire, Bearish, MarketImpact.Negative, FlairType.News)
        {
            Headline = "Fire Tornado Hits Redivirave Forest",
            Contents =
                "The fire tornado has ignored several clearly posted signs about open flames and sent Redivirave Forest into a hopeless blaze. Our prayers are with the nearby residents. We can only hope that the Swamp Monster returns soon to restore order.",
            Bulls =
            [
                "Does 'Be greedy when others are fearful' still apply here?",
                "We have now run out of things that can go wrong. That's the definition of a bottom.",
                "Think of all the dead wood. We'll be eating for decades.",
            ],
            Neutrals =
            [
                "Which emergency number do I call for this? All three just gave me each other's.",
                "It had the entire Desert to go and spin in.",
                "And to think I got fined for a barbecue there.",
            ],
            Bears =
            [
                "The newspaper used the word 'hopeless'. They called the lava 'lively'.",
                "I can read my losses at night now without turning a lamp on.",
                .. About(
                    CompanyAt(_Forest),
                    c =>
                        $"Just opened a short position in {c.tickerSymbol} due to their forest location. I have no shame."
                ),
            ],
            Next = [NewsType.DisasterOfEpicProportions],
            AtRelease = IgniteForest,
        };

    /// <summary>
    /// A recap that changes no state. It states the eruption, the loss of the Swamp Monster, the
    /// burning tornado and the forest fire as facts, which fits a story reached from the fire
    /// tornado's strike on the forest. Leading here from outside that chain would make the text
    /// untrue.
    /// </summary>
    [Creates(NewsType.DisasterOfEpicProportions)]
    private static Story CreateDisasterOfEpicProportionsNews() =>
        new(NewsCategory.Volcano, Bearish, MarketImpact.Negative, FlairType.Editorial)
        {
            Headline = "Disaster of Epic Proporations.",
            Contents =
                $"For readers just joining us: the volcano erupted and forced us from our homes. The ash contaminated Swampi Lake, so the Swamp Monster left, so the weather went wrong, so there was a tornado. The tornado caught fire. The fire tornado then set fire to the forest.{Paragraph}It is the considered view of this newspaper that this is a disaster of epic proportions. The crossword is on page 6.",
            Bulls =
            [
                "Apart from all that, the fundamentals are strong.",
                "One day my grandspores will ask what I did in the great disaster, and I'll say I averaged down.",
                "The media only ever reports the negative side of fire tornadoes.",
            ],
            Neutrals =
            [
                "Been offline for a month at a silent retreat. What did I miss?",
                "Does anyone have 7 across? Four letters, 'what awaits us all', starts with D-O-O.",
                "When you lay it all out like that, it does sound like a lot.",
            ],
            Bears =
            [
                "Bear gang unite!",
                "My model's worst case was 'a slow quarter'.",
                "I moved everything into cash, and then the cash caught fire.",
                "I'm finally right about everything and there's nowhere left to spend it.",
            ],
            Next = [NewsType.ForestFireLooms],
        };

    /// <summary>
    /// Repeats the test that let the tornado catch fire: if the cycle's eruption is Large when this
    /// story is built, the news goes back to the eruption. With another type, Next is empty and
    /// this story names no successor. TornadoPasses uses HandBack for the same decision.
    /// </summary>
    [Creates(NewsType.FireTornadoPasses)]
    private static Story CreateFireTornadoPassesNews() =>
        new(NewsCategory.Tornado, Bullish, MarketImpact.Positve, FlairType.Report)
        {
            Headline = "Fire Tornado Passes!",
            Contents =
                "The fire tornado has passed and is no longer a threat, having left town shortly after midnight, citing burnout. We still urge caution because of the continued volcanic activity at Mount Dareribopolis.",
            Bulls =
            [
                "The market seems to like this :D",
                "Down to just the one natural disaster. Bullish.",
                "I held through a fire tornado. Nothing an earnings report says can hurt me now.",
            ],
            Neutrals =
            [
                "I told several people what I really think of them on the understanding that the world was ending.",
                "It did the weeds on my driveway, I'll give it that.",
                "I'm golden brown on one side. Should I have turned over?",
            ],
            Bears =
            [
                "You're all celebrating next to an erupting volcano.",
                "Passed to WHERE? Has anyone warned them?",
                "We haven't had the ice tornado yet. Staying in cash.",
            ],
            Next = _NCM.eruptionTypeInCycle == EruptionType.Large ? BackToEruption() : [],
            AtRelease = () =>
            {
                EndTornado();
                Respond(NewsType.FireTornadoNonMaterial);
            },
        };

    /// <summary>
    /// Shared ending for both kinds of tornado, so a fire tornado raises TornadoPasses as well. The
    /// status and the weather are reset before the event, so code reached through it finds the
    /// tornado gone. Call it from AtRelease; called while a story is being built, it would end the
    /// tornado before the news of it is out.
    /// </summary>
    private static void EndTornado()
    {
        _SM.tornadoStatus = TornadoStatus.None;
        ClearWeather();
        EventManager.TornadoPasses();
    }
}
