namespace Silverdust.Platform;

/// <summary>A box in the world that points are tested against. It moves, turns and scales with its object.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    Rect Box => Rect.Around(Offset, Size);

    /// <summary>False while the collider is disabled or its object hidden.</summary>
    public bool Contains(Vector2 worldPoint) => IsActiveAndEnabled && Box.Contains(Object.ToLocal(worldPoint));
}
