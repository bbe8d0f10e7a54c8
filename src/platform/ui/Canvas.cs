namespace Silverdust.Platform;

/// <summary>Makes a top-level object cover the screen, in units that scale with the window and ignore the camera.</summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);

    /// <summary>0 keeps the reference width on screen and 1 the height; null keeps all of both.</summary>
    public float? MatchWidthOrHeight { get; set; }

    public override int ExecutionOrder => int.MinValue;

    /// <summary>Screen pixels to one canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / ReferenceResolution;
            return MatchWidthOrHeight is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : MathF.Min(ratio.X, ratio.Y);
        }
    }

    protected internal override void OnEnable() => OnUpdate();

    protected internal override void OnUpdate()
    {
        var scale = ScaleFactor;
        var size = Screen.Size / scale;
        if (size != Object.Size)
            Engine.Current.Layout.Invalidate();
        Object.Size = size;
        Object.LocalScale = new(scale);
        Object.LocalPosition = Screen.Size / 2;
    }
}
