namespace Silverdust.Game;

/// <summary>What a table item is, and the throw that it is on.</summary>
public sealed class TableItemData(
    string id,
    Sprite? sprite,
    Vector2 moveDirection,
    float moveSpeed,
    Curve velocityCurve,
    float curveDuration
)
{
    public string id = id;
    public Sprite? sprite = sprite;
    public Vector2 moveDirection = moveDirection;

    /// <summary>Units a second where the curve is at 1.</summary>
    public float moveSpeed = moveSpeed;
    public Curve velocityCurve = velocityCurve;
    public float curveDuration = curveDuration;
}
