/*
 * Ties the open map to the game's events. Build calls this once, after the layers and signs exist,
 * because the handlers look both up. Nearly every event leads to LoadMapLayers, which takes
 * nothing from the event and reads the world's state afresh, so the state has to be written before
 * its event is raised. While the map is closed the handlers return at once, and OpenMap catches up
 * on whatever was missed.
 */
namespace Zintra.Game;

public sealed partial class MapUI
{
    // The regions depend on each other (a frozen lake, a frozen monster), so every event has the whole map set anew.
    private void FollowTheWorld()
    {
        // The one event with a handler of its own: a strike is a passing flash and not a state
        // that LoadMapLayers could read back later.
        EventManager.onLightningStrike += SetLightning;
        // Day and night redraw more than the Night layer, since the sun is hidden after dark
        // whatever the weather.
        EventManager.onSunrise += LoadMapLayers;
        EventManager.onNighttime += LoadMapLayers;
        EventManager.onSmallEruption += LoadMapLayers;
        EventManager.onLargeEruption += LoadMapLayers;
        EventManager.onAshCloudClears += LoadMapLayers;
        EventManager.onLavaFlowSubsides += LoadMapLayers;
        EventManager.onVolcanoDormant += LoadMapLayers;
        EventManager.onSwampPollutedByToxins += LoadMapLayers;
        EventManager.onSwampVolunteersFinish += LoadMapLayers;
        EventManager.onAliensVisit += LoadMapLayers;
        EventManager.onAliensLeave += LoadMapLayers;
        EventManager.onSmallFire += LoadMapLayers;
        EventManager.onMediumFire += LoadMapLayers;
        EventManager.onLargeFire += LoadMapLayers;
        EventManager.onFireExtinguished += LoadMapLayers;
        EventManager.onSun += LoadMapLayers;
        EventManager.onRain += LoadMapLayers;
        // Snow reaches well beyond the weather layers: it freezes the lake, changes the lake's
        // status and picks the other picture for a missing monster.
        EventManager.onSnow += LoadMapLayers;
        EventManager.onWind += LoadMapLayers;
        EventManager.onHeat += LoadMapLayers;
        EventManager.onThunderCloud += LoadMapLayers;
        EventManager.onWeatherCleared += LoadMapLayers;
        EventManager.onParkCleaned += LoadMapLayers;
        EventManager.onFestivalStageBuilt += LoadMapLayers;
        EventManager.onFestival += LoadMapLayers;
        EventManager.onParkTrashed += LoadMapLayers;
        EventManager.onMetropolisSmog += LoadMapLayers;
        EventManager.onCountySmog += LoadMapLayers;
        EventManager.onMetropolisProtests += LoadMapLayers;
        EventManager.onMetropolisVibin += LoadMapLayers;
        EventManager.onTornado += LoadMapLayers;
        EventManager.onFireTornado += LoadMapLayers;
        EventManager.onTornadoPasses += LoadMapLayers;
        EventManager.onSwampVolunteers += LoadMapLayers;
        EventManager.onForestVolunteers += LoadMapLayers;
        EventManager.onParkVolunteers += LoadMapLayers;
        EventManager.onParkVolunteersFinish += LoadMapLayers;
        EventManager.onForestVolunteersFinish += LoadMapLayers;
        EventManager.onSwampMonsterSatisfied += LoadMapLayers;
        EventManager.onSwampMonsterAngry += LoadMapLayers;
        EventManager.onSwampMonsterSick += LoadMapLayers;
        EventManager.onSwampMonsterMissing += LoadMapLayers;
        EventManager.onSwampiFloodPark += LoadMapLayers;
        EventManager.onSwampiFloodRedivirave += LoadMapLayers;
        EventManager.onFloodCleared += LoadMapLayers;
    }
}
