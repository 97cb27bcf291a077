/*
 * Turns short number strings into synthesised audio clips. ToClip works out the length from Parts
 * and hands Compose to the clip; Compose walks through the parts, letting PlayTune add the melody
 * and Accompany the chords, bar by bar. Only the chords move time forward, so a tune needs eight
 * signs for each chord of its part, not counting spaces. Pitch turns scale steps into note numbers
 * for all of them.
 */
using static Zintra.Engine.Timbre;

namespace Zintra.Game;

/// <summary>
/// A calm piece in a major key: chords, a bass, a broken chord and a tune that comes round with changes. Chords and
/// tunes are written as steps of the scale, from 1; in a tune each sign is an eighth note and "-" holds the one before.
/// </summary>
public sealed record Music(
    int Key,
    float BeatsPerMinute,
    Timbre Lead,
    int[] VerseChords,
    string Verse,
    int[] BridgeChords,
    string Bridge
)
{
    private const int EighthsInBar = 8;
    private const float RingOutSeconds = 4;
    private static readonly int[] Scale = [0, 2, 4, 5, 7, 9, 11];
    /// <summary>
    /// Steps above the chord's root, one for each eighth of a bar, so the count must match
    /// EighthsInBar.
    /// </summary>
    private static readonly int[] BrokenChord = [0, 4, 7, 9, 7, 4, 2, 4];

    /// <summary>
    /// Stays below Scale and BrokenChord, since static fields are set in order and the clips made
    /// here depend on both through Compose.
    /// </summary>
    public static readonly IReadOnlyList<PlaylistEntity> Playlist =
    [
        new(
            "Morning Spores",
            new Music(
                60,
                84,
                Marimba,
                [1, 6, 4, 5],
                "3-5-8-75 6---3-5- 4-6-8-64 5---2---",
                [4, 1, 2, 5],
                "6-8-9-86 5-3-1-3- 2-4-6-42 7---5---"
            ).ToClip()
        ),
        new(
            "Slow Mycelium",
            new Music(
                65,
                72,
                Flute,
                [6, 4, 1, 5],
                "6--58--- 6-4-1--- 3--25-3- 2-------",
                [2, 6, 4, 5],
                "4-6-9--8 6---3--- 4-5-6-8- 7---5---"
            ).ToClip()
        ),
        new(
            "After Hours",
            new Music(
                62,
                92,
                Bell,
                [2, 5, 1, 6],
                "2-46-4-2 5--7-5-- 3-58-5-3 6---1---",
                [4, 3, 2, 5],
                "8-6-4-68 7-5-3--- 6-4-2-46 5-7-9---"
            ).ToClip()
        ),
    ];

    /// <summary>
    /// In seconds: a beat lasts 60 / BeatsPerMinute and an eighth is half of that.
    /// </summary>
    private float Eighth => 30 / BeatsPerMinute;

    // The first part is the accompaniment alone; each later round of the verse is ornamented more.
    private (int[] Chords, string Tune)[] Parts =>
        [
            (VerseChords, ""),
            (VerseChords, Verse),
            (VerseChords, Verse),
            (BridgeChords, Bridge),
            (VerseChords, Verse),
            (BridgeChords, Bridge),
            (VerseChords, Verse),
        ];

    /// <summary>
    /// Seven parts of four chords make 28 bars, or 224 eighths; at 84 beats a minute that is 80
    /// seconds, plus 4 for the last chord to fade.
    /// </summary>
    private AudioClip ToClip() =>
        new(Parts.Sum(part => part.Chords.Length) * EighthsInBar * Eighth + RingOutSeconds, Compose, peakDb: -20);

    private void Compose(Synth synth)
    {
        var at = 0f;
        foreach (var (index, (chords, tune)) in Parts.Index())
        {
            // The chance is 0 in the first round of the verse, 0.09 in the next part and 0.45 in
            // the last. The opening part gets -0.09, which has no effect as its tune is empty.
            PlayTune(synth, at, tune.Replace(" ", ""), ornament: (index - 1) * 0.09f);
            foreach (var root in chords)
            {
                Accompany(synth, at, root);
                at += EighthsInBar * Eighth;
            }
        }
        // Closes on the home chord whatever chord came last, with its root in three octaves. It
        // lasts 3 seconds, within the ring-out.
        foreach (var step in new[] { -6, 1, 3, 5, 8 })
            synth.Note(Pluck, at, Pitch(step), RingOutSeconds - 1, 0.4f);
        synth.Echo(3 * Eighth, 0.22f);
    }

    private void Accompany(Synth synth, float at, int root)
    {
        // Held for ten eighths in a bar of eight, so each chord overlaps the next.
        foreach (var third in new[] { 0, 2, 4 })
            synth.Note(Pad, at, Pitch(root + third) - 12, (EighthsInBar + 2) * Eighth, 0.11f);
        synth
            .Note(Pluck, at, Pitch(root) - 24, 5 * Eighth, 0.55f)
            .Note(Pluck, at + 5 * Eighth, Pitch(root + 4) - 24, 3 * Eighth, 0.35f);
        foreach (var (i, above) in BrokenChord.Index())
            synth.Note(Pluck, at + i * Eighth, Pitch(root + above) - 12, 2 * Eighth, synth.Random.Range(0.1f, 0.17f));
    }

    private void PlayTune(Synth synth, float at, string tune, float ornament)
    {
        foreach (var (i, sign) in tune.Index().Where(entry => entry.Item != '-'))
        {
            // In "3-5-8-75" the 3 is followed by one dash and gets length 2, the final 5 gets 1.
            // Spaces must already be removed, since one would give step -16, which Pitch can't
            // index.
            var (step, length) = (sign - '0', 1 + tune.Skip(i + 1).TakeWhile(next => next == '-').Count());
            synth.Note(Lead, at + i * Eighth, Pitch(step) + 12, (length + 1) * Eighth, 0.42f);
            // Only held notes qualify, because the ornament sounds on their last eighth.
            if (length > 1 && synth.Random.Range(0f, 1f) < ornament)
                synth.Note(
                    Lead,
                    at + (i + length - 1) * Eighth,
                    Pitch(step + synth.Random.Pick([-1, 1, 2])) + 12,
                    1.5f * Eighth,
                    0.26f
                );
        }
    }

    /// <summary>
    /// Adding 13 keeps the division and remainder positive for low steps: step 1 gives Key, 8 gives
    /// Key + 12, 0 gives Key - 1 and -6 gives Key - 12. Steps below -13 would make the index
    /// negative.
    /// </summary>
    private int Pitch(int step) => Key + Scale[(step + 13) % 7] + 12 * ((step + 13) / 7 - 2);
}
