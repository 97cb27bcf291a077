/*
 * Builds the short clips played for notifications, one shared read-only clip for each kind. Each
 * field hands Notice a length in seconds and a lambda that lays notes and noise on a Synth; Notice
 * adds a peak of -13 dB where the field gives none and constructs the AudioClip. Bubble and
 * Birdsong hold figures written once for reuse, and Repeat, declared with the other effects,
 * spaces out equal steps. No initializer reads another clip, so the fields can stand in any order.
 */
using static Zintra.Engine.Timbre;

namespace Zintra.Game;

// One for each kind of notification: soft, short, and unlike the others.
public static partial class Sounds
{
    /// <summary>
    /// The second note takes over at 86, where the first slide ends, so the two are heard as one
    /// call that climbs an octave from 74 and then sinks to 77.
    /// </summary>
    public static readonly AudioClip Aliens = Notice(
        1.3f,
        s =>
            s.Note(Flute, 0, 74, 0.55f, slideTo: 86, vibrato: 1.5f)
                .Note(Flute, 0.5f, 86, 0.6f, slideTo: 77, vibrato: 2)
                .Echo(0.11f, 0.35f),
        -16
    );
    public static readonly AudioClip ClockTick = Notice(
        1.1f,
        s => s.Run(Marimba, 0, 0.28f, 0.05f, 93, 86, 93, 86),
        -10
    );
    /// <summary>
    /// The sine shapes the loudness of the 22 grains. Their times run from 0 to 21 * 0.045 = 0.945,
    /// so the angle goes from 0.1 to 2.935 and stays below pi: the gain starts near 0.1, peaks
    /// about halfway and ends near 0.2 without turning negative. More grains or a wider gap need a
    /// smaller factor than 3.
    /// </summary>
    public static readonly AudioClip Drought = Notice(
        1.2f,
        s => Repeat(22, 0.045f, at => s.Noise(at, 0.04f, 3400, MathF.Sin(at * 3 + 0.1f), focus: 3)),
        -11
    );
    public static readonly AudioClip FestivalStrum = Notice(
        1.3f,
        s => s.Run(Pluck, 0, 0.025f, 0.5f, 55, 59, 62, 67, 71).Run(Pluck, 0.35f, 0.025f, 0.8f, 60, 64, 67, 72, 76)
    );

    // A line that zigzags up like a price, so that it is not taken for the bell that opens the market.
    public static readonly AudioClip Financial = Notice(
        0.9f,
        s => s.Run(Marimba, 0, 0.075f, 0.12f, 76, 81, 79, 83, 81).Note(Marimba, 0.375f, 86, 0.5f)
    );
    public static readonly AudioClip Forest = Notice(1, s => Birdsong(s, 0, 93, 4, 1), -17);
    public static readonly AudioClip ForestFire = Notice(
        1.3f,
        s => s.Noise(0, 1.3f, 260, 0.5f, 0.3f).Scatter(18, 1.1f, at => s.Noise(at, 0.02f, s.Random.Range(1500f, 3400f)))
    );
    public static readonly AudioClip Volcano = Notice(
        1.45f,
        s => s.Noise(0, 1.45f, 140, 1, 0.15f, sweepTo: 60).Note(Thump, 0.1f, 43, 1, 1.2f, slideTo: 30),
        -9
    );
    public static readonly AudioClip Lightning = Notice(
        1.4f,
        s => s.Noise(0, 0.16f, 3200, sweepTo: 900).Noise(0.08f, 1.3f, 320, 0.8f, 0.06f, sweepTo: 70),
        -11
    );
    /// <summary>
    /// A gap of 0 makes Run start its notes together, so 65 and 69 sound as a two-note horn, first
    /// short and then long.
    /// </summary>
    public static readonly AudioClip Metropolis = Notice(
        1,
        s => s.Run(Reed, 0, 0, 0.14f, 65, 69).Run(Reed, 0.2f, 0, 0.4f, 65, 69).Noise(0, 1, 300, 0.4f, 0.3f)
    );
    /// <summary>
    /// The last note starts at 0.4, the next beat after two steps of 0.2, so the line sinks evenly
    /// through 58, 57 and 56 before it slides to 54.
    /// </summary>
    public static readonly AudioClip BadTrade = Notice(
        1.1f,
        s => s.Run(Reed, 0, 0.2f, 0.2f, 58, 57).Note(Reed, 0.4f, 56, 0.6f, slideTo: 54, vibrato: 0.5f)
    );
    /// <summary>
    /// The bells repeat the marimba's chord an octave higher: 67, 72, 76 become 79, 84, 88.
    /// </summary>
    public static readonly AudioClip GoodTrade = Notice(
        1.1f,
        s => s.Run(Marimba, 0, 0.09f, 0.3f, 67, 72, 76).Run(Bell, 0.3f, 0.015f, 0.75f, 79, 84, 88)
    );
    public static readonly AudioClip NewShopItems = Notice(1, s => s.Run(Bell, 0, 0.06f, 0.6f, 96, 91, 98, 93, 100));
    public static readonly AudioClip Notification = Notice(0.7f, s => s.Run(Bell, 0, 0.13f, 0.5f, 79, 86));

    // A chimney that chugs faster and lets out a last long puff; even puffs would be taken for chewing.
    public static readonly AudioClip Pollution = Notice(
        1.1f,
        s =>
        {
            // The starts are listed by hand because Repeat can only space evenly. The gaps shrink
            // from 0.26 to 0.18 to 0.12, and the long puff follows at 0.66 and ends at 1.04,
            // inside the 1.1 seconds.
            foreach (var at in new[] { 0, 0.26f, 0.44f, 0.56f })
                s.Noise(at, 0.14f, 650, 1, 0.01f, sweepTo: 420, focus: 1.5f);
            s.Noise(0.66f, 0.38f, 520, 0.8f, 0.03f, sweepTo: 240, focus: 1.2f);
        }
    );
    /// <summary>
    /// The beats fall at 0, 0.3 and 0.6. As the pitch is worked out from the time, each shout rises
    /// too: 57, 59.1, then 61.2. Changing the gap therefore changes the tune as well as the pace.
    /// </summary>
    public static readonly AudioClip Protest = Notice(
        1.3f,
        s =>
            Repeat(
                3,
                0.3f,
                at =>
                    s.Note(Thump, at, 45, 0.2f)
                        .Note(Reed, at + 0.1f, 57 + at * 7, 0.2f, 0.4f)
                        .Noise(at + 0.1f, 0.35f, 800, 0.4f, 0.05f, focus: 2)
            )
    );
    public static readonly AudioClip Psychedelic = Notice(
        1.45f,
        s => s.Run(Bell, 0, 0.07f, 0.4f, 72, 76, 78, 82, 84, 88, 90).Echo(0.19f, 0.5f)
    );
    /// <summary>
    /// Bubbles start within the first 0.9 seconds, which leaves the last one room for its 0.13
    /// before the clip ends at 1.1. The pitch is drawn inside the lambda, so it is drawn anew for
    /// each bubble.
    /// </summary>
    public static readonly AudioClip Swamp = Notice(
        1.1f,
        s => s.Scatter(7, 0.9f, at => Bubble(s, at, s.Random.Range(48, 60), 1)),
        -9
    );
    public static readonly AudioClip Swampi = Notice(
        1.2f,
        s =>
            s.Note(Reed, 0, 38, 0.5f, slideTo: 46, vibrato: 1.5f)
                .Note(Reed, 0.42f, 46, 0.7f, slideTo: 34, vibrato: 1.5f),
        -10
    );
    public static readonly AudioClip WaterDrop = Notice(0.9f, s => Bubble(s, 0, 76, 1).Echo(0.21f, 0.4f), -7);
    public static readonly AudioClip Wind = Notice(
        1.45f,
        s =>
            s.Noise(0, 1, 400, 1, 0.5f, sweepTo: 950, focus: 6)
                .Noise(0.5f, 0.95f, 850, 0.8f, 0.3f, sweepTo: 420, focus: 6)
    );
    public static readonly AudioClip Rain = Notice(
        1.4f,
        s =>
            s.Noise(0, 1.4f, 3000, 0.5f, 0.4f)
                .Scatter(14, 1.2f, at => s.Note(Marimba, at, s.Random.Range(88, 100), 0.04f, 0.5f))
    );
    public static readonly AudioClip Vibin = Notice(
        1.3f,
        s => s.Run(Marimba, 0, 0.16f, 0.5f, 62, 65, 69, 72, 71).Note(Pluck, 0, 38, 1.1f),
        -11
    );
    public static readonly AudioClip Volunteer = Notice(
        1,
        s => s.Run(Flute, 0, 0.15f, 0.16f, 79, 81, 84, 81).Note(Flute, 0.6f, 88, 0.35f, vibrato: 0.3f),
        -17
    );

    // Low, short or narrow sounds seem quieter than bright, long ones of the same peak, so some are set apart.
    private static AudioClip Notice(float seconds, Action<Synth> compose, float peakDb = -13) =>
        new(seconds, compose, peakDb);

    /// <summary>
    /// The upward slide of 14 semitones makes a thump sound like a bubble; WaterDrop, for example,
    /// goes from 76 to 90. Returns the synth so that a caller can chain an effect such as Echo.
    /// </summary>
    private static Synth Bubble(Synth s, float at, float note, float gain) =>
        s.Note(Thump, at, note, 0.13f, gain, slideTo: note + 14);

    /// <summary>
    /// Repeat counts from 0, so `at` is added to shift the whole song. Both ends of each slide are
    /// drawn per chirp around `note`, which keeps the chirps from sounding alike. Four chirps start
    /// at 0, 0.16, 0.32 and 0.48 and end by 0.58, which fits the one second of Forest.
    /// </summary>
    private static void Birdsong(Synth s, float at, float note, int chirps, float gain) =>
        Repeat(
            chirps,
            0.16f,
            after =>
                s.Note(
                    Flute,
                    at + after,
                    note + s.Random.Range(-2, 3),
                    0.1f,
                    gain,
                    slideTo: note + s.Random.Range(-5, 7)
                )
        );
}
