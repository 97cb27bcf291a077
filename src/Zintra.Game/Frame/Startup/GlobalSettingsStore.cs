namespace Zintra.Game;

/// <summary>The stored sound switches. One that was never stored is on.</summary>
public sealed class GlobalSettingsStore
{
    private const string SFX_ENABLED = "SFXEnabled";
    private const string MUSIC_ENABLED = "MusicEnabled";

    public static GlobalSettingsStore Instance { get; private set; } = null!;
    public static bool SFXEnabled => Host.Settings.Get(SFX_ENABLED) != 0;
    public static bool MusicEnabled => Host.Settings.Get(MUSIC_ENABLED) != 0;

    public void InitializeGlobalSettings() => Instance = this;

    public void SetSFX(bool enabled) => Host.Settings.Set(SFX_ENABLED, enabled ? 1 : 0);

    public void SetMusic(bool enabled) => Host.Settings.Set(MUSIC_ENABLED, enabled ? 1 : 0);
}
