/*
 * Holds the sound effects for money, orders, the market bell and actions in the game as shared
 * read-only clips. Each is made from a length in seconds, a lambda that composes on a Synth and,
 * for nearly all, a peak level in dB. Later sounds are placed by hand against the ones before
 * them, so a change of gap or length usually means moving what follows and checking the clip's
 * length.
 */
using static Zintra.Engine.Timbre;

namespace Zintra.Game;

/// <summary>The sound effects. Times are in seconds and pitches are note numbers, 60 being middle C.</summary>
public static partial class Sounds
{
    /// <summary>
    /// Rises five semitones where CashLoss falls five, so gain and loss can be told apart by
    /// direction.
    /// </summary>
    public static readonly AudioClip CashGain = new(
        0.6f,
        s => s.Run(Bell, 0, 0.08f, 0.5f, 83, 88).Noise(0, 0.06f, 3500, 0.3f),
        -12
    );
    public static readonly AudioClip CashLoss = new(0.45f, s => s.Run(Marimba, 0, 0.09f, 0.3f, 76, 71), -14);
    /// <summary>
    /// Four strikes 0.13 apart fill the time up to 0.52, where the higher bell takes the next beat.
    /// It rings until 1.37, just inside the clip.
    /// </summary>
    public static readonly AudioClip MarketOpen = new(
        1.4f,
        s => s.Run(Bell, 0, 0.13f, 0.8f, 81, 81, 81, 81).Note(Bell, 0.52f, 88, 0.85f),
        -11
    );
    public static readonly AudioClip MarketClose = new(1.4f, s => s.Run(Bell, 0, 0.3f, 0.8f, 76, 72, 64), -11);
    public static readonly AudioClip SkipDay = new(
        1,
        s => s.Noise(0, 0.6f, 400, 0.5f, 0.35f, sweepTo: 3000).Run(Flute, 0.45f, 0.1f, 0.25f, 79, 84, 88),
        -12
    );
    public static readonly AudioClip OrderChanged = new(0.35f, s => s.Run(Pluck, 0, 0.09f, 0.25f, 69, 74), -12);
    public static readonly AudioClip OrderExecuted = new(0.65f, s => s.Run(Pluck, 0, 0.07f, 0.4f, 72, 76, 79, 84), -10);
    public static readonly AudioClip OrderRejected = new(0.45f, s => s.Run(Reed, 0, 0.17f, 0.2f, 52, 47), -11);

    public static readonly AudioClip Knock = new(
        0.75f,
        s => Repeat(3, 0.2f, at => s.Note(Thump, at, 52, 0.12f, slideTo: 46).Noise(at, 0.04f, 900, 0.5f)),
        -7
    );
    public static readonly AudioClip Door = new(
        0.6f,
        s =>
            s.Note(Reed, 0, 62, 0.3f, 0.35f, slideTo: 69, vibrato: 0.8f)
                .Note(Thump, 0.34f, 43, 0.2f)
                .Noise(0.34f, 0.05f, 1500, 0.6f),
        -8
    );
    public static readonly AudioClip Elevator = new(
        1.2f,
        s => s.Noise(0, 0.5f, 200, 0.4f, 0.2f, sweepTo: 500).Run(Bell, 0.3f, 0.22f, 0.65f, 84, 80),
        -13
    );
    public static readonly AudioClip Chomp = new(
        0.8f,
        s => Repeat(3, 0.24f, at => s.Noise(at, 0.13f, 2400, sweepTo: 700).Note(Thump, at, 48, 0.1f, 0.7f))
    );
    /// <summary>
    /// The bells climb in whole tones and end at 1.98, and the pad at 2.4; the rest of the 3
    /// seconds is left for the echo to fade.
    /// </summary>
    public static readonly AudioClip Trip = new(
        3,
        s =>
            s.Note(Pad, 0, 48, 2.4f, slideTo: 72, vibrato: 1.2f)
                .Run(Bell, 0.3f, 0.14f, 0.7f, 72, 74, 76, 78, 80, 82, 84, 86)
                .Echo(0.27f, 0.5f),
        -11
    );
    public static readonly AudioClip Purchase = new(
        0.9f,
        s => s.Noise(0, 0.08f, 1200, 0.8f).Noise(0.1f, 0.06f, 2500, 0.6f).Run(Bell, 0.18f, 0.02f, 0.65f, 91, 96),
        -11
    );
    public static readonly AudioClip Mumble = new(
        0.85f,
        s => Repeat(6, 0.12f, at => s.Note(Reed, at, s.Random.Range(50, 60), 0.11f, slideTo: s.Random.Range(48, 60))),
        -12
    );

    /// <summary>
    /// Passes each start time in order, beginning with 0, so three times with a gap of 0.2 gives 0,
    /// 0.2 and 0.4. A caller that wants a later start adds its own offset.
    /// </summary>
    private static void Repeat(int times, float gap, Action<float> sound)
    {
        for (var i = 0; i < times; i++)
            sound(i * gap);
    }
}
