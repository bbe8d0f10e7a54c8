/*
 * Builds the top canvas with its popups for connection, error and question, two kinds of tips, and
 * the house ad, all under one TopCanvasManager. The parts come first, the manager takes references
 * to them, and then the clicks are wired to its handlers. Canvas, panel root and tip parent take
 * their names from UIManager, so both sides keep to one spelling.
 */
using GameFramework;
using static Silverdust.Game.Scenes.DialogBuilder;
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The canvas above the whole game on which the publisher's services speak. It outlives scene loads.</summary>
public static class TopCanvasBuilder
{
    public static SceneObject Build()
    {
        var connection = Modal(Dialog(null, Body(out var connectionText)));
        var error = Modal(Dialog(null, Body(out var errorText), Button("common_confirm", out var errorOk, Gold)));
        // Neither button has a text here, as the manager gets both labels to fill. The ad badge is
        // a child of the confirm button, so it moves and hides with it, and can also be switched
        // alone through the tag.
        var answers = Answers(
            LabelButton(out var cancel),
            LabelButton(out var confirm, Gold).With(AdBadge().CenteredAt(Anchor.TopRight, -10, -4).As(out var tag))
        );
        var question = Modal(
            Dialog(null, Title(out var title), Body(out var content), Label(16, Muted, out var extra), answers)
        );
        var adsTip = Tip(out var adsTipText).Pinned(Anchor.Top, 0, -90).Hidden();
        var tips = new SceneObject(UIManager.TipParentName).At(0, -130);
        // TipTemplate is a function, so each call builds a new tip with its own label, and several
        // can float at once. The ads tip is a single object that is shown and hidden again.
        var manager = new TopCanvasManager
        {
            Popup_Connection = connection,
            Text_Connection = connectionText,
            Popup_Error = error,
            Text_ErrorContent = errorText,
            Popup_Tip = question,
            TitleText = title,
            ContentText = content,
            ExtraText = extra,
            ConfirmBtnText = confirm.Label!,
            CancelBtnText = cancel.Label!,
            CancelButtonRoot = cancel.Object,
            BtnTag = tag,
            TipParent = tips,
            TipTemplate = () => Tip(out var text).With(new FloatingTipItem { TipText = text }),
            Popup_AdsTip = adsTip,
            Text_AdsTip = adsTipText,
        };
        errorOk.Clicked += manager.ClickPopupErrorOkHandler;
        confirm.Button.Clicked += manager.ClickPopupOkHandler;
        cancel.Button.Clicked += manager.ClickPopupCancelHandler;
        // Later children lie over earlier ones. The house ad therefore comes before the popups and
        // tips, which would otherwise be covered by it.
        return ScreenCanvas(UIManager.RootCanvasName, Layers.Publisher)
            .With(manager)
            .With(
                new SceneObject(UIManager.PanelRootName).Stretched(),
                HouseAdBuilder.Build(),
                connection,
                error,
                question,
                adsTip,
                tips
            );
    }

    // A dark pill on the button's corner, so that the little screen reads as a mark of the button and not a stray.
    static SceneObject AdBadge() => Box(Pill, Ink).Named("Ad badge").Sized(44, 30).With(Glyph("Ad", 22, Gold));

    static SceneObject Tip(out Label text) =>
        Box(Card, Paper)
            .Named("Tip")
            .With(new StackLayout { Padding = new(28, 16), FitBreadth = true })
            .With(Label(20, Ink, out text));
}
