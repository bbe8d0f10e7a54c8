/*
 * Builds tweens out of a getter, a setter and an end value, which the animating methods hand to
 * the private To helpers; PunchScale alone makes its own curve. A tween is given a delegate that
 * reads the starting value when it is invoked, not when the extension method is called, and
 * returns the step that writes each new value. KillTweens looks tweens up in the running engine by
 * the same target they were built with.
 */
namespace Silverdust.Platform;

/// <summary>
/// The tweens there are. Moves, turns and scales have the object as their target; fades have their component, so that
/// killing one kind leaves the other running.
/// </summary>
public static class Tweening
{
    public static Tween MoveTo(this SceneObject self, Vector2 worldPosition, float duration) =>
        self.To(() => self.Position, value => self.Position = value, worldPosition, duration);

    public static Tween LocalMoveTo(this SceneObject self, Vector2 position, float duration) =>
        self.To(() => self.LocalPosition, value => self.LocalPosition = value, position, duration);

    /// <summary>
    /// Y is read afresh at each step and written back unchanged, so a tween of Y or other code can
    /// move the object along that axis meanwhile.
    /// </summary>
    public static Tween LocalMoveXTo(this SceneObject self, float x, float duration) =>
        To(self, self, () => self.LocalPosition.X, to => self.At(to, self.LocalPosition.Y), x, duration);

    public static Tween LocalMoveYTo(this SceneObject self, float y, float duration) =>
        To(self, self, () => self.LocalPosition.Y, to => self.At(self.LocalPosition.X, to), y, duration);

    public static Tween ScaleTo(this SceneObject self, float scale, float duration) =>
        self.ScaleTo(new Vector2(scale), duration);

    public static Tween ScaleTo(this SceneObject self, Vector2 scale, float duration) =>
        self.To(() => self.LocalScale, value => self.LocalScale = value, scale, duration);

    /// <summary>
    /// Degrees are blended as plain numbers, with no shortest way round: from 350 to 10 it turns
    /// back through 180.
    /// </summary>
    public static Tween RotateTo(this SceneObject self, float degrees, float duration) =>
        To(self, self, () => self.LocalRotation, value => self.LocalRotation = value, degrees, duration);

    /// <summary>Swells by <paramref name="punch"/> and springs back, in ever smaller swings.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings below its size: 0 not at all, 1 as far as above.</param>
    public static Tween PunchScale(
        this SceneObject self,
        float punch,
        float duration,
        int vibrato = 10,
        float elasticity = 1
    )
    {
        // Counts half waves, at least one: 10 a second for 0.5 seconds gives 4, two above the
        // resting size and two below. A whole number makes the sine end at zero.
        var swings = Math.Max(1, (int)(vibrato * duration) - 1);
        // Linear, because the curve below does its own slowing down.
        return new Tween(self, self, duration, Begin).Ease(Easing.Linear);

        Action<float> Begin()
        {
            // Every step adds to this one resting scale, so the swings do not pile up.
            var rest = self.LocalScale;
            return t =>
            {
                // The power crowds the swings towards the start: of 4, the first is over at about
                // t = 0.1 and the last begins near 0.62. The factor 1 - t shrinks them to nothing.
                var swing = MathF.Sin(MathF.Pow(t, 0.6f) * swings * MathF.PI) * (1 - t);
                self.LocalScale = rest + new Vector2(punch * (swing < 0 ? swing * elasticity : swing));
            };
        }
    }

    public static Tween FadeTo(this Graphic self, float alpha, float duration) =>
        self.To(() => self.Alpha, value => self.Alpha = value, alpha, duration);

    public static Tween FadeTo(this CanvasGroup self, float alpha, float duration) =>
        self.To(() => self.Alpha, value => self.Alpha = value, alpha, duration);

    public static Tween ZoomTo(this Camera self, float halfHeight, float duration) =>
        self.To(() => self.OrthographicSize, value => self.OrthographicSize = value, halfHeight, duration);

    /// <summary>Tweens any number that a component owns.</summary>
    public static Tween To(this Component self, Func<float> get, Action<float> set, float end, float duration) =>
        To(self, self.Object, get, set, end, duration);

    public static void KillTweens(this SceneObject self, bool complete = false) =>
        Engine.Current.Tweens.Kill(self, id: null, complete);

    public static void KillTweens(this SceneObject self, string id) =>
        Engine.Current.Tweens.Kill(self, id, complete: false);

    public static void KillTweens(this Component self, bool complete = false) =>
        Engine.Current.Tweens.Kill(self, id: null, complete);

    static Tween To(this SceneObject self, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(self, self, duration, () => From(get(), (start, t) => set(Vector2.Lerp(start, end, t))));

    /// <summary>
    /// The lerp does not clamp, so an easing that passes 1 overshoots the end.
    /// </summary>
    static Tween To(object target, SceneObject owner, Func<float> get, Action<float> set, float end, float duration) =>
        new(target, owner, duration, () => From(get(), (start, t) => set(float.Lerp(start, end, t))));

    /// <summary>
    /// Holds the start fixed, so that steps do not compound: from 2 to 10, t = 0.25 always gives 4.
    /// </summary>
    static Action<float> From<T>(T start, Action<T, float> apply) => t => apply(start, t);
}
