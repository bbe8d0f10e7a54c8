/*
 * Builds the cat from separate parts and wires them to a Mundo component, which decides what the
 * cat does. Animation events call its arm methods, and a watcher swaps the waking and sleeping
 * parts when Paused changes. Each claim comes back through OnClaimed, which plays the pat, sends a
 * picture of the item under the paw and throws coins for a win. The result texts share one list,
 * held by the popup callback, so that new ones can push old ones up.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The table cat, awake, asleep and dead, and what its paw sets flying.</summary>
public static class CatBuilder
{
    const int MostResults = 4;

    static readonly Vector2 Shoulder = Units(-26, -20);
    /// <summary>
    /// Measured from the cat's root. The coins start here and the snatched picture ends here, so
    /// this must follow the art if the paw moves.
    /// </summary>
    static readonly Vector2 Paw = Units(-67, -52);

    public static void Build(GameSceneParts scene)
    {
        var root = GadgetsBuilder.Place(scene, "Cat", TablePlan.Cat, new(124, 136), out var area, out var body);
        var sleep = new SceneObject("Sleep")
            .With(Prop("Cat_HeadAsleep"), Prop("Cat_Zzz").At(Units(44, 72)))
            .Animated("CatSleep", out var sleepOverlay)
            .Hidden();
        var alive = new SceneObject("Alive")
            .With(
                Prop("Cat_Tail").At(Units(44, -52)),
                Prop("Cat_Arm").At(Shoulder).As(out var arm),
                Prop("Cat_Arm").Named("Resting arm").At(Shoulder).Turned(95).As(out var restingArm),
                Prop("Cat_Body"),
                Prop("Cat_Head").As(out var head),
                sleep
            )
            .Animated("Cat", out var animator)
            .Wearing(CosmeticTypes.Cat);
        var coins = Coins();
        body.With(alive, new SceneObject("Ghost").With(new SpriteRenderer(), out var ghost));
        root.With(WorldCanvas().At(Paw).With(coins.Object));

        var (pat, mew) = (root.Voice(SoundIds.CatPaw), root.Voice(SoundIds.CatMew));
        // Captured by PopupTextTemplate below, so the list lasts from one claim to the next.
        List<PopupText> results = [];
        var cat = root.Add(
            new Mundo
            {
                Animator = animator,
                SleepOverlay = sleepOverlay,
                SpriteRenderer = ghost,
                BoxCollider = area,
                DeadSprite = Assets.Sprite("table", "Cat_Dead"),
                DieDuration = 2,
                DieMoveDistance = 0.4f,
                PopupTextTemplate = place => Stack(results, place),
                PopupTextPos = root.AddChild(new SceneObject("Result").At(Units(-128, -20))),
                PopupTextJackpotColor = Gold,
                PopupTextWinColor = Green.Lighter(0.25f),
                PopupTextDudColor = Muted,
                PopupTextLossColor = Red,
                FlyToStickyMatEase = Easing.OutQuad,
                FlyToStickyRandomOffsetRadius = 0.22f,
                OnClaimed = (item, value) =>
                {
                    pat.Play();
                    Snatch(item, root);
                    // Duds and losses, worth zero or less, get the pat and the picture but no
                    // coins.
                    if (value > 0)
                        coins.Play();
                },
            }
        );
        // The event names are taken from the method names, so renaming a method here also changes
        // the name that the animation has to raise.
        animator.On(nameof(cat.OnMundoArmDown), cat.OnMundoArmDown).On(nameof(cat.OnMundoArmUp), cat.OnMundoArmUp);
        // The head's visibility doubles as the memory of the last state, so the mew must be
        // decided before the parts are switched. A cat that starts awake already shows its head
        // and stays silent.
        root.Watching(
            () => cat.Paused,
            isAsleep =>
            {
                // Only a cat that was asleep has something to say about it.
                if (!isAsleep && !head.Active)
                    mew.Play();
                (head.Active, arm.Active, restingArm.Active) = (!isAsleep, !isAsleep, isAsleep);
            }
        );
        // A dead cat never counts as hovered, so it neither swells nor shows its hint under the
        // hand.
        GadgetsBuilder.GiveManners(
            scene,
            body,
            () => !cat.IsDead && Player.Instance.IsPointingAt(area),
            new(0, -92),
            () => cat.Paused ? "cat_hint_wake" : "cat_hint_sleep",
            UpgradeIds.MundoSpeed
        );
    }

    // The item is gone at once; a picture of it darts under the paw.
    static void Snatch(TableItem item, SceneObject cat)
    {
        var shown = new SpriteRenderer();
        item.HandOverScratchedPicture(shown);
        // The picture joins the cat first, because its goal is in the cat's own space while its
        // start is the item's place in the world. It arrives after 0.1 seconds but shrinks for
        // 0.3, so the longer tween is the one that destroys it.
        var picture = cat.AddChild(new SceneObject("Claimed").Ordered(-1).With(shown));
        picture.Position = item.Object.Position;
        picture.LocalMoveTo(Paw, 0.1f);
        picture.ScaleTo(0, 0.3f).Ease(Easing.InBack).OnComplete(picture.Destroy);
    }

    // Quick claims push the earlier results up, so that none is written over another.
    static PopupText Stack(List<PopupText> results, Vector2 place)
    {
        // Texts that have ended must go first: they would count towards the limit, and their
        // objects are moved below.
        results.RemoveAll(static text => !text.IsAlive);
        if (results.Count == MostResults)
        {
            // The newest text is at index 0, so the last is the oldest. Dropping it leaves three,
            // and the insert below makes four again.
            results[^1].Object.Destroy();
            results.RemoveAt(MostResults - 1);
        }
        // Goes from newest to oldest and lifts each text to at least 27 pixels above the one
        // before. With a new text at 0 and old ones at 0 and 10, they move to 27 and 54; one that
        // is already higher stays at its height.
        var below = place.Y;
        foreach (var text in results)
        {
            below = MathF.Max(text.Object.Position.Y, below + Units(0, 27).Y);
            text.Object.Position = place with { Y = below };
        }
        results.Insert(0, FloatingTextBuilder.Spawn(place));
        return results[0];
    }

    static ParticleEffect Coins() =>
        new SceneObject("Coins").Add(
            new ParticleEffect
            {
                Sprites = [Ui("Coin")],
                Burst = 3,
                Spread = 110,
                Speed = (130, 240),
                Gravity = 800,
                Size = (14, 20),
                Lifetime = (0.4f, 0.55f),
            }
        );
}
