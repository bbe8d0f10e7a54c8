namespace Silverdust.Game;

/// <summary>What an edge does to a coating, whatever its size.</summary>
public sealed record BrushEdge
{
    /// <summary>Widens or narrows the whole brush.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The part of the radius that cuts through at once.</summary>
    public float Core { get; init; }

    /// <summary>The wear of one stamp outside the core, which only adds up with rubbing.</summary>
    public float Rub { get; init; }

    /// <summary>Sharp points outside the core, for every ten pixels of width. Each draws a thin line.</summary>
    public float Teeth { get; init; }
}
