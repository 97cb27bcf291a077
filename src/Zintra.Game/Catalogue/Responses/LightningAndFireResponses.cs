/*
 * Builds the statements for a facility hit by lightning, a property burned by the forest fire and
 * a weekend of tree planting. The lightning and planting reports only read state or pick a
 * company. The fire report also writes: it stores its company in _SM as the minor or the major
 * case, and the later damage assessments and the resumption report take their company from there.
 * Its order relative to those reports therefore matters, and creating it has a lasting effect.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.LocationManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// Companies struck by lightning or caught in the forest fire, and the one that replants afterwards.
public partial class CompanyNews
{
    [Creates(NewsType.CompanyRespondsToFacilityLightning)]
    private static Statement? CreateCompanyRespondsToFacilityLightningNews()
    {
        // The struck company must already be recorded in _SM. This method only reads it, so
        // creating the statement twice speaks for the same company unless the field changes.
        if (_SM.lastFacilityStruckByLightning_Company is not { } company)
            return null;
        return new(company, NewsCategory.Lightning, Neutral)
        {
            Headline = $"{company.name} Facility Struck By Lightning",
            Contents =
                $"{company.name} would like to ease investor's concerns over the recent lightning strike at our facility. The strike caused some manageable technical issues which are currently being resolved. None of our employees or staff members were harmed, and this event is not considered material. We would much rather the lightning strike our facility than Redivirave Forest, as a forest fire could cause significantly worse damage.",
            Bulls = ["Minor technical issues, no big deal."],
            Neutrals = ["This is what the media was making such a fuss about?"],
            Bears = ["Seems like a non-event."],
            Bots = (BoostImpact.Medium, 2),
        };
    }

    [Creates(NewsType.FireDamage)]
    private static Statement? CreateFireDamageNews()
    {
        // Candidates come from the forest and the swamp, the places that the non-material fire
        // report leaves out. The company already stored as the minor case is passed along as well;
        // on the first report that entry is null.
        var burned = RediviraveManager.GetCompanyLocatedBy([_Forest, _Swamp], [_SM.lastWithMinorFireDamage_Company]);
        if (Kept(burned) is not { } company)
            return null;

        // Recorded at once: after a restart the next report can be written on the morning that this one comes out.
        if (_SM.lastWithMinorFireDamage_Company == null)
            _SM.lastWithMinorFireDamage_Company = company;
        else
            _SM.lastWithMajorFireDamage_Company = company;
        // By now the company is stored, even though the statement is only being built, whereas the
        // tornado reports leave their recording to AtRelease. For example, the first call fills
        // the minor field and the second, finding it filled, fills the major one. A third call
        // would overwrite the major field, as nothing here clears either of them.
        return new(company, NewsCategory.ForestFire, Bearish)
        {
            Headline = $"{company.name} Property Damaged By Forest Fires",
            Contents =
                $"{company.name} would like to inform investors that our Redivirave Forest operations have been materially impacted by the recent forest fires. Our team has chosen to evacuate the facility to ensure nobody is harmed. Once the fires have been extinguished we will be able to assess the damage and create a reopening plan. We hope that our investors will stand by us during these troubling times.",
            Bulls = ["I've been telling everyone this company is on fire, and I stand by it."],
            Neutrals =
            [
                "Happy to stand by them, as long as it's not too close.",
                "Glad the staff got out. I hear one of them went back in to clock out.",
            ],
            Bears =
            [
                "There goes the inventory. On the bright side, the firefighters look extremely relaxed.",
                "I'm evacuating too, in an orderly line, through the sell button.",
            ],
            Bots = (BoostImpact.Medium, 7),
        };
    }

    [Creates(NewsType.PlantTrees)]
    private static Statement CreatePlantTreesNews()
    {
        // Any company will do, so there is no null case and the return type is not nullable. The
        // statement is an Editorial and sets MarketDays itself, which the two reports above do
        // not.
        var company = AnyCompany();
        var ticker = company.tickerSymbol;
        return new(company, NewsCategory.Forest, Bullish, ForumPost.FlairType.Editorial)
        {
            MarketDays = 4,
            Headline = $"{company.name} To Improve Redivirave Forest Biodiversity.",
            Contents =
                $"Employees of {company.name} will head to Redivirave Forest this weekend to plant a variety of new and existing species. The goal is to have a great team building exercise while also improving Redivirave Forest's biodiversity!",
            Bulls =
            [
                $"Hopefully {ticker} will get some media attention from this.",
                $"Nice to see {ticker} being the example!",
            ],
            Neutrals =
            [
                "Sorry, <i>new</i> species? Where are they getting those?",
                "Careful out there. At our last planting day, Dennis from payroll stood still too long and took.",
            ],
            Bears = [$"Looks like {ticker} employees just got voluntold! :-)"],
            Bots = (BoostImpact.Small, 2),
        };
    }
}
