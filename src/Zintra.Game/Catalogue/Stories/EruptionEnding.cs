/*
 * Closes an eruption and passes the news on to the festival loop. A small eruption ends in two
 * steps, the all-clear and then the thanks to volunteers, while
 * RediviraveThanksVolunteersAndWelcomesResidents does the closing in one release. Both endings
 * lead to the psychedelics story and then the shindig, which sets ReturnTo in place of Next.
 * EndVolcanicActivity resets the physical state in _SM, and CloseEruptionStory resets the counters
 * and the planning state in _NCM. An ending must reach both helpers, and CloseEruptionStory just
 * once, since it adds to the eruption count.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.LocationManager;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// How an eruption of either size is closed. The shindig hands over to the festival loop.
public sealed partial class IndustryNews
{
    /// <summary>
    /// First half of the small ending. It doesn't call CloseEruptionStory, so between this release
    /// and the next one _SM shows no active eruption while _NCM still holds its size and the
    /// eruption isn't counted yet.
    /// </summary>
    [Creates(NewsType.VolcanicRegionNowSafe)]
    private static Story CreateVolcanicRegionNowSafe() =>
        new(NewsCategory.Volcano, Bullish, MarketImpact.Positve, FlairType.Report)
        {
            Headline = "Volcanic Region Now Safe After Recovery.",
            Contents =
                "Residents and workers of the Volcanic District may return to life as usual, as the volcano has become inactive. The sign at the trailhead has been reset to read 'Days Without An Eruption: 1'.",
            Bulls =
            [
                "It's got it out of its system. Statistically this is now the safest mountain in the world.",
                .. About(CompanyAt(_Volcano), c => $"Going long on {c.tickerSymbol}. Wish me luck!"),
            ],
            Neutrals =
            [
                "Is anyone concerned that this could happen again?",
                "Came home to find that my upstairs is now my downstairs. Easier on the knees, at least.",
            ],
            Bears =
            [
                "It's not inactive, it's reloading.",
                .. About(CompanyAt(_Volcano), c => $"Anyone still shorting {c.tickerSymbol}?"),
            ],
            Next = [NewsType.RegionThanksSmallEruptionVolunteers],
            AtRelease = () =>
            {
                EndVolcanicActivity();
                BoostCompaniesAtLocation(_Volcano, Bullish, BoostImpact.Medium, 3);
                EventManager.VolcanoDormant();
                Respond(
                    NewsType.VolcanoFacilityConstruction,
                    NewsType.VolcanoFacilityCompleted,
                    NewsType.EmployeesReturnAfterEvacuation
                );
            },
        };

    /// <summary>
    /// Second half of the small ending, which counts on VolcanicRegionNowSafe having ended the
    /// volcanic activity. Released on its own it would close the story with _SM.activeEruption
    /// still true.
    /// </summary>
    [Creates(NewsType.RegionThanksSmallEruptionVolunteers)]
    private static Story CreateRegionThanksSmallEruptionVolunteers() =>
        new(NewsCategory.Volunteer, Neutral, MarketImpact.Neutral, FlairType.Editorial)
        {
            Headline = "Redivirave Municipality Thanks Volunteers",
            Contents =
                "The municipality of Redivirave thanks all of the volunteers who took part in the recovery after the eruption. Each may collect a commemorative piece of pumice from anywhere. The light at the end of the tunnel is in sight, and geologists have confirmed that this time it is not lava.",
            Bulls =
            [
                "Is it safe to buy again?",
                "A workforce this good, and it works for pumice. How are you not long?",
            ],
            Neutrals =
            [
                "You're welcome! I mostly held a clipboard, but I held it throughout.",
                "Lovely gesture. Do we get our shovels back?",
            ],
            Bears =
            [
                "Just closed out my short positions...That was a <i>great</i> play. Is it possible that we'll see more eruptions in the future?",
                "First comes the thank-you, then comes the special volcano tax.",
            ],
            Next = [NewsType.PsychedelicVolcanicRelief],
            AtRelease = () =>
            {
                CloseEruptionStory();
                // CloseEruptionStory leaves the volunteer flags alone, so they are lowered here.
                // The small route can skip the lake; writing false to a flag that is already false
                // changes nothing, but the three finish calls below are made whichever sites had
                // volunteers.
                _SM.volunteersAtSwamp = _SM.volunteersAtPark = _SM.volunteersAtForest = false;
                EventManager.VolunteersAtSwampFinish();
                EventManager.VolunteersAtParkFinish();
                EventManager.VolunteersAtForestFinish();
            },
        };

    [Creates(NewsType.RediviraveThanksVolunteersAndWelcomesResidents)]
    private static Story CreateRediviraveThanksVolunteersAndWelcomesResidents() =>
        new(NewsCategory.Volcano, Neutral, MarketImpact.Neutral, FlairType.News)
        {
            Headline = "Redivirave Thanks Volunteers and Welcomes Residents!",
            Contents =
                "The municipality of Redivirave has issued the following statement: 'We thank everyone who took part in the cleanup from the bottom of our stems, and we warmly welcome back our returning residents. You were sorely missed. Library fines continued to accrue in your absence.'",
            Bulls = ["Proud to live here, prouder to have bought at the bottom."],
            Neutrals = ["Any word on the shindig?", "My library book is inside a rock. Who do I speak to?"],
            Bears = ["Touching words from a mayor who passed me on the evacuation route doing ninety."],
            Next = [NewsType.PsychedelicVolcanicRelief],
            AtRelease = () =>
            {
                // Both helpers run in one release, so there is no stretch in which the eruption is
                // over but uncounted. They write different fields, so swapping them gives the same
                // result.
                EndVolcanicActivity();
                CloseEruptionStory();
            },
        };

    [Creates(NewsType.PsychedelicVolcanicRelief)]
    private static Story CreatePsychedelicVolcanicReliefNews()
    {
        // Two separate draws, each kept in a local because it is used both to find a company and
        // to name the compound. Drawing again inside the text could pair a company with a compound
        // it wasn't chosen for. Nothing in this method compares the two, so the lines must still
        // read well if they match.
        var (favorite, untried) = (KnownCompound(), KnownCompound());
        return new(NewsCategory.Psychedelics, Bullish, MarketImpact.Positve, FlairType.Editorial)
        {
            Headline = "Psychedelics Help Redivirave Residents After Volcanic Eruption",
            Contents =
                "In a glimmer of hope for the county, some residents report that psychedelics have helped them overcome ailments related to the eruption. 'I have forgiven the mountain,' said one, 'and it has agreed to work on its temper.'",
            Bulls =
            [
                $"{favorite.name} has always done the trick for me!",
                .. About(
                    CompanyWith(favorite),
                    c =>
                        $"{c.name} is my go-to source for {favorite.name} in Redivirave. Just picked up some stock as well."
                ),
                "Like I said weeks ago...There will be a <b>strong</b> demand for psychedelics following the eruption recovery.",
            ],
            Neutrals =
            [
                "Nice to see the sector making a come back!",
                .. About(
                    CompanyWith(untried),
                    c =>
                        $"My mental health has taken a toll lately. Luckily {c.name} hooked me up with some discount {untried.name}!"
                ),
                $"I've always wanted to try {untried.name}... Maybe now is the time!",
                "Remember set and setting!",
            ],
            Bears =
            [
                "Sometimes I feel that the psychedelics sector has too much influence over the mainstream media.",
                "I've had enough of watching the walls melt for one year, thanks.",
                "'Some residents' is two guys, and I know both of them.",
            ],
            Next = [NewsType.WelcomeHomeShindig],
        };
    }

    [Creates(NewsType.WelcomeHomeShindig)]
    private static Story CreateWelcomeHomeShindigNews()
    {
        // Tries for a company other than the last host and falls back to AnyCompany when
        // CompanyOtherThan returns null, so that case doesn't break the text below, which reads
        // the sponsor's name, ticker and compound. The fallback may pick the last host again.
        var sponsor = CompanyOtherThan(_SM.lastToHostEvent_Company) ?? AnyCompany();
        // Stored while the story is planned and not in an AtRelease action, so the field names the
        // sponsor before the announcement is released. It holds the same company as the text;
        // choosing again later could give a different one.
        _SM.welcomeHomeEventSponsor_Company = sponsor;
        return new(NewsCategory.Festival, Bullish, MarketImpact.Positve, FlairType.Editorial)
        {
            Headline = "Welcome Home Residents! Join Us For a Shindig at Swampi Park!",
            Contents =
                $"We hope you'll join for a shindig at Swampi Park this {WeekdayFromRelease(2)} evening to celebrate the return home of evacuated county residents. These have been hard months for us all, so come and shake the last of the ash out of your gills with live music, guided meditation and a range of psychedelic stimuli. By popular demand there will be no fireworks.{Paragraph}The event is brought to you in part by local psychedelics company, {sponsor.name}. Make sure to stop by their booth for munchies, merch, and much more!",
            Bulls =
            [
                $"Looks like {sponsor.name} is sponsoring the event. Should be a good one!",
                "Can't wait to be back :D",
                $"Looks like {sponsor.tickerSymbol} will be handing out free {sponsor.compoundSelection.name}! Sign me up!",
            ],
            Neutrals =
            [
                "Live music AND meditation? I hope they've thought about the order.",
                "What's the dress code? Everything I own is charcoal now.",
                "If anyone brings lava cake as a joke I am going home.",
            ],
            Bears =
            [
                "Please don't let this be another Rodizo Jones & the Sleezettes headliner event.",
                "One dropped cup and we're straight into the next natural disaster.",
                "Nice to see shareholder money going to glow sticks.",
            ],
            ReturnTo = LoopType.FestivalLoop,
        };
    }

    /// <summary>
    /// Called by both endings. The lava flag isn't among those it lowers, as LavaFlowSubsides does
    /// that at its own release.
    /// </summary>
    private static void EndVolcanicActivity()
    {
        _SM.activeEruption = false;
        _SM.activeEruptionType = EruptionType.None;

        // A small eruption has no news for these two, and the next one would begin with the lake already toxic.
        _SM.activeAshCloud = _SM.swampPollutedByToxins = false;
    }

    /// <summary>
    /// Runs at release, so Next lists already built keep their contents. For stories planned
    /// afterwards ByEruptionSize returns an empty list, which doesn't hurt the psychedelics story
    /// or the shindig, as neither asks for the size.
    /// </summary>
    private static void CloseEruptionStory()
    {
        _SM.numberOfAdverseWeatherEventsSinceEruption = 0;
        // Counted at the close and not at the blast. With two eruptions finished and a third under
        // way the count is still 2, and it becomes 3 here.
        _SM.numberOfEruptions++;
        _NCM.eruptionInCycle = false;
        _NCM.eruptionTypeInCycle = EruptionType.None;
        _NCM.numberOfAdverseWeatherEventsInCycleSinceEruption = 0;
        // Starts over at the close of the story, while _SM.daysSinceEruption starts over at the
        // eruption's release, so the two measure from different moments.
        _NCM.newsCyclesSinceLastEruption = 0;
    }
}
