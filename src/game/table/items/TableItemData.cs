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

    public float SpeedAt(float time) => moveSpeed * velocityCurve.Evaluate(time / curveDuration);

    /// <summary>Roughly how far the throw still carries after some of its time.</summary>
    public Vector2 TravelAfter(float time)
    {
        const int steps = 8;
        var step = MathF.Max(0, curveDuration - time) / steps;
        var distance = 0f;
        for (var i = 0; i < steps; i++)
            distance += SpeedAt(time + (i + 0.5f) * step) * step;
        return distance * moveDirection;
    }
}
