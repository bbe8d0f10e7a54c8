/*
 * Provides the ready-made cards for messages, confirmations and warnings, and the pieces they are
 * built from. Each of the three card methods returns a canvas for the caller to add to a scene,
 * and gives out the component that controls it. Title and Body make empty labels to be filled
 * later, while Warning has fixed texts. Modal is the shared hidden frame of Confirm and Warning.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The cards that tell or ask something, each on a canvas of its own.</summary>
public static class DialogBuilder
{
    public const float TextWidth = 460;
    /// <summary>
    /// Two answers and their gap make up TextWidth: 2 * 220 + 20 = 460. Above 230 the gap in
    /// Answers would turn negative.
    /// </summary>
    public const float AnswerWidth = 220;

    /// <summary>A title, a text and one button; anything extra stands above the button.</summary>
    public static SceneObject Message(out Popup popup, int layer = Layers.Popups, SceneObject? extra = null)
    {
        var card = Dialog(
            null,
            Title(out var title),
            Body(out var description),
            extra,
            LabelButton(out var button, Gold).Sized(AnswerWidth, ButtonHeight)
        );
        // Nothing is hidden here, unlike in Confirm and Warning; Popup gets the card and the
        // backdrop separately.
        var canvas = ScreenCanvas("Popup", layer).With(Backdrop(out var backdrop, 0.55f), card);
        popup = new Popup
        {
            Panel = card,
            Backdrop = backdrop,
            TitleLabel = title,
            DescriptionLabel = description,
            Button = button.Button,
            ButtonLabel = button.Label,
        };
        return canvas.With(popup);
    }

    public static SceneObject Confirm(out ConfirmPanel panel)
    {
        var card = Dialog(
            null,
            Title(out var title),
            Body(out var content),
            Answers(Button("common_cancel", out var cancel), Button("common_confirm", out var confirm, Gold))
        );
        panel = new ConfirmPanel
        {
            CancelButton = cancel,
            ConfirmButton = confirm,
            TitleLabel = title,
            ContentLabel = content,
        };
        // The component goes on the modal itself, so it is hidden along with the card until the
        // modal is shown. Warning puts its component on the canvas and passes the modal as Panel.
        return ScreenCanvas("Confirm", Layers.Confirm).With(Modal(card).With(panel));
    }

    public static SceneObject Warning(out WarningPopup popup)
    {
        var card = Dialog(
            null,
            Text("warning_title", TitleSize, Red).Outlined(),
            Text("warning_text", 20, Paper).Wrapped(TextWidth),
            Answers(Button("common_cancel", out var cancel), HoldButton("warning_proceed", out var proceed, Red, 1.5f))
        );
        var canvas = ScreenCanvas("Warning", Layers.Confirm).With(Modal(card).As(out var panel));
        popup = new WarningPopup
        {
            Panel = panel,
            ProceedButton = proceed,
            CancelButton = cancel,
        };
        return canvas.With(popup);
    }

    public static SceneObject Title(out Label label) => Label(TitleSize, Gold, out label).Wrapped(TextWidth).Outlined();

    public static SceneObject Body(out Label label) => Label(20, Paper, out label).Wrapped(TextWidth);

    public static SceneObject Answers(SceneObject no, SceneObject yes) =>
        Row(TextWidth - 2 * AnswerWidth, no.Sized(AnswerWidth, ButtonHeight), yes.Sized(AnswerWidth, ButtonHeight));

    /// <summary>
    /// Backdrop and card share one full-screen parent, so showing or hiding that parent handles
    /// both at once. The backdrop is not given out, so callers cannot control it alone.
    /// </summary>
    public static SceneObject Modal(SceneObject card) =>
        new SceneObject("Modal").Stretched().With(Backdrop(out _), card).Hidden();
}
