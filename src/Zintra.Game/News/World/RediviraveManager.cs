/*
 * Holds the present state of the world as plain fields that other code reads and writes directly,
 * and loads and saves it through JsonRediviraveSerialization. InitializeRediviraveManager is the
 * way in: it restores a valid save or writes a first one, then lets CompoundManager unlock
 * compounds. Two values live in the story memory of _NCM and are reached through properties. The
 * static methods keep no state; they pick a public company by location or by compound for a story
 * to use.
 */
namespace Zintra.Game;

/// <summary>The state of the world that the news tell about. Their timed actions change it and the map shows it.</summary>
public sealed partial class RediviraveManager
{
    // Aliens.
    public Company? lastAbducted_Company;
    public int gameDayOfLastAbduction;
    public Company? lastAlienBuying_Company;
    public Compound? lastPreferredLifeFuel;
    public bool experiencedFirstContact;
    public AlienLocationStatus alienLocationStatus;

    // Weather and smog.
    public WeatherState weatherState = WeatherState.None;
    public Company? lastImpactedByDrought_Company;
    public Company? lastImpactedByFlood_Company;
    public Company? lastTrappedBySnow_Company;
    public Company? lastRelocatedByTornado_Company;
    public Company? lastRelocatedByFireTornado_Company;
    public bool smogInMetropolis;
    public bool smogInCounty;
    public bool swampMonsterSickFromSmog;
    public TornadoStatus tornadoStatus;

    // The metropolis.
    public Company? lastMoonStock_Company;
    public bool protestsInMetropolis;

    // The volcano.
    public bool activeEruption;
    public EruptionType activeEruptionType;
    public bool activeLavaFlow;
    public bool activeAshCloud;
    public bool swampPollutedByToxins;
    public int numberOfAdverseWeatherEventsSinceEruption;
    public Company? lastFacilityDestroyedByVolcano_Company;
    public int numberOfEruptions;
    public int daysSinceEruption;
    public Company? lastAffectedByAsh_Company;
    public Company? lastToEvacuate_Company;

    // The park and the forest.
    public ParkStatus parkStatus;
    public Company? lastToHostEvent_Company;
    public ForestStatus forestStatus;
    public Company? lastWithMinorFireDamage_Company;
    public Company? lastWithMajorFireDamage_Company;
    public Company? lastFacilityStruckByLightning_Company;

    // Science and start-ups.
    public Compound? lastSafePsychedelic;
    public Compound? lastMentalHealthPsychedelic;
    public bool discoveredAyahuasca;
    public bool discoveredSalvia;
    public bool discoveredPeyote;
    public bool discoveredElectroVolcanic;
    public bool desertStartupFounded;
    public bool forestStartupFounded;
    public bool volcanoStartupFounded;
    public bool alienStartupFounded;

    // Volunteers and the lake.
    public bool volunteersAtPark;
    public bool volunteersAtSwamp;
    public bool volunteersAtForest;
    public SwampMonsterStatus swampMonsterStatus;
    public FloodStatus floodStatus;

    // These two change while a loop is planned, so they are kept with the story memory.
    public int numOfAlienNewsSinceArrival
    {
        // Reads the planned value, which can differ from the told value that Capture saves.
        get => _NCM.Planned.numOfAlienNewsSinceArrival;
        // Writes by way of a change handed to _NCM.Remember, so an assignment here alters the
        // story memory and no field of this class.
        set => _NCM.Remember(memory => memory.numOfAlienNewsSinceArrival = value);
    }

    public Company? welcomeHomeEventSponsor_Company
    {
        get => _NCM.Planned.welcomeHomeEventSponsor_Company;
        set => _NCM.Remember(memory => memory.welcomeHomeEventSponsor_Company = value);
    }

    /// <summary>
    /// Call this before relying on the saved state, as until then the fields hold their defaults.
    /// </summary>
    public void InitializeRediviraveManager()
    {
        if (JsonRediviraveSerialization.GetRediviraveDataFromJson() is { } saved)
            LoadRediviraveManagerFromJSONData(saved);
        else
            SaveRediviraveManagerInJSON();
        // Comes after both branches, so that the state is settled, loaded or fresh, before
        // compounds are unlocked from it.
        CompoundManager.UnlockCompoundsFromRediviraveData();
    }

    public void SaveRediviraveManagerInJSON() => JsonRediviraveSerialization.ConvertRediviraveManager(this);

    /// <summary>
    /// Restores first, then reports how many saved companies and compounds were unknown.
    /// </summary>
    public void LoadRediviraveManagerFromJSONData(JsonRediviraveData data)
    {
        JsonRediviraveSerialization.Restore(this, data);
        var (companies, compounds) = (data.UnknownCompanies, data.UnknownCompounds);
        JSONReadAndWrite.KeepDamaged(
            JsonRediviraveSerialization.FileName,
            (companies, "companies"),
            (compounds, "compounds")
        );
        // One unknown company and no unknown compound add up to 1, so the restored state is saved
        // again. With both counts at zero the file is left alone.
        if (companies + compounds > 0)
            SaveRediviraveManagerInJSON();
    }

    /// <summary>
    /// Filters by location first and leaves the exclusions to the pick. The result can be null, so
    /// callers need a way on without a company.
    /// </summary>
    public static Company? GetCompanyLocatedBy(
        IEnumerable<Location> locations,
        IEnumerable<Company?>? companyExclusions = null
    ) => Company.publicCompanies.Where(company => locations.Contains(company.location)).PickOrNull(companyExclusions);

    /// <summary>
    /// Turns the question round: it searches all locations except the given ones. An empty list
    /// therefore searches all locations.
    /// </summary>
    public static Company? GetCompanyNotLocatedBy(
        IEnumerable<Location> locations,
        IEnumerable<Company?>? companyExclusions = null
    ) => GetCompanyLocatedBy(LocationManager.allLocations.Except(locations), companyExclusions);

    /// <summary>
    /// A null compound matches the companies that have no compound selected.
    /// </summary>
    public static Company? GetRandomCompanyWithCompound(Compound? compound) =>
        Company.publicCompanies.Where(company => company.compoundSelection == compound).PickOrNull();

    /// <summary>
    /// For a given compound, companies with no selection also count as being without it.
    /// </summary>
    public static Company? GetRandomCompanyWithoutCompound(Compound? compound) =>
        Company.publicCompanies.Where(company => company.compoundSelection != compound).PickOrNull();
}
