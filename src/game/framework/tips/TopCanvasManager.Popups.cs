/*
 * Runs three popups on the top canvas: a wait notice that closes itself when its time is up, an
 * error with one button, and a question with two. Each Show method activates its popup, fills its
 * labels and stores what the caller wants done afterwards. The click handlers close the popup and
 * then run the stored callback, if there is one. Showing a popup that is already open replaces its
 * texts and callbacks, and the earlier callbacks are not run.
 */
namespace GameFramework;

// The connection wait, the error and the question.
public sealed partial class TopCanvasManager
{
    float waitTime;
    bool isWaitTime;
    Action? popupErrorOkHandler;
    Action? popupTipOkHandler;
    Action? popupTipCancelHandler;

    public required SceneObject Popup_Connection { get; init; }
    public required Label Text_Connection { get; init; }
    public required SceneObject Popup_Error { get; init; }
    public required Label Text_ErrorContent { get; init; }
    public required SceneObject Popup_Tip { get; init; }
    public required Label TitleText { get; init; }
    public required Label ContentText { get; init; }
    public required Label ExtraText { get; init; }
    public required Label ConfirmBtnText { get; init; }
    public required Label CancelBtnText { get; init; }
    public SceneObject? CancelButtonRoot { get; init; }
    public SceneObject? BtnTag { get; init; }

    public void ShowPopupConnection(string tipStr, float waitTime = 20)
    {
        // The flag changes together with the popup, so OnUpdate counts down only while the wait is
        // meant to be shown.
        Popup_Connection.Active = isWaitTime = true;
        Text_Connection.Text = Translate(tipStr);
        // The parameter hides the field of the same name, hence the qualifier. Each call starts
        // the countdown afresh.
        this.waitTime = waitTime;
    }

    public void HidePopupConnection() => Popup_Connection.Active = isWaitTime = false;

    public void ShowPopupError(string tipStr, Action? okHandler = null)
    {
        Popup_Error.Active = true;
        Text_ErrorContent.Text = Translate(tipStr);
        popupErrorOkHandler = okHandler;
    }

    /// <summary>
    /// Closing this way runs no callback.
    /// </summary>
    public void HidePopupError() => Popup_Error.Active = false;

    public void ClickPopupErrorOkHandler()
    {
        // Closed before the callback runs, so a callback that shows another error leaves that one
        // open.
        HidePopupError();
        popupErrorOkHandler?.Invoke();
    }

    /// <summary>Only <paramref name="tipStr"/> is a key; the other texts are shown as they are.</summary>
    public void ShowPopupTip(
        string tipStr,
        string? titleStr = "",
        string? confirmBtnText = "",
        string? cancelBtnText = "",
        Action? confirmAction = null,
        Action? cancelAction = null,
        bool hideCancelButton = false,
        string? extraText = "",
        bool showBtnTag = false
    )
    {
        Popup_Tip.Active = true;
        ContentText.Text = Translate(tipStr);
        TitleText.Text = titleStr ?? "";
        // Null and empty both choose the default caption, which is itself looked up as a key.
        ConfirmBtnText.Text = string.IsNullOrEmpty(confirmBtnText) ? Translate("确定") : confirmBtnText;
        CancelBtnText.Text = string.IsNullOrEmpty(cancelBtnText) ? Translate("取消") : cancelBtnText;
        ExtraText.Text = extraText ?? "";
        BtnTag?.Active = showBtnTag;
        (popupTipOkHandler, popupTipCancelHandler) = (confirmAction, cancelAction);
        (CancelButtonRoot ?? CancelBtnText.Object).Active = !hideCancelButton;
    }

    public void HidePopupTip() => Popup_Tip.Active = false;

    public void ClickPopupOkHandler()
    {
        HidePopupTip();
        popupTipOkHandler?.Invoke();
    }

    public void ClickPopupCancelHandler()
    {
        HidePopupTip();
        popupTipCancelHandler?.Invoke();
    }

    protected override void OnUpdate()
    {
        // The flag is tested first, so time is taken off only during a wait. A wait of zero or
        // less ends at the next update.
        if (isWaitTime && (waitTime -= Time.Delta) <= 0)
            HidePopupConnection();
    }
}
