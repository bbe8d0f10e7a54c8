namespace Silverdust.Game;

/// <summary>A font to use in place of another. Fonts and materials go by name.</summary>
public sealed record FallbackFontEntry(
    string Original,
    string? OriginalMaterial,
    string Fallback,
    string? FallbackMaterial = null,
    float SizeScaling = 1,
    float TopMargin = 0
);
