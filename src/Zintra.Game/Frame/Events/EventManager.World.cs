/*
 * Announces changes in the weather, disasters, festivals, volunteers and the swamp monster to
 * whoever has subscribed. Each raiser reads its own event and hands the listeners to
 * RaiseWorldEvent, which calls them unless WorldEventsMuted is set. The events carry no data, so a
 * listener must tell from the event itself, or from the state of the world, what has happened. The
 * switch is static and shared by these raisers, while the clock and trading events of the class go
 * out regardless of it.
 */
namespace Zintra.Game;

// A timed news action raises these after it has changed the state of the world; the map listens.
public static partial class EventManager
{
    /// <summary>
    /// An event can be raised only inside its class, so outside code goes through the methods
    /// below. These static events hold on to their listeners until they unsubscribe: an object that
    /// is done with must remove its handlers, or it stays in memory and goes on being called.
    /// </summary>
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
    /// <summary>
    /// The one event for a fire going out, whatever its size; a listener that treats the sizes
    /// differently has to remember which came.
    /// </summary>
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
    /// <summary>
    /// Serves the ordinary and the fire tornado alike. FireTornado does not raise onTornado as
    /// well, so a listener that wants both has to subscribe to both.
    /// </summary>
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
    /// <summary>
    /// Names no place, though a flood starts with one event for the park and another for
    /// Redivirave.
    /// </summary>
    public static event Action? onFloodCleared;

    /// <summary>Set while an action runs again after a restart, which leaves the world as it is.</summary>
    public static bool WorldEventsMuted { get; set; }

    public static void SmallEruption() => RaiseWorldEvent(onSmallEruption);

    public static void LargeEruption() => RaiseWorldEvent(onLargeEruption);

    public static void AshCloudClears() => RaiseWorldEvent(onAshCloudClears);

    public static void LavaFlowSubsides() => RaiseWorldEvent(onLavaFlowSubsides);

    public static void VolcanoDormant() => RaiseWorldEvent(onVolcanoDormant);

    public static void SwampPollutedByToxins() => RaiseWorldEvent(onSwampPollutedByToxins);

    public static void AliensVisit() => RaiseWorldEvent(onAliensVisit);

    public static void AliensLeave() => RaiseWorldEvent(onAliensLeave);

    public static void SmallFire() => RaiseWorldEvent(onSmallFire);

    public static void MediumFire() => RaiseWorldEvent(onMediumFire);

    public static void LargeFire() => RaiseWorldEvent(onLargeFire);

    public static void FireExtinguished() => RaiseWorldEvent(onFireExtinguished);

    public static void Sun() => RaiseWorldEvent(onSun);

    public static void Rain() => RaiseWorldEvent(onRain);

    public static void Snow() => RaiseWorldEvent(onSnow);

    public static void Wind() => RaiseWorldEvent(onWind);

    public static void Heat() => RaiseWorldEvent(onHeat);

    public static void ThunderCloud() => RaiseWorldEvent(onThunderCloud);

    public static void WeatherCleared() => RaiseWorldEvent(onWeatherCleared);

    public static void LightningStrike() => RaiseWorldEvent(onLightningStrike);

    public static void ParkCleaned() => RaiseWorldEvent(onParkCleaned);

    public static void FestivalStageBuilt() => RaiseWorldEvent(onFestivalStageBuilt);

    public static void Festival() => RaiseWorldEvent(onFestival);

    public static void ParkTrashed() => RaiseWorldEvent(onParkTrashed);

    /// <summary>
    /// The words are turned round here: SmogInMetropolis raises onMetropolisSmog. The protest and
    /// volunteer methods do likewise, so look for the event's name to find its raiser.
    /// </summary>
    public static void SmogInMetropolis() => RaiseWorldEvent(onMetropolisSmog);

    public static void SmogInCounty() => RaiseWorldEvent(onCountySmog);

    public static void ProtestsInMetropolis() => RaiseWorldEvent(onMetropolisProtests);

    public static void MetropolisVibin() => RaiseWorldEvent(onMetropolisVibin);

    public static void Tornado() => RaiseWorldEvent(onTornado);

    public static void FireTornado() => RaiseWorldEvent(onFireTornado);

    public static void TornadoPasses() => RaiseWorldEvent(onTornadoPasses);

    public static void VolunteersAtPark() => RaiseWorldEvent(onParkVolunteers);

    public static void VolunteersAtForest() => RaiseWorldEvent(onForestVolunteers);

    public static void VolunteersAtSwamp() => RaiseWorldEvent(onSwampVolunteers);

    public static void VolunteersAtParkFinish() => RaiseWorldEvent(onParkVolunteersFinish);

    public static void VolunteersAtForestFinish() => RaiseWorldEvent(onForestVolunteersFinish);

    public static void VolunteersAtSwampFinish() => RaiseWorldEvent(onSwampVolunteersFinish);

    public static void SwampMonsterSatisfied() => RaiseWorldEvent(onSwampMonsterSatisfied);

    public static void SwampMonsterAngry() => RaiseWorldEvent(onSwampMonsterAngry);

    public static void SwampMonsterSick() => RaiseWorldEvent(onSwampMonsterSick);

    public static void SwampMonsterMissing() => RaiseWorldEvent(onSwampMonsterMissing);

    public static void SwampiFloodPark() => RaiseWorldEvent(onSwampiFloodPark);

    public static void SwampiFloodRedivirave() => RaiseWorldEvent(onSwampiFloodRedivirave);

    public static void FloodCleared() => RaiseWorldEvent(onFloodCleared);

    /// <summary>
    /// The argument is null when nobody has subscribed, and then nothing is called. A handler that
    /// throws stops the ones after it, and its exception reaches the code that raised the event.
    /// </summary>
    private static void RaiseWorldEvent(Action? listeners)
    {
        // A muted event is dropped, not kept for later: with the switch on, LargeFire() returns
        // without calling anyone, and turning the switch off replays nothing. Whoever sets it must
        // clear it again, or listeners hear of no further change.
        if (!WorldEventsMuted)
            listeners?.Invoke();
    }
}
