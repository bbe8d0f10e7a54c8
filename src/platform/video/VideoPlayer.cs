using SkiaSharp;

namespace Silverdust.Platform;

/// <summary>Which side of a clip is made to span its player. The other is cropped or padded.</summary>
public enum VideoAspectMode
{
    FitHorizontally,
    FitVertically,
}

/// <summary>Plays a clip in real time in its object's rectangle, padded with its colour.</summary>
public sealed class VideoPlayer : Graphic
{
    float time;

    public required VideoClip Clip { get; init; }
    public AudioSource? Soundtrack { get; init; }
    public VideoAspectMode AspectMode { get; set; }

    /// <summary>The last seconds of the clip, over which it gives way to what lies under it.</summary>
    public float FadeOutDuration { get; init; }
    public bool IsPlaying { get; private set; }

    public event Action? Ended;

    public void Play()
    {
        time = 0;
        IsPlaying = true;
        Soundtrack?.Play();
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        time = MathF.Min(time + Time.RealDelta, Clip.Duration);
        if (time < Clip.Duration)
            return;
        IsPlaying = false;
        Ended?.Invoke();
    }

    protected internal override void OnDestroy() => Clip.Release();

    protected internal override void Draw(Painter painter)
    {
        var (canvas, area) = (painter.Canvas, painter.Bounds);
        var scale =
            AspectMode == VideoAspectMode.FitHorizontally ? area.Width / Clip.Size.X : area.Height / Clip.Size.Y;
        var timeLeft = Clip.Duration - time;
        var saved =
            timeLeft < FadeOutDuration
                ? canvas.SaveLayer(area, painter.Fill(Color.White.WithAlpha(timeLeft / FadeOutDuration)))
                : canvas.Save();
        canvas.ClipRect(area);
        canvas.DrawPaint(painter.Fill(Color));
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(scale);
        canvas.Translate(-Clip.Size.X / 2, -Clip.Size.Y / 2);
        canvas.ClipRect(SKRect.Create(Clip.Size.X, Clip.Size.Y));
        painter.PixelScale *= scale;
        Clip.DrawFrame(painter, time);
        painter.PixelScale /= scale;
        canvas.RestoreToCount(saved);
    }
}
