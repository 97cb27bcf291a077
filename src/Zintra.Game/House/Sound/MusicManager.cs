/*
 * Update polls the source and, once it has stopped playing, moves on to the next track and starts
 * it.
 */
namespace Zintra.Game;

public sealed record PlaylistEntity(string name, AudioClip clip);

/// <summary>Plays the playlist in order, over and over.</summary>
public sealed class MusicManager(IReadOnlyList<PlaylistEntity> playlist) : Node
{
    private readonly AudioSource musicAudioSource = new(AudioManager.MusicVolume);

    public int activeTrack { get; private set; }

    public void StartPlaylist()
    {
        if (playlist.Count > 0)
            musicAudioSource.Play(playlist[activeTrack].clip);
    }

    public void ToggleMusicMute(bool mute) => musicAudioSource.Mute = mute;

    protected override void OnStart() => StartPlaylist();

    protected override void Update()
    {
        // Ruling out an empty playlist here also protects the remainder below, which would
        // otherwise divide by zero.
        if (playlist.Count == 0 || musicAudioSource.IsPlaying)
            return;
        // With three tracks, track 2 is followed by (2 + 1) % 3 = 0, the first.
        activeTrack = (activeTrack + 1) % playlist.Count;
        StartPlaylist();
    }
}
