namespace Silverdust.Platform;

/// <summary>A graphic that shows a sprite, tinted by its colour.</summary>
public abstract class SpriteGraphic : Graphic
{
    public Sprite? Sprite { get; set; }
}
