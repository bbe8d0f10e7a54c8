using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The gadgets that work the table, and the pieces that they share.</summary>
public static class GadgetsBuilder
{
    /// <summary>For words and sparks, which no ticket may cover.</summary>
    public const int OverItems = Layers.Items + 2;

    public static void Build(GameSceneParts scene)
    {
        FanBuilder.Build(scene, ScratchBotBuilder.Build(scene));
        CatBuilder.Build(scene);
        EggTimerBuilder.Build(scene);
        SubscriptionBotBuilder.Build(scene);
        SpellBookBuilder.Build(scene);
        scene.Managers.Add(new AutoScratcher());
        scene.Managers.Add(new ScratchCardManager());
    }

    /// <summary>A gadget's root at its place, with its click area and the body that its art hangs from.</summary>
    public static SceneObject Place(
        GameSceneParts scene,
        string name,
        Vector2 place,
        Vector2 size,
        out BoxCollider area,
        out SceneObject body
    ) =>
        scene.Gadgets.AddChild(
            new SceneObject(name)
                .At(place)
                .With(new BoxCollider { Size = Units(size.X, size.Y) }, out area)
                .With(new SceneObject("Body").As(out body))
        );

    /// <param name="hintAt">In pixels from the gadget's middle.</param>
    /// <param name="hintKey">What a press would do now.</param>
    public static void GiveManners(
        GameSceneParts scene,
        SceneObject body,
        Func<bool> isHovered,
        Vector2 hintAt,
        Func<string> hintKey,
        params string[] upgrades
    )
    {
        var root = body.Parent!;
        var sparkles = Sparkles(14, new(100, 100));
        var hint = Tag(Paper, hintKey).At(hintAt).Hidden();
        scene.Add(
            WorldCanvas($"{root.Name} hint").At(root.LocalPosition).Ordered(OverItems).With(sparkles.Object, hint)
        );
        root.Add(
            new GadgetManners
            {
                Body = body,
                IsHovered = isHovered,
                Hint = hint,
                Sparkles = sparkles,
                Upgrades = upgrades,
            }
        );
    }

    /// <summary>A few words on a pill, for a canvas.</summary>
    public static SceneObject Tag(Color color, Func<string> key) =>
        Box(new Shape(13) { Lip = 3, Shadow = 5 }, color)
            .Named("Tag")
            .With(
                new StackLayout
                {
                    Axis = Axis.Horizontal,
                    Padding = new(11, 5),
                    FitBreadth = true,
                }
            )
            .With(Label(15, TextOn(color), out var label))
            .Watching(key, shown => label.Bind(LocalizationManager.GetLocalizedStringReference(shown)));

    /// <summary>A bar with the time that is left written on it, for a canvas.</summary>
    public static SceneObject Charge(Color color, Func<float> secondsLeft, out ProgressBar bar) =>
        Bar(color, out bar, rim: 2)
            .Sized(88, 18)
            .With(Label(SmallSize, Paper, out var label).Outlined())
            .Watching(() => (int)MathF.Ceiling(secondsLeft()), left => label.Text = $"{left / 60}:{left % 60:00}");

    /// <summary>A burst of stars, for a canvas.</summary>
    public static ParticleEffect Sparkles(int count, Vector2 area) =>
        Stars(
            "Sparkles",
            size: (18, 40),
            speed: (30, 140),
            burst: count,
            area: area,
            drag: 2,
            growth: new((0, 0.3f), (0.25f, 1), (1, 0))
        );

    public static SceneObject Animated(this SceneObject self, string name, out Animator animator) =>
        self.With(new Animator { Controller = Assets.AnimationController("table", "Default_" + name) }, out animator);

    public static SceneObject Watching<T>(this SceneObject self, Func<T> read, Action<T> show) =>
        self.With(new Watcher<T>(read, show));

    /// <summary>A gadget's own voice. It plays one sound at a time, however fast the gadget works.</summary>
    public static AudioSource Voice(this SceneObject self, string sound) =>
        self.Add(new AudioSource { Clip = Assets.Sound(sound) });

    /// <summary>Loops a sound for as long as something runs and the game is not paused.</summary>
    public static void Hum(this SceneObject self, string sound, float volume, Func<bool> isRunning)
    {
        var source = self.Voice(sound);
        (source.Loop, source.Volume) = (true, 0);
        self.Watching(
            () => Time.Scale > 0 && isRunning(),
            isOn =>
            {
                source.KillTweens();
                if (isOn && !source.IsPlaying)
                    source.Play();
                var fade = source.FadeTo(isOn ? volume : 0, 0.2f).InRealTime();
                if (!isOn)
                    fade.OnComplete(source.Stop);
            }
        );
    }
}
