/*
 * Drives the picture effects through a timed sequence. Digest marks the trip as begun and waits,
 * StartTrip raises the three effects and plays the sound, Pulse then sways two of them, and
 * StopTrip fades them all out. Counted from the bite, the rise starts at 7.5 seconds, ends at
 * 12.5, and the fade starts at 37.5. The effects belong to the shared World, so other code that
 * sets them acts on the same values.
 */
namespace Zintra.Game;

/// <summary>What the veggies do to the picture: it blooms, splits its colours and warps, pulses a while and recovers.</summary>
public sealed class ZintraTripController : Node
{
    private const int TRIP_DURATION_SECONDS = 30;
    private const float TRIP_DIGESTION_SECONDS = 7.5f;
    private const int TRIP_COMEUP_TIME = 5;
    private const int Pulses = 4;
    /// <summary>
    /// Whole-number division: 30 / 4 gives 7 seconds, not 7.5.
    /// </summary>
    private const int PulseSeconds = TRIP_DURATION_SECONDS / Pulses;

    private const float bloomIntensity = 1;
    private const float chromaticIntensity = 1;
    private const float distortionIntensity = 0.75f;

    /// <summary>From the first bite until the effect begins to fade.</summary>
    public bool IsTripping { get; private set; }

    public void Digest()
    {
        // Raised before the wait, so that a second helping is already refused while the first is
        // being digested.
        IsTripping = true;
        After(TRIP_DIGESTION_SECONDS, StartTrip);
    }

    public void StartTrip()
    {
        BloomTo(bloomIntensity, TRIP_COMEUP_TIME);
        ChromaticTo(chromaticIntensity, TRIP_COMEUP_TIME);
        // The pulse hangs on this one tween. The other two take the same five seconds, so they
        // finish their rise with it.
        DistortionTo(distortionIntensity, TRIP_COMEUP_TIME).OnComplete(Pulse);
        After(TRIP_DURATION_SECONDS, StopTrip);
        ZTSharedAudio.PlayAudioClip(Sounds.Trip);
    }

    private void Pulse()
    {
        // The warp sways between 0.75 and 0.6 and the colour split between 1 and 0.75, while bloom
        // stays at its full value until the fade.
        DistortionTo(0.6f, PulseSeconds).Eased(Ease.InOutQuad).Yoyo(Pulses);
        ChromaticTo(0.75f, PulseSeconds).Eased(Ease.InOutBounce).Yoyo(Pulses);
    }

    private void StopTrip()
    {
        BloomTo(0, TRIP_COMEUP_TIME);
        ChromaticTo(0, TRIP_COMEUP_TIME);
        DistortionTo(0, TRIP_COMEUP_TIME);
        // Cleared as the fade begins, so the avatar can eat again while the picture is still
        // recovering.
        IsTripping = false;
    }

    private Tween BloomTo(float amount, float seconds) =>
        Animate(
            nameof(Effects.Bloom),
            () => World.Effects.Bloom,
            value => World.Effects.Bloom = value,
            amount,
            seconds
        );

    private Tween ChromaticTo(float amount, float seconds) =>
        Animate(
            nameof(Effects.ColorSplit),
            () => World.Effects.ColorSplit,
            value => World.Effects.ColorSplit = value,
            amount,
            seconds
        );

    private Tween DistortionTo(float amount, float seconds) =>
        Animate(
            nameof(Effects.LensWarp),
            () => World.Effects.LensWarp,
            value => World.Effects.LensWarp = value,
            amount,
            seconds
        );
}
