/*
 * Tells the recovery as one fixed line of stories, each naming a single successor in Next: lake
 * cleaned, park flooded, park cleaned, region safe, residents home, Forest cleaned, full recovery,
 * then thanks to the volunteers. On release the stories undo eruption state held in _SM, such as
 * pollution, volunteers, weather and flood, and then call EventManager to announce it. Fields are
 * written before the matching event, so code run by the event reads the new values. The order
 * matters, because the flood set by one story is cleared two stories later and the articles refer
 * back to each other.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.LocationManager;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// The county is put back together after a large eruption.
public sealed partial class IndustryNews
{
    /// <summary>
    /// Entered from the rain story when the eruption was large. The article says the volunteers
    /// hope to satisfy the Swamp Monster, and the next story answers with his flood, so the two
    /// read as cause and effect. Its release ends both the volunteering at the swamp and the
    /// pollution that called for it.
    /// </summary>
    [Creates(NewsType.VolunteersFinishSwampiLakeCleanup)]
    private static Story CreateVolunteersFinishSwampiLakeCleanup() =>
        new(NewsCategory.Volunteer, Bullish, MarketImpact.Positve, FlairType.Report)
        {
            Headline = "Swampi Lake Restored!",
            Contents =
                "The cleanup of Swampi Lake is complete. Laboratory tests confirm that the water is once again undrinkable for all the traditional reasons. Volunteers hope that the result will satisfy the Swamp Monster.",
            Bulls =
            [
                "Shorts are about to get squeezed...",
                "Murky, warm and full of leeches. It's more beautiful than I remembered.",
                "If we can fix a lake with buckets, we can fix my retirement.",
            ],
            Neutrals =
            [
                "Final tally: 900 tons of ash, 31 shopping carts and a safe from ZU Rivurud that nobody will discuss.",
                "The smell is back! I never thought I'd be so glad to gag.",
                "If anyone finds a left boot, it's mine. If there's a volunteer in it, that's Gary.",
            ],
            Bears =
            [
                "All that work and it's still downhill from a volcano.",
                "They put the mud back in the wrong order. He's going to notice.",
            ],
            Next = [NewsType.SwampMonsterFloodsParkAfterEruption],
            AtRelease = () =>
            {
                // A chained assignment runs from right to left: swampPollutedByToxins becomes
                // false first, then volunteersAtSwamp takes the same value. Both are cleared
                // before the event below, so its handlers don't find volunteers still at work on a
                // polluted lake.
                _SM.volunteersAtSwamp = _SM.swampPollutedByToxins = false;
                // Swamp companies gain from the clean water. The impact is Small, like the boost
                // that Forest companies get when their own cleanup ends, so the two restorations
                // carry equal weight.
                BoostCompaniesAtLocation(_Swamp, Bullish, BoostImpact.Small, 3);
                // Setting the flag alone announces nothing, so the event has to follow it. Putting
                // it first would let listeners read volunteersAtSwamp while it could still be
                // true.
                EventManager.VolunteersAtSwampFinish();
            },
        };

    /// <summary>
    /// Picture and category differ on purpose: the story is filed under SwampMonster, who causes
    /// the flood, but shows the Swamp, where it happens. The flood is good news here, hence bullish
    /// sentiment with neutral impact, while one bear worries about a company at the swamp. The joke
    /// about volunteers who had just finished mopping depends on the lake cleanup coming
    /// immediately before.
    /// </summary>
    [Creates(NewsType.SwampMonsterFloodsParkAfterEruption)]
    private static Story CreateSwampMonsterFloodsParkAfterEruption() =>
        new(NewsCategory.SwampMonster, Bullish, MarketImpact.Neutral, FlairType.Editorial)
        {
            Picture = NewsCategory.Swamp,
            Headline = "Swamp Monster Floods Park!",
            Contents =
                "The Swamp Monster has flooded Swampi Park in order to restore the surrounding ecosystems. Volunteers, who had just finished mopping, are clearing debris despite the mud and say through their teeth that they are grateful for his help. A full recovery is near.",
            Bulls =
            [
                "That's the rinse cycle. Trust the process.",
                "He's back a week and already watering the lawn. That's leadership.",
            ],
            Neutrals = ["I'm volunteering at the park today. Look for the cap with a snorkel next to it."],
            Bears =
            [
                "Swampi is being a nuissance once again...",
                "Third disaster this quarter, and this one was on purpose.",
                .. About(
                    CompanyAt(_Swamp),
                    c => $"Will the flooding affect companies in the swamp region like {c.tickerSymbol}?"
                ),
            ],
            Next = [NewsType.VolunteersFinishSwampiParkCleanup],
            AtRelease = () =>
            {
                // Ends the rain that the Swamp Monster summoned two stories earlier: the rain
                // story sets WeatherState.Rain, the lake cleanup leaves it alone, and this release
                // puts it back to None.
                _SM.weatherState = WeatherState.None;
                // The flood stays at Park while the park is being cleaned and goes back to None
                // when the region is declared safe, two stories on. Taking that later story out of
                // the chain would leave the park flooded.
                _SM.floodStatus = FloodStatus.Park;
                // Both fields are set before either event is raised, so a listener to the cleared
                // weather can already see the flood in the park. The weather event goes first,
                // which ends the rain before the flood is announced.
                EventManager.WeatherCleared();
                EventManager.SwampiFloodPark();
                // Comes last, so a company story about the flooding is asked for once the flood is
                // in the state and has been announced.
                Respond(NewsType.CompanyImpactedByRestorativeFlooding);
            },
        };

    /// <summary>
    /// CompanyAt is given two locations here, so the sponsor may come from the swamp or from the
    /// volcano. That is why the line reads c.location.name instead of naming a region: for a
    /// company at the swamp it prints the swamp's name, for one at the volcano the volcano's. OneOf
    /// supplies one of three variants as a plain string, so it sits in the list without a spread
    /// and adds exactly one line. The choice is made when the story is built.
    /// </summary>
    [Creates(NewsType.VolunteersFinishSwampiParkCleanup)]
    private static Story CreateVolunteersFinishSwampiParkCleanup() =>
        new(NewsCategory.Volunteer, Bullish, MarketImpact.Positve, FlairType.MyTake)
        {
            Headline = "Festival Grounds Restored!",
            Contents =
                "The Swampi Park festival grounds have been fully restored. Our thanks go to the volunteers, who in the space of a few weeks have shovelled, swept and finally rowed the length of the park without once being offered a sandwich.",
            ForumTitle = "Volunteers just finished cleaning the festival grounds. Who's up for a shindig?",
            ForumContents =
                "The park has never been this clean and I think we should fix that. How about a shindig to welcome back the returning residents? If enough of you are in, I'll ask the municipality. I know which window the mayor eats lunch at.",
            Bulls =
            [
                "This is a really cool idea.",
                "Lets get jiggy with it!",
                .. About(
                    CompanyAt(_Swamp, _Volcano),
                    c =>
                        $"This would be great for stimulating the economy in the {c.location.name} region, which was one of the hardest hit. Maybe {c.tickerSymbol} could help sponsor the event?"
                ),
                "Any ideas for headliners? Anyone but Rodizo Jones and the Sleezettes please. They ruined my daughter's birthday bash.",
            ],
            Neutrals =
            [
                "Is a shindig bigger or smaller than a hootenanny? I need to know how much dip to bring.",
                "I have been digging up to my shins for a month. Could we call it something else?",
                OneOf("Will it be BYOMDMA?", "Will it be BYOLSD?", "Will it be BYODMT?"),
            ],
            Bears =
            [
                "As long as its safe...",
                "We JUST got the monster back and you want to put a subwoofer next to him.",
            ],
            Next = [NewsType.RediviraveNowSafeAfterEruption],
            AtRelease = () =>
            {
                // Clears the volunteers only. The flood status is still Park at this point and is
                // reset by the next story, once the region is declared safe.
                _SM.volunteersAtPark = false;
                // Follows the flag, in the same order as the lake and Forest cleanups, so that
                // listeners find the park already without volunteers.
                EventManager.VolunteersAtParkFinish();
            },
        };

    /// <summary>
    /// The turning point of the recovery: its release ends the eruption and the flood together. The
    /// residents' return comes next and relies on this all-clear, so swapping the two would send
    /// people home to an active volcano. The text is fixed, with no company lookups, and reads the
    /// same on each build.
    /// </summary>
    [Creates(NewsType.RediviraveNowSafeAfterEruption)]
    private static Story CreateRediviraveNowSafeAfterEruption() =>
        new(NewsCategory.Volcano, Bullish, MarketImpact.Positve, FlairType.Question)
        {
            Headline = "Redivirave Once Again Safe For Residents!",
            Contents =
                "All volcanic activity has ended and evacuated residents can return home. The all-clear was given after an observatory intern was lowered into the crater with a marshmallow and both came back up uncooked.",
            ForumTitle = "Redivirave now safe for returning residents. What does this mean for the sector?",
            ForumContents =
                "How could companies benefit from everyone coming back? I've been told that having staff and customers is good for business, but I'd like to hear both sides before I commit.",
            Bulls =
            [
                "It means up.",
                "Thousands of residents who have just spent weeks with their in-laws. Demand will be historic.",
                "Next quarter gets compared with a quarter in which everything was on fire. Easiest beat ever.",
                "Everyone I know needs a new roof, a new car and something to take the edge off. Do the maths.",
            ],
            Neutrals =
            [
                "Mostly it means I have to stop parking wherever I like.",
                "Is the intern okay? Is the marshmallow spoken for?",
            ],
            Bears =
            [
                "Oof. Rough day for shorts.",
                "These are the same scientists who said 'unlikely any time soon'.",
                "It means companies have run out of excuses, and you're about to see the real numbers.",
            ],
            Next = [NewsType.ResidentsReturnToRedivirave],
            AtRelease = () =>
            {
                // The volcano's state is wound down first, through a helper, so that the dormant
                // event below is not raised while the eruption still counts as running.
                EndVolcanicActivity();
                // Undoes the FloodStatus.Park set when the Swamp Monster flooded the park. It
                // stands ahead of both events, so a listener to the dormant volcano also sees the
                // flood gone.
                _SM.floodStatus = FloodStatus.None;
                // Raised before the cleared flood, though both states are already final by now. A
                // listener that reads the two fields gets the same answer from either event.
                EventManager.VolcanoDormant();
                EventManager.FloodCleared();
            },
        };

    /// <summary>
    /// Answers the evacuation: that story sent EmployeesEvacuateAfterVolcano as a response and this
    /// one sends EmployeesReturnAfterEvacuation. It is filed under Metropolis, the place the
    /// residents are leaving, just like the story in which they arrived there. Its release changes
    /// no field here, since the all-clear before it has already reset volcano and flood.
    /// </summary>
    [Creates(NewsType.ResidentsReturnToRedivirave)]
    private static Story CreateResidentsReturnToRedivirave() =>
        new(NewsCategory.Metropolis, Bullish, MarketImpact.Positve, FlairType.Fluff)
        {
            Headline = "Redivirave Residents Return Home!",
            Contents =
                "The long ordeal is coming to an end as residents stream back from the Metropolis. Friends and family will meet again and the recovery can start in earnest. Those who stayed behind are asked to be patient with anyone who now walks very fast and has opinions about coffee.",
            ForumTitle = "Just returned home from the Metropolis :)",
            ForumContents =
                "We came round the corner with our eyes shut and there it was, completely intact! Even the dishes in the sink made it. Thank you so much to all the volunteers, especially whoever watered the children's grandfather.",
            Bulls = ["The market seems to like this!", "Welcome back! Please buy things."],
            Neutrals =
            [
                "Turns out I did leave the stove on. In the circumstances nobody noticed.",
                "Glad you're home! Unrelated, I'll be returning your lawn mower, sofa and piano this evening.",
            ],
            Bears =
            [
                "Everyone's coming home broke from city rent. Who is supposed to be doing all this spending?",
                "I was short the house next door. Congratulations, I guess.",
                "Moving straight back under the same volcano. We really do have no brains, it's just biology.",
            ],
            Next = [NewsType.VolunteersFinishCleaningForestAfterEruption],
            AtRelease = () => Respond(NewsType.EmployeesReturnAfterEvacuation),
        };

    /// <summary>
    /// The last of the three cleanups, after lake and park. It follows the same pattern of clearing
    /// a volunteer flag and raising the matching event, and adds a boost as the lake cleanup does.
    /// The company line uses c.name where many others use the ticker symbol, because the sentence
    /// speaks of the business and not of a trade.
    /// </summary>
    [Creates(NewsType.VolunteersFinishCleaningForestAfterEruption)]
    private static Story CreateVolunteersFinishCleaningForestAfterEruption() =>
        new(NewsCategory.Volunteer, Bullish, MarketImpact.Neutral, FlairType.MyTake)
        {
            Headline = "Redivirave Forest Has Been Restored!",
            Contents =
                "Thanks to the volunteers, Redivirave Forest looks healthier than ever, with every leaf wiped on both sides. Nice weather this weekend should help the regrowth of wild psychedelics, and the rangers are bracing for a sudden public interest in hiking.",
            ForumTitle = "Wild psychedelics are thriving in the Forest again!",
            ForumContents =
                "Went foraging this morning and the plants are thriving everywhere you look. I only tried a little, to be sure. The ferns send their love and would like you all to know that time is a circle.",
            Bulls =
            [
                .. About(CompanyAt(_Forest), c => $"This should be positive for Forest based companies like {c.name}"),
                "Turns out we dumped a mountain of fertilizer on it. Best accident in the history of agriculture.",
                "Now THAT is organic growth.",
            ],
            Neutrals =
            [
                "A big thanks to all the volunteers!",
                "Drink some water, OP, and tell us which tree you're in.",
            ],
            Bears =
            [
                "The product is lying on the ground for free again and you're all cheering.",
                "I don't take stock tips from ferns. Not after last time.",
            ],
            Next = [NewsType.VolcanicRecovery],
            AtRelease = () =>
            {
                // The Forest has its own flag, separate from those for the swamp and the park, so
                // ending the work here leaves the other two untouched.
                _SM.volunteersAtForest = false;
                // Partly makes up for the bearish Forest boost given during the eruption, which
                // had Medium impact where this one has Small.
                BoostCompaniesAtLocation(_Forest, Bullish, BoostImpact.Small, 3);
                EventManager.VolunteersAtForestFinish();
            },
        };

    /// <summary>
    /// Ends the recovery proper and passes on to the thanks for the volunteers. AnyCompany() takes
    /// no location, because by now the whole county has recovered, and its ticker symbol is read at
    /// once, so it must yield a company when the story is built. The two construction responses are
    /// sent from here, after the volcano has been made dormant three stories earlier, so new
    /// building at the volcano is not reported during an eruption.
    /// </summary>
    [Creates(NewsType.VolcanicRecovery)]
    private static Story CreateVolcanicRecoveryNews() =>
        new(NewsCategory.Volcano, Bullish, MarketImpact.Positve, FlairType.Report)
        {
            Headline = "Redivirave Fully Recovers From Volcanic Eruption.",
            Contents =
                "Thanks to its volunteers, Redivirave is whole again after the Mount Dareribopolis eruption. The ash cloud is gone, the economy is restored, and surveyors report that the county is about four acres larger than before.",
            Bulls =
            [
                $"Feeling pretty cool about my {AnyCompany().tickerSymbol} position right now. 8-)",
                "Bury us and we come back up overnight. It's sort of our whole thing.",
                "The recovery was V-shaped. V for volcano, upside down.",
            ],
            Neutrals =
            [
                "'Fully'? I sneezed this morning and it was still grey.",
                "Who gets the four acres? I was standing there first, briefly and very fast.",
            ],
            Bears =
            [
                "Rough day for shorts.",
                "No bad news left to recover from. That's how you know it's the top.",
                "Going into hibernation. Wake me when it rumbles.",
            ],
            Next = [NewsType.RediviraveThanksVolunteersAndWelcomesResidents],
            AtRelease = () => Respond(NewsType.VolcanoFacilityConstruction, NewsType.VolcanoFacilityCompleted),
        };
}
