namespace Silverdust.Platform;

/// <summary>A drawing shown larger, turned clockwise about its centre, in other colours, or with others laid over it.</summary>
sealed record SpriteVariant
{
    public string From { get; init; } = "";

    /// <summary>Drawings of the same size, back to front.</summary>
    public string[] Over { get; init; } = [];
    public float Scale { get; init; } = 1;
    public float Rotate { get; init; }
    public Dictionary<string, string> Colors { get; init; } = [];

    /// <summary>Another variant of the same list, whose colours are used instead.</summary>
    public string? ColorsOf { get; init; }

    /// <summary>The two colours that black and white become, with all else between them.</summary>
    public string[]? Duotone { get; init; }
}
