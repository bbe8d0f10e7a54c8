/*
 * Assembles the pause menu and adds the screens that go with it: confirmation, settings, debug
 * tools and the save conflict notice. The order in Build follows what is passed on. The confirm
 * panel must exist before PauseMenu takes it, and the settings must be built before the debug
 * panel, which needs their LanguageSettings.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The pause menu, and what is reached through it or works behind it.</summary>
public static class PauseBuilder
{
    const float Width = 280;

    public static void Build(GameSceneParts scene)
    {
        scene.CornerButtons.With(IconButton(Ui("Pause"), out var pause).Named("Pause button").Ordered(10));
        var card = Dialog(
            "pause_title",
            List(10)
                .Sized(Width, 0)
                .With(
                    Button("pause_resume", out var resume, Gold),
                    Button("menu_settings", out var settings),
                    Button("pause_main_menu", out var mainMenu),
                    new SceneObject("Rule").Sized(0, 14).With(Box(Pill, Lilac).Stretched(0, 6, 0, 6)),
                    Grave("放弃本轮游戏", out var abandon),
                    Grave("重置进度", out var reset)
                )
        );
        scene.Add(DialogBuilder.Confirm(out var confirm));
        // PauseMenu sits on the canvas and gets the modal as its Panel, because the modal starts
        // hidden and the component should not be hidden with it.
        scene
            .Add(ScreenCanvas("Pause menu", Layers.Menus))
            .With(DialogBuilder.Modal(card).As(out var panel))
            .With(
                new PauseMenu
                {
                    Panel = panel,
                    PauseButton = pause,
                    ReturnButton = resume,
                    SettingsButton = settings,
                    MainMenuButton = mainMenu,
                    AbandonRunButton = abandon,
                    ResetProgressButton = reset,
                    ConfirmPanel = confirm,
                }
            );
        scene.Add(SettingsBuilder.Build(out var languages));
        scene.Add(DebugBuilder.Build(languages));
        scene.Add(SaveConflict());
        scene.Managers.Add(new AutoSaver());
    }

    // Red lettering only: these should warn, not draw the eye from Resume.
    static SceneObject Grave(string key, out Button button)
    {
        var root = Button(key, out button).Sized(Width, 46);
        // Relies on Button putting a CrovantButton with a label on its root; without either, this
        // fails with a null reference while the scene is being built.
        var label = root.Get<CrovantButton>()!.Label!;
        (label.Color, label.FontSize) = (Color.Hex("#ff8f86"), BodySize);
        return root;
    }

    static SceneObject SaveConflict()
    {
        var card = Dialog(
            "save_conflict_title",
            Text("save_conflict_text", 20, Paper).Wrapped(460),
            Button("common_ok", out var ok, Gold)
        );
        // Does not use DialogBuilder.Modal: SaveConflictPopup takes the card and the blocker as
        // separate references, so each is hidden on its own and both have to be shown. Unlike
        // Modal's, this backdrop is kept, since its object is what blocks input.
        return ScreenCanvas("Save conflict", Layers.Confirm)
            .With(Backdrop(out var blocker).Hidden(), card.Hidden())
            .With(
                new SaveConflictPopup
                {
                    Panel = card,
                    InputBlocker = blocker.Object,
                    Button = ok,
                }
            );
    }
}
