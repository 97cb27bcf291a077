/*
 * Gives ZintraShared its audio object, through which callers reach the news and market listeners.
 * Creating a ZintraShared creates a ZTSharedAudio, which in turn creates both listeners, so
 * callers need no null checks along that path. The play methods have empty bodies: a call returns
 * at once and changes nothing.
 */
namespace Zintra.Game;

public partial class ZintraShared
{
    public ZTSharedAudio Audio { get; } = new();
}

public static partial class Sounds
{
    /// <summary>
    /// Plain objects with no content, told apart by reference alone.
    /// </summary>
    public static readonly object CashGain = new(),
        CashLoss = new();
}

public partial class ZTSharedAudio
{
    public ZTNewsAudioListener NewsAudio { get; } = new();
    public ZTMarketAudioListener MarketAudio { get; } = new();

    /// <summary>
    /// Static, unlike the listeners' methods, so it is called on the type and not through
    /// ZintraShared.Audio. Neither argument is read.
    /// </summary>
    public static void PlayAudioClip(object clip, string source) { }
}

public partial class ZTMarketAudioListener
{
    public void PlayOrderChangeSFX() { }

    public void PlayOrderExecutedSFX() { }

    public void PlayOrderRejecedSFX() { }
}

public partial class ZTNewsAudioListener
{
    public void PlayAlienSFX() { }

    public void PlayClockTickingSFX() { }

    public void PlayDroughtSFX() { }

    public void PlayFestivalSFX() { }

    public void PlayFinancialSFX() { }

    public void PlayForestFireSFX() { }

    public void PlayForestSFX() { }

    public void PlayLightningSFX() { }

    public void PlayMetropolisSFX() { }

    public void PlayNegativeTradeReportSFX() { }

    public void PlayNewShopItemsSFX() { }

    public void PlayNotificationSFX() { }

    public void PlayPolltuionSFX() { }

    public void PlayPositiveTradeReportSFX() { }

    public void PlayProtestSFX() { }

    public void PlayPsychedelicSFX() { }

    public void PlayRainSFX() { }

    public void PlaySwampSFX() { }

    public void PlaySwampiSFX() { }

    public void PlayVisitorMumbleSFX() { }

    public void PlayVolcanoSFX() { }

    public void PlayVolunteerSFX() { }

    public void PlayWaterDropSFX() { }

    public void PlayWindSFX() { }
}
