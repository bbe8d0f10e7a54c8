namespace Silverdust.Platform;

// Y points up everywhere. Under a screen canvas "world" positions are screen pixels.
public sealed partial class SceneObject
{
    Vector2 sizeDelta;
    bool hasLayout;

    /// <summary>Where the pivot lies, measured from the anchor point in the parent's rectangle.</summary>
    public Vector2 LocalPosition { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Corners in the parent's rectangle, 0 to 1. Where they differ, this object stretches with it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of its own rectangle that the object is placed, turned and scaled by.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The size beyond what the anchors span.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            if (sizeDelta == value)
                return;
            sizeDelta = value;
            InvalidateLayout();
        }
    }

    public Vector2 Size
    {
        get => sizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public Rect Rect => RectOf(Size);
    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value) - AnchorPoint(Parent.Rect);
    }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);
    public Matrix3x2 LocalToWorld => Parent is null ? ToParent(default) : ToParent(Parent.Rect) * Parent.LocalToWorld;

    /// <summary>The object's place in screen pixels, whether it lies on a screen canvas or in the world.</summary>
    public Vector2 ScreenPosition => Vector2.Transform(Position, WorldToScreen);
    public Rect ScreenRect => Rect.Transformed(LocalToWorld * WorldToScreen);

    /// <summary>What the object would cover on screen if it stood at another local position.</summary>
    public Rect ScreenRectAt(Vector2 localPosition)
    {
        var toParent = ToParent(Parent?.Rect ?? default);
        toParent.Translation += localPosition - LocalPosition;
        return Rect.Transformed(toParent * (Parent?.LocalToWorld ?? Matrix3x2.Identity) * WorldToScreen);
    }

    internal Canvas? Canvas { get; private set; }

    bool IsOnCanvas => Canvas is not null || Parent is { IsOnCanvas: true };
    Matrix3x2 WorldToScreen => IsOnCanvas ? Matrix3x2.Identity : Camera.View;
    Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? default : Parent.Size * (AnchorMax - AnchorMin);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    public Vector2 ToLocal(Vector2 worldPoint) => worldPoint.Untransformed(LocalToWorld);

    public Vector2 ScreenToLocal(Vector2 screenPoint) => screenPoint.Untransformed(LocalToWorld * WorldToScreen);

    /// <summary>Asks for a layout pass, if this object or its parent lays anything out.</summary>
    public void InvalidateLayout()
    {
        if (IsInScene && (hasLayout || Parent is { hasLayout: true }))
            Engine.Current.Layout.Invalidate();
    }

    /// <summary>One step down a walk of the tree, which spares each object the climb back to the root.</summary>
    internal Placement PlaceIn(in Placement parent)
    {
        var toParent = ToParent(parent.Rect);
        var rect = RectOf(sizeDelta + parent.Rect.Size * (AnchorMax - AnchorMin));
        return new(rect, Canvas is null ? toParent * parent.ToScreen : toParent);
    }

    Rect RectOf(Vector2 size) => new(-Pivot * size, size);

    Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    Matrix3x2 ToParent(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(LocalScale);
        if (LocalRotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
        matrix.Translation = AnchorPoint(parent) + LocalPosition;
        return matrix;
    }
}

/// <summary>An object's own rectangle, and the way from there to the screen.</summary>
readonly record struct Placement(Rect Rect, Matrix3x2 ToScreen)
{
    public static Placement World => new(default, Camera.View);

    public bool Contains(Vector2 screenPoint) => Rect.Contains(screenPoint.Untransformed(ToScreen));
}
