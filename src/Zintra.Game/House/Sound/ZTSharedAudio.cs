/*
 * Registers the two sources and ties market events to their clips; other code plays its sounds
 * through the static PlayAudioClip, which forwards to AudioManager. InitalizeSharedAudio needs
 * AudioManager.Instance, so it comes after InitalizeAudioManager. It should run once: a second
 * call would subscribe the handlers again and play each market sound twice.
 */
namespace Zintra.Game;

/// <summary>The game's two sources, one for effects and one for the ambient loop, and the sounds of the market day.</summary>
public sealed class ZTSharedAudio
{
    public const string DEFAULT_AUDIO_SOURCE = "base";
    /// <summary>
    /// The ambience has a source to itself, so that stopping its loop does not cut off an effect.
    /// </summary>
    public const string BACKGROUND_AUDIO_SOURCE = "background";

    public ZTEnvironmentAudio EnvironmentAudio { get; } = new();
    public ZTMarketAudioListener MarketAudio { get; } = new();
    public ZTNewsAudioListener NewsAudio { get; } = new();

    public static void PlayAudioClip(AudioClip clip, string source = DEFAULT_AUDIO_SOURCE) =>
        AudioManager.Instance.PlaySoundClip(clip, source);

    public void InitalizeSharedAudio()
    {
        AudioManager.Instance.AddAudioSource(DEFAULT_AUDIO_SOURCE, new(AudioManager.SFXVolume));
        // The ambience also runs on the effects channel, so it follows the effects switch and not
        // the music switch.
        AudioManager.Instance.AddAudioSource(BACKGROUND_AUDIO_SOURCE, new(AudioManager.SFXVolume));
        EnvironmentAudio.InitalizeEnvironmentAudio();
        EventManager.onMarketOpen += () => PlayAudioClip(Sounds.MarketOpen);
        EventManager.onMarketClose += () => PlayAudioClip(Sounds.MarketClose);
        EventManager.onSkipToNextMarketDay += () => PlayAudioClip(Sounds.SkipDay);
    }
}

/// <summary>The sounds of the player's orders.</summary>
public sealed class ZTMarketAudioListener
{
    public void PlayOrderChangeSFX() => ZTSharedAudio.PlayAudioClip(Sounds.OrderChanged);

    public void PlayOrderExecutedSFX() => ZTSharedAudio.PlayAudioClip(Sounds.OrderExecuted);

    public void PlayOrderRejecedSFX() => ZTSharedAudio.PlayAudioClip(Sounds.OrderRejected);
}
