namespace GameFramework;

/// <summary>The services' short messages, above everything else. A message is a key of the framework's string table.</summary>
public sealed partial class TopCanvasManager : ComponentSingleton<TopCanvasManager>
{
    readonly List<FloatingTipItem> tipPool = [];
    int currentIndex;
    Routine? adsTipAutoHideRoutine;

    public required SceneObject TipParent { get; init; }

    /// <summary>Builds an object with a <see cref="FloatingTipItem"/>.</summary>
    public required Func<SceneObject> TipTemplate { get; init; }
    public int PoolSize { get; init; } = 5;
    public SceneObject? Popup_AdsTip { get; init; }
    public Label? Text_AdsTip { get; init; }

    public void ShowTip(string message)
    {
        var tip = tipPool[currentIndex];
        tip.Object.Active = true;
        tip.ShowTip(Translate(message));
        currentIndex = (currentIndex + 1) % PoolSize;
    }

    /// <param name="hideAfterSeconds">Real time. With none, the tip stays until <see cref="HideAdsTip"/>.</param>
    public void ShowAdsTip(string tipStr, float hideAfterSeconds = 2)
    {
        if (Popup_AdsTip is not { Active: false })
            return;
        Popup_AdsTip.Active = true;
        Text_AdsTip?.Text = Translate(tipStr);
        adsTipAutoHideRoutine?.Stop();
        adsTipAutoHideRoutine = hideAfterSeconds > 0 ? AfterRealTime(hideAfterSeconds, HideAdsTip) : null;
    }

    public void HideAdsTip()
    {
        Popup_AdsTip?.Active = false;
        adsTipAutoHideRoutine?.Stop();
        adsTipAutoHideRoutine = null;
    }

    // The pool is ready before any start step, since other services show tips from theirs.
    protected override void OnInstanceCreated()
    {
        for (var i = 0; i < PoolSize; i++)
            tipPool.Add(TipParent.AddChild(TipTemplate().Hidden()).Get<FloatingTipItem>()!);
    }

    static string Translate(string key) => LocalizeManager.GetLocalizeStringByKey(key);
}
