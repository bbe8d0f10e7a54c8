/*
 * Lets a horizontal drag turn an object, shown by scaling its width with the cosine of the angle.
 * OnStart puts the drag callbacks on the object's UIEventListener, replacing those set there
 * before. Each drag turns the object and, in Inertial mode, sets a velocity, which OnUpdate
 * carries on and damps once the drag has ended. FollowHand keeps that velocity at zero, so the
 * object stops with the hand.
 */
namespace GameFramework;

public enum DragMode
{
    Inertial,
    FollowHand,
}

/// <summary>Turns an object about its upright axis as it is dragged. Being flat, it narrows and flips like a coin.</summary>
public sealed class SpinWithMouse : Component
{
    const float ShortestFrame = 1e-5f;
    const float DampingsPerSecond = 60;

    bool isDragging;
    /// <summary>
    /// Read once, at the first turn, because every later scale already contains a cosine.
    /// </summary>
    float? fullWidth;

    /// <summary>What turns, if not its own object.</summary>
    public SceneObject? Target { get; init; }
    public DragMode Mode { get; set; } = DragMode.Inertial;
    public float DegreesPerScreenWidth { get; set; } = 360;
    public float DampingPerFrame60fps { get; set; } = 0.88f;
    public float MaxAngularSpeed { get; set; } = 1080;
    public float StopThreshold { get; set; } = 1;
    public bool InvertHorizontal { get; set; }

    /// <summary>Degrees turned so far.</summary>
    public float Yaw { get; private set; }
    public float AngularVelocityDegPerSec { get; private set; }

    public override int ExecutionOrder => int.MaxValue;

    bool IsSpinning => MathF.Abs(AngularVelocityDegPerSec) > StopThreshold;

    protected override void OnStart()
    {
        var listener = UIEventListener.Get(Object);
        listener.OnBeginDrag = _ => SetDragging(true);
        listener.OnDrag = data => Drag(data!.Delta.X);
        listener.OnEndDrag = _ => SetDragging(false);
    }

    protected override void OnUpdate()
    {
        if (isDragging || Mode != DragMode.Inertial || !IsSpinning)
            return;
        Turn(Time.Delta * AngularVelocityDegPerSec);
        // Damping follows elapsed time, not frame count: at 60 frames per second a factor of 0.88
        // applies once per frame, at 30 it applies twice, leaving 0.7744.
        AngularVelocityDegPerSec *= MathF.Pow(Maths.Clamp01(DampingPerFrame60fps), Time.Delta * DampingsPerSecond);
        if (!IsSpinning)
            AngularVelocityDegPerSec = 0;
    }

    void SetDragging(bool dragging)
    {
        if (!Enabled)
            return;
        isDragging = dragging;
        if (Mode == DragMode.FollowHand)
            AngularVelocityDegPerSec = 0;
    }

    void Drag(float pixels)
    {
        if (!Enabled)
            return;
        // On a screen 1920 wide, 480 pixels to the right give 360 * 480 / 1920 = 90 degrees,
        // negative unless inverted.
        var yaw = DegreesPerScreenWidth * pixels / (Screen.Width < 2 ? 1 : Screen.Width) * (InvertHorizontal ? 1 : -1);
        Turn(yaw);
        // Falls back to the other frame time when the real one is too short to divide by. If that
        // is zero as well, the velocity stays as it was.
        var seconds = Time.RealDelta > ShortestFrame ? Time.RealDelta : Time.Delta;
        if (seconds > 0)
            AngularVelocityDegPerSec =
                Mode == DragMode.Inertial ? Math.Clamp(yaw / seconds, -MaxAngularSpeed, MaxAngularSpeed) : 0;
    }

    void Turn(float degrees)
    {
        var turned = Target.Exists() ? Target : Object;
        fullWidth ??= turned.LocalScale.X;
        Yaw += degrees;
        // At 60 degrees the width is half, at 90 nothing, and at 180 full but mirrored.
        turned.LocalScale = turned.LocalScale with { X = fullWidth.Value * MathF.Cos(float.DegreesToRadians(Yaw)) };
    }
}
