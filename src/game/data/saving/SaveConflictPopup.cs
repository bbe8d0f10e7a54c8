namespace Silverdust.Game;

/// <summary>Tells the player that the store holds another save, and loads it. It belongs on an object that stays active.</summary>
public sealed class SaveConflictPopup : Component
{
    Vector2 startingScale;

    public required SceneObject Panel { get; init; }
    public required SceneObject InputBlocker { get; init; }
    public required Button Button { get; init; }
    public float ScaleInDuration { get; init; } = 0.4f;
    public Easing ScaleInEase { get; init; } = Easing.OutBack;

    public void Show()
    {
        InputBlocker.Active = true;
        // The news may come while the game is paused.
        Panel.PopIn(startingScale, ScaleInDuration).Ease(ScaleInEase).InRealTime();
    }

    protected override void OnCreate()
    {
        Button.Clicked += () => SaveManager.Instance.ReloadFromStore();
        startingScale = Panel.LocalScale;
        SaveManager.Current?.ConflictingSaveDetected += Show;
    }
}
