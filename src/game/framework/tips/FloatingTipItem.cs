namespace GameFramework;

/// <summary>One line of text that rises, fades and hides itself.</summary>
public sealed class FloatingTipItem : Component
{
    CanvasGroup canvasGroup = null!;

    public required Label TipText { get; init; }
    public float FloatDuration { get; init; } = 0.5f;
    public float FadeDuration { get; init; } = 2;
    public float FloatDistance { get; init; } = 300;

    public void ShowTip(string message)
    {
        TipText.Text = message;
        LocalizeManager.RefreshLocalizeString(TipText, message);
        canvasGroup.Alpha = 1;
        StopRoutines();
        StartRoutine(AnimateTip());
    }

    protected override void OnCreate() => canvasGroup = Object.Get<CanvasGroup>() ?? Object.Add(new CanvasGroup());

    IEnumerator AnimateTip()
    {
        for (var elapsed = 0f; elapsed < FloatDuration; elapsed += Time.Delta)
        {
            Object.At(0, FloatDistance * elapsed / FloatDuration);
            yield return null;
        }
        Object.At(0, FloatDistance);
        for (var elapsed = 0f; elapsed < FadeDuration; elapsed += Time.Delta)
        {
            canvasGroup.Alpha = 1 - elapsed / FadeDuration;
            yield return null;
        }
        canvasGroup.Alpha = 0;
        Object.Active = false;
    }
}
