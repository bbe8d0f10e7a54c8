/*
 * Turns the linear time of Tween and Tweener into eased progress, exact at both ends but not
 * confined to 0 to 1 in between.
 */
namespace Silverdust.Platform;

/// <summary>The curve behind each <see cref="Easing"/>.</summary>
public static class EasingCurves
{
    /// <summary>
    /// Sets how far the back curves overrun: at 0.5, InBack gives 0.25 * (1.351 - 1.702), about
    /// -0.088, and OutBack mirrors it at 1.088.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>Maps time from 0 to 1 onto progress from 0 to 1.</summary>
    public static float Apply(this Easing easing, float t) =>
        easing switch
        {
            _ when t is <= 0 or >= 1 => Maths.Clamp01(t),
            Easing.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Easing.OutSine => MathF.Sin(t * MathF.PI / 2),
            Easing.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Easing.InQuad => t * t,
            Easing.OutQuad => t * (2 - t),
            Easing.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Easing.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Easing.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Easing.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Easing.OutBack => 1 - Easing.InBack.Apply(1 - t),
            _ => t,
        };
}
