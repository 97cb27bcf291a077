namespace Zintra.Game;

// A timed news action raises these after it has changed the state of the world; the map listens.
public static partial class EventManager
{
    public static event Action? onSmallEruption;
    public static event Action? onLargeEruption;
    public static event Action? onAshCloudClears;
    public static event Action? onLavaFlowSubsides;
    public static event Action? onVolcanoDormant;
    public static event Action? onSwampPollutedByToxins;
    public static event Action? onAliensVisit;
    public static event Action? onAliensLeave;
    public static event Action? onSmallFire;
    public static event Action? onMediumFire;
    public static event Action? onLargeFire;
    public static event Action? onFireExtinguished;
    public static event Action? onSun;
    public static event Action? onRain;
    public static event Action? onSnow;
    public static event Action? onWind;
    public static event Action? onHeat;
    public static event Action? onThunderCloud;
    public static event Action? onWeatherCleared;
    public static event Action? onLightningStrike;
    public static event Action? onParkCleaned;
    public static event Action? onFestivalStageBuilt;
    public static event Action? onFestival;
    public static event Action? onParkTrashed;
    public static event Action? onMetropolisSmog;
    public static event Action? onCountySmog;
    public static event Action? onMetropolisProtests;
    public static event Action? onMetropolisVibin;
    public static event Action? onTornado;
    public static event Action? onFireTornado;
    public static event Action? onTornadoPasses;
    public static event Action? onParkVolunteers;
    public static event Action? onForestVolunteers;
    public static event Action? onSwampVolunteers;
    public static event Action? onParkVolunteersFinish;
    public static event Action? onForestVolunteersFinish;
    public static event Action? onSwampVolunteersFinish;
    public static event Action? onSwampMonsterSatisfied;
    public static event Action? onSwampMonsterAngry;
    public static event Action? onSwampMonsterSick;
    public static event Action? onSwampMonsterMissing;
    public static event Action? onSwampiFloodPark;
    public static event Action? onSwampiFloodRedivirave;
    public static event Action? onFloodCleared;

    public static void SmallEruption() => onSmallEruption?.Invoke();

    public static void LargeEruption() => onLargeEruption?.Invoke();

    public static void AshCloudClears() => onAshCloudClears?.Invoke();

    public static void LavaFlowSubsides() => onLavaFlowSubsides?.Invoke();

    public static void VolcanoDormant() => onVolcanoDormant?.Invoke();

    public static void SwampPollutedByToxins() => onSwampPollutedByToxins?.Invoke();

    public static void AliensVisit() => onAliensVisit?.Invoke();

    public static void AliensLeave() => onAliensLeave?.Invoke();

    public static void SmallFire() => onSmallFire?.Invoke();

    public static void MediumFire() => onMediumFire?.Invoke();

    public static void LargeFire() => onLargeFire?.Invoke();

    public static void FireExtinguished() => onFireExtinguished?.Invoke();

    public static void Sun() => onSun?.Invoke();

    public static void Rain() => onRain?.Invoke();

    public static void Snow() => onSnow?.Invoke();

    public static void Wind() => onWind?.Invoke();

    public static void Heat() => onHeat?.Invoke();

    public static void ThunderCloud() => onThunderCloud?.Invoke();

    public static void WeatherCleared() => onWeatherCleared?.Invoke();

    public static void LightningStrike() => onLightningStrike?.Invoke();

    public static void ParkCleaned() => onParkCleaned?.Invoke();

    public static void FestivalStageBuilt() => onFestivalStageBuilt?.Invoke();

    public static void Festival() => onFestival?.Invoke();

    public static void ParkTrashed() => onParkTrashed?.Invoke();

    public static void SmogInMetropolis() => onMetropolisSmog?.Invoke();

    public static void SmogInCounty() => onCountySmog?.Invoke();

    public static void ProtestsInMetropolis() => onMetropolisProtests?.Invoke();

    public static void MetropolisVibin() => onMetropolisVibin?.Invoke();

    public static void Tornado() => onTornado?.Invoke();

    public static void FireTornado() => onFireTornado?.Invoke();

    public static void TornadoPasses() => onTornadoPasses?.Invoke();

    public static void VolunteersAtPark() => onParkVolunteers?.Invoke();

    public static void VolunteersAtForest() => onForestVolunteers?.Invoke();

    public static void VolunteersAtSwamp() => onSwampVolunteers?.Invoke();

    public static void VolunteersAtParkFinish() => onParkVolunteersFinish?.Invoke();

    public static void VolunteersAtForestFinish() => onForestVolunteersFinish?.Invoke();

    public static void VolunteersAtSwampFinish() => onSwampVolunteersFinish?.Invoke();

    public static void SwampMonsterSatisfied() => onSwampMonsterSatisfied?.Invoke();

    public static void SwampMonsterAngry() => onSwampMonsterAngry?.Invoke();

    public static void SwampMonsterSick() => onSwampMonsterSick?.Invoke();

    public static void SwampMonsterMissing() => onSwampMonsterMissing?.Invoke();

    public static void SwampiFloodPark() => onSwampiFloodPark?.Invoke();

    public static void SwampiFloodRedivirave() => onSwampiFloodRedivirave?.Invoke();

    public static void FloodCleared() => onFloodCleared?.Invoke();
}
