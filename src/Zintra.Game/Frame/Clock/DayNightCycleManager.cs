/*
 * Turns the clock's events into light. Each time-of-day event starts a blend from the present
 * light to the next profile, timed to end with the band, and Apply writes every intermediate light
 * to the world. Cycle names the target and is announced when a blend starts, which is what the
 * houses' stars follow. InitalizeDayNightCycles must run before anything uses Inst.
 */
using static Zintra.Game.DayNightCycleStates;

namespace Zintra.Game;

/// <summary>Moves the sun and the ambient light through the day. Each band of the clock blends towards the next light.</summary>
public sealed class DayNightCycleManager : Node
{
    /// <summary>
    /// The light as last applied, even halfway through a blend, so a new blend starts from what is
    /// on screen.
    /// </summary>
    private DayNightProfile lighting;
    private bool followsHouseSwaps;

    public static DayNightCycleManager Inst { get; private set; } = null!;

    public event Action<DayNightCycleStates>? OnCycleChange;

    /// <summary>The light that is set or being headed for.</summary>
    public DayNightCycleStates Cycle { get; private set; }

    public void InitalizeDayNightCycles()
    {
        Inst = this;
        EventManager.onSunrise += () => StartSmoothLightingTransition(Day, Ease.OutCubic);
        EventManager.onDaytime += () => StartSmoothLightingTransition(SunSet, Ease.InCubic);
        EventManager.onSunset += () => StartSmoothLightingTransition(Night, Ease.OutCubic);
        EventManager.onNighttime += () => StartSmoothLightingTransition(SunRise, Ease.InCubic);
        EventManager.onSkipToNextMarketDay += OnSkipToMarketDay;
        SetLightingViaProfile(SunRise);
    }

    public void SetLightingViaProfile(DayNightCycleStates cycle)
    {
        // A blend still running would overwrite the light set here.
        KillTweens();
        Announce(cycle);
        Apply(DayNightProfile.Of(cycle));
    }

    public void StartSmoothLightingTransition(DayNightCycleStates cycle, Ease ease)
    {
        Announce(cycle);
        // The blend to Day fills 6 to 10 and the one to Night 18 to 22, four hours each; the other
        // two fill eight. With a 90-second day, four hours take 90 * 4 / 24 = 15 seconds.
        var bandHours = cycle is Day or Night ? 4 : 8;
        var seconds = _DTM.gameSecondsPerDay * bandHours / 24;
        Animate(nameof(lighting), () => lighting, Apply, DayNightProfile.Of(cycle), seconds, DayNightProfile.Lerp)
            .Eased(ease);
    }

    public void OnHouseChange(HouseCapsule activeHouse)
    {
        var rooms = activeHouse.houseObject.roomSelector;
        rooms.OnRoomSelected += OnRoomChange;
        OnRoomChange(rooms.ActiveRoom);
        // The first call comes from outside and subscribes this method to later swaps. The flag
        // keeps those from subscribing it again.
        if (!followsHouseSwaps)
            MushroomHouseManager.Inst.OnHouseSwap += OnHouseChange;
        followsHouseSwaps = true;
    }

    private static void OnRoomChange(Room activeRoom) => World.Sun.Active = !activeRoom.indoors;

    private void OnSkipToMarketDay()
    {
        // A skip lands at sunrise, so the light jumps there first and then blends on towards day.
        SetLightingViaProfile(SunRise);
        StartSmoothLightingTransition(Day, Ease.InOutQuad);
    }

    private void Announce(DayNightCycleStates cycle)
    {
        Cycle = cycle;
        OnCycleChange?.Invoke(cycle);
    }

    private void Apply(DayNightProfile light)
    {
        lighting = light;
        var (sun, ambient) = (World.Sun, World.Ambient);
        sun.Euler = new(light.LightAngle, 0);
        (sun.Color, sun.Intensity, sun.ShadowStrength) = (light.LightColor, light.LightValue, light.ShadowValue);
        (ambient.Sky, ambient.Equator, ambient.Ground) = (light.SkyColor, light.EquatorColor, light.GroundColor);
        World.Sky.Exposure = light.SkyBoxEmission;
    }
}

/// <summary>Shows a house's stars from sunset to sunrise.</summary>
public sealed class HouseTimebasedVisuals(Particles stars)
{
    public void InitalizeTimeBasedVisuals()
    {
        DayNightCycleManager.Inst.OnCycleChange += TimeChangeEvent;
        // Applies the present state at once, since the next change may be hours of game time away.
        TimeChangeEvent(DayNightCycleManager.Inst.Cycle);
    }

    public void CleanupTimeBasedVisuals() => DayNightCycleManager.Inst.OnCycleChange -= TimeChangeEvent;

    private void TimeChangeEvent(DayNightCycleStates state)
    {
        // The state is the blend's target: Night is announced at 18:00, SunRise at 22:00 and Day
        // at 6:00, so the stars play from 18:00 to 6:00.
        if (state is Night or SunRise)
            stars.Play();
        else
            stars.Stop();
    }
}
