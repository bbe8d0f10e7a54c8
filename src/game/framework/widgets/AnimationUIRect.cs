/*
 * Animates five groups of objects each time it is enabled: one grows to full scale, and the others
 * slide to their local origin from the right, left, top and bottom. OnEnable kills the tweens of
 * the previous run and passes each group to Stagger, which starts one tween per living item and
 * records it in the running list. AnimLeftOut goes through Stagger too, so the next enabling also
 * stops an exit that is still under way.
 */
namespace GameFramework;

/// <summary>Pops groups of objects up, or flies them in from the four sides, whenever it is enabled.</summary>
public sealed class AnimationUIRect : Component
{
    const float EntryDistance = 1000;
    const float ExitDistance = 1500;

    readonly List<Tween> running = [];

    public float TimeAnimScale { get; set; } = 0.3f;
    public float TimeDelayScale { get; set; } = 0.05f;
    public float TimeAnimRight { get; set; } = 0.3f;
    public float TimeDelayRight { get; set; } = 0.05f;
    public float TimeDelayRightNext { get; set; }
    public float TimeAnimLeft { get; set; } = 0.3f;
    public float TimeDelayLeft { get; set; } = 0.05f;
    public float TimeDelayLeftNext { get; set; }
    public float TimeAnimTop { get; set; } = 0.3f;
    public float TimeDelayTop { get; set; } = 0.05f;
    public float TimeDelayTopNext { get; set; }
    public float TimeAnimBot { get; set; } = 0.3f;
    public float TimeDelayBot { get; set; } = 0.05f;
    public float TimeDelayBotNext { get; set; }
    public SceneObject?[] RectAnimScale { get; set; } = [];
    public SceneObject?[] RectAnimRight { get; set; } = [];
    public SceneObject?[] RectAnimLeft { get; set; } = [];
    public SceneObject?[] RectAnimTop { get; set; } = [];
    public SceneObject?[] RectAnimBot { get; set; } = [];
    /// <summary>
    /// Given to each item of the scale group before it grows to 1. Left unset it is zero, so the
    /// items grow from nothing.
    /// </summary>
    public Vector2 ScaleStart { get; set; }

    /// <summary>Sends the group that came from the right out to the left.</summary>
    public void AnimLeftOut() =>
        Stagger(
            RectAnimRight,
            TimeDelayRight,
            TimeDelayRightNext * 2,
            item => item.LocalMoveXTo(item.LocalPosition.X - ExitDistance, TimeAnimRight).Ease(Easing.OutCubic)
        );

    protected override void OnEnable()
    {
        // Tweens go on while hidden, and would drag their objects away from the new start.
        running.ForEach(static tween => tween.Kill());
        running.Clear();
        // This group uses one value as both first delay and step: with 0.05 its items start after
        // 0.05, 0.10 and 0.15 seconds.
        Stagger(RectAnimScale, TimeDelayScale, TimeDelayScale, PopUp);
        // The side groups have a step of their own, zero by default, which moves the whole group
        // at once.
        Stagger(RectAnimRight, TimeDelayRight, TimeDelayRightNext, item => FlyIn(item, Vector2.UnitX, TimeAnimRight));
        Stagger(RectAnimLeft, TimeDelayLeft, TimeDelayLeftNext, item => FlyIn(item, -Vector2.UnitX, TimeAnimLeft));
        Stagger(RectAnimTop, TimeDelayTop, TimeDelayTopNext, item => FlyIn(item, Vector2.UnitY, TimeAnimTop));
        Stagger(RectAnimBot, TimeDelayBot, TimeDelayBotNext, item => FlyIn(item, -Vector2.UnitY, TimeAnimBot));
    }

    static Tween FlyIn(SceneObject item, Vector2 side, float duration)
    {
        // The item jumps to its start now, without waiting for its delay. This also sets the other
        // axis to 0, so tweening one axis is enough to end at (0, 0).
        item.At(side * EntryDistance);
        return (side.Y == 0 ? item.LocalMoveXTo(0, duration) : item.LocalMoveYTo(0, duration)).Ease(Easing.OutCubic);
    }

    Tween PopUp(SceneObject item)
    {
        item.LocalScale = ScaleStart;
        // OutBack overshoots the full scale a little before settling on it.
        return item.ScaleTo(1, TimeAnimScale).Ease(Easing.OutBack);
    }

    void Stagger(SceneObject?[] group, float firstDelay, float step, Func<SceneObject, Tween> animate)
    {
        // The delay follows the array index, so an empty or dead entry keeps its time slot: with a
        // first delay of 0.05 and a step of 0.1, index 2 starts after 0.25 seconds even if index 1
        // is missing.
        for (var i = 0; i < group.Length; i++)
            if (group[i] is { IsAlive: true } item)
                running.Add(animate(item).Delay(firstDelay + step * i));
    }
}
