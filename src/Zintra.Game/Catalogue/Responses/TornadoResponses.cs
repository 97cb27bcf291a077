/*
 * Builds the statements for facilities moved by a tornado or a fire tornado, and for companies
 * that were spared. A moving report takes its company from _NCM, fixes the old and new locations,
 * and writes its text from both at once. The move itself waits in AtRelease, which records the
 * company in _SM and then calls Relocate to change and save its location. The sparing reports read
 * both the planned and the recorded companies, so that they don't speak for one that was moved.
 * The remark helpers choose lines by the location being left or reached.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.Location;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// A tornado drops one company somewhere else, and another reports that it was spared.
public partial class CompanyNews
{
    [Creates(NewsType.TornadoRelocatesFacility)]
    private static Statement? CreateTornadoMovesFacilityLocationNews()
    {
        if (_NCM.nextRelocatedByTornado_Company is not { } company)
            return null;
        // Taken before anything moves, because AtRelease later overwrites company.location and the
        // text has to name the place that was left.
        var from = Kept(company.location);
        // A destination already set in _NCM wins; otherwise one other than the present location is
        // picked. It is held in a local so that the headline, the remarks and the later move agree
        // on the same place.
        var to = _NCM.nextTornadoDestination ?? LocationOtherThan(from);
        return new(company, NewsCategory.Tornado, Neutral)
        {
            Headline = $"{company.name} Facility Blown To {to.name}!",
            Contents =
                $"{company.name} would like to inform investors that the recent Tornado has uplifted our operations to the Redivirave {to.name}. While we enjoyed our previous location at the {from.name}, we must press forward with our new location. We hope this news will not inconvenience our existing shareholders.",
            Bulls = CheersForLeaving(from),
            Neutrals =
            [
                "Well I'm glad there was no damage to their facility.",
                "Tornados are known to do this... Investors should be aware that a company's location is never permanent.",
                .. RemarksOnLeaving(
                    from,
                    company,
                    "How is this even possible? Wasn't the tornado based in Redivirave?"
                ),
                .. RemarksOnArriving(to, company),
            ],
            Bears =
            [
                $"I only bought {company.tickerSymbol} because of their {from.name} location. Not sure how I feel about this...",
                NoInterestIn(to),
            ],
            AtRelease = () =>
            {
                // The body of this lambda does not run while the statement is being built. Until
                // it does, the company keeps its old location and _SM does not yet name it as
                // moved, which is why the sparing report also checks _NCM.
                _SM.lastRelocatedByTornado_Company = company;
                Relocate(company, to);
            },
            Bots = (BoostImpact.Small, 2),
        };
    }

    [Creates(NewsType.FireTornadoRelocatesAndSetsFireToFacility)]
    private static Statement? CreateFireTornadoMovesAndSetsFireToFacility()
    {
        if (_NCM.nextRelocatedByFireTornado_Company is not { } company)
            return null;
        // Compares with the company chosen for the ordinary tornado. If both storms pick the same
        // one, the contents say it was once again relocated and leave out the old location, and an
        // extra remark asks about the odds. The answer is settled when the statement is built, not
        // when it is released.
        var again = company == _NCM.nextRelocatedByTornado_Company;
        var from = Kept(company.location);
        // Unlike the ordinary tornado, this one consults no preset destination.
        var to = LocationOtherThan(from);
        return new(company, NewsCategory.Tornado, Bearish)
        {
            Headline = $"{company.name} Facility Caught In Fire Tornado!",
            Contents = again
                ? $"{company.name} would like to inform shareholders that our facility has once again been relocated, this time to the Redivirave {to.name} after being uplifted by the Fire Tornado. The facility has undergone signficant fire damage and we will be pausing operations temporarily for repairs. We thank our shareholders for their patience and understanding during this unpredictable chain of events"
                : $"{company.name} would like to inform shareholders that our Redivirave {from.name} facility has been relocated to the {to.name} after being uplifted by the Fire Tornado.We would like to make the best of this situation however the facility has had undergone significant fire damage. We will have to temporarily pause operations while we correct the damage.",
            Bulls = CheersForLeaving(from),
            Neutrals =
            [
                .. When(again, "Again?! What are the odds?"),
                "Fire tornados are known to do this... Investors should be aware that a company's location is never permanent.",
                .. RemarksOnLeaving(
                    from,
                    company,
                    "How is this even possible? Wasn't the fire tornado based in Redivirave?"
                ),
                .. RemarksOnArriving(to, company),
            ],
            Bears = [NoInterestIn(to), "Too bad to hear about the damage. Hopefully they recover soon!"],
            AtRelease = () =>
            {
                // Kept apart from the ordinary tornado's field, since the fire tornado's sparing
                // report names both victims and needs to tell them apart.
                _SM.lastRelocatedByFireTornado_Company = company;
                Relocate(company, to);
            },
            Bots = (BoostImpact.Medium, 5),
        };
    }

    [Creates(NewsType.TornadoNonMaterial)]
    private static Statement? CreateTornadoNonMaterialNews()
    {
        // After a restart the tornado can pass on the very morning of the move, before that is recorded.
        if (
            CompanyOtherThan(_SM.lastRelocatedByTornado_Company, _NCM.nextRelocatedByTornado_Company) is not { } company
        )
            return null;
        // The Bulls line praises the company's present location, so it would ring false for one
        // that had just been moved.
        return new(company, NewsCategory.Tornado, Bullish)
        {
            Headline = $"Tornado Avoids {company.name} Facility",
            Contents =
                $"{company.name} is pleased to report that the Tornado caused no material impact to our operations, nor to our staff.",
            Bulls = [$"Glad to hear! {company.name}'s {company.location.name} is one of their best attributes."],
            Neutrals = ["Good news, but most companies weren't impacted."],
            Bears = ["Even a tornado won't pick up this stock.", "It missed me too. Where do I send my press release?"],
            Bots = (BoostImpact.Small, 2),
        };
    }

    [Creates(NewsType.FireTornadoNonMaterial)]
    private static Statement? CreateFireTornadoNonMaterialNews()
    {
        // These are the recorded victims, read once for both the exclusion and the remark below.
        // Either can still be null, hence the ?. in that remark, which then prints nothing for the
        // missing name.
        var (burned, blown) = (_SM.lastRelocatedByFireTornado_Company, _SM.lastRelocatedByTornado_Company);
        // The planned fire tornado victim is excluded along with the recorded ones, because it
        // reaches _SM only when AtRelease runs. Without it, a company about to be moved could
        // announce that it was avoided.
        if (CompanyOtherThan(blown, burned, _NCM.nextRelocatedByFireTornado_Company) is not { } company)
            return null;
        return new(company, NewsCategory.Tornado, Bullish)
        {
            Headline = $"Fire Tornado Avoids {company.name} Facility",
            Contents =
                $"{company.name} is pleased to report that the Fire Tornado caused no material impact to our operations, nor to our staff.",
            Bulls = [$"Great news for {company.tickerSymbol}!"],
            Neutrals =
            [
                $"Most companies were not impacted... I believe it was only {burned?.name}and {blown?.name} who were affected?",
                "Not on fire and still where we left it. That's all I ask of a company these days.",
            ],
            Bears = ["Their biggest achievement this quarter was standing slightly to the left."],
            Bots = (BoostImpact.Small, 2),
        };
    }

    /// <summary>
    /// Shared by both tornado reports, and called only from their AtRelease, so that no facility
    /// moves before its news is out.
    /// </summary>
    private static void Relocate(Company company, Location destination)
    {
        company.location = destination;
        // Saving has to follow the assignment; the other way round, the new location would not be
        // in place when the industry is saved.
        _CM.SaveIndustryInJSON();
    }

    /// <summary>
    /// Returns a new list on each call, which becomes the whole of Bulls, so two statements do not
    /// share one.
    /// </summary>
    private static List<string> CheersForLeaving(Location location) =>
        [$"Nice! I never liked the {location.name} location anyways.", "Are there any advantages to this move?"];

    private static string NoInterestIn(Location location) =>
        $"I guess I'm selling my position. I have no interest in {location.name}-based companies.";

    /// <summary>
    /// Gives the lines for the place being left, to be spread into Neutrals. The disbelief text is
    /// used only for the alien planet, where the callers differ in whether they speak of a tornado
    /// or a fire tornado. A location without an arm adds nothing rather than throwing.
    /// </summary>
    private static string[] RemarksOnLeaving(Location location, Company company, string disbelief) =>
        location.locationID switch
        {
            LocationID.Forest => ["At least there is less risk of forest fire damage! Seems like a positive move."],
            LocationID.Volcano =>
            [
                "This should be a positive move...Less eruption risk.",
                $"Seems like a loss.. volcano tourism gave {company.tickerSymbol} a big strategic advantage.",
            ],
            LocationID.Desert =>
            [
                $"Ah, too bad. There's something mysterious about the desert. This is why I bought {company.tickerSymbol} in the first place.",
                "I'm sure employees will be glad to get out of the heat.",
            ],
            LocationID.Swamp => ["Great news! The swamp monster was always being a nuissance."],
            LocationID.Metropolis => ["I'm just glad they won't have to deal with the ongoing smog anymore..."],
            LocationID.AlienPlanet =>
            [
                "That's too bad. They're losing out on a large alien market with this move.",
                disbelief,
            ],
            _ => [],
        };

    /// <summary>
    /// The counterpart for the destination, so callers must pass the new location and not
    /// company.location, which still holds the old one while the text is written. For an ordinary
    /// tornado from the alien planet to the swamp, Neutrals gets two fixed lines, two on leaving
    /// and one on arriving, five in all.
    /// </summary>
    private static string[] RemarksOnArriving(Location location, Company company) =>
        location.locationID switch
        {
            LocationID.Forest =>
            [
                "Great move! The forest is a hub for psychedelics!",
                $"Investors should take notice of this move. {company.tickerSymbol} now faces a greater risk from forest fires.",
            ],
            LocationID.Volcano =>
            [
                "Nice! This is a prime location. The volcano district is known for tourism.",
                $"Investors should take notice of this move... {company.tickerSymbol} now faces significant eruption risk.",
            ],
            LocationID.Desert =>
            [
                "Not sure how I feel about this from an operations standpoint...although I love the desert.",
                "I hope employees don't mind the heat!",
            ],
            LocationID.Swamp =>
            [
                "The Swamp is a great location! Far from most risks... The area occasionally floods, but for the most part it is a safehaven.",
            ],
            LocationID.Metropolis => ["Not a bad move, despite the smog."],
            LocationID.AlienPlanet =>
            [
                "Interesting development... Will being based on another planet affect operations?",
                "Wow. I didn't know tornados could throw that far.",
            ],
            _ => [],
        };
}
