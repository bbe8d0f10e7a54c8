/*
 * Builds the root objects of the title screen and hands the controls among them to one
 * MainMenuManager. Build is an iterator: nothing is made until the caller enumerates it, and each
 * enumeration makes a new set. The consent dialog, buttons, links and credits come before the
 * title canvas, because the manager created with that canvas needs references to them.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The title screen: the game's name and its menu, on the table after hours.</summary>
public static class MainMenuScene
{
    const float MenuWidth = 280;

    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("Managers").With(new PersistentInitializer());
        yield return TableBuilder.Camera();
        yield return TableBuilder.PlainTop();
        yield return StillLife.Build();
        yield return SettingsBuilder.Build(out _);
        yield return ConsentQuestion(out var consentPopup, out var consent);

        // Built apart from the canvas because three places use the list: the credits menu, the
        // title canvas and the manager, which gets it as ButtonsPanel.
        var buttons = List(12)
            .Sized(MenuWidth, 0)
            .With(
                Button("menu_play", out var play, Gold).Sized(MenuWidth, 68),
                Button("menu_settings", out var settings),
                Button("menu_credits", out var showCredits),
                Button("menu_quit", out var quit)
            );
        // Set after the button is built, since Button takes no font size; it relies on Button
        // having attached a CrovantButton with a label.
        play.Object.Get<CrovantButton>()!.Label!.FontSize = 30;
        var links = Row(
            10,
            Link("menu_community", out var community),
            Link("menu_maker", out var maker),
            Link("menu_co_developer", out var coDeveloper)
        );
        yield return CreditsBuilder.Menu(out var credits, buttons, links);
        // The halo comes before the logo so that it lies behind it, and both sit at 185 to stay
        // concentric. The logo's two sides use the same factor, giving 624 by 226.2 without
        // distortion.
        yield return ScreenCanvas("Title", Layers.Hud)
            .With(
                Picture(Ui("Glow"), 0, out var halo).Sized(1000, 520).At(0, 185),
                Picture(Logo.Sprite, 0).Sized(Logo.Size.X * 0.78f, Logo.Size.Y * 0.78f).At(0, 185).Turned(2),
                buttons.At(0, -118),
                links.Pinned(Anchor.BottomRight, -16, 14),
                Label(16, Muted, out var version).Outlined().Pinned(Anchor.BottomLeft, 16, 12)
            )
            .With(
                new MainMenuManager
                {
                    DataConsentPopup = consentPopup,
                    DataCollectionConsentToggle = consent,
                    PlayButton = play,
                    SettingsButton = settings,
                    CreditsButton = showCredits,
                    Credits = credits,
                    QuitButton = quit,
                    DiscordButton = community,
                    MakerButton = maker,
                    CoDeveloperButton = coDeveloper,
                    ButtonsPanel = buttons,
                    ButtonsOutsideScreen = new(0, -DesignSize.Y),
                }
            );
        // Runs only when the caller asks for another object after the title canvas, so the
        // sequence must be enumerated to its end for the halo's tint and the version text to be
        // set.
        halo.Color = Gold.WithAlpha(0.2f);
        version.Text = "v" + Helper.GetVersion();
    }

    /// <summary>
    /// Uses the common menu button and then overrides its size and font, so a change to Button
    /// reaches the links as well.
    /// </summary>
    static SceneObject Link(string key, out Button button)
    {
        var root = Button(key, out button).Sized(140, 40);
        root.Get<CrovantButton>()!.Label!.FontSize = 16;
        return root;
    }

    /// <summary>
    /// The checkbox row is made first because Message takes it as extra content. The labels can be
    /// bound only afterwards, once Message has handed back the popup.
    /// </summary>
    static SceneObject ConsentQuestion(out Popup popup, out Toggle consent)
    {
        var row = SettingsBuilder.Setting("settings_consent", Checkbox(out consent));
        // The box starts ticked, so it stays on unless something changes it.
        consent.IsOn = true;
        var canvas = DialogBuilder.Message(out popup, extra: row);
        popup.TitleLabel!.Bind(LocalizationManager.GetLocalizedStringReference("consent_title"));
        popup.DescriptionLabel!.Bind(LocalizationManager.GetLocalizedStringReference("consent_text"));
        popup.ButtonLabel!.Bind(LocalizationManager.GetLocalizedStringReference("common_ok"));
        return canvas;
    }
}
