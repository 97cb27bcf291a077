namespace Zintra.Engine;

/// <summary>A sound that is synthesised when it is first needed. Its length is known without that.</summary>
/// <param name="peakDb">How loud its loudest sample is made.</param>
/// <param name="loops">What rings past the end comes round to the start, so that the loop has no seam.</param>
public sealed class AudioClip(float seconds, Action<Synth> compose, float peakDb = -9, bool loops = false)
{
    private Task<short[]>? rendering;

    public float Seconds => seconds;
    public bool Loops => loops;

    /// <summary>Mono, at <see cref="Synth.SampleRate"/>. Asking starts the synthesis on another thread.</summary>
    public Task<short[]> Samples =>
        rendering ??= Task.Run(() =>
        {
            var synth = new Synth(seconds, loops);
            compose(synth);
            return synth.Finish(Mixer.Gain(peakDb));
        });
}
