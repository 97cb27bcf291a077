/*
 * Copies the state of the world between the live manager and a flat data object, and keeps that
 * object in one saved file. Capture turns company and compound references into IDs and enum
 * members into numbers; Restore looks the IDs up again and turns the numbers back into members.
 * ConvertRediviraveManager joins Capture with the write, and GetRediviraveDataFromJson is the read
 * that comes before a Restore. The lists in Capture and Restore must be kept in step, because a
 * value named in just one of them does not survive a save and a load.
 */
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SavedNumbers;

namespace Zintra.Game;

/// <summary>Writes and reads the state of the world.</summary>
public static class JsonRediviraveSerialization
{
    /// <summary>
    /// Save and Load share this name, and the manager passes it on when it reports damaged data, so
    /// a changed name would leave earlier saves unread.
    /// </summary>
    public const string FileName = "Redivirave-Data";

    /// <summary>
    /// Hands data.IsValid to the loader as the test for what was read. A null result makes
    /// InitializeRediviraveManager save the current world instead of restoring one.
    /// </summary>
    public static JsonRediviraveData? GetRediviraveDataFromJson() =>
        JSONReadAndWrite.Load<JsonRediviraveData>(FileName, data => data.IsValid);

    /// <summary>
    /// Takes the snapshot before writing and returns the same object that was saved, so a caller
    /// can look at exactly what went into the file.
    /// </summary>
    public static JsonRediviraveData ConvertRediviraveManager(RediviraveManager world)
    {
        var data = Capture(world);
        JSONReadAndWrite.Save(FileName, data);
        return data;
    }

    /// <summary>
    /// Builds the snapshot without changing the world. Enum members are stored by position, so
    /// WeatherState.Snow is saved as 4 and WeatherState.None as 9; inserting or reordering members
    /// would change the meaning of existing saves. The alien news count and the event sponsor come
    /// from _NCM.Told, not from the properties of the world, which return the planned values. A
    /// planned change that has not been told is therefore not read here.
    /// </summary>
    public static JsonRediviraveData Capture(RediviraveManager world) =>
        new()
        {
            lastAbducted_Company = IdOf(world.lastAbducted_Company),
            gameDayOfLastAbduction = world.gameDayOfLastAbduction,
            lastAlienBuying_Company = IdOf(world.lastAlienBuying_Company),
            lastPreferredLifeFuel_Compound = IdOf(world.lastPreferredLifeFuel),
            experiencedFirstContact = world.experiencedFirstContact,
            alienLocationStatus = (int)world.alienLocationStatus,
            numOfAlienNewsSinceArrival = _NCM.Told.numOfAlienNewsSinceArrival,
            weatherState = (int)world.weatherState,
            lastImpactedByDrought_Company = IdOf(world.lastImpactedByDrought_Company),
            lastImpactedByFlood_Company = IdOf(world.lastImpactedByFlood_Company),
            lastFacilityDestroyedByVolcano_Company = IdOf(world.lastFacilityDestroyedByVolcano_Company),
            lastToHostEvent_Company = IdOf(world.lastToHostEvent_Company),
            lastFacilityStruckByLightning_Company = IdOf(world.lastFacilityStruckByLightning_Company),
            lastTrappedBySnowfall_Company = IdOf(world.lastTrappedBySnow_Company),
            lastRelocatedByTornado_Company = IdOf(world.lastRelocatedByTornado_Company),
            lastRelocatedByFireTornado_Company = IdOf(world.lastRelocatedByFireTornado_Company),
            lastAffectedByAsh_Company = IdOf(world.lastAffectedByAsh_Company),
            lastToEvacuate_Company = IdOf(world.lastToEvacuate_Company),
            lastWithMinorFireDamage_Company = IdOf(world.lastWithMinorFireDamage_Company),
            lastWithMajorFireDamage_Company = IdOf(world.lastWithMajorFireDamage_Company),
            lastMoonStock_Company = IdOf(world.lastMoonStock_Company),
            welcomeHomeEventSponsor_Company = IdOf(_NCM.Told.welcomeHomeEventSponsor_Company),
            parkStatus = (int)world.parkStatus,
            protestsInMetropolis = world.protestsInMetropolis,
            tornadoStatus = (int)world.tornadoStatus,
            volunteersAtSwamp = world.volunteersAtSwamp,
            volunteersAtForest = world.volunteersAtForest,
            volunteersAtPark = world.volunteersAtPark,
            smogInMetropolis = world.smogInMetropolis,
            smogInCounty = world.smogInCounty,
            swampMonsterSickFromSmog = world.swampMonsterSickFromSmog,
            lastSafePsychedelic_Compound = IdOf(world.lastSafePsychedelic),
            lastMentalHealthPsychedelic_Compound = IdOf(world.lastMentalHealthPsychedelic),
            discoveredAyahuasca = world.discoveredAyahuasca,
            discoveredSalvia = world.discoveredSalvia,
            discoveredPeyote = world.discoveredPeyote,
            discoveredElectroVolcanic = world.discoveredElectroVolcanic,
            forestStatus = (int)world.forestStatus,
            desertStartupFounded = world.desertStartupFounded,
            forestStartupFounded = world.forestStartupFounded,
            volcanoStartupFounded = world.volcanoStartupFounded,
            alienStartupFounded = world.alienStartupFounded,
            activeEruption = world.activeEruption,
            activeEruptionType = (int)world.activeEruptionType,
            numberOfAdverseWeatherEventsSinceEruption = world.numberOfAdverseWeatherEventsSinceEruption,
            daysSinceEruption = world.daysSinceEruption,
            numberOfEruptions = world.numberOfEruptions,
            activeAshCloud = world.activeAshCloud,
            activeLavaFlow = world.activeLavaFlow,
            swampPollutedByToxins = world.swampPollutedByToxins,
            swampMonsterStatus = (int)world.swampMonsterStatus,
            floodStatus = (int)world.floodStatus,
        };

    /// <summary>
    /// Overwrites the world value by value from the data and writes nothing to disk; the caller
    /// decides whether a new save is needed. Values that are not assigned here keep what the world
    /// held before.
    /// </summary>
    public static void Restore(RediviraveManager world, JsonRediviraveData data)
    {
        // The save holds an ID, and the lookup turns it back into a reference. The field is
        // nullable, so code that reads it must cope with having no company.
        world.lastAbducted_Company = Company.GetCompanyFromID(data.lastAbducted_Company);
        world.gameDayOfLastAbduction = data.gameDayOfLastAbduction;
        world.lastAlienBuying_Company = Company.GetCompanyFromID(data.lastAlienBuying_Company);
        world.lastPreferredLifeFuel = CompoundManager.GetCompoundFromID(data.lastPreferredLifeFuel_Compound);
        world.experiencedFirstContact = data.experiencedFirstContact;
        // Reverses the cast to int in Capture: 0 becomes OnHomePlanet and 1 becomes InRedivirave.
        world.alienLocationStatus = MemberOf<AlienLocationStatus>(data.alienLocationStatus);
        // This is a property, not a field: its setter passes the value to _NCM.Remember, so the
        // story memory must be in place before Restore runs.
        world.numOfAlienNewsSinceArrival = data.numOfAlienNewsSinceArrival;
        // The quiet state is None, saved as 9, while 0 means Rain. The other saved enums start
        // with their quiet member, so a zero is not neutral here.
        world.weatherState = MemberOf<WeatherState>(data.weatherState);
        world.lastImpactedByDrought_Company = Company.GetCompanyFromID(data.lastImpactedByDrought_Company);
        world.lastImpactedByFlood_Company = Company.GetCompanyFromID(data.lastImpactedByFlood_Company);
        world.lastFacilityDestroyedByVolcano_Company = Company.GetCompanyFromID(
            data.lastFacilityDestroyedByVolcano_Company
        );
        world.lastToHostEvent_Company = Company.GetCompanyFromID(data.lastToHostEvent_Company);
        world.lastFacilityStruckByLightning_Company = Company.GetCompanyFromID(
            data.lastFacilityStruckByLightning_Company
        );
        // The saved name says Snowfall where the world says Snow. Both stand for the same value,
        // so a search must cover the two spellings.
        world.lastTrappedBySnow_Company = Company.GetCompanyFromID(data.lastTrappedBySnowfall_Company);
        world.lastRelocatedByTornado_Company = Company.GetCompanyFromID(data.lastRelocatedByTornado_Company);
        world.lastRelocatedByFireTornado_Company = Company.GetCompanyFromID(data.lastRelocatedByFireTornado_Company);
        world.lastAffectedByAsh_Company = Company.GetCompanyFromID(data.lastAffectedByAsh_Company);
        world.lastToEvacuate_Company = Company.GetCompanyFromID(data.lastToEvacuate_Company);
        world.lastWithMinorFireDamage_Company = Company.GetCompanyFromID(data.lastWithMinorFireDamage_Company);
        world.lastWithMajorFireDamage_Company = Company.GetCompanyFromID(data.lastWithMajorFireDamage_Company);
        world.lastMoonStock_Company = Company.GetCompanyFromID(data.lastMoonStock_Company);
        // Goes through the setter into the story memory, like the alien news count above.
        world.welcomeHomeEventSponsor_Company = Company.GetCompanyFromID(data.welcomeHomeEventSponsor_Company);
        // The numbers follow the declared order, so 0 is Park and 3 is Trashed.
        world.parkStatus = MemberOf<ParkStatus>(data.parkStatus);
        world.protestsInMetropolis = data.protestsInMetropolis;
        world.tornadoStatus = MemberOf<TornadoStatus>(data.tornadoStatus);
        world.volunteersAtSwamp = data.volunteersAtSwamp;
        world.volunteersAtForest = data.volunteersAtForest;
        world.volunteersAtPark = data.volunteersAtPark;
        world.smogInMetropolis = data.smogInMetropolis;
        world.smogInCounty = data.smogInCounty;
        world.swampMonsterSickFromSmog = data.swampMonsterSickFromSmog;
        // Compounds have their own lookup, and the saved name carries a _Compound suffix that the
        // field in the world lacks.
        world.lastSafePsychedelic = CompoundManager.GetCompoundFromID(data.lastSafePsychedelic_Compound);
        world.lastMentalHealthPsychedelic = CompoundManager.GetCompoundFromID(
            data.lastMentalHealthPsychedelic_Compound
        );
        world.discoveredAyahuasca = data.discoveredAyahuasca;
        world.discoveredSalvia = data.discoveredSalvia;
        world.discoveredPeyote = data.discoveredPeyote;
        world.discoveredElectroVolcanic = data.discoveredElectroVolcanic;
        // Numbers 1 to 3 are the growing fires and 4 is FireExtinguished, so a higher number does
        // not always mean a larger fire.
        world.forestStatus = MemberOf<ForestStatus>(data.forestStatus);
        world.desertStartupFounded = data.desertStartupFounded;
        world.forestStartupFounded = data.forestStartupFounded;
        world.volcanoStartupFounded = data.volcanoStartupFounded;
        world.alienStartupFounded = data.alienStartupFounded;
        // The flag, the size and the counters of an eruption are restored one by one. None is
        // worked out from another, so they have to agree in the data already.
        world.activeEruption = data.activeEruption;
        world.activeEruptionType = MemberOf<EruptionType>(data.activeEruptionType);
        world.numberOfAdverseWeatherEventsSinceEruption = data.numberOfAdverseWeatherEventsSinceEruption;
        world.daysSinceEruption = data.daysSinceEruption;
        world.numberOfEruptions = data.numberOfEruptions;
        world.activeAshCloud = data.activeAshCloud;
        world.activeLavaFlow = data.activeLavaFlow;
        world.swampPollutedByToxins = data.swampPollutedByToxins;
        // Sick is number 2 here and is stored apart from swampMonsterSickFromSmog, so code that
        // changes one must consider the other.
        world.swampMonsterStatus = MemberOf<SwampMonsterStatus>(data.swampMonsterStatus);
        world.floodStatus = MemberOf<FloodStatus>(data.floodStatus);
    }
}
