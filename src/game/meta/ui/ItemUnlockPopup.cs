namespace Silverdust.Game;

/// <summary>Celebrates a reward: swells into view with a fanfare and leaves by itself, or holds for an offer.</summary>
public sealed class ItemUnlockPopup : Component
{
    const float HoldAt = 0.5f;

    bool loop;
    float elapsedTime;
    Action? currentCallback;

    /// <summary>On an object under this one, which is switched off between shows.</summary>
    public required CanvasGroup Panel { get; init; }
    public required Label Label { get; init; }
    public Label? DescriptionLabel { get; init; }
    public Image? Icon { get; init; }
    public Image? Shadow { get; init; }

    /// <summary>The panel's scale over the show, from 0 to 1.</summary>
    public required Curve AnimationCurve { get; init; }
    public required Curve AlphaCurve { get; init; }
    public required float AnimationDuration { get; init; }
    public ParticleEffect? Particles { get; init; }
    public bool Jackpot { get; init; }
    public string? CustomSound { get; init; }

    /// <summary>What is offered while the popup holds.</summary>
    public SceneObject? AdsObject { get; init; }
    public SceneObject? BlackBG { get; init; }
    public bool IsPlaying { get; private set; }

    /// <summary>Plays on while the game is paused, rather than standing still over the menus.</summary>
    public bool RealTime { get; init; }

    /// <summary>Where it shows, if it waits for that to be free of anything pressable.</summary>
    public SceneObject? Place { get; set; }

    /// <summary>The places' positions that it may take, the first free one of them; none keeps the place where it is.</summary>
    public IReadOnlyList<Vector2> Spots { get; set; } = [];

    /// <summary>Nothing that the pointer could press lies where it would show. It shows at the first free spot.</summary>
    public bool HasRoom => Place is null || FreeSpot(Place) is not null;

    // Where the place stands when it shows; none while every spot is taken.
    Vector2? FreeSpot(SceneObject place)
    {
        if (Spots.Count == 0)
            return place.HoldsAnythingPressable() ? null : place.LocalPosition;
        for (var i = 0; i < Spots.Count; i++)
            if (!place.WouldHoldAnythingPressable(Spots[i]))
                return Spots[i];
        return null;
    }

    public void Show(
        Sprite? sprite,
        string text,
        float startDelay = 0,
        Action? callback = null,
        bool showAdsObj = false
    ) => Show(sprite, () => text, startDelay, callback, showAdsObj);

    /// <param name="text">Asked again whenever the language changes while it shows.</param>
    /// <param name="showAdsObj">Shows the offer, and holds at half time until <see cref="Close"/>.</param>
    public void Show(
        Sprite? sprite,
        Func<string> text,
        float startDelay = 0,
        Action? callback = null,
        bool showAdsObj = false
    )
    {
        currentCallback = callback;
        loop = showAdsObj;
        if (Place is not null && FreeSpot(Place) is { } spot)
            Place.LocalPosition = spot;
        AdsObject?.Active = loop;
        BlackBG?.Active = true;
        Panel.Object.Active = Panel.BlocksPointer = true;
        Panel.Interactable = loop;
        if (startDelay > 0)
            After(startDelay, () => Begin(sprite, text));
        else
            Begin(sprite, text);
    }

    public void Close()
    {
        // The callback comes last, so that it can show the next reward.
        var callback = currentCallback;
        currentCallback = null;
        Panel.Alpha = 0;
        Panel.Object.Active = Panel.Interactable = Panel.BlocksPointer = IsPlaying = loop = false;
        BlackBG?.Active = false;
        callback?.Invoke();
    }

    protected override void OnCreate() => Close();

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        elapsedTime += RealTime ? Time.RealDelta : Time.Delta;
        Pose();
        if (!loop && elapsedTime >= AnimationDuration)
            Close();
    }

    void Begin(Sprite? sprite, Func<string> text)
    {
        AudioManager.Current?.PlaySound(CustomSound ?? (Jackpot ? SoundIds.Jackpot : SoundIds.RewardBig), 1);
        if (Jackpot && CustomSound is null)
            HapticsManager.Current?.PlayHaptic(HapticsManager.Jackpot);
        Icon?.Sprite = sprite;
        Shadow?.Sprite = sprite;
        Label.Bind(text);
        Panel.Object.Active = IsPlaying = true;
        elapsedTime = 0;
        Pose();
        Particles?.Play();
    }

    void Pose()
    {
        var t = MathF.Min(elapsedTime / AnimationDuration, loop ? HoldAt : 1);
        Panel.Object.LocalScale = new(AnimationCurve.Evaluate(t));
        Panel.Alpha = AlphaCurve.Evaluate(t);
    }
}
