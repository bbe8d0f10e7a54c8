/*
 * Spreads hits over time and sums their rendered tones into one track. The words of Play are
 * cycled Repeat times, on a named instrument's tones or on the layer itself. A recipe's layers
 * draw from one Random, so an added or moved draw alters those that follow.
 */
namespace Silverdust.Platform;

/// <summary>A run of hits within an effect, on a named instrument or on the layer's own tone.</summary>
internal sealed class EffectLayer : Tone
{
    public string? Instrument { get; init; }
    public string Play { get; init; } = "A4";
    public float At { get; init; }
    public float Hold { get; init; } = float.PositiveInfinity;
    public int Repeat { get; init; } = 1;
    public float Step { get; init; }
    public float? LastStep { get; init; }
    public float Swell { get; init; }
    public float Jitter { get; init; }
    public float Scatter { get; init; }
    public float Colour { get; init; }

    public void AddTo(
        float[] track,
        float shift,
        bool loop,
        int rate,
        Random random,
        Dictionary<string, Tone[]> instruments
    )
    {
        Tone[] tones = Instrument == null ? [this] : instruments[Instrument];
        var notes = Notes.Words(Play);
        int hits = notes.Length * Repeat;
        float time = At;
        for (int hit = 0; hit < hits; hit++)
        {
            float progress = (float)hit / Math.Max(1, hits - 1);
            // With At 0, Step 0.1, LastStep 0.3 and three hits, the steps are 0.1, 0.2 and 0.3 s,
            // so hits fall at 0, 0.1 and 0.3 s.
            float step = float.Lerp(Step, LastStep ?? Step, progress);
            float hz = Notes.Hz(Notes.Parse(notes[hit % notes.Length]) + shift + Scatter * random.Signed());
            float colour = Notes.Ratio(shift + Colour * random.Signed());
            float level = (Instrument == null ? 0 : Level) + Swell * progress - 6 * Jitter * random.NextSingle();
            // Jitter delays this hit alone; time itself stays on the grid, so delays don't add up.
            int offset = (int)((time + step * Jitter * random.NextSingle()) * rate);
            foreach (var tone in tones)
                Signal.Add(track, tone.Render(hz, Hold, colour, rate, random), offset, Decibels.ToGain(level), loop);
            time += step;
        }
    }
}
