/*
 * Shares one popup among all questions. OnCreate wires the buttons once, and Show then replaces
 * the texts and the two callbacks, so a question asked while another is open takes its place and
 * the earlier callbacks are dropped.
 */
using GameFramework;

namespace Silverdust.Game;

/// <summary>The framework's yes-or-no question. Its texts are keys of the framework's string table.</summary>
public sealed class CommonTipsUI : SingletonBehaviour<CommonTipsUI>
{
    Action? onConfirm;
    Action? onCancel;

    public required SceneObject Panel { get; init; }
    public required Label TitleText { get; init; }
    public required Label ContentText { get; init; }
    public required Button ConfirmButton { get; init; }
    public required Button CancelButton { get; init; }

    public static void Show(string title, string content, Action? onConfirm, Action? onCancel)
    {
        var popup = Instance;
        popup.Panel.Active = true;
        popup.TitleText.Text = LocalizeManager.GetLocalizeStringByKey(title);
        popup.ContentText.Text = LocalizeManager.GetLocalizeStringByKey(content);
        (popup.onConfirm, popup.onCancel) = (onConfirm, onCancel);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The lambda reads the field at the click, not at the wiring, so it runs the callback of
        // the latest Show; a null one is skipped.
        ConfirmButton.Clicked += () => onConfirm?.Invoke();
        CancelButton.Clicked += () => onCancel?.Invoke();
    }
}
