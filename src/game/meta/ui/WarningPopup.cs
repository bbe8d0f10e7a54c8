namespace Silverdust.Game;

/// <summary>A warning that only a held button gets past. It belongs on an object that stays active.</summary>
public sealed class WarningPopup : Component
{
    Action? currentProceedCallback;

    public required SceneObject Panel { get; init; }
    public required ButtonProgressBar ProceedButton { get; init; }
    public required Button CancelButton { get; init; }

    public void Show(Action? proceedCallback)
    {
        Panel.Active = true;
        currentProceedCallback = proceedCallback;
    }

    public void Hide()
    {
        Panel.Active = false;
        currentProceedCallback = null;
    }

    protected override void OnCreate()
    {
        ProceedButton.OnAction += OnProceedComplete;
        CancelButton.Clicked += Hide;
        Hide();
    }

    void OnProceedComplete()
    {
        currentProceedCallback?.Invoke();
        Hide();
    }
}
