namespace Zintra.Engine;

/// <summary>Adds up what the sources play. A sound device pulls the result, on the game's thread.</summary>
public static class Mixer
{
    public const string Master = "MasterVolume";
    public const float SilentDb = -80;
    private const int MostVoices = 24;

    // Gains move this far a sample, so that stopping or muting never clicks.
    private const float GainSlope = 1f / (Synth.SampleRate / 20);

    // Sounds that add up to more than the ceiling are turned down at once, and back up over a tenth of a second.
    private static readonly float Ceiling = Gain(-3.5f);
    private static readonly float Recovery = 1 - MathF.Exp(-10f / Synth.SampleRate);
    private static float limit = 1;

    private static readonly Dictionary<string, float> volumes = [];
    private static readonly List<Voice> voices = [];

    /// <summary>Without a device nothing is synthesised or mixed.</summary>
    public static bool HasDevice { get; set; }

    public static float Gain(float decibels) => decibels <= SilentDb ? 0 : MathF.Pow(10, decibels / 20);

    public static float GetVolume(string name) => volumes.GetValueOrDefault(name);

    public static void SetVolume(string name, float decibels) => volumes[name] = decibels;

    public static void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var voice in voices)
            voice.AddTo(output);
        voices.RemoveAll(static voice => voice.Ended);
        foreach (ref var sample in output)
        {
            limit = Math.Min(limit + (1 - limit) * Recovery, Ceiling / Math.Max(Ceiling, Math.Abs(sample)));
            sample *= limit;
        }
    }

    internal static void Reset()
    {
        volumes.Clear();
        voices.Clear();
        limit = 1;
    }

    internal static void Start(AudioSource source, AudioClip clip, bool loop)
    {
        // The same sound twice at once is only the same sound louder.
        if (HasDevice && (loop || voices.Count < MostVoices) && !voices.Exists(voice => voice.IsAboutToPlay(clip)))
            voices.Add(new(source, clip, loop));
    }

    // Asked every step, so it allocates nothing.
    internal static bool IsPlaying(AudioSource source)
    {
        foreach (var voice in voices)
            if (voice.Source == source && !voice.Stopped && !voice.Ended)
                return true;
        return false;
    }

    internal static void Stop(AudioSource source)
    {
        foreach (var voice in voices)
            voice.Stopped |= voice.Source == source;
    }

    private sealed class Voice(AudioSource source, AudioClip clip, bool loop)
    {
        private readonly Task<short[]> samples = clip.Samples;
        private float gain = loop ? 0 : source.Gain;
        private int position;

        public AudioSource Source => source;
        public bool Stopped { get; set; }
        public bool Ended { get; private set; }

        public bool IsAboutToPlay(AudioClip other) => other == clip && position == 0 && !Stopped;

        public void AddTo(Span<float> output)
        {
            if (!samples.IsCompletedSuccessfully)
            {
                Ended = Stopped || samples.IsFaulted;
                return;
            }

            var (data, target) = (samples.Result, Stopped ? 0 : source.Gain);
            for (var i = 0; i < output.Length && !Ended; i++)
            {
                gain += Math.Clamp(target - gain, -GainSlope, GainSlope);
                output[i] += data[position] * gain / short.MaxValue;
                position = (position + 1) % data.Length;
                Ended = (position == 0 && !loop) || (Stopped && gain <= 0);
            }
        }
    }
}
