namespace Silverdust.Platform;

/// <summary>A chord symbol such as "Bbmaj7": a root, and the semitones above it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol) =>
        new(
            Notes.ReadLetter(symbol, out string quality),
            quality switch
            {
                "" => [0, 4, 7],
                "m" => [0, 3, 7],
                "sus" => [0, 5, 7],
                "6" => [0, 4, 7, 9],
                "m6" => [0, 3, 7, 9],
                "7" => [0, 4, 7, 10],
                "7sus" => [0, 5, 7, 10],
                "m7" => [0, 3, 7, 10],
                "maj7" => [0, 4, 7, 11],
                "m7b5" => [0, 3, 6, 10],
                "9" => [0, 4, 7, 10, 14],
                "m9" => [0, 3, 7, 10, 14],
                "maj9" => [0, 4, 7, 11, 14],
                _ => throw new FormatException($"Not a chord: {symbol}"),
            }
        );

    /// <summary>The notes packed into one octave, so that changes move little. Rich chords leave the root to the bass.</summary>
    public IEnumerable<int> Voicing(int lowest) =>
        Intervals.Skip(Intervals.Length > 3 ? 1 : 0).Select(interval => Notes.Fold(Root + interval, lowest)).Order();

    /// <summary>Degree 1, 3, 5 or 7 of the chord, or 8, 10, 12 or 14 for the same an octave up.</summary>
    public int Degree(int degree, int lowest)
    {
        int index = (degree - 1) % 7 / 2;
        return Notes.Fold(Root, lowest) + (degree - 1) / 7 * 12 + (index < Intervals.Length ? Intervals[index] : 12);
    }
}
