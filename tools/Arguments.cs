namespace Silverdust.Tools;

/// <summary>A command's "--name value" options and "--name" switches.</summary>
public sealed class Arguments(string[] words)
{
    public string? this[string name] => words.SkipWhile(word => word != $"--{name}").Skip(1).FirstOrDefault();

    public bool Has(string name) => words.Contains($"--{name}");
}
