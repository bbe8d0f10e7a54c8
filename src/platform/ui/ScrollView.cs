namespace Silverdust.Platform;

/// <summary>Slides content that hangs from its top edge up and down, by wheel or drag. Pair it with a clip.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float WheelStep = 82;
    const float Smoothing = 18;
    const float ShortestThumb = 28;

    float glide;

    public required SceneObject Content { get; init; }

    /// <summary>A bar hanging from the top edge that shows the position, while there is anything to scroll.</summary>
    public SceneObject? Thumb { get; init; }

    public float ContentHeight => Content.Size.Y;
    public float ViewportHeight => Object.Size.Y;

    /// <summary>How far the content's top lies above the view's.</summary>
    public float Offset
    {
        get => Content.LocalPosition.Y;
        set => Content.At(Content.LocalPosition.X, Math.Clamp(value, 0, Range));
    }

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => Offset = (1 - value) * Range;
    }

    public event Action? DragBegan;
    public event Action? DragEnded;

    bool IDragHandler.WantsDrag => Range > 0;

    float Range => MathF.Max(0, ContentHeight - ViewportHeight);

    /// <summary>Glides just far enough to show an object of the content.</summary>
    public void Reveal(SceneObject item)
    {
        var view = Object.Rect;
        var (bottom, top) = (Object.ToLocal(item.WorldRect.Min).Y, Object.ToLocal(item.WorldRect.Max).Y);
        glide = top > view.Max.Y ? view.Max.Y - top : MathF.Max(0, view.Y - bottom);
    }

    void IWheelHandler.OnWheel(float notches) => glide -= notches * WheelStep;

    void IDragHandler.OnBeginDrag()
    {
        glide = 0;
        DragBegan?.Invoke();
    }

    void IDragHandler.OnDrag(Vector2 screenDelta) =>
        Offset += screenDelta.Y * ViewportHeight / Object.ScreenRect.Height;

    void IDragHandler.OnEndDrag() => DragEnded?.Invoke();

    protected internal override void OnUpdate()
    {
        var step = MathF.Abs(glide) < 1 ? glide : glide * Maths.Clamp01(Time.RealDelta * Smoothing);
        glide -= step;
        Offset += step;
        PlaceThumb();
    }

    void PlaceThumb()
    {
        if (Thumb is null || !(Thumb.Active = Range > 0))
            return;
        var length = MathF.Max(ShortestThumb, ViewportHeight * ViewportHeight / ContentHeight);
        Thumb.Sized(Thumb.SizeDelta.X, length).At(Thumb.LocalPosition.X, (length - ViewportHeight) * Offset / Range);
    }
}
