namespace Silverdust.Game;

/// <summary>A setting that is one switch.</summary>
public sealed class SO_Bool
{
    public bool IsOn { get; init; }
}
