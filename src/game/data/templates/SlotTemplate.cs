namespace Silverdust.Game;

/// <summary>One place to scratch on a printed ticket.</summary>
public record SlotTemplate
{
    public Vector2 At { get; init; }
    public Vector2 Size { get; init; }
    public SlotShape Shape { get; init; }
    public SymbolSlotType Type { get; init; }
    public Color Foil { get; init; } = Color.White;

    /// <summary>A picture whose silhouette is stamped into the foil.</summary>
    public string? Mark { get; init; }

    /// <summary>The colour of a frame printed around it.</summary>
    public Color? Rim { get; init; }

    /// <summary>A sprite of the coatings folder that covers it in place of foil.</summary>
    public string? Coating { get; init; }

    /// <summary>The side of the square that a symbol fits in.</summary>
    public float SymbolSize => MathF.Min(Size.X, Size.Y) * (Shape == SlotShape.Circle ? 0.68f : 0.76f);
}

public enum SlotShape
{
    Rounded,
    Circle,
    Arch,
}
