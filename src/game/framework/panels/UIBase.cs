/*
 * Gives panels their life cycle: set up once, then opened, covered, resumed and closed by the
 * manager. Being open is the object's active flag, while being covered is a matter of SetVisible,
 * which turns off only the nested canvas if there is one. Without that canvas the two coincide, so
 * a covered panel is inactive. The fades are helpers for subclasses and callers, and the default
 * open and close animations finish at once.
 */
namespace GameFramework;

/// <summary>A panel that <see cref="UIManager"/> opens. With a nested canvas it has a depth, and runs on while covered.</summary>
public abstract class UIBase : CommonBaseComponent
{
    const float OpenFadeSeconds = 0.7f;
    const float CloseFadeSeconds = 0.4f;

    public virtual UILayer UiLayer => UILayer.Normal;
    public virtual bool IsFullScreen => false;

    public int Depth
    {
        get => Canvas is null ? 0 : Object.SortingOrder;
        set => Canvas?.Object.SortingOrder = value;
    }

    protected NestedCanvas? Canvas { get; private set; }
    protected CanvasGroup? CanvasGroup { get; private set; }

    public override void Init()
    {
        // Repeats the base class's check, because RegisterEvents would otherwise run again on a
        // second call.
        if (SelfGo.Exists())
            return;
        // Fetched before the base call, so that OnInit can already use both.
        Canvas = Object.Get<NestedCanvas>();
        CanvasGroup = Object.Get<CanvasGroup>();
        base.Init();
        RegisterEvents();
    }

    /// <summary>
    /// A covered panel with a nested canvas still counts as open; one without does not.
    /// </summary>
    public virtual bool IsOpen() => SelfGo.Exists() && SelfGo.Active;

    public virtual void Open(params object?[] datas)
    {
        // Covering may have switched the canvas off, and activating the object alone would not
        // bring it back.
        SetVisible(true);
        Object.Active = true;
    }

    public virtual void Close() => Object.Active = false;

    public virtual void PlayOpenAnimation(Action? onComplete) => onComplete?.Invoke();

    /// <summary>
    /// An override must invoke the callback, since the manager does the actual closing or
    /// destroying inside it.
    /// </summary>
    public virtual void PlayCloseAnimation(Action? onComplete) => onComplete?.Invoke();

    public virtual void SetVisible(bool visible)
    {
        if (!SelfGo.Exists())
            return;
        if (Canvas is null)
        {
            Object.Active = visible;
            return;
        }
        Canvas.Enabled = visible;
        CanvasGroup?.BlocksPointer = visible;
    }

    public void Pause() => SetVisible(false);

    public void Resume() => SetVisible(true);

    /// <summary>
    /// Each call adds a handler, so passing the same button twice makes one click close twice.
    /// </summary>
    public virtual void SetCloseBtn(Button? button) => button.OrNull()?.Clicked += OnCloseBtnClick;

    public virtual void OnLanguageChanged() { }

    /// <summary>Fades in a group, by default the panel's own. No duration means the usual one.</summary>
    public void OpenAlpha(CanvasGroup? group = null, float duration = 0)
    {
        group = GroupOrOwn(group);
        group.KillTweens();
        Fade(group, from: 0, to: 1, duration == 0 ? OpenFadeSeconds : duration);
    }

    public void CloseAlpha(CanvasGroup? group = null, float duration = 0) =>
        Fade(GroupOrOwn(group), from: 1, to: 0, duration == 0 ? CloseFadeSeconds : duration);

    protected virtual void OnCloseBtnClick() => GameModule.UI.Close(this);

    protected virtual void RegisterEvents() { }

    protected virtual void UnregisterEvents() { }

    protected override void OnDestroy() => UnregisterEvents();

    static void Fade(CanvasGroup group, float from, float to, float duration)
    {
        (group.Alpha, group.Interactable, group.BlocksPointer) = (from, true, true);
        group.FadeTo(to, duration);
    }

    /// <summary>
    /// A group added here is remembered, so SetVisible switches its pointer blocking from then on.
    /// </summary>
    CanvasGroup GroupOrOwn(CanvasGroup? group) => group.OrNull() ?? (CanvasGroup ??= Object.GetOrAdd<CanvasGroup>());
}
