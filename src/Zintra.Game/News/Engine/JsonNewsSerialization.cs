/*
 * Turns the state of the story loop into a file and back. ConvertNewsCycleManager takes the
 * current chapter and its memory, reduces companies, places and enum members to numbers and saves
 * them; GetNewsDataFromJson reads them and has IsValid judge them. RestoreMemory puts just the
 * memory back into the cycle, while Chapter.FromSave reads the type, the loops and the tellings.
 * Both directions name the fields by hand, so a new memory field needs a line in the data class
 * and in both methods, and one in IsValid if its number names something.
 */
using static Zintra.Game.SavedNumbers;

namespace Zintra.Game;

/// <summary>The story loop as it stands at the current primary news; nothing planned beyond it is saved.</summary>
public sealed class JsonNewsCycleData
{
    public string fileName = JsonNewsSerialization.FileName;
    public float currentPrimaryNewsType;
    public float lastScheduledForAbduction_Company;
    public bool abducteeScheduledToReturn;
    public float nextPotentialMoonStock_Company;
    public float nextToHostEvent_Company;
    public float nextRelocatedByTornado_Company;
    public float nextRelocatedByFireTornado_Company;
    public bool eruptionInCycle;
    public float eruptionTypeInCycle;
    public int newsCyclesSinceLastEruption;
    public int newsCyclesSinceLastMoonStock;
    public int newsCyclesSinceLastCountySmog;
    public bool smogInMetropolis;
    public bool swampMonsterSickFromSmog;
    public int daysSinceCurrentNewsRelease;
    public float currentLoopType;
    /// <summary>
    /// The oldest first. Chapter.FromSave keeps the last three, so a longer list loses entries at
    /// its start.
    /// </summary>
    public List<float> previousThreeLoopTypes = [];
    public List<float> earlierNewsTypesInCycle = [];
    /// <summary>
    /// An empty list makes Chapter.FromSave treat the current item as not yet told, as WasTold
    /// comes from this count.
    /// </summary>
    public List<JsonTellingData> tellings = [];
    /// <summary>
    /// A missing destination is written as 0.
    /// </summary>
    public float nextTornadoDestination;

    /// <summary>The game writes no number here that names nothing, so one that does is damage.</summary>
    public bool IsValid =>
        new[]
        {
            lastScheduledForAbduction_Company,
            nextPotentialMoonStock_Company,
            nextToHostEvent_Company,
            nextRelocatedByTornado_Company,
            nextRelocatedByFireTornado_Company,
        }.All(IsKnown<Company.CompanyID>)
        && IsKnown<News.NewsType>(currentPrimaryNewsType)
        && earlierNewsTypesInCycle.All(IsKnown<News.NewsType>)
        && IsKnown<News.LoopType>(currentLoopType)
        && previousThreeLoopTypes.All(IsKnown<News.LoopType>)
        && IsKnown<RediviraveManager.EruptionType>(eruptionTypeInCycle)
        && IsKnown<Location.LocationID>(nextTornadoDestination)
        && tellings.All(telling =>
            IsKnown<News.NewsType>(telling.newsType)
            && telling.companies.All(id => IsKnown<Company.CompanyID>(id))
            && telling.compounds.All(id => IsKnown<Compound.CompoundID>(id))
        );
}

/// <summary>What one creator drew, and how many of its item's timed actions have run.</summary>
public sealed class JsonTellingData
{
    /// <summary>
    /// Chapter.Begin finds a creator's earlier record by this number and hands it out once. Two
    /// records of the same type therefore serve two calls, in the order of the list.
    /// </summary>
    public float newsType;
    public List<int> companies = [];
    public List<int> compounds = [];
    public List<int> numbers = [];
    public int actionsRun;
}

/// <summary>Writes and reads the state of the story loop.</summary>
public static class JsonNewsSerialization
{
    public const string FileName = "News-Data";

    /// <summary>
    /// The file is judged as a whole: one unknown number, even in a single telling, makes IsValid
    /// false.
    /// </summary>
    public static JsonNewsCycleData? GetNewsDataFromJson() =>
        JSONReadAndWrite.Load<JsonNewsCycleData>(FileName, data => data.IsValid);

    public static JsonNewsCycleData ConvertNewsCycleManager(NewsCycleManager cycle)
    {
        // Told is saved and not Planned. Items beyond the current one are not in the file and are
        // planned anew after a restart, so what they wrote must stay out of the saved memory, or
        // it would take effect twice.
        var (chapter, memory) = (cycle.CurrentChapter, cycle.Told);
        // The tellings are the chapter's own list and not a copy, so the returned data also shows
        // what is added to that list later.
        var data = new JsonNewsCycleData
        {
            currentPrimaryNewsType = (int)chapter.Type,
            lastScheduledForAbduction_Company = IdOf(memory.scheduledForAbduction_Company),
            abducteeScheduledToReturn = memory.abducteeScheduledToReturn,
            nextPotentialMoonStock_Company = IdOf(memory.nextPotentialMoonStock_Company),
            nextToHostEvent_Company = IdOf(memory.nextToHostEvent_Company),
            nextRelocatedByTornado_Company = IdOf(memory.nextRelocatedByTornado_Company),
            nextRelocatedByFireTornado_Company = IdOf(memory.nextRelocatedByFireTornado_Company),
            eruptionInCycle = memory.eruptionInCycle,
            eruptionTypeInCycle = (int)memory.eruptionTypeInCycle,
            newsCyclesSinceLastEruption = memory.newsCyclesSinceLastEruption,
            newsCyclesSinceLastMoonStock = memory.newsCyclesSinceLastMoonStock,
            newsCyclesSinceLastCountySmog = memory.newsCyclesSinceLastCountySmog,
            smogInMetropolis = memory.smogInMetropolis,
            swampMonsterSickFromSmog = memory.swampMonsterSickFromSmog,
            daysSinceCurrentNewsRelease = cycle.daysSinceCurrentNewsRelease,
            currentLoopType = (int)chapter.Loop,
            previousThreeLoopTypes = [.. chapter.EarlierLoops.Select(loop => (int)loop)],
            earlierNewsTypesInCycle = [.. chapter.EarlierTypes.Select(type => (int)type)],
            tellings = chapter.Tellings,
            nextTornadoDestination = (int?)memory.nextTornadoDestination?.locationID ?? 0,
        };
        JSONReadAndWrite.Save(FileName, data);
        return data;
    }

    /// <summary>
    /// Each assignment uses a property of the cycle whose setter calls Remember. It reaches Planned
    /// and, unless an item is being planned, the memories of the current and upcoming chapters too.
    /// While a telling is being repeated the values would be dropped, so this must not run then.
    /// </summary>
    public static void RestoreMemory(NewsCycleManager cycle, JsonNewsCycleData data)
    {
        cycle.scheduledForAbduction_Company = Company.GetCompanyFromID(data.lastScheduledForAbduction_Company);
        cycle.abducteeScheduledToReturn = data.abducteeScheduledToReturn;
        cycle.nextPotentialMoonStock_Company = Company.GetCompanyFromID(data.nextPotentialMoonStock_Company);
        cycle.nextToHostEvent_Company = Company.GetCompanyFromID(data.nextToHostEvent_Company);
        cycle.nextRelocatedByTornado_Company = Company.GetCompanyFromID(data.nextRelocatedByTornado_Company);
        cycle.nextTornadoDestination = LocationManager.GetLocationFromID(data.nextTornadoDestination);
        cycle.nextRelocatedByFireTornado_Company = Company.GetCompanyFromID(data.nextRelocatedByFireTornado_Company);
        cycle.eruptionInCycle = data.eruptionInCycle;
        cycle.eruptionTypeInCycle = MemberOf<RediviraveManager.EruptionType>(data.eruptionTypeInCycle);
        cycle.newsCyclesSinceLastEruption = data.newsCyclesSinceLastEruption;
        cycle.newsCyclesSinceLastMoonStock = data.newsCyclesSinceLastMoonStock;
        cycle.newsCyclesSinceLastCountySmog = data.newsCyclesSinceLastCountySmog;
        cycle.smogInMetropolis = data.smogInMetropolis;
        cycle.swampMonsterSickFromSmog = data.swampMonsterSickFromSmog;
        // This count has no field in the file. It comes from _SM, which must hold its own restored
        // value before this runs.
        cycle.numberOfAdverseWeatherEventsInCycleSinceEruption = _SM.numberOfAdverseWeatherEventsSinceEruption;
    }
}
