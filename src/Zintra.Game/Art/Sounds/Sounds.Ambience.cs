/*
 * Synthesises a day loop and a night loop for four kinds of surroundings. Breeze, Crickets, Frogs
 * and Lava each scatter sounds over a Synth and return it, so nested calls stack layers from the
 * inside out, and a last Scatter adds the details. Loop turns the finished recipe into a repeating
 * clip, and LoopSeconds must serve as both clip length and scatter range.
 */
using static Zintra.Engine.Timbre;

namespace Zintra.Game;

// What each house's surroundings sound like, by day and by night.
public static partial class Sounds
{
    private const float LoopSeconds = 20;

    public static readonly EnvironmentAudioProfile ForestAmbience = new(
        Loop(s =>
            Breeze(s, 900, 0.2f)
                .Scatter(
                    7,
                    LoopSeconds,
                    at => Birdsong(s, at, s.Random.Range(88, 99), s.Random.Range(2, 6), s.Random.Range(0.3f, 0.8f))
                )
        ),
        Loop(s =>
            Crickets(Breeze(s, 500, 0.12f), 16).Scatter(2, LoopSeconds, at => s.Run(Flute, at, 0.5f, 0.35f, 66, 64))
        )
    );

    public static readonly EnvironmentAudioProfile SwampAmbience = new(
        Loop(s =>
            Frogs(Breeze(s, 350, 0.15f), 4).Scatter(22, LoopSeconds, at => Bubble(s, at, s.Random.Range(50, 72), 0.6f))
        ),
        Loop(s => Crickets(Frogs(Breeze(s, 250, 0.1f), 13), 7))
    );

    public static readonly EnvironmentAudioProfile DesertAmbience = new(
        Loop(s =>
            Breeze(s, 650, 0.6f, focus: 4)
                .Scatter(1, LoopSeconds, at => s.Note(Reed, at, 93, 1.1f, 0.2f, slideTo: 86, vibrato: 0.4f))
        ),
        Loop(s =>
            Crickets(Breeze(s, 380, 0.35f, focus: 5), 5)
                .Scatter(1, LoopSeconds, at => s.Note(Pad, at, 69, 2.6f, 0.4f, slideTo: 76, vibrato: 0.3f))
        )
    );

    /// <summary>
    /// Day and night share the Lava bed: by day three long hisses join it, by night 45 crackles of
    /// 0.02 seconds.
    /// </summary>
    public static readonly EnvironmentAudioProfile VolcanoAmbience = new(
        Loop(s => Lava(s).Scatter(3, LoopSeconds, at => s.Noise(at, 2, 3000, 0.2f, 0.3f))),
        Loop(s => Lava(s).Scatter(45, LoopSeconds, at => s.Noise(at, 0.02f, s.Random.Range(1200f, 3200f), 0.35f)))
    );

    private static AudioClip Loop(Action<Synth> compose) => new(LoopSeconds, compose, peakDb: -25, loops: true);

    /// <summary>
    /// Nine gusts of 7 seconds fill 63 seconds of a 20 second loop, so about three overlap on
    /// average. Each drifts between two random pitches within 30% of hz.
    /// </summary>
    private static Synth Breeze(Synth s, float hz, float gain, float focus = 0.8f) =>
        s.Scatter(
            9,
            LoopSeconds,
            at => s.Noise(at, 7, hz * s.Random.Range(0.7f, 1.3f), gain, 3, hz * s.Random.Range(0.7f, 1.3f), focus)
        );

    /// <summary>
    /// Notes of 0.045 seconds start 0.055 apart, which leaves the tiny gaps that make a chirp.
    /// </summary>
    private static Synth Crickets(Synth s, int times) =>
        s.Scatter(
            times,
            LoopSeconds,
            at => Repeat(4, 0.055f, after => s.Note(Marimba, at + after, 106, 0.045f, 0.45f))
        );

    /// <summary>
    /// The offset also raises the start pitch: 0.2 seconds in, a croak begins at 43 + 4 = 47,
    /// nearer the 49 it slides to.
    /// </summary>
    private static Synth Frogs(Synth s, int times) =>
        s.Scatter(
            times,
            LoopSeconds,
            at =>
                Repeat(
                    2,
                    0.2f,
                    after => s.Note(Reed, at + after, 43 + after * 20, 0.15f, 0.4f, slideTo: 49, vibrato: 3)
                )
        );

    private static Synth Lava(Synth s) =>
        Breeze(s, 90, 0.6f).Scatter(14, LoopSeconds, at => Bubble(s, at, s.Random.Range(36, 50), 0.8f));
}
