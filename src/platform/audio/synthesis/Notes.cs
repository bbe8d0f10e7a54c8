namespace Silverdust.Platform;

/// <summary>Note names such as "F#4", as semitone numbers on which "A4" is 69.</summary>
internal static class Notes
{
    const string Letters = "C.D.EF.G.A.B";

    public static float Ratio(float semitones) => semitones == 0 ? 1 : MathF.Pow(2, semitones / 12);

    public static float Hz(float note) => 440 * Ratio(note - 69);

    public static bool IsName(string text) => text is [>= 'A' and <= 'G', ..];

    public static int Parse(string name) =>
        ReadLetter(name, out string octave)
        + 12 * (octave is [>= '0' and <= '9'] ? octave[0] - '0' + 1 : throw Bad(name));

    /// <summary>Reads a leading letter with its sharp or flat, as semitones above C.</summary>
    public static int ReadLetter(string text, out string rest)
    {
        if (!IsName(text))
            throw Bad(text);
        int accidental = text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = text[(1 + Math.Abs(accidental))..];
        return Letters.IndexOf(text[0]) + accidental;
    }

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Fold(int note, int lowest) => lowest + ((note - lowest) % 12 + 12) % 12;

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static FormatException Bad(string name) => new($"Not a note: {name}");
}
