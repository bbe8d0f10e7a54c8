/*
 * Adds three popups, each on a canvas of its own in the confirm layer: update, rating and a
 * general question. Every helper builds its popup first and then hands it, with its labels and
 * buttons, to the component that runs it. The update prompt also places the version label in the
 * table area, so that area must exist before Build is called. Clicks that merely dismiss the
 * update or the question are wired here, while those of the rating are left to its component.
 */
using static Silverdust.Game.Scenes.DialogBuilder;
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>What the publisher may ask of the player: to update, to rate, or to confirm.</summary>
public static class PromptsBuilder
{
    const int Stars = 5;

    public static void Build(GameSceneParts scene)
    {
        scene.Add(Update(scene));
        scene.Add(Rating());
        scene.Add(Question());
    }

    static SceneObject Update(GameSceneParts scene)
    {
        // The clear box shows nothing but gives the button a surface of 84 by 20, whatever the
        // length of the version text.
        scene.TableArea.With(
            Solid(Flat, Color.Clear)
                .Named("Version")
                .Sized(84, 20)
                .Pinned(Anchor.BottomRight, -8, 2)
                .With(new Button(), out var versionButton)
                .With(Label(SmallSize, Paper.WithAlpha(0.45f), out var version).Pinned(Anchor.Right))
        );
        // Not a row, since the lone button of a forced update is moved to the middle.
        var answers = new SceneObject("Answers")
            .Sized(TextWidth, ButtonHeight)
            .With(
                Button("update_later", out var later).Sized(AnswerWidth, ButtonHeight).At(-120, 0),
                Button("update_now", out var update, Gold).Sized(AnswerWidth, ButtonHeight).At(120, 0)
            );
        var popup = Modal(Dialog("update_title", Text("update_text", 20, Paper).Wrapped(TextWidth), answers));
        // The manager gets the scene objects of the two answers and not their Button components,
        // so it can hide or move a whole button.
        var manager = new VersionManager
        {
            VerTxt = version,
            ButtonVersion = versionButton,
            Popup_Update = popup,
            Button_Cancel = later.Object,
            Button_Ok = update.Object,
        };
        // Only "later" closes the popup here. "Now" just calls the manager, so whether the popup
        // stays open is up to UpdateAppHandler.
        later.Clicked += () => popup.Active = false;
        update.Clicked += manager.UpdateAppHandler;
        return ScreenCanvas("Update", Layers.Confirm).With(popup).With(manager);
    }

    static SceneObject Rating()
    {
        var row = Row(12);
        var stars = new Image[Stars];
        // Stars enter the row and the array in the same order, so index 0 is the leftmost one,
        // named "Star 1". RateUsPanelUI gets that array as it is.
        for (var i = 0; i < Stars; i++)
        {
            row.With(Picture(Ui("Star_Empty"), 60, out stars[i]).Named($"Star {i + 1}").With(new Button()));
            // The picture itself has to catch the pointer, since the star's Button has no other
            // surface.
            stars[i].BlocksPointer = true;
        }
        var popup = Modal(
            Dialog(
                "rate_title",
                Text("rate_text", 20, Paper).Wrapped(TextWidth),
                row,
                Answers(Button("rate_later", out var close), Button("rate_send", out var rate, Gold))
            )
        );
        return ScreenCanvas("Rating", Layers.Confirm)
            .With(popup)
            .With(
                new RateUsPanelUI
                {
                    StarList = stars,
                    EmptyStarSp = Ui("Star_Empty"),
                    FilledStarSp = Ui("Star_Filled"),
                    ScreenSp = popup,
                    RateUsButton = rate,
                    CloseButton = close,
                }
            );
    }

    static SceneObject Question()
    {
        var answers = Answers(Button("common_cancel", out var cancel), Button("common_confirm", out var confirm, Gold));
        var popup = Modal(Dialog(null, Title(out var title), Body(out var content), answers));
        // Both answers close the popup, and Hide is attached before CommonTipsUI gets the buttons.
        // Handlers of an ordinary event run in the order they were added, so one that opens a
        // further question does so after the hiding and is not undone by it.
        cancel.Clicked += Hide;
        confirm.Clicked += Hide;
        return ScreenCanvas("Question", Layers.Confirm)
            .With(popup)
            .With(
                new CommonTipsUI
                {
                    Panel = popup,
                    TitleText = title,
                    ContentText = content,
                    ConfirmButton = confirm,
                    CancelButton = cancel,
                }
            );

        void Hide() => popup.Active = false;
    }
}
