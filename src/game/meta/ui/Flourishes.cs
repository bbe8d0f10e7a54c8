namespace Silverdust.Game;

/// <summary>The small motions that many screens share.</summary>
public static class Flourishes
{
    /// <summary>Punches the scale, first finishing what ran, so that quick repeats never leave it swollen.</summary>
    public static Tween Bounce(this SceneObject self, float scale, float duration)
    {
        self.KillTweens(complete: true);
        return self.PunchScale(scale, duration);
    }

    /// <summary>Shows a label or icon at once with a bounce, and fades it after a while. Returns the fade.</summary>
    public static Tween Flash(
        this Graphic self,
        float bounceScale,
        float bounceDuration,
        float fadeDelay,
        float fadeDuration
    )
    {
        self.KillTweens();
        self.Alpha = 1;
        self.Object.Bounce(bounceScale, bounceDuration);
        return self.FadeTo(0, fadeDuration).Delay(fadeDelay);
    }

    /// <summary>Grows from nothing to a scale, whatever it was doing.</summary>
    public static Tween PopIn(this SceneObject self, Vector2 scale, float duration)
    {
        self.KillTweens();
        self.LocalScale = Vector2.Zero;
        self.Active = true;
        return self.ScaleTo(scale, duration);
    }

    /// <summary>Shrinks to nothing and is switched off.</summary>
    public static Tween PopOut(this SceneObject self, float duration)
    {
        self.KillTweens();
        return self.ScaleTo(0, duration).OnComplete(() => self.Active = false);
    }

    /// <summary>Fades a backdrop to an alpha, at once for no duration. It catches the pointer unless it is fading away.</summary>
    public static void Dim(this Graphic self, float alpha, float duration)
    {
        self.KillTweens();
        self.BlocksPointer = alpha > 0;
        if (duration > 0)
            self.FadeTo(alpha, duration);
        else
            self.Alpha = alpha;
    }
}
