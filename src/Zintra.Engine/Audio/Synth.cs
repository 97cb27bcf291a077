namespace Zintra.Engine;

/// <summary>The overtones of a note, and how it swells and dies.</summary>
/// <param name="Decay">How fast it dies away over its length; 0 holds it.</param>
public sealed record Timbre(float Attack, float Decay, params (float Ratio, float Gain)[] Partials)
{
    public static readonly Timbre Bell = new(0.004f, 4.5f, (1, 1), (2.01f, 0.35f), (2.76f, 0.18f), (5.4f, 0.05f));
    public static readonly Timbre Pluck = new(0.004f, 5.5f, (1, 1), (2, 0.45f), (3, 0.22f), (4, 0.08f));
    public static readonly Timbre Marimba = new(0.003f, 6, (1, 1), (4, 0.2f));
    public static readonly Timbre Flute = new(0.04f, 0.8f, (1, 1), (2, 0.15f), (3, 0.05f));
    public static readonly Timbre Reed = new(0.02f, 1, (1, 1), (2, 0.6f), (3, 0.55f), (4, 0.3f), (5, 0.2f));
    public static readonly Timbre Pad = new(0.7f, 0.6f, (1, 1), (1.004f, 0.7f), (2, 0.15f));
    public static readonly Timbre Thump = new(0.003f, 7, (1, 1), (1.6f, 0.3f));
}

/// <summary>Writes notes and filtered noise into a clip. Everything it writes starts and ends at zero.</summary>
public sealed class Synth(float seconds, bool loops)
{
    public const int SampleRate = 32_000;
    private readonly float[] samples = new float[(int)(seconds * SampleRate)];

    /// <summary>Seeded, so that a clip always sounds the same.</summary>
    public RandomSource Random { get; } = new(7);

    /// <summary>The frequency of a note number; 60 is middle C.</summary>
    public static float Hz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    /// <param name="slideTo">The note that it glides to by its end.</param>
    /// <param name="vibrato">In semitones.</param>
    public Synth Note(
        Timbre timbre,
        float at,
        float note,
        float length,
        float gain = 1,
        float? slideTo = null,
        float vibrato = 0
    )
    {
        var count = (int)(length * SampleRate);
        var slide = Math.Pow(Hz(slideTo ?? note) / Hz(note), 1.0 / count);
        foreach (var (ratio, level) in timbre.Partials)
        {
            // Higher partials die sooner, as they do on a string.
            var fade = MathF.Exp(-timbre.Decay * (0.7f + 0.3f * ratio) / count);
            double phase = 0,
                step = Math.Tau * Hz(note) * ratio / SampleRate;
            var loudness = gain * level;
            for (var i = 0; i < count && step < Math.PI; i++, step *= slide, loudness *= fade)
            {
                phase += vibrato == 0 ? step : step * (1 + 0.06 * vibrato * Math.Sin(Math.Tau * 6.5 * i / SampleRate));
                Add(at, i, (float)Math.Sin(phase) * loudness * Envelope(i, count, timbre.Attack, length * 0.3f));
            }
        }
        return this;
    }

    /// <summary>Notes one after the other, a gap apart.</summary>
    public Synth Run(Timbre timbre, float at, float gap, float length, params float[] notes)
    {
        foreach (var (i, note) in notes.Index())
            Note(timbre, at + i * gap, note, length);
        return this;
    }

    /// <summary>Noise around a frequency, which swells for the attack and then fades.</summary>
    /// <param name="focus">From 0.5, a broad hiss, to about 8, a whistle.</param>
    public Synth Noise(
        float at,
        float length,
        float hz,
        float gain = 1,
        float attack = 0.005f,
        float? sweepTo = null,
        float focus = 0.8f
    )
    {
        var count = (int)(length * SampleRate);
        float low = 0,
            band = 0;
        for (var i = 0; i < count; i++)
        {
            var centre = float.Lerp(hz, sweepTo ?? hz, (float)i / count);
            var tuning = Math.Min(0.7f, MathF.Tau * centre / SampleRate);
            low += tuning * band;
            band += tuning * (Random.Range(-1f, 1f) - low - band / focus);
            Add(at, i, band * gain / MathF.Sqrt(tuning * focus) * Envelope(i, count, attack, length - attack));
        }
        return this;
    }

    /// <summary>Runs the action at that many random moments of the clip's first part.</summary>
    public Synth Scatter(int times, float until, Action<float> sound)
    {
        for (var i = 0; i < times; i++)
            sound((i + Random.Range(0f, 1f)) * until / times);
        return this;
    }

    /// <summary>Lets what has been written so far ring on.</summary>
    public Synth Echo(float delay, float feedback)
    {
        var dry = (float[])samples.Clone();
        for (var repeat = 1; repeat <= 3; repeat++)
        {
            var level = MathF.Pow(feedback, repeat);
            for (var i = 0; i < dry.Length; i++)
                Add(delay * repeat, i, dry[i] * level);
        }
        return this;
    }

    internal short[] Finish(float peak)
    {
        var scale = peak * short.MaxValue / samples.Max(Math.Abs);
        return
        [
            .. samples.Select(
                (sample, i) => (short)(sample * scale * (loops ? 1 : Envelope(i, samples.Length, 0.001f, 0.04f)))
            ),
        ];
    }

    private static float Envelope(int index, int count, float attack, float release)
    {
        var falling = Math.Min(1, (count - 1 - index) / (release * SampleRate));
        return Math.Min(1, index / (attack * SampleRate)) * falling * falling;
    }

    private void Add(float at, int index, float value)
    {
        index += (int)(at * SampleRate);
        if (loops || index < samples.Length)
            samples[index % samples.Length] += value;
    }
}
