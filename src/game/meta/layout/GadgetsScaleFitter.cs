namespace Silverdust.Game;

/// <summary>Spreads and grows a group of gadgets on screens wider than the table was laid out for.</summary>
public sealed class GadgetsScaleFitter : Component
{
    public required Vector2 DesignResolution { get; init; }

    protected override void OnStart()
    {
        var ratio = Screen.Aspect * DesignResolution.Y / DesignResolution.X;
        var position = Object.Position;
        Object.Position = new(position.X * ratio, float.Lerp(position.Y, position.Y / ratio, 0.5f));
        Object.LocalScale *= ratio;
    }
}
