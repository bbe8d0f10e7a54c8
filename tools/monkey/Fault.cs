namespace Silverdust.Tools;

/// <summary>What went wrong, told briefly enough to read a hundred of.</summary>
static class Fault
{
    const int Lines = 12;

    /// <summary>The failure's message and the first lines of where it happened, without the driver's own frames.</summary>
    public static string Describe(Exception failure)
    {
        var lines = failure
            .ToString()
            .Split('\n')
            .Where(line => !line.Contains(" Newtonsoft.", StringComparison.Ordinal))
            .Where(line => !line.Contains(" System.", StringComparison.Ordinal));
        return string.Join('\n', lines.Take(Lines));
    }

    // The message without the ids and numbers that tell one case from another.
    static string Kind(string message) =>
        new([.. message.Split(" with ID: ")[0].Split(": nothing-")[0].Where(letter => !char.IsDigit(letter))]);

    /// <summary>The faults by their first line, each with how often it came and its first full telling.</summary>
    public static IEnumerable<string> Summarise(IEnumerable<string> faults) =>
        faults
            .GroupBy(fault => Kind(fault.Split('\n').ElementAtOrDefault(1) ?? fault))
            .Select(same => $"{same.Count()} times:\n{same.First()}\n");
}
