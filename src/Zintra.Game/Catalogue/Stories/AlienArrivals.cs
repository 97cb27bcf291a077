/*
 * Tells the alien storyline as market-wide stories, from strange lights and flying saucers through
 * landing, peace, departure and return. Each story names its follow-up in Next or hands over with
 * ReturnTo, so the order of events lives in those links and not in a central list. Shared state in
 * _SM changes at two moments: the count of alien news is set while a story is created, whereas the
 * aliens' location and the first-contact flag change in AtRelease. Code that reads them must allow
 * for the gap between creation and release.
 */
using static Zintra.Game.ForumPost;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// The aliens come and go.
public sealed partial class IndustryNews
{
    /// <summary>
    /// The lights do not lead to the saucers: the next story is the volcano assessment. No alien
    /// state changes here, so this can be told without the aliens having arrived.
    /// </summary>
    [Creates(NewsType.StrangeLights)]
    private static Story CreateStrangeLightsNews() =>
        new(NewsCategory.Aliens, Neutral, MarketImpact.Neutral, FlairType.Question)
        {
            Headline = "Strange Lights Seen Over Redivirave!",
            Contents =
                "Several locals report strange lights in the sky over Redivirave last night, including two who had not taken anything. The Daily Dareri will investigate as soon as our reporter comes out from under his desk.",
            ForumTitle = "Are the strange lights in the sky a concern for anyone?",
            ForumContents =
                "The market has had such nice momentum lately and I would hate for something from the sky to get in the way of it.",
            Bulls =
            [
                "The lights are most likely just drones. Nothing to be worried about!",
                "They were green and they were going up. I don't need any more DD than that.",
            ],
            Neutrals =
            [
                "Wait, you guys can see them too?",
                "Might have been my cousin. He's bioluminescent and he just got a trampoline.",
            ],
            Bears =
            [
                "Drones don't stop over your house and <i>look</i> at you.",
                "Moving to cash until the sky goes back to normal.",
            ],
            Next = [NewsType.VolcanoAssessment],
        };

    /// <summary>
    /// The follow-up depends on whether the aliens have landed before. While
    /// experiencedFirstContact is false, Next holds AlienFirstContact; once it is true, Next is
    /// empty and the sighting leads to no landing. The test is made when this story is created, not
    /// when it is released.
    /// </summary>
    [Creates(NewsType.FlyingSaucers)]
    private static Story CreateFlyingSaucerNews() =>
        new(NewsCategory.Aliens, Bearish, MarketImpact.Negative, FlairType.Report)
        {
            Headline = "Local Astronomers Report Flying Saucers!",
            Contents =
                "Astronomers at the county observatory report a number of 'flying discs' over Redivirave, which remained after they cleaned the lens. Residents are urged to take care at night and to avoid standing in any beams.",
            Bulls =
            [
                "Anyone who can afford a saucer can afford our products.",
                "Round on top, flat underneath... they're basically family. Bullish.",
                "Panic sellers, please form a line. I'm buying.",
            ],
            Neutrals =
            [
                "What's the difference between a disc and a saucer? Is there a cup?",
                "I waved. One of them put its blinker on.",
                "So it wasn't drones.",
            ],
            Bears =
            [
                $"Ah crud... What does this mean for {AnyCompany().tickerSymbol}?",
                "Nobody flies that far with good news.",
                "Tinfoil is the only thing I'm long on right now.",
            ],
            Next = [.. When(!_SM.experiencedFirstContact, NewsType.AlienFirstContact)],
        };

    /// <summary>
    /// The first landing, reached from the saucers while no contact has been made. It leads to
    /// AliensPeaceful, a step that a later return skips.
    /// </summary>
    [Creates(NewsType.AlienFirstContact)]
    private static Story CreateAlienFirstContactNews()
    {
        // Held in one constant because the forum post quotes the news report word for word;
        // editing the text here keeps article and quotation the same.
        const string Report =
            "Alien ships have touched Redivirave soil, taking up fourteen parking spaces. Their intentions are unknown. The Center for Alien Control, which has waited a long time for this, asks all residents to stay home.";
        // Runs when the story is created, ahead of the location change in AtRelease. The count is
        // therefore already back at 0 while the aliens are still recorded as being elsewhere.
        _SM.numOfAlienNewsSinceArrival = 0;
        return new(NewsCategory.Aliens, Bearish, MarketImpact.Negative, FlairType.Report)
        {
            Headline = "Aliens Have Landed in Redivirave!",
            Contents = Report,
            ForumTitle = "Aliens in Redivirave?",
            ForumContents =
                $"Have you guys seen this report? {Paragraph} '{Report}' {Paragraph} Do you think there will be a sector wide sell off?",
            Bulls =
            [
                "Our addressable market just grew by one planet.",
                "Either it's fine or money stops mattering. Both ways, I'm holding.",
            ],
            Neutrals =
            [
                "We've had a Center for Alien Control this whole time?",
                "Stay home? I'm rooted to a log, but okay.",
                "Does anyone know if the exchange is still open during an invasion?",
            ],
            Bears =
            [
                "I'm out. This doesn't look good.",
                "I promise you this was not priced in.",
                "What if they like omelettes?",
                "Sold everything. If you need me I'll be underground with the rest of myself.",
            ],
            Next = [NewsType.AliensPeaceful],
            AtRelease = () =>
            {
                // The location is set before AliensVisit is raised, so that whatever responds to
                // the event already finds the aliens in Redivirave.
                _SM.alienLocationStatus = AlienLocationStatus.InRedivirave;
                // Set at release and not at creation, so a landing that is prepared but not
                // released does not count as contact. From then on, flying saucers no longer lead
                // to this story.
                _SM.experiencedFirstContact = true;
                EventManager.AliensVisit();
            },
        };
    }

    [Creates(NewsType.AliensPeaceful)]
    private static Story CreateAliensPeacefulNews()
    {
        // Counts this story as the first since the landing: AlienFirstContact set 0, and this step
        // makes it 1. The increase happens at creation, so creating the story twice would count it
        // twice.
        _SM.numOfAlienNewsSinceArrival++;
        return new(NewsCategory.Aliens, Neutral, MarketImpact.Neutral, FlairType.MyTake)
        {
            Headline = "Aliens Visitors Come In Peace!",
            Contents =
                "Our visitors from space are peaceful, officials confirm, and have brought exotic gifts. The town has so far received a humming cube, a new colour and a fruit basket that follows people home.",
            ForumTitle = "Sorry to those who sold! The aliens are peaceful!",
            ForumContents =
                "There was one on my lawn this morning. It bowed and handed me a strange relic. It's warm and it knows my name. Anyway, I'm still holding.",
            Bulls =
            [
                "Sweet. Just bought back my positions.",
                $"Doubled my {AnyCompany().tickerSymbol} while you were all hiding in the compost.",
                "Peace AND presents. Name a better trading partner.",
            ],
            Neutrals =
            [
                "Do I have to declare the relic on my taxes?",
                "I've seen the new colour. It's fine. Bit like beige.",
            ],
            Bears =
            [
                "'We come in peace' is exactly what I would say.",
                "I sold at the very bottom. Please be gentle.",
                "Has anyone checked what the cube is counting down to?",
            ],
            Next = [NewsType.AlienLifeFuel],
        };
    }

    /// <summary>
    /// Ends the visit. It names no next story and returns to the main loop instead, and it leaves
    /// the news count alone, since an arrival story resets it.
    /// </summary>
    [Creates(NewsType.AliensReturnToPlanet)]
    private static Story CreateAliensReturnToPlanetNews() =>
        new(NewsCategory.Aliens, Neutral, MarketImpact.Neutral, FlairType.Report)
        {
            Headline = "Aliens Announce Return To Home Planet.",
            Contents =
                "Our alien visitors have announced that they are heading home, citing the hour and the long drive. Redivirave wishes them a safe voyage and asks that they check the hold for residents before leaving.",
            ForumContents =
                "Not going to lie, I'm going to miss those alien guys & gals. The night sky looks so empty with only stars in it.",
            Bulls =
            [
                $"Just bought back into {AnyCompany().tickerSymbol}. This was the news I was waiting for.",
                "CEOs can go outside again. That has to be worth a few percent.",
                "They'll tell all their friends about us. Free advertising across the galaxy!",
            ],
            Neutrals =
            [
                "One of them still has my ladder.",
                "Safe travels! Text us when you get there in forty years.",
                "I had only just learned which end to talk to.",
            ],
            Bears =
            [
                "There go our best customers.",
                "The smart money is literally leaving the planet.",
                "What do they know that we don't?",
            ],
            ReturnTo = LoopType.MainLoop,
            AtRelease = () =>
            {
                // As on arrival, the state changes before the event, so code that runs on
                // AliensLeave sees the aliens on their home planet.
                _SM.alienLocationStatus = AlienLocationStatus.OnHomePlanet;
                EventManager.AliensLeave();
            },
        };

    [Creates(NewsType.AliensReturnToRedivirave)]
    private static Story CreateAlienReturnToRediviraveNews()
    {
        // A new visit starts a new count. The peaceful story is skipped on a return, so the count
        // is still 0 as this story hands on to AlienLifeFuel, whereas on the first visit it has
        // reached 1.
        _SM.numOfAlienNewsSinceArrival = 0;
        return new(NewsCategory.Aliens, Bearish, MarketImpact.Negative, FlairType.Report)
        {
            Headline = "Aliens Return To Redivirave!",
            Contents =
                "The aliens are back, to mixed reactions. Some residents look forward to the artifacts and the visions, while others point to the language barrier and, to a lesser extent, the abductions. The Center for Alien Control asks everyone to live in harmony.",
            Bulls =
            [
                "Nice! Looking forward to getting some more rare artifacts!",
                "Repeat customers! That's brand loyalty across light years.",
                "They came back hungry. Check who makes the life fuel and thank me later.",
            ],
            Neutrals =
            [
                "Did they bring my ladder?",
                "Had a vision at breakfast, figured they must be in town.",
                "I've been practising the language. I can say 'hello' and, apparently, something about their mothers.",
            ],
            Bears =
            [
                "Hide your CEOs.",
                "Last time they were here my charts played music.",
                "Harmony is easy to ask for when they don't park on <i>your</i> roof.",
            ],
            Next = [NewsType.AlienLifeFuel],
            AtRelease = () =>
            {
                // Restores the location that the departure changed. The first-contact flag is not
                // touched here, because a return follows an earlier visit and the flag is set by
                // the first landing.
                _SM.alienLocationStatus = AlienLocationStatus.InRedivirave;
                // Raises the same event as the first landing, so responses to it run on each
                // arrival and must cope with being run more than once.
                EventManager.AliensVisit();
            },
        };
    }
}
