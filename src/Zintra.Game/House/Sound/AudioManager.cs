/*
 * Plays clips on sources looked up by name and sets the levels of the mixer's channels. Sources
 * are registered under an id, and a clip sent to an unknown id is dropped without an error.
 * InitalizeAudioManager must run before other code uses Instance, which is null until then.
 */
namespace Zintra.Game;

/// <summary>The audio service: the named sources, the two switches and the mute.</summary>
public sealed class AudioManager
{
    public const string SFXVolume = "SFXVolume";
    public const string MusicVolume = "MusicVolume";

    private readonly AudioSource defaultAudioSource = new(SFXVolume);
    private readonly Dictionary<string, AudioSource> externalAudioSources = [];
    private bool mute;

    public static AudioManager Instance { get; private set; } = null!;

    public MusicManager musicManager { get; } = Stage.Root.Add(new MusicManager(Music.Playlist));

    public void InitalizeAudioManager() => Instance = this;

    public void SFXEnabled(bool enabled) => Switch(SFXVolume, enabled);

    public void MusicEnabled(bool enabled) => Switch(MusicVolume, enabled);

    /// <summary>
    /// The channel is picked by mixerTitle alone; ToggleMusicVolume does exactly the same. The
    /// volume is on the mixer's own scale, on which Switch uses 0 for on.
    /// </summary>
    public void ToggleSFXVolume(int volume, string mixerTitle) => Mixer.SetVolume(mixerTitle, volume);

    public void ToggleMusicVolume(int volume, string mixerTitle) => Mixer.SetVolume(mixerTitle, volume);

    /// <summary>
    /// The flag keeps new clips from starting on the named sources. Those already playing there are
    /// not muted one by one but left to the master channel.
    /// </summary>
    public void ToggleMute(bool mute)
    {
        this.mute = defaultAudioSource.Mute = mute;
        musicManager.ToggleMusicMute(mute);
        Switch(Mixer.Master, !mute);
    }

    /// <summary>
    /// TryAdd keeps the first source under an id; to replace it, remove the old one before adding.
    /// </summary>
    public void AddAudioSource(string sourceId, AudioSource source) => externalAudioSources.TryAdd(sourceId, source);

    public void RemoveAudioSource(string sourceId) => externalAudioSources.Remove(sourceId);

    public void PlaySoundClip(AudioClip clip, string source)
    {
        if (!mute)
            Named(source)?.PlayOneShot(clip);
    }

    public void LoopSoundClip(AudioClip clip, string source)
    {
        if (!mute)
            Named(source)?.Play(clip, loop: true);
    }

    /// <summary>
    /// Unlike playing, stopping ignores the mute, so a loop can be ended while the sound is off.
    /// </summary>
    public void StopAudioSource(string source) => Named(source)?.Stop();

    private static void Switch(string volume, bool on) => Mixer.SetVolume(volume, on ? 0 : Mixer.SilentDb);

    private AudioSource? Named(string source) =>
        source == "" ? defaultAudioSource : externalAudioSources.GetValueOrDefault(source);
}
