/*
 * Checks the game's synthesised audio by measuring samples. Clips are gathered from the public
 * fields of Sounds and from the playlist, so one added there is tested without a change here.
 * LargestClick judges single clips and mixed output alike, while LoudnessStep judges the joint of
 * a loop. Tests that mix set the static Mixer.HasDevice, call Mixer.Mix themselves and clear the
 * flag before the result is asserted, so that a failed assertion does not leave it set.
 */
namespace Zintra.Game.Tests;

public class SoundTests
{
    private static IEnumerable<(string Name, AudioClip Clip)> Effects =>
        typeof(Sounds)
            .GetFields()
            .Where(f => f.FieldType == typeof(AudioClip))
            .Select(f => (f.Name, (AudioClip)f.GetValue(null)!));

    private static IEnumerable<(string Name, AudioClip Clip)> Ambience =>
        typeof(Sounds)
            .GetFields()
            .Where(f => f.FieldType == typeof(EnvironmentAudioProfile))
            .Select(f => (f.Name, Profile: (EnvironmentAudioProfile)f.GetValue(null)!))
            .SelectMany(place =>
                new[]
                {
                    (place.Name + " by day", place.Profile.daytimeLoop),
                    (place.Name + " by night", place.Profile.nighttimeLoop),
                }
            );

    private static IEnumerable<(string Name, AudioClip Clip)> Clips =>
        Effects.Concat(Ambience).Concat(Music.Playlist.Select(track => (Name: track.name, Clip: track.clip)));

    [Fact]
    public async Task Every_clip_is_audible_has_headroom_and_starts_ends_or_loops_without_a_click()
    {
        var clips = Clips.ToList();
        await Task.WhenAll(clips.Select(entry => entry.Clip.Samples));

        foreach (var (name, clip) in clips)
        {
            var samples = await clip.Samples;
            var peak = samples.Max(sample => Math.Abs(sample / 32768f));
            Assert.True(peak > Mixer.Gain(-30) && peak < Mixer.Gain(-3), $"{name} peaks at {peak}");
            var loudness = Math.Sqrt(samples.Average(sample => (double)sample * sample)) / 32768;
            // The root mean square must exceed a twenty-fifth of the peak: a clip peaking at 0.5
            // needs more than 0.02, which a lone spike in a long silence does not reach.
            Assert.True(loudness > peak / 25, $"{name} is little more than a click");
            if (clip.Loops)
            {
                // The steps inside the loop set the limit for the one across its joint. A loop of
                // 50 slices gives 49; one shorter than two slices would give none, and Max would
                // throw.
                var steps = Enumerable
                    .Range(1, samples.Length / Slice - 1)
                    .Select(i => LoudnessStep(samples, i * Slice));
                Assert.True(LoudnessStep(samples, 0) <= steps.Max(), $"{name} changes loudness at its joint");
            }
            else
                Assert.True(samples[0] == 0 && samples[^1] == 0, $"{name} starts or ends off zero");
            var (click, at) = LargestClick(samples, clip.Loops);
            Assert.True(
                click < 8,
                $"{name} clicks {click:F1} times above its surroundings at {at / (float)Synth.SampleRate:F3} s"
            );
        }
        Assert.All(Music.Playlist, track => Assert.True(track.clip.Seconds >= 60));
    }

    [Fact]
    public async Task Many_effects_at_once_stay_under_the_ceiling_and_one_alone_is_left_as_it_is()
    {
        using var game = Driver.NewGame();
        await Task.WhenAll(Clips.Select(entry => entry.Clip.Samples));
        var knock = await Sounds.Knock.Samples;
        Mixer.HasDevice = true;

        var alone = Mixed([Sounds.Knock]);
        var together = Mixed([.. Effects.Select(entry => entry.Clip)]);
        Mixer.HasDevice = false;

        // The buffer of four seconds has to be at least as long as the knock, or alone[i] would
        // run past its end.
        Assert.True(knock.Select((sample, i) => Math.Abs(sample / (float)short.MaxValue - alone[i])).Max() < 1e-4);
        Assert.InRange(together.Max(Math.Abs), Mixer.Gain(-12), Mixer.Gain(-3));
        Assert.True(LargestClick([.. together.Select(sample => (short)(sample * short.MaxValue))], false).Size < 8);

        static float[] Mixed(AudioClip[] clips)
        {
            var output = new float[4 * Synth.SampleRate];
            foreach (var clip in clips)
                new AudioSource(AudioManager.SFXVolume).PlayOneShot(clip);
            Mixer.Mix(output);
            return output;
        }
    }

    private const int Slice = Synth.SampleRate / 50;

    /// <summary>In decibels, between the slice that starts at a sample and the one before it, round a loop.</summary>
    private static double LoudnessStep(short[] samples, int at) =>
        Math.Abs(Loudness(samples, at) - Loudness(samples, at - Slice));

    /// <summary>
    /// Mean power in decibels. Adding 1 makes silence 0 dB rather than minus infinity, and the
    /// modulo lets the slice before sample 0 be read from the clip's end.
    /// </summary>
    private static double Loudness(short[] samples, int from) =>
        10
        * Math.Log10(
            Enumerable.Range(from, Slice).Average(i => Math.Pow(samples[(i + samples.Length) % samples.Length], 2)) + 1
        );

    /// <summary>
    /// A click is a bend in the wave far sharper than the bends around it: the second difference against its own
    /// loudness over the 10 ms about it. A loop is read round its joint; past a clip's ends lies silence.
    /// </summary>
    private static (double Size, int At) LargestClick(short[] samples, bool loops)
    {
        const int Around = Synth.SampleRate / 200;
        var count = samples.Length;
        int At(int i) =>
            loops ? samples[(i + count) % count]
            : i < 0 || i >= count ? 0
            : samples[i];
        // Padded by Around on both sides, so that the first and last samples have full
        // surroundings too: bends[j] belongs to sample j - Around.
        var bends = Enumerable
            .Range(-Around, count + 2 * Around)
            .Select(i => Math.Abs((double)At(i + 1) - 2 * At(i) + At(i - 1)))
            .ToArray();
        // Running sums: energy[k] is the sum of the first k squared bends, so a window's sum takes
        // one subtraction.
        var energy = new double[bends.Length + 1];
        foreach (var (i, bend) in bends.Index())
            energy[i + 1] = energy[i] + bend * bend;
        // Bends up to 2% of the peak are passed over, however still their surroundings. The cast
        // is for -32768, on which Math.Abs for a short throws.
        var audible = 0.02 * samples.Max(sample => Math.Abs((int)sample));

        var (largest, at) = (0.0, 0);
        for (var i = Around; i < count + Around; i++)
        {
            // The bend's own square is taken out, or a click would raise the measure it is held
            // against. A bend of 800 among others with a root mean square of 100 scores 8, which
            // already fails the tests' limit; 1e-9 prevents division by zero in silence.
            var around = energy[i + Around + 1] - energy[i - Around] - bends[i] * bends[i];
            var size = bends[i] / Math.Sqrt(around / (2 * Around) + 1e-9);
            if (bends[i] > audible && size > largest)
                (largest, at) = (size, i - Around);
        }
        return (largest, at);
    }

    [Fact]
    public async Task The_switch_silences_effects()
    {
        using var game = Driver.NewGame();
        await Sounds.Knock.Samples;

        Assert.Equal([true, false], new[] { true, false }.Select(IsHeard));

        static bool IsHeard(bool enabled)
        {
            var output = new float[Synth.SampleRate];
            AudioManager.Instance.SFXEnabled(enabled);
            Mixer.HasDevice = true;
            ZTSharedAudio.PlayAudioClip(Sounds.Knock);
            Mixer.Mix(output);
            Mixer.HasDevice = false;
            return output.Any(sample => sample != 0);
        }
    }

    [Fact]
    public void The_playlist_comes_round_without_a_sound_device()
    {
        using var game = Driver.NewGame();
        var music = AudioManager.Instance.musicManager;

        // Both Selects are lazy, so each wait is followed by its own reading of activeTrack. A
        // list made between them would run all the waits first and then read one and the same
        // track.
        var heard = Music.Playlist.Select(track => game.Wait(track.clip.Seconds)).Select(_ => music.activeTrack);

        Assert.Equal([1, 2, 0], heard);
    }

    [Fact]
    public async Task A_piece_that_starts_late_while_it_is_synthesised_is_heard_to_its_end()
    {
        using var game = Driver.NewGame();
        using var synthesising = new SemaphoreSlim(0);
        var piece = new AudioClip(
            0.5f,
            s =>
            {
                // Holds synthesis back until the test releases it. This has to run off the test's
                // thread, which would otherwise block here before reaching Release.
                synthesising.Wait();
                s.Note(Timbre.Bell, 0, 72, 0.4f);
            }
        );
        var source = new AudioSource(AudioManager.MusicVolume);
        Mixer.HasDevice = true;

        source.Play(piece);
        var heard = new List<bool>();
        game.Wait(1);
        heard.Add(source.IsPlaying);
        synthesising.Release();
        await piece.Samples;
        // The piece lasts 0.5 s: with 0.25 s mixed it still plays, with 0.55 s it is over. The
        // second of game time before the release must use up none of it.
        foreach (var seconds in new[] { 0.25f, 0.3f })
        {
            Mixer.Mix(new float[(int)(seconds * Synth.SampleRate)]);
            heard.Add(source.IsPlaying);
        }
        Mixer.HasDevice = false;

        Assert.Equal([true, true, false], heard);
    }
}
