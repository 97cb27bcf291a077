using Raylib_cs;
using Zintra.Engine;

namespace Zintra.Desktop;

/// <summary>Feeds the mixer's output to the sound card. Without one the game plays on in silence.</summary>
public sealed class AudioDevice : IDisposable
{
    // Long enough to outlast a slow frame on software graphics.
    private const int BufferSamples = 2048;

    private readonly float[] buffer = new float[BufferSamples];
    private readonly AudioStream stream;

    public AudioDevice()
    {
        if (!MayHaveSound)
            return;
        Raylib.InitAudioDevice();
        Mixer.HasDevice = Raylib.IsAudioDeviceReady();
        if (!Mixer.HasDevice)
            return;
        Raylib.SetAudioStreamBufferSizeDefault(BufferSamples);
        stream = Raylib.LoadAudioStream(Synth.SampleRate, sampleSize: 32, channels: 1);
        Raylib.PlayAudioStream(stream);
    }

    // Asking a Linux machine that has no sound at all fills the terminal with the sound library's complaints.
    private static bool MayHaveSound =>
        !OperatingSystem.IsLinux()
        || Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") != null
        || Directory.Exists($"{Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")}/pulse");

    public unsafe void Pump()
    {
        // The stream has two halves, and either may be free.
        for (var half = 0; half < 2 && Mixer.HasDevice && Raylib.IsAudioStreamProcessed(stream); half++)
        {
            Mixer.Mix(buffer);
            fixed (float* samples = buffer)
                Raylib.UpdateAudioStream(stream, samples, BufferSamples);
        }
    }

    public void Dispose()
    {
        if (!Mixer.HasDevice)
            return;
        Mixer.HasDevice = false;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
