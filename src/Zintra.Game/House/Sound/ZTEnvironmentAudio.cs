/*
 * Plays one of a profile's two loops on the shared background source. Sunrise, nightfall and a
 * change of profile all lead to SetBackgroundLoop, which remembers the time, so a new profile
 * starts with the loop that fits it. AudioManager.Instance must be set, and the background source
 * registered, before a loop can be heard.
 */
namespace Zintra.Game;

/// <summary>What a house's surroundings sound like.</summary>
public sealed record EnvironmentAudioProfile(AudioClip daytimeLoop, AudioClip nighttimeLoop);

/// <summary>Loops the active house's ambience: the day's from sunrise, the night's from nightfall.</summary>
public sealed class ZTEnvironmentAudio
{
    public enum EnvironmentTime
    {
        Day,
        Night,
    }

    /// <summary>
    /// Starts as Day, the enum's first value, so a profile set before either event plays its
    /// daytime loop.
    /// </summary>
    private EnvironmentTime curTime;
    private EnvironmentAudioProfile? profile;

    public void InitalizeEnvironmentAudio()
    {
        EventManager.onSunrise += OnDayTime;
        EventManager.onNighttime += OnNightTime;
    }

    public void SetEnvironmentAudioProfile(EnvironmentAudioProfile profile)
    {
        this.profile = profile;
        SetBackgroundLoop(curTime);
    }

    public void OnDayTime() => SetBackgroundLoop(EnvironmentTime.Day);

    public void OnNightTime() => SetBackgroundLoop(EnvironmentTime.Night);

    private void SetBackgroundLoop(EnvironmentTime time)
    {
        curTime = time;
        // The old loop is stopped even when none follows, so a missing profile or loop means
        // silence rather than the previous sound.
        AudioManager.Instance.StopAudioSource(ZTSharedAudio.BACKGROUND_AUDIO_SOURCE);
        if ((time == EnvironmentTime.Day ? profile?.daytimeLoop : profile?.nighttimeLoop) is { } loop)
            AudioManager.Instance.LoopSoundClip(loop, ZTSharedAudio.BACKGROUND_AUDIO_SOURCE);
    }
}
