/*
 * Gives each kind of notification a method that plays one fixed clip from Sounds through the
 * statically imported PlayAudioClip. The class holds no state, so a caller chooses the sound just
 * by choosing the method.
 */
using static Zintra.Game.ZTSharedAudio;

namespace Zintra.Game;

/// <summary>The sounds of news and of the other notifications.</summary>
public sealed class ZTNewsAudioListener
{
    public void PlayAlienSFX() => PlayAudioClip(Sounds.Aliens);

    public void PlayClockTickingSFX() => PlayAudioClip(Sounds.ClockTick);

    public void PlayDroughtSFX() => PlayAudioClip(Sounds.Drought);

    public void PlayFestivalSFX() => PlayAudioClip(Sounds.FestivalStrum);

    public void PlayFinancialSFX() => PlayAudioClip(Sounds.Financial);

    public void PlayForestSFX() => PlayAudioClip(Sounds.Forest);

    public void PlayForestFireSFX() => PlayAudioClip(Sounds.ForestFire);

    public void PlayLightningSFX() => PlayAudioClip(Sounds.Lightning);

    public void PlayMetropolisSFX() => PlayAudioClip(Sounds.Metropolis);

    /// <summary>
    /// Plays BadTrade; PlayPositiveTradeReportSFX is the counterpart with GoodTrade, so a change to
    /// the trade sounds usually concerns both.
    /// </summary>
    public void PlayNegativeTradeReportSFX() => PlayAudioClip(Sounds.BadTrade);

    public void PlayNewShopItemsSFX() => PlayAudioClip(Sounds.NewShopItems);

    public void PlayNotificationSFX() => PlayAudioClip(Sounds.Notification);

    /// <summary>
    /// The method is spelled differently from the clip, so a search for Pollution alone misses its
    /// callers.
    /// </summary>
    public void PlayPolltuionSFX() => PlayAudioClip(Sounds.Pollution);

    public void PlayPositiveTradeReportSFX() => PlayAudioClip(Sounds.GoodTrade);

    public void PlayProtestSFX() => PlayAudioClip(Sounds.Protest);

    public void PlayPsychedelicSFX() => PlayAudioClip(Sounds.Psychedelic);

    public void PlayRainSFX() => PlayAudioClip(Sounds.Rain);

    public void PlaySwampSFX() => PlayAudioClip(Sounds.Swamp);

    /// <summary>
    /// Has its own clip, Swampi, and differs by one letter from PlaySwampSFX, which plays Swamp.
    /// </summary>
    public void PlaySwampiSFX() => PlayAudioClip(Sounds.Swampi);

    public void PlayVolcanoSFX() => PlayAudioClip(Sounds.Volcano);

    public void PlayVolunteerSFX() => PlayAudioClip(Sounds.Volunteer);

    public void PlayVibinSFX() => PlayAudioClip(Sounds.Vibin);

    public void PlayWaterDropSFX() => PlayAudioClip(Sounds.WaterDrop);

    public void PlayVisitorMumbleSFX() => PlayAudioClip(Sounds.Mumble);

    public void PlayWindSFX() => PlayAudioClip(Sounds.Wind);
}
