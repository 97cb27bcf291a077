/*
 * Reads and writes three integer settings in Host.Settings. The static getters go to the host on
 * each read and keep no copy here, so a value written by a setter shows at the next read.
 */
namespace Zintra.Game;

/// <summary>The stored sound switches and game speed. A switch that was never stored is on.</summary>
public sealed class GlobalSettingsStore
{
    private const string SFX_ENABLED = "SFXEnabled";
    private const string MUSIC_ENABLED = "MusicEnabled";
    private const string GAME_SPEED = "SecondsPerDay";

    public static GlobalSettingsStore Instance { get; private set; } = null!;
    public static bool SFXEnabled => Host.Settings.Get(SFX_ENABLED) != 0;
    public static bool MusicEnabled => Host.Settings.Get(MUSIC_ENABLED) != 0;
    /// <summary>
    /// The stored number is cast to the enum and checked, so a missing value, or a number that
    /// names no speed, gives Medium.
    /// </summary>
    public static TimeSlider.TimeSpeed GameSpeed =>
        (TimeSlider.TimeSpeed?)Host.Settings.Get(GAME_SPEED) is { } stored && Enum.IsDefined(stored)
            ? stored
            : TimeSlider.TimeSpeed.Medium;

    public void InitializeGlobalSettings() => Instance = this;

    public void SetSFX(bool enabled) => Host.Settings.Set(SFX_ENABLED, enabled ? 1 : 0);

    public void SetMusic(bool enabled) => Host.Settings.Set(MUSIC_ENABLED, enabled ? 1 : 0);

    public void SetGameSpeed(TimeSlider.TimeSpeed speed) => Host.Settings.Set(GAME_SPEED, (int)speed);
}
