namespace Silverdust.Platform;

/// <summary>How a text is coloured. The alpha of <paramref name="Color"/> fades the outline and the shadow too.</summary>
public readonly record struct TextInk(Color Color)
{
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }
    public Color ShadowColor { get; init; }

    /// <summary>Y points up, so a shadow below the text has a negative one.</summary>
    public Vector2 ShadowOffset { get; init; }
}
