/*
 * Turns the world's state into visible layers and sign texts. LoadMapLayers runs the setters one
 * after another, and each switches its own layers through Show and, where its region has a status,
 * words the sign through Tell. Because each setter writes both the shown and the hidden case,
 * nothing from an earlier state lingers and a repeated run changes nothing. Lightning stands
 * apart, as a timed flash that no setter touches.
 */
using static Zintra.Game.RediviraveManager;

namespace Zintra.Game;

// Every layer and sign follows from the state of the world alone.
public sealed partial class MapUI
{
    /// <summary>
    /// Shared by the lake's status, the snow layers and the missing monster, so that they agree on
    /// when the world is frozen.
    /// </summary>
    private static bool IsFreezing => _SM.weatherState == WeatherState.Snow;

    /// <summary>
    /// Does nothing on a closed map. SetTimeOfDay has to run before SetWeather, which asks the
    /// Night layer whether the sun may show; the other way round the sun would follow the previous
    /// time of day.
    /// </summary>
    private void LoadMapLayers()
    {
        if (!isOpen)
            return;
        SetTimeOfDay();
        SetFlood();
        SetEruption();
        SetAliens();
        SetForest();
        SetWeather();
        SetPark();
        SetMetropolis();
        SetTornado();
        SetVolunteers();
        SetSwampMonster();
    }

    private void SetTimeOfDay() => Show("Night", DateTimeManager.current_TOD == TimeOfDay.Nighttime);

    private void SetFlood()
    {
        Show("ParkFlood", _SM.floodStatus == FloodStatus.Park);
        Show("CountyFlood", _SM.floodStatus == FloodStatus.Redivirave);
    }

    private void SetEruption()
    {
        // The type counts only while an eruption is active. With activeEruption false and a type
        // of Large left over, size becomes None, so both eruption pictures, the ash and the lava
        // are hidden and the volcano reads Dormant.
        var size = _SM.activeEruption ? _SM.activeEruptionType : EruptionType.None;
        var (small, large) = (size == EruptionType.Small, size == EruptionType.Large);
        Show("SmallEruption", small);
        Show("LocalAsh", small && _SM.activeAshCloud);
        Show("LocalLava", small && _SM.activeLavaFlow);
        Show("LargeEruption", large);
        Show("CountyAsh", large && _SM.activeAshCloud);
        Show("CountyLava", large && _SM.activeLavaFlow);
        Tell(MapRegion.Volcano, small || large ? Bad("Status: Erupting") : Good("Status: Dormant"));

        // Toxins need a running eruption as well as the pollution flag. Ice wins in the wording
        // only: a lake both toxic and frozen reads Frozen while the Toxins layer stays on.
        var toxic = (small || large) && _SM.swampPollutedByToxins;
        Show("Toxins", toxic);
        Tell(
            MapRegion.Lake,
            IsFreezing ? Bad("Status: Frozen")
                : toxic ? Bad("Status: Toxic")
                : Good("Status: Clean")
        );
    }

    private void SetAliens()
    {
        // Before first contact both alien layers stay hidden, wherever the location status puts
        // them. Afterwards exactly one of the two shows.
        var (known, here) = (_SM.experiencedFirstContact, _SM.alienLocationStatus == AlienLocationStatus.InRedivirave);
        Show("AliensOnPlanet", known && !here);
        Show("AliensInRedivirave", known && here);
        Tell(
            MapRegion.Aliens,
            Good(
                !known ? "Status: Undiscovered"
                : here ? "Status: In Redivirave"
                : "Status: On Planet"
            )
        );
    }

    private void SetForest()
    {
        Show("SmallFire", _SM.forestStatus == ForestStatus.SmallFire);
        Show("MediumFire", _SM.forestStatus == ForestStatus.MediumFire);
        Show("LargeFire", _SM.forestStatus == ForestStatus.LargeFire);
        // The default arm takes every state but Thriving and FireExtinguished, so a new forest
        // state would read as On Fire until it gets an arm.
        Tell(
            MapRegion.Forest,
            _SM.forestStatus switch
            {
                ForestStatus.Thriving => Good("Status: Thriving"),
                ForestStatus.FireExtinguished => Good("Status: Healing"),
                _ => Bad("Status: On Fire"),
            }
        );
    }

    private void SetWeather()
    {
        var weather = _SM.weatherState;
        var hot = weather is WeatherState.Heat or WeatherState.Drought;
        Show("Rain", weather is WeatherState.Rain or WeatherState.DoubleRain);
        // Reads the layer that SetTimeOfDay has just set. Heat at night therefore shows the heat
        // lines without the sun.
        Show("Sun", !Shows("Night") && (hot || weather is WeatherState.Sun or WeatherState.DoubleSun));
        Show("HeatLines", hot);
        Show("Wind", weather == WeatherState.Wind);
        Show("ThunderCloud", weather == WeatherState.ThunderCloud);
        foreach (var layer in new[] { "Snow", "FrozenLake", "SnowMounds", "SnowySign" })
            Show(layer, IsFreezing);
    }

    /// <summary>
    /// Switches the flash on and schedules its end. A LoadMapLayers in between does not cut it
    /// short, as no setter there writes this layer.
    /// </summary>
    private void SetLightning()
    {
        if (!isOpen)
            return;
        Show("Lightning", true);
        After(1, () => Show("Lightning", false));
    }

    private void SetPark()
    {
        Show("Stage", _SM.parkStatus is ParkStatus.StageBuilt or ParkStatus.Festival);
        Show("FestivalCrowd", _SM.parkStatus == ParkStatus.Festival);
        Show("Trash", _SM.parkStatus == ParkStatus.Trashed);
        Tell(
            MapRegion.Park,
            _SM.parkStatus switch
            {
                ParkStatus.StageBuilt => Good("Status: Stage Built"),
                ParkStatus.Festival => Good("Status: Hip Hoppin'"),
                ParkStatus.Trashed => Bad("Status: Trashed"),
                _ => Good("Status: Park"),
            }
        );
    }

    private void SetMetropolis()
    {
        Show("Protest", _SM.protestsInMetropolis);
        Show("MetropolisSmog", _SM.smogInMetropolis);
        Show("CountySmog", _SM.smogInCounty);
        // Smog outranks protests in the text, though the layers are independent: with smogInCounty
        // and protestsInMetropolis both true, both pictures show and the sign reads Smoggy.
        Tell(
            MapRegion.Metropolis,
            _SM.smogInMetropolis || _SM.smogInCounty ? Bad("Status: Smoggy")
                : _SM.protestsInMetropolis ? Bad("Status: In Crisis")
                : Good("Status: Vibin'")
        );
    }

    private void SetTornado()
    {
        Show("Tornado", _SM.tornadoStatus == TornadoStatus.Tornado);
        Show("FireTornado", _SM.tornadoStatus == TornadoStatus.FireTornado);
    }

    private void SetVolunteers()
    {
        Show("ForestVolunteers", _SM.volunteersAtForest);
        Show("ParkVolunteers", _SM.volunteersAtPark);
        Show("SwampVolunteers", _SM.volunteersAtSwamp);
    }

    private void SetSwampMonster()
    {
        var mood = _SM.swampMonsterStatus;
        Show("MonsterSatisfied", mood == SwampMonsterStatus.Satisfied);
        Show("MonsterAngry", mood == SwampMonsterStatus.Angry);
        Show("MonsterSick", mood == SwampMonsterStatus.Sick);
        // A missing monster has two pictures, and the weather picks exactly one, to match the
        // frozen or open lake.
        Show("MonsterMissing", mood == SwampMonsterStatus.Missing && !IsFreezing);
        Show("MonsterMissingFrozen", mood == SwampMonsterStatus.Missing && IsFreezing);
        // The sign prints the enum member's own name, so renaming a member changes what the player
        // reads. Satisfied alone gets the good colour.
        Tell(MapRegion.Monster, ($"Status: {mood}", mood == SwampMonsterStatus.Satisfied));
    }

    private static (string, bool) Good(string status) => (status, true);

    private static (string, bool) Bad(string status) => (status, false);

    /// <summary>
    /// The name has to be one of layerNames, and Build must have run; otherwise the dictionary
    /// lookup throws.
    /// </summary>
    private void Show(string layer, bool shown) => layers[layer].Active = shown;

    /// <summary>
    /// Build leaves the status labels inactive and empty; the first status told to a region brings
    /// its label to life. The flag from Good or Bad picks the colour.
    /// </summary>
    private void Tell(MapRegion region, (string Text, bool IsGood) status)
    {
        var label = statusTexts[region];
        (label.Active, label.Text, label.Color) = (
            true,
            status.Text,
            status.IsGood ? Theme.GainText : ColorManager.invalidOrderText_Yellow
        );
    }
}
