/*
 * Carries the world's state in the form it is saved in, with ids and enum states as floats beside
 * plain counts and flags. It converts nothing itself; its properties only judge the numbers,
 * through IsKnown and the matching enum. They separate two grades of trouble: an unknown company
 * or compound is merely counted, as it can load as none, while an unknown state makes the whole
 * record invalid. A new id or state field has to be added to the matching check too, or bad values
 * in it pass unnoticed.
 */
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SavedNumbers;

namespace Zintra.Game;

/// <summary>The saved state of the world. Companies and compounds are their ids, 0 for none.</summary>
public sealed class JsonRediviraveData
{
    public string fileName = JsonRediviraveSerialization.FileName;
    /// <summary>
    /// A float can hold numbers that no enum member has, which is why each id and state here is
    /// checked below.
    /// </summary>
    public float lastAbducted_Company;
    public int gameDayOfLastAbduction;
    public float lastAlienBuying_Company;
    public float lastPreferredLifeFuel_Compound;
    public bool outstandingAbductee;
    public bool experiencedFirstContact;
    public float alienLocationStatus;
    public int numOfAlienNewsSinceArrival;
    public float weatherState;
    public float lastImpactedByDrought_Company;
    public float lastImpactedByFlood_Company;
    public float lastFacilityDestroyedByVolcano_Company;
    public float lastToHostEvent_Company;
    public float lastFacilityStruckByLightning_Company;
    public float lastTrappedBySnowfall_Company;
    public float lastRelocatedByTornado_Company;
    public float lastRelocatedByFireTornado_Company;
    public float lastAffectedByAsh_Company;
    public float lastToEvacuate_Company;
    public float lastWithMinorFireDamage_Company;
    public float lastWithMajorFireDamage_Company;
    public float lastMoonStock_Company;
    public float welcomeHomeEventSponsor_Company;
    public float parkStatus;
    public bool protestsInMetropolis;
    public float tornadoStatus;
    public bool volunteersAtSwamp;
    public bool volunteersAtForest;
    public bool volunteersAtPark;
    public bool smogInMetropolis;
    public bool smogInCounty;
    public bool swampMonsterSickFromSmog;
    public float lastSafePsychedelic_Compound;
    public float lastMentalHealthPsychedelic_Compound;
    public bool discoveredAyahuasca;
    public bool discoveredSalvia;
    public bool discoveredPeyote;
    public bool discoveredElectroVolcanic;
    public float forestStatus;
    public bool desertStartupFounded;
    public bool forestStartupFounded;
    public bool volcanoStartupFounded;
    public bool alienStartupFounded;
    public bool activeEruption;
    /// <summary>
    /// Checked by IsValid even when activeEruption is false, so a nonsense type spoils the record
    /// although no eruption is running.
    /// </summary>
    public float activeEruptionType;
    /// <summary>
    /// The counts are not covered by any check here, so a negative or huge number does not make the
    /// record invalid.
    /// </summary>
    public int numberOfAdverseWeatherEventsSinceEruption;
    public int daysSinceEruption;
    public int numberOfEruptions;
    public bool activeAshCloud;
    public bool activeLavaFlow;
    public bool swampPollutedByToxins;
    public float swampMonsterStatus;
    public float floodStatus;

    /// <summary>Saved companies that name none of the game's: each loads as none.</summary>
    public int UnknownCompanies =>
        new[]
        {
            lastAbducted_Company,
            lastAlienBuying_Company,
            lastImpactedByDrought_Company,
            lastImpactedByFlood_Company,
            lastFacilityDestroyedByVolcano_Company,
            lastToHostEvent_Company,
            lastFacilityStruckByLightning_Company,
            lastTrappedBySnowfall_Company,
            lastRelocatedByTornado_Company,
            lastRelocatedByFireTornado_Company,
            lastAffectedByAsh_Company,
            lastToEvacuate_Company,
            lastWithMinorFireDamage_Company,
            lastWithMajorFireDamage_Company,
            lastMoonStock_Company,
            welcomeHomeEventSponsor_Company,
        }.Count(id => !IsKnown<Company.CompanyID>(id));

    /// <summary>Saved compounds that name none of the game's: each loads as none.</summary>
    public int UnknownCompounds =>
        new[]
        {
            lastPreferredLifeFuel_Compound,
            lastSafePsychedelic_Compound,
            lastMentalHealthPsychedelic_Compound,
        }.Count(id => !IsKnown<Compound.CompoundID>(id));

    /// <summary>The game writes no state here that names nothing, so one that does is damage.</summary>
    public bool IsValid =>
        IsKnown<AlienLocationStatus>(alienLocationStatus)
        && IsKnown<WeatherState>(weatherState)
        && IsKnown<ParkStatus>(parkStatus)
        && IsKnown<TornadoStatus>(tornadoStatus)
        && IsKnown<ForestStatus>(forestStatus)
        && IsKnown<EruptionType>(activeEruptionType)
        && IsKnown<SwampMonsterStatus>(swampMonsterStatus)
        && IsKnown<FloodStatus>(floodStatus);
}
