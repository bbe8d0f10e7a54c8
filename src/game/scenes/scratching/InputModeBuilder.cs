/*
 * Serves the choice of scratching mode in two places. Manager creates the keeper of the mode, with
 * the localized names and a callback that floats a name by the pointer, and Question builds the
 * popup with a card for each of three modes. Both go through NameKey, so the names of the enum
 * members are part of the text keys, and the cards use them for their sprites too. Renaming a
 * member breaks those lookups.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The choice of how to scratch: its keeper, and the question of the first start.</summary>
public static class InputModeBuilder
{
    const float CardWidth = 236;

    /// <summary>
    /// The names follow Enum.GetValues, which sorts by numeric value. An index into them equals the
    /// mode's value only while the values run from 0 without gaps.
    /// </summary>
    public static WristProtectionManager Manager() =>
        new()
        {
            ModeStrings =
            [
                .. Enum.GetValues<WristProtectionMode>()
                    .Select(mode => LocalizationManager.GetLocalizedStringReference(NameKey(mode))),
            ],
            ShowSteppedMode = name =>
            {
                // Without a current player there is no pointer position, so no name is shown.
                if (Player.Current is { } player)
                    ShowModeName(name, player.MouseWorldPos + Units(0, 34));
            },
        };

    // Above every popup and menu, since Q works under all of them, and whole inside the window for all of its rise.
    static void ShowModeName(LocalizedString name, Vector2 place)
    {
        const float margin = 6;
        var text = FloatingTextBuilder.Spawn(place, Layers.Toasts);
        // Half the text at the peak of its bounce, plus the margin, turned from pixels into world
        // units. A text 200 wide with a BounceScale of 0.2 gives 200 * 1.2 / 2 + 6 = 126 pixels
        // before the division.
        var half =
            (text.Label!.Measure(name.GetLocalizedString()) * (1 + text.BounceScale) / 2 + new Vector2(margin))
            / Sprite.DefaultPixelsPerUnit;
        // The way the text climbs until it has faded out: at speed 2 with a delay of 0.5 and a
        // fade of 1 that is 3 units.
        var rise = new Vector2(0, text.Speed * (text.FadeStartDelay + text.FadeDuration));
        var view = Camera.Main!.VisibleArea;
        // Only the upper limit is lowered by the rise, since the text moves upwards. A place well
        // inside the view stays as it is, and one near an edge is pulled in just far enough.
        text.Object.Position = Rect.Between(view.Min + half, view.Max - half - rise).Clamp(place);
        text.Init(name.GetLocalizedString, Gold, bounce: true);
    }

    public static SceneObject Question()
    {
        var card = Dialog(
            "input_mode_question",
            Row(
                18,
                Choice(WristProtectionMode.Classic, out var classic),
                Choice(WristProtectionMode.Hover, out var hover),
                Choice(WristProtectionMode.ClickAndHold, out var clickAndHold)
            ),
            Text("input_mode_change_later", BodySize, Muted)
        );
        return ScreenCanvas("Input mode question", Layers.Popups)
            .With(Backdrop(out var backdrop), card)
            .With(new Popup { Panel = card, Backdrop = backdrop }, out var popup)
            .With(
                new WristProtectionPopup
                {
                    Popup = popup,
                    ClassicButton = classic,
                    HoverButton = hover,
                    ClickAndHoldButton = clickAndHold,
                }
            );
    }

    static string NameKey(WristProtectionMode mode) => $"input_mode_{mode}_name";

    static SceneObject Choice(WristProtectionMode mode, out Button button)
    {
        // Positions count down from the top of a card 296 high: the picture takes 20 to 160, the
        // name 168 to 200, and the description starts at 204. That leaves it 92, which a long
        // translation has to fit.
        var root = Pressable(
            Lilac,
            out var look,
            Picture(Ui($"Mode_{mode}"), 0).Sized(204, 140).Pinned(Anchor.Top, 0, -20),
            Text(NameKey(mode), HeadingSize, Gold).Boxed(CardWidth - 24, 32).Pinned(Anchor.Top, 0, -168),
            Text($"input_mode_{mode}_description", BodySize, Paper).Wrapped(CardWidth - 32).Pinned(Anchor.Top, 0, -204)
        );
        button = look.Button;
        return root.Named(NameKey(mode)).Sized(CardWidth, 296);
    }
}
