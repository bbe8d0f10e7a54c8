using Newtonsoft.Json;

namespace Silverdust.Platform;

/// <summary>A piece of music: bars of chords, and the parts played over them. The fields are described in docs/sound.md.</summary>
internal sealed class Score
{
    // Soft instruments have nothing above 16 kHz, and a minute of them fits in 8 MB.
    public const int Rate = 32000;

    /// <summary>Brings parts with a level of 0 dB to where music sits under the effects.</summary>
    const float Headroom = -19;

    [JsonRequired]
    public float Tempo { get; init; }
    public int Beats { get; init; } = 4;
    public float Swing { get; init; }
    public float[] Room { get; init; } = [0.5f, 1.6f];
    public int IntroBars { get; init; }

    [JsonRequired]
    public string[] Chords { get; init; } = [];

    [JsonRequired]
    public ScorePart[] Parts { get; init; } = [];

    public int BarCount => Bars.Length;

    Chord[][] Bars => field ??= [.. SplitBars(Chords).Select(bar => Array.ConvertAll(bar, Chord.Parse))];

    public static string[][] SplitBars(string[] lines) =>
        [.. lines.SelectMany(line => line.Split('|')).Select(Notes.Words)];

    /// <summary>The loop, and when there is one its intro, named with "Intro" at the end.</summary>
    public IEnumerable<AudioClip> Clips(string name, Dictionary<string, Tone[]> instruments)
    {
        yield return Clip(name, BarCount, loop: true);
        if (IntroBars > 0)
            yield return Clip(name + "Intro", IntroBars, loop: false);

        AudioClip Clip(string clipName, int bars, bool loop) =>
            new(clipName, SampleAt(bars), Rate, channels: 2, () => Render(bars, loop, instruments));
    }

    public Chord ChordAt(double bar)
    {
        var chords = Bars[(int)bar];
        return chords[(int)(bar % 1 * chords.Length + 1e-6)];
    }

    /// <summary>Where a position, counted in bars, falls once the off-beats have been swung late.</summary>
    public int SampleAt(double bar)
    {
        double beat = bar * Beats;
        double swung = beat + Swing * (0.5 - Math.Abs(beat % 1 - 0.5));
        return (int)Math.Round(swung * 60 / Tempo * Rate);
    }

    /// <summary>An intro is the piece's last bars with fewer players, so it leads into the loop as the loop's end does.</summary>
    short[] Render(int bars, bool loop, Dictionary<string, Tone[]> instruments)
    {
        var left = new float[SampleAt(bars)];
        var right = new float[left.Length];
        foreach (var part in Parts.Where(part => loop || part.Intro))
            part.AddTo(left, right, this, BarCount - bars, loop, instruments[part.Instrument]);

        Platform.Room.Apply(left, right, Room[0], Room[1], Rate, loop);
        foreach (var side in new[] { left, right })
        {
            Signal.CutLows(side, Rate, loop);
            if (!loop)
                Signal.FadeOut(side, Rate / 200);
        }
        return Signal.Pack(Decibels.ToGain(Headroom), left, right);
    }
}
