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

    [Fact]
    public async Task Every_clip_is_audible_has_headroom_and_starts_ends_or_loops_without_a_click()
    {
        var clips = Effects
            .Concat(Ambience)
            .Concat(Music.Playlist.Select(track => (Name: track.name, Clip: track.clip)))
            .ToList();
        await Task.WhenAll(clips.Select(entry => entry.Clip.Samples));

        foreach (var (name, clip) in clips)
        {
            var samples = await clip.Samples;
            var peak = samples.Max(sample => Math.Abs(sample / 32768f));
            Assert.True(peak > Mixer.Gain(-30) && peak < Mixer.Gain(-3), $"{name} peaks at {peak}");
            var loudness = Math.Sqrt(samples.Average(sample => (double)sample * sample)) / 32768;
            Assert.True(loudness > peak / 25, $"{name} is little more than a click");

            // A seam is a step at the joint that is larger than the steps around it.
            short[] around = [.. samples[^200..], .. samples[..200]];
            var steps = around.Zip(around[1..], (a, b) => Math.Abs(a - b)).ToList();
            var allowed = clip.Loops ? steps.Where((_, i) => i != 199).Max() : 0;
            Assert.True(steps[199] <= allowed, $"{name} jumps by {steps[199]} at its end");
        }
        Assert.All(Music.Playlist, track => Assert.True(track.clip.Seconds >= 60));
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

        var heard = Music.Playlist.Select(track => game.Wait(track.clip.Seconds)).Select(_ => music.activeTrack);

        Assert.Equal([1, 2, 0], heard);
    }
}
