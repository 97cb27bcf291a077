/*
 * Tells the smog storyline: smog settles on the Metropolis, then either clears or drifts into the
 * county and makes the Swamp Monster ill. State is kept in two places. The _NCM fields are mostly
 * changed while a story is being built and steer which follow-ups are offered, whereas the _SM
 * fields change inside AtRelease, once that lambda is invoked. The illness flag joins the
 * branches: the sickness story sets it, CreateSmogDissipatesNews reads it to choose between a
 * recovery story and an immediate ending, and the recovery story clears both copies. Either ending
 * sets ReturnTo to PsychedelicsLoop.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.LocationManager;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// Smog over the Metropolis. Now and then it drifts into the county and makes Swampi ill.
public sealed partial class IndustryNews
{
    /// <summary>
    /// The limit itself is excluded, because the test is newsCyclesSinceLastCountySmog &gt; 6: at 6
    /// the drift is not offered, at 7 it is. Raising the number makes county smog rarer, and with
    /// it the illness that follows.
    /// </summary>
    private const int LoopsBetweenCountySmogs = 6;

    /// <summary>
    /// Building this story also changes state, so don't call it merely to inspect the result. The
    /// drift check is made at that moment too: if the counter passes 6 later, this story still
    /// offers only SmogDissipates. CompanyAt(_Metropolis) is called separately for Neutrals and
    /// Bears, so don't count on both lines naming the same company.
    /// </summary>
    [Creates(NewsType.HighSmogInMetropolis)]
    private static Story CreateHighSmogInMetropolisNews()
    {
        // Set at creation, while _SM.smogInMetropolis waits for AtRelease. In between, the two can
        // disagree. CreateSmogDissipatesNews clears them in the same two phases.
        _NCM.smogInMetropolis = true;
        return new(NewsCategory.Pollution, Bearish, MarketImpact.Negative, FlairType.Report)
        {
            Headline = "Metropolis Experiences Smog!",
            Contents =
                "The Metropolis City Counsel reports a dense smog over the city, driven mainly by its psychedelics sector. The announcement was made on the steps of City Hall, or possibly the bank. Residents should stay indoors, if they can find them.",
            Bulls = ["The psychedelics sector caused this? I don't buy it."],
            Neutrals =
            [
                "I like to see what I'm breathing. It's called transparency.",
                "Walked to work through it and had three profound realisations.",
                .. About(CompanyAt(_Metropolis), c => $"What does this mean for {c.tickerSymbol}?"),
            ],
            Bears =
            [
                "No visibility on earnings, or on the other side of the street.",
                .. About(
                    CompanyAt(_Metropolis),
                    c => $"Just opened a short position on {c.tickerSymbol} due to their Metropolis location."
                ),
            ],
            Next =
            [
                NewsType.SmogDissipates,
                .. When(_NCM.newsCyclesSinceLastCountySmog > LoopsBetweenCountySmogs, NewsType.SmogDriftsIntoCounty),
            ],
            AtRelease = () =>
            {
                // Recorded before the boost, the event and the response, so that anything they
                // read from _SM already shows the smog.
                _SM.smogInMetropolis = true;
                // Not the exact opposite of the boost in CreateSmogDissipatesNews, which is
                // Bullish, Small and 3 where this is Bearish, Medium and 2. Don't expect the
                // clearing story simply to undo this call.
                BoostCompaniesAtLocation(_Metropolis, Bearish, BoostImpact.Medium, 2);
                EventManager.SmogInMetropolis();
                Respond(NewsType.SmogImpactsOperationsInMetro);
            },
        };
    }

    /// <summary>
    /// Ends the smog in one of two ways. With Swampi healthy, Next is empty and ReturnTo is
    /// PsychedelicsLoop. With Swampi ill, Next holds the recovery story and ReturnTo is None, which
    /// leaves the return to the loop to CreateSwampMonsterFeelingBetterAfterSmogNews. Exactly one
    /// of the two exits is filled in, and a change to one condition must keep it that way.
    /// </summary>
    [Creates(NewsType.SmogDissipates)]
    private static Story CreateSmogDissipatesNews()
    {
        // Held in a local so that Next and ReturnTo rest on the same answer. It reads the _NCM
        // copy, which is set as the sickness story is built, so it can be true before that story's
        // AtRelease has run.
        var swampiIsIll = _NCM.swampMonsterSickFromSmog;
        _NCM.smogInMetropolis = false;
        return new(NewsCategory.Pollution, Bullish, MarketImpact.Positve, FlairType.Report)
        {
            Headline = "Metropolis Smog Clears!",
            Contents =
                "The municipality has lifted its smog warnings, thanks to Redivirave's mycelium network, which ate the smog and has asked whether there is any more. It is safe to go outdoors again.",
            Bulls =
            [
                "Deep breath in. Market order out.",
                "We pollute it, we digest it. Name a more vertically integrated species.",
                .. About(CompanyAt(_Metropolis), c => $"Going to try my luck with {c.tickerSymbol}!"),
            ],
            Neutrals =
            [
                "Looking forward to getting some fresh air!",
                "It has cleared enough for me to see that I've been going to the wrong office since Tuesday.",
            ],
            Bears = ["Now that I can see the Metropolis again, I'm downgrading it."],
            Next = [.. When(swampiIsIll, NewsType.SwampMonsterFeelingBetterAfterSmog)],
            ReturnTo = swampiIsIll ? LoopType.None : LoopType.PsychedelicsLoop,
            AtRelease = () =>
            {
                // Clears both places at once, which changes nothing for the county if the smog
                // never drifted there. The illness flags are left alone, because Swampi stays ill
                // until the recovery story is released.
                _SM.smogInMetropolis = _SM.smogInCounty = false;
                BoostCompaniesAtLocation(_Metropolis, Bullish, BoostImpact.Small, 3);
                EventManager.MetropolisVibin();
            },
        };
    }

    /// <summary>
    /// Offered by CreateHighSmogInMetropolisNews when the counter is high enough. It leads only to
    /// the sickness story, so county smog does not pass without making Swampi ill.
    /// _NCM.smogInMetropolis is not touched, so the city still counts as smoggy.
    /// </summary>
    [Creates(NewsType.SmogDriftsIntoCounty)]
    private static Story CreateSmogDriftsIntoCountyNews()
    {
        // Restarts the wait as the story is built, not at release. The next high smog story
        // compares the new count with 6 and offers only SmogDissipates until it reaches 7. Without
        // the reset, the count would stay above the limit and later city smogs could go on
        // offering the drift.
        _NCM.newsCyclesSinceLastCountySmog = 0;
        return new(NewsCategory.Pollution, Bearish, MarketImpact.Negative, FlairType.Question)
        {
            Headline = "Metropolis Smog Drifts Into Redivirave County",
            Contents =
                "Like so many before it, a dense smog has left the Metropolis in search of a quieter life in Redivirave. Residents should spend less time outdoors until it clears or gets bored and moves back.",
            ForumTitle = "Smog in Redivirave County?",
            ForumContents = "Will this have any effect on the shroom stock market?",
            Bulls =
            [
                "Everyone stuck indoors with nothing to do but trade? I've seen how this one ends. Up.",
                "Dark, damp and no fresh air. Most of us were raised in worse.",
            ],
            Neutrals =
            [
                "It shouldn't, <i>in theory</i>. But I've lost a lot of money in theory.",
                "We finally get something from the city and it isn't the train line.",
                "Just rinsed my gills and the water came out with a postcode.",
            ],
            Bears =
            [
                "In my experience smog has little effect on the market. However it can pose a risk to the health of our Swamp Monster...",
                "I just heard the lake cough. Reducing my exposure.",
            ],
            Next = [NewsType.SwampMonsterSickDueToSmog],
            AtRelease = () =>
            {
                // Only the county flag is raised here. The city flag keeps its value, so both can
                // be true together until CreateSmogDissipatesNews clears them in one statement.
                _SM.smogInCounty = true;
                EventManager.SmogInCounty();
                Respond(NewsType.SmogImpactsOperationsInCounty);
            },
        };
    }

    /// <summary>
    /// Splits the illness into two routes: a sneeze that brings wind and then Tornado, or a warning
    /// that opens the AdverseWeather choices. Neither of these follow-ups cures him; that is left
    /// to the recovery story.
    /// </summary>
    [Creates(NewsType.SwampMonsterSickDueToSmog)]
    private static Story CreateSwampMonsterSickDueToSmogNews()
    {
        // CreateSmogDissipatesNews relies on this flag. Were it not set, the clearing smog would
        // go straight to PsychedelicsLoop without offering the recovery story, and that story's
        // reset of the Sick status would be passed over.
        _NCM.swampMonsterSickFromSmog = true;
        return new(NewsCategory.SwampMonster, Bearish, MarketImpact.Negative, FlairType.Editorial)
        {
            Headline = "Swamp Monster Feels Ill From Smog!",
            Contents =
                "Our Swamp Monster has been feeling under the weather ever since the smog covered the county. A doctor who rowed out to see him reports that he is 'a much less healthy shade of green' and has prescribed plenty of fluids, which should not be a problem. We wish Swampi a speedy recovery!",
            Bulls =
            [
                "He once ate a pedal boat and was fine by lunch. Buying.",
                "I've poured forty litres of soup into the lake. Expect a turnaround by Friday.",
            ],
            Neutrals =
            [
                "For anyone new here: when Swampi is <i>under the weather</i>, nobody is on top of it. Expect some adverse conditions.",
                "There's a card going round. Please sign in waterproof ink.",
            ],
            Bears = ["Holding my shorts!", "Our entire climate is one guy, and he has no sick cover."],
            Next = [NewsType.SwampMonsterSneezes, NewsType.SwampMonsterIllnessMayCauseAdverseWeather],
            AtRelease = () =>
            {
                // The status says that he is sick and the flag after it says why. Both are in
                // place before the event is raised, and the recovery story has to undo both.
                _SM.swampMonsterStatus = SwampMonsterStatus.Sick;
                _SM.swampMonsterSickFromSmog = true;
                EventManager.SwampMonsterSick();
            },
        };
    }

    /// <summary>
    /// Follows one fixed path: the sneeze brings wind, and the wind leads to Tornado. The illness
    /// flags stay as they are, so he is still counted as sick afterwards.
    /// </summary>
    [Creates(NewsType.SwampMonsterSneezes)]
    private static Story CreateSwampMonsterSneezesNews() =>
        new(NewsCategory.SwampMonster, Neutral, MarketImpact.Neutral, FlairType.Question)
        {
            Headline = "Achoo! Swampi Sneeze Breaks Sound Barrier!",
            Contents =
                "The loud noise that was reported to us several hundred times this morning has been identified as a harmless sneeze from our sick Swamp Monster. The mayor has issued an official 'bless you'. Gusting winds are now being reported across Redivirave.",
            ForumTitle = "I heard a loud noise and now my fence has blown over...",
            ForumContents =
                "Does anyone know what's causing these winds? More importantly, can they reach my portfolio? It used to be behind the fence.",
            Bulls =
            [
                "That's the strongest tailwind this sector has had in years.",
                "These prices are nothing to sneeze at.",
            ],
            Neutrals =
            [
                "The news reports are true. My house in the Swamp region was covered in Swampi snot -_-",
                "WHAT NOISE? I LIVE RIGHT BY THE LAKE AND I HAVEN'T HEARD A THING SINCE BREAKFAST",
            ],
            Bears =
            [
                "When Swampi sneezes, the whole market catches a cold.",
                "They usually come in threes. Get out now.",
            ],
            Next = [NewsType.Tornado],
            AtRelease = () =>
            {
                // Comes first so that wind is the last weather change made here. In the reverse
                // order, the cleared event would follow the wind and could wipe it out for a
                // listener that handles both.
                EventManager.WeatherCleared();
                ChangeWeather(WeatherState.Wind, EventManager.Wind);
            },
        };

    /// <summary>
    /// Only a warning: it sets no AtRelease, so the story itself brings no weather and changes no
    /// flag. Its follow-ups come from AdverseWeather and are not written out in place, so the
    /// choices are edited where that is declared.
    /// </summary>
    [Creates(NewsType.SwampMonsterIllnessMayCauseAdverseWeather)]
    private static Story CreateSwampMonsterIllnessMayCauseAdverseWeatherNews() =>
        new(NewsCategory.SwampMonster, Neutral, MarketImpact.Neutral, FlairType.Editorial)
        {
            Headline = "Swampi Illness May Cause Adverse Weather Phenomena",
            Contents =
                "The Swamp Monster's prolonged illness may bring adverse weather, the Ecological Society has warned. 'If he gets a fever, we get a heat wave. If he gets the chills, it snows,' said one member. 'We are just grateful that it isn't his stomach.' Residents should prepare for all conditions.",
            Bulls =
            [
                "'May.' I may be a truffle. Staying long.",
                "I own a bit of everything, so one of my companies is bound to enjoy it.",
            ],
            Neutrals =
            [
                "Left the house in a parka, swim trunks and a lightning rod. Feeling prepared.",
                "So the forecast is 'weather'. Thank you, Ecological Society.",
            ],
            Bears =
            [
                "Anyone going short?",
                "Nobody has ever used the word 'phenomena' about something that made me money.",
            ],
            Next = AdverseWeather,
        };

    /// <summary>
    /// Closes the branch in which Swampi fell ill, and is offered by CreateSmogDissipatesNews. It
    /// sets ReturnTo but no Next, which matches the ending used when he stayed healthy.
    /// </summary>
    [Creates(NewsType.SwampMonsterFeelingBetterAfterSmog)]
    private static Story CreateSwampMonsterFeelingBetterAfterSmogNews() =>
        new(NewsCategory.SwampMonster, Bullish, MarketImpact.Positve, FlairType.Report)
        {
            Headline = "Swampi Recovers From Smog Induced Illness!",
            Contents =
                "The Daily Dareri is delighted to report that our Swamp Monster is well again. He was seen this morning doing lengths of the lake, and has eaten all of his get-well cards. The adverse weather has ceased.",
            Bulls =
            [
                "Time to buy?",
                "Now THAT'S what I call a V-shaped recovery.",
                "Slimy, smelly and terrifying. He's never looked better. All in!",
            ],
            Neutrals =
            [
                "Welcome back, big guy. Take it slow, maybe start with a light drizzle.",
                "So are we doing anything about the factories, or...? No? Okay.",
                "Who do I speak to about the enormous used tissue on my roof?",
            ],
            Bears =
            [
                "I'm happy for him as a neighbour and devastated as a short seller.",
                "We're one bad air day from doing all of this again.",
            ],
            ReturnTo = LoopType.PsychedelicsLoop,
            AtRelease = () =>
            {
                // Satisfied is assigned whatever his status was before the illness; no earlier
                // value is saved and restored.
                _SM.swampMonsterStatus = SwampMonsterStatus.Satisfied;
                // The _NCM copy is cleared at release here, whereas the other _NCM changes in
                // these stories happen at creation, so it stays true while this story waits. Both
                // copies must go: a leftover true in _NCM would make the next clearing smog lead
                // to a recovery even if Swampi had not fallen ill again.
                _NCM.swampMonsterSickFromSmog = _SM.swampMonsterSickFromSmog = false;
                EventManager.SwampMonsterSatisfied();
            },
        };
}
