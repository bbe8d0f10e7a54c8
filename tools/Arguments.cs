using System.Globalization;

namespace Silverdust.Tools;

/// <summary>A command's "--name value" options and "--name" switches.</summary>
public sealed class Arguments(string[] words)
{
    public string? this[string name] => words.SkipWhile(word => word != $"--{name}").Skip(1).FirstOrDefault();

    public bool Has(string name) => words.Contains($"--{name}");

    /// <summary>A whole number given as "--name N", or the fallback.</summary>
    public int Number(string name, int fallback) =>
        this[name] is { } word ? int.Parse(word, CultureInfo.InvariantCulture) : fallback;
}
