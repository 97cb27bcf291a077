namespace Zintra.Game;

/// <summary>The life of a character that stands: a slow breath, and a blink now and then.</summary>
public struct IdleRhythm()
{
    private const float BreathsPerSecond = 0.4f;
    private const float BlinkEvery = 3.7f;
    private const float BlinkSeconds = 0.12f;

    /// <summary>How much taller, and in proportion slimmer, a full breath makes the body.</summary>
    public const float BreathSwell = 0.018f;

    private float clock = Rng.Cosmetic.Range(0, BlinkEvery);

    /// <summary>From -1, breathed out, to 1, breathed in.</summary>
    public readonly float Breath => float.SinPi(2 * BreathsPerSecond * clock);

    public readonly bool EyesShut => clock % BlinkEvery < BlinkSeconds;

    // The clock wraps where breath and blink both begin anew, before a float grows too coarse for a step.
    public void Advance(float seconds) => clock = (clock + seconds) % (25 * BlinkEvery);
}
