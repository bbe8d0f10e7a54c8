/*
 * Mixes one instrument's notes into the left and right buffers of a track. AddTo gets timed tokens
 * from Read, has Pitches turn each into notes under the chord at its start, renders the
 * instrument's tones for them and adds the sounds through Signal.Add. Times are in bars counted
 * from 0 until score.SampleAt turns them into samples.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Silverdust.Platform;

/// <summary>What one instrument plays in a score.</summary>
internal sealed class ScorePart
{
    const float SoftNoteLevel = -7;
    const float StrumSeconds = 0.011f;

    [JsonRequired]
    public string Instrument { get; init; } = "";
    public float Level { get; init; }
    public float Pan { get; init; }
    public string Lowest { get; init; } = "G3";
    public bool Intro { get; init; }
    public int From { get; init; } = 1;
    /// <summary>
    /// The last bar played, counted from 1 and included; null plays to the score's end.
    /// </summary>
    public int? To { get; init; }

    [JsonRequired]
    public string[] Play { get; init; } = [];

    public void AddTo(float[] left, float[] right, Score score, int firstBar, bool loop, Tone[] tones)
    {
        // The fixed seed repeats the same levels and noise on each render; drawing numbers in
        // another order changes the sound.
        var random = new Random(0);
        // Notes of equal pitch and length share one rendering, so repeats differ in gain alone.
        var rendered = new Dictionary<(int Note, int Centiseconds), float[][]>();
        // Pan from -1 to 1 becomes 0 to a quarter turn. The squares of cosine and sine add up to
        // 1, so power stays even: the centre gives 0.71 on both sides.
        float angle = (Pan + 1) * MathF.PI / 4;
        foreach (var (token, start, end) in Read(score.BarCount).Where(note => note.Start >= firstBar))
        {
            int offset = score.SampleAt(start) - score.SampleAt(firstBar);
            int centiseconds = (score.SampleAt(end) - score.SampleAt(start)) * 100 / Score.Rate;
            var notes = Pitches(token.TrimEnd('?'), score.ChordAt(start));

            // No two notes are struck quite alike, and a chord is as loud as a single note.
            float level = Level + (token.EndsWith('?') ? SoftNoteLevel : 0) + 1.2f * random.Signed();
            float gain = Decibels.ToGain(level) / MathF.Sqrt(notes.Length);
            foreach (int note in notes)
            {
                if (!rendered.TryGetValue((note, centiseconds), out var sounds))
                {
                    rendered[(note, centiseconds)] = sounds = Array.ConvertAll(
                        tones,
                        tone => tone.Render(Notes.Hz(note), centiseconds / 100f, 1, Score.Rate, random)
                    );
                }
                foreach (var sound in sounds)
                {
                    Signal.Add(left, sound, offset, gain * MathF.Cos(angle), loop);
                    Signal.Add(right, sound, offset, gain * MathF.Sin(angle), loop);
                }
                // Strums the chord: a third note starts about 22 ms after the first.
                offset += (int)(StrumSeconds * Score.Rate);
            }
        }
    }

    /// <summary>Every struck token with its start and end in bars. The written bars repeat until the part stops.</summary>
    List<(string Token, double Start, double End)> Read(int barCount)
    {
        var bars = Score.SplitBars(Play);
        var notes = new List<(string Token, double Start, double End)>();
        for (int bar = From - 1; bar < (To ?? barCount); bar++)
        {
            // From 3 with two written bars: bar 2 reads the first, 3 the second, 4 the first
            // again.
            var tokens = bars[(bar - From + 1) % bars.Length];
            for (int i = 0; i < tokens.Length; i++)
            {
                double end = bar + (i + 1.0) / tokens.Length;
                if (tokens[i] == "-")
                    notes[^1] = notes[^1] with { End = end };
                else
                    notes.Add((tokens[i], bar + (double)i / tokens.Length, end));
            }
        }
        // Rests go last, since until then a "-" after one must lengthen the rest and not the note
        // before it.
        notes.RemoveAll(note => note.Token == ".");
        return notes;
    }

    int[] Pitches(string token, Chord chord)
    {
        int lowest = Notes.Parse(Lowest);
        return token switch
        {
            "x" => [lowest],
            "c" => [.. chord.Voicing(lowest)],
            _ when Notes.IsName(token) => [Notes.Parse(token)],
            _ => [chord.Degree(int.Parse(token, CultureInfo.InvariantCulture), lowest)],
        };
    }
}
