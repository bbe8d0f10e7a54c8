namespace Silverdust.Platform;

/// <summary>A moving picture whose frames are drawn on demand.</summary>
public abstract class VideoClip
{
    public abstract Vector2 Size { get; }
    public abstract float Duration { get; }

    /// <summary>Draws the frame at some seconds into the clip, from (0, 0) to its size, y down.</summary>
    public abstract void DrawFrame(Painter painter, float time);

    /// <summary>Lets go of the pictures that it keeps for drawing, as its player goes.</summary>
    public virtual void Release() { }
}
