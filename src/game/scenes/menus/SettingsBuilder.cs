/*
 * Builds the settings screen from small parts: Setting pairs a caption with a control, Section
 * stacks such rows under a heading, and Build arranges the sections in two columns. Language,
 * graphics and save data each carry their own component, placed on the stepper or section it
 * serves. Consent, volumes, input mode and the bottom buttons go to SettingsMenu on the canvas
 * instead. Build also gives out the LanguageSettings, so that other screens can use the same
 * instance.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The settings card: two columns of sections, each a list of captioned rows.</summary>
public static class SettingsBuilder
{
    const float RowWidth = 440;
    const float RowHeight = 42;
    /// <summary>
    /// A control this wide leaves 440 - 270 - 12 = 158 for the caption in Setting, so a long
    /// translation has to fit in that.
    /// </summary>
    const float ControlWidth = 270;
    const float Gap = 12;
    /// <summary>
    /// Two halves and the gap fill a row exactly: 2 * 214 + 12 = 440.
    /// </summary>
    const float HalfRow = (RowWidth - Gap) / 2;

    // What the clipboard did, in full green and red, louder than the palette.
    static readonly Color HintGood = new(0, 1, 0, 1);
    static readonly Color HintBad = new(1, 0, 0, 1);

    public static SceneObject Build(out LanguageSettings languages)
    {
        // The row for removing ads is decided once, while the screen is built. Without a payment
        // host it is null and the product control is never created.
        var gameplay = Section(
            "settings_gameplay",
            Setting("settings_language", Language(out languages)),
            Setting("settings_input_mode", Stepper(out var inputMode)),
            Setting("settings_consent", Checkbox(out var consent)),
            WebPayManager.HasPaymentHost
                ? Setting("settings_remove_ads", PaymentBuilder.Product(IAPManager.RemoveAdsProductID, 120, RowHeight))
                : null
        );
        // The four sliders have the same type and later travel as a tuple matched by position, so
        // the compiler would not notice if two of them were swapped.
        var audio = Section(
            "settings_audio",
            Volume("settings_master", out var master),
            Volume("settings_music", out var music),
            Volume("settings_effects", out var effects),
            Volume("settings_ambience", out var ambience)
        );
        // The save section is captured as it is placed, because SettingsMenu needs the object
        // itself. Graphics needs no such capture, as its component already holds all its controls.
        var card = Dialog(
            "menu_settings",
            new SceneObject("Sections")
                .With(
                    new StackLayout
                    {
                        Gap = Gap,
                        FitBreadth = true,
                        Alignment = Anchor.Top,
                    }
                )
                .With(Column(Gap, gameplay, Graphics()), Column(Gap, audio, Save().As(out var save))),
            Row(
                Gap,
                HoldButton("settings_report_bug", out var report).Sized(300, ButtonHeight),
                Button("common_back", out var back, Gold).Sized(300, ButtonHeight)
            )
        );
        return ScreenCanvas("Settings", Layers.Menus)
            .With(DialogBuilder.Modal(card).As(out var panel))
            .With(
                new SettingsMenu
                {
                    Panel = panel,
                    DataCollectionConsentToggle = consent,
                    BackButton = back,
                    ReportBugButton = report,
                    SavePanel = save,
                    Volumes = (master, music, effects, ambience),
                    InputMode = inputMode,
                }
            );
    }

    /// <summary>The reporter, with its status line above every other screen.</summary>
    public static SceneObject BugReporter() =>
        ScreenCanvas("Bug reporter", Layers.BugReport)
            .With(Label(HeadingSize, Paper, out var label).Outlined().Pinned(Anchor.Bottom, 0, 10).Hidden())
            .With(new BugReporter { Label = label, BugReportFormURL = BuildSettings.GetString("bugReportFormUrl") });

    /// <summary>A caption at the left, and its control at the right.</summary>
    public static SceneObject Setting(string key, SceneObject control) =>
        new SceneObject(key)
            .Sized(RowWidth, RowHeight)
            .With(
                Text(key, BodySize, Paper)
                    .Boxed(RowWidth - control.Size.X - Gap, RowHeight, TextAlign.Left)
                    .Pinned(Anchor.Left),
                control.Pinned(Anchor.Right)
            );

    /// <summary>
    /// Rows may be null, which lets a caller leave one out with a condition inside the argument
    /// list. The heading is added before the rows because the vertical layout stacks children in
    /// order.
    /// </summary>
    static SceneObject Section(string key, params IEnumerable<SceneObject?> rows) =>
        Box(Rounded, Ink.WithAlpha(0.45f))
            .Named(key)
            .With(
                new StackLayout
                {
                    Axis = Axis.Vertical,
                    Gap = 6,
                    Padding = new(18, 12),
                    FitBreadth = true,
                }
            )
            .With(Text(key, 20, Muted).Boxed(RowWidth, 28, TextAlign.Left))
            .With(rows);

    /// <summary>
    /// The slider must have its size before Setting runs, since the caption's width is worked out
    /// from it at once: 440 - 259 - 12 = 169. The second Sized then lowers the whole row from 42 to
    /// 36, while the caption's box keeps its height of 42.
    /// </summary>
    static SceneObject Volume(string key, out Slider slider) =>
        Setting(key, Slider(out slider).Sized(ControlWidth - 11, 34)).Sized(RowWidth, 36);

    /// <summary>
    /// Only the look of a stepper, with no behaviour: the label starts empty, and the component
    /// that receives the parts has to fill it and answer the arrows.
    /// </summary>
    static SceneObject Stepper(out (Label Label, Button Left, Button Right) parts)
    {
        // The label gets 270 - 84 - 8 = 178 in the middle. With arrows 40 wide at the ends, that
        // leaves 6 free on each side of the text.
        var stepper = Box(Rounded, Ink)
            .Named("Stepper")
            .Sized(ControlWidth, RowHeight)
            .With(
                Label(BodySize, Gold, out var label).Boxed(ControlWidth - 2 * RowHeight - 8, RowHeight),
                Arrow(180, out var left).Named("Previous").Pinned(Anchor.Left),
                Arrow(0, out var right).Named("Next").Pinned(Anchor.Right)
            );
        parts = (label, left, right);
        return stepper;
    }

    /// <summary>
    /// One glyph serves both directions: at 0 degrees it is the next arrow, at 180 the previous
    /// one.
    /// </summary>
    static SceneObject Arrow(float degrees, out Button button)
    {
        var root = Pressable(Lilac, out var look, Glyph("Arrow", 20, Paper).Turned(degrees));
        button = look.Button;
        return root.Sized(40, RowHeight);
    }

    static SceneObject Language(out LanguageSettings languages)
    {
        var stepper = Stepper(out var parts).With(Picture(null, 0, out var flag).Sized(30, 20).At(-52, 0));
        // Replaces the centred box from Stepper to make room for the flag. The flag covers -67 to
        // -37 and the text now runs from -25 to 85, so there are 12 between them and 10 before the
        // right arrow at 95.
        parts.Label.Object.Boxed(110, RowHeight, TextAlign.Left).At(30, 0);
        languages = new()
        {
            LeftButton = parts.Left,
            RightButton = parts.Right,
            LanguageLabel = parts.Label,
            FlagIcon = flag,
        };
        // The component lives on the stepper it drives, so the same instance is both part of this
        // row and handed to the caller.
        return stepper.With(languages);
    }

    static SceneObject Pair(SceneObject left, SceneObject right)
    {
        // Both objects must carry a CrovantButton with a label, as Button and HoldButton results
        // do here; anything else fails with a null reference during the build.
        foreach (var button in new[] { left, right })
            button.Sized(HalfRow, RowHeight).Get<CrovantButton>()!.Label!.FontSize = BodySize;
        return Row(Gap, left, right);
    }

    /// <summary>
    /// GraphicsSettings gets both the controls and the revert and apply buttons, so this section
    /// works without SettingsMenu. The revert button goes in as CancelButton.
    /// </summary>
    static SceneObject Graphics() =>
        Section(
                "settings_graphics",
                Setting("settings_resolution", Stepper(out var resolution)),
                Setting("settings_fullscreen", Checkbox(out var fullscreen)),
                Pair(Button("settings_revert", out var cancel), Button("settings_apply", out var apply))
            )
            .With(
                new GraphicsSettings
                {
                    FullscreenToggle = fullscreen,
                    ResolutionLabel = resolution.Label,
                    ResolutionLeftButton = resolution.Left,
                    ResolutionRightButton = resolution.Right,
                    ApplyButton = apply,
                    CancelButton = cancel,
                }
            );

    static SceneObject Save()
    {
        // The hint is a wrapped box of fixed height, 66, so a change from a short message to a
        // long one does not shift the buttons below it.
        var section = Section(
            "settings_save",
            Label(16, Muted, out var hint).Boxed(RowWidth, 66, TextAlign.Left, wrap: true),
            Pair(Button("save_export", out var export), HoldButton("save_import", out var import, Red, 1.5f))
        );
        // A failed import quotes the clipboard.
        (hint.ReadsTags, hint.Weight) = (false, FontWeight.Medium);
        // The hint has no text of its own yet. The panel receives one message for each outcome,
        // plus the normal colour to return to after a green or red one.
        return section.With(
            new SaveDataPanel
            {
                ExportButton = export,
                ImportButton = import,
                Label = hint,
                DefaultHint = LocalizationManager.GetLocalizedStringReference("save_hint"),
                DataCopiedHint = LocalizationManager.GetLocalizedStringReference("save_copied"),
                ClipboardEmptyHint = LocalizationManager.GetLocalizedStringReference("save_clipboard_empty"),
                ClipboardDataInvalidHint = LocalizationManager.GetLocalizedStringReference("save_clipboard_invalid"),
                SaveImportFailedHint = LocalizationManager.GetLocalizedStringReference("save_import_failed"),
                LabelDefaultColor = Muted,
                SuccessColor = HintGood,
                FailureColor = HintBad,
            }
        );
    }
}
