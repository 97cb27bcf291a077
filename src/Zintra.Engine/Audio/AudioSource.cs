namespace Zintra.Engine;

/// <summary>Plays one clip of its own, and any number of one-shots over it.</summary>
/// <param name="volume">The mixer volume that it obeys, besides the master's.</param>
public sealed class AudioSource(string volume)
{
    private long endsAtStep;

    public bool Mute { get; set; }

    /// <summary>
    /// Follows the clip's length in real time, also without a sound device; with one, also until the clip, which may
    /// have started late while it was being synthesised, has been heard to its end.
    /// </summary>
    public bool IsPlaying => Time.Frame < endsAtStep || Mixer.IsPlaying(this);

    internal float Gain => Mute ? 0 : Mixer.Gain(Mixer.GetVolume(volume)) * Mixer.Gain(Mixer.GetVolume(Mixer.Master));

    public void PlayOneShot(AudioClip clip) => Mixer.Start(this, clip, loop: false);

    public void Play(AudioClip clip, bool loop = false)
    {
        Stop();
        endsAtStep = loop ? long.MaxValue : Time.Frame + (long)(clip.Seconds * Time.StepsPerSecond);
        Mixer.Start(this, clip, loop);
    }

    public void Stop()
    {
        endsAtStep = 0;
        Mixer.Stop(this);
    }
}
