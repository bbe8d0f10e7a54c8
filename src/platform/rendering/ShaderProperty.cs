namespace Silverdust.Platform;

/// <summary>Numbers for the names of shader inputs.</summary>
public static class ShaderProperty
{
    /// <summary>A hash of the name, which is the same in every run.</summary>
    public static int IdOf(string name) => name.Aggregate(0, static (id, letter) => unchecked(id * 31 + letter));
}
