/*
 * Assembles the layers of the last card, the win popup, the full-screen veils, the credits and the
 * summary, and hands them to one EndingManager that plays them. CardLayers is the table behind the
 * slots and both lists of coin cursors, so an index means the same layer in all three. The slots,
 * credits and summary start hidden and the veils start clear. The summary's back button closes the
 * credits, hides the summary and card, and restores the shades.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>What only the last act has: the win, the last card with its credits and summary, and the door.</summary>
public static class EndingBuilder
{
    // Each layer of the last card is larger than the one before, and the last is the whole view.
    static readonly (Vector2 Size, string Foil, string Mark, string? Prize, string Coin)[] CardLayers =
    [
        (new(240, 240), "#e8b93c", "Star", "Coin", UpgradeIds.CopperCoin),
        (new(640, 420), "#b8bccb", "Hourglass", "Soul", UpgradeIds.SteelCoin),
        (new(1720, 800), "#3a3348", "Eye", null, UpgradeIds.TungstenCoin),
    ];

    public static void Build(GameSceneParts scene)
    {
        // The list is made at once because the slots go to both the card and the manager. A lazy
        // query would build a second set, and the manager would drive slots that are not on the
        // card.
        var slots = CardLayers.Select((_, index) => CardLayer(index)).ToList();
        var card = new SceneObject("Last card").With(slots.Select(slot => slot.Object));
        var rumble = card.Add(new AudioSource { Clip = Assets.Sound(SoundIds.Rumble), Loop = true });
        // The members are set in the order written, and some depend on it: FinalCredits yields the
        // scroller that CreditsScroller takes, and FinalCanvasGroup yields the label and both
        // buttons set after it.
        var ending = new EndingManager
        {
            WinPopup = WinPopup(scene),
            WinString = LocalizationManager.GetLocalizedStringReference("ending_win"),
            ScratchingSlots = slots,
            CursorIcons = Coins(""),
            CursorIconsPressed = Coins(CursorManager.PressedSuffix),
            ShakingObjects = [card.Add(new SmoothShake { StrengthMult = Units(10, 0).X, AudioSource = rumble })],
            ScratchParticles = Sparks(burst: 0, rate: 70, speed: 1.5f),
            ShockwaveParticles = Sparks(burst: 110, rate: 0, speed: 9),
            Horizon = Veil(scene, Flat, Paper, "Glare"),
            DoorLightOverlay = Veil(scene, Ui("Doorlight"), Color.White, "Door light"),
            Blackscreen = Veil(scene, Flat, Color.Black, "Knockout"),
            DoorOpenSound = Assets.Sound(SoundIds.DoorOpen),
            KnockOutSound = Assets.Sound(SoundIds.KnockOut),
            PostDoorOpenDelay = 1.5f,
            PostKnockoutDelay = 0.1f,
            ObjectsToDisable = [scene.Hud],
            FinalCredits = scene
                .Add(CreditsBuilder.Final(out _, out var scroller, out var veil).Hidden())
                .Get<CreditsMenu>()!,
            CreditsScroller = scroller,
            FinalCanvasGroup = Summary(scene, out var earned, out var prestige, out var back),
            FinalTimeLabel = earned,
            YouveEarnedString = LocalizationManager.GetLocalizedStringReference("ending_earned"),
            PrestigeButton = prestige,
            MainMenuButton = back,
        };
        back.Clicked += () =>
        {
            ending.FinalCredits.CloseCreditsPanel();
            // The morning showed through once the credits had gone; the next time they need their shade again.
            veil.Alpha = CreditsBuilder.VeilAlpha;
            ending.FinalCanvasGroup.Object.Active = card.Active = false;
            ending.Horizon.Alpha = 0;
        };
        // The veils are ordered at Hints + 2, one above this object, so that glare, door light and
        // knockout cover the card. Raising this order means raising theirs.
        scene.Add(
            new SceneObject("Ending")
                .Ordered(Layers.Hints + 1)
                .With(ending)
                .With(card, ending.ScratchParticles.Object, ending.ShockwaveParticles.Object)
        );
    }

    // Over the winning call, which begins in the same moment and must not show through.
    static ItemUnlockPopup WinPopup(GameSceneParts scene)
    {
        // The layer puts the popup in front of the dialogue, and the full alpha below makes its
        // background opaque; with only one of the two, the call would still be seen.
        scene.Add(RewardBuilder.Unlock(out var win, captionKey: null, layer: Layers.Dialogue + 1).Named("Win popup"));
        win.BlackBG!.Get<Image>()!.Alpha = 1;
        win.Panel.Object.With(Picture(Assets.Sprite("Tickets/Symbols", "World"), 220).At(0, 60));
        return win;
    }

    /// <summary>
    /// A layer without a prize is the one that fills the view: it shows the horizon, sized to the
    /// slot's whole 1720 by 800, where the others keep the icon size that the slot builder gave.
    /// The order follows the index, so each larger layer lies over the smaller ones before it.
    /// </summary>
    static SymbolSlot CardLayer(int index)
    {
        var (size, foil, mark, prize, _) = CardLayers[index];
        var template = new SlotTemplate
        {
            Size = size,
            Foil = Color.Hex(foil),
            Mark = mark,
        };
        SlotBuilder.Build(template, out var slot, fillsTheView: prize is null).Ordered(index).Hidden();
        slot.Icon.Sprite = Ui(prize ?? "Horizon");
        if (prize is null)
            slot.Icon.Object.Sized(size.X, size.Y);
        return slot;
    }

    /// <summary>
    /// The order of the list is that of CardLayers, and the suffix goes at the very end of the
    /// name, so each coin needs a sprite for both the resting and the pressed state.
    /// </summary>
    static List<Sprite> Coins(string suffix) =>
        [.. CardLayers.Select(layer => Assets.Sprite(CursorManager.Folder, $"Cursor_{layer.Coin}_L{suffix}"))];

    /// <summary>
    /// The given speed is the upper bound, and the lower is 70% of it: 1.5 gives 1.05 to 1.5, and 9
    /// gives 6.3 to 9. A burst of 0 makes a steady stream, a rate of 0 a single blast.
    /// </summary>
    static ParticleEffect Sparks(int burst, float rate, float speed) =>
        Stars("Sparks", size: (0.1f, 0.25f), speed: (0.7f * speed, speed), burst: burst, rate: rate, drag: 2);

    /// <summary>A picture over the whole screen, clear until the ending shows it.</summary>
    static Image Veil(GameSceneParts scene, Sprite sprite, Color color, string name)
    {
        // The alpha is forced to 0 whatever colour is passed, so a caller chooses only the tint.
        var image = new Image
        {
            Sprite = sprite,
            Color = color.WithAlpha(0),
            PreserveAspect = false,
        };
        scene.Add(ScreenCanvas(name, Layers.Hints + 2).With(new SceneObject(name).Stretched().With(image)));
        return image;
    }

    /// <summary>
    /// The group is added to the card that starts hidden, not to its canvas, so switching the
    /// group's object on or off shows or hides that same card.
    /// </summary>
    static CanvasGroup Summary(GameSceneParts scene, out Label earned, out ButtonProgressBar prestige, out Button back)
    {
        var card = Dialog(
            "ending_title",
            Label(HeadingSize, Paper, out earned).Wrapped(500),
            Row(20, Button("ending_stay", out back), HoldButton("ending_leave", out prestige, Gold))
        );
        scene.Add(ScreenCanvas("Summary", Layers.Panels + 1).With(card.Hidden()));
        return card.Add(new CanvasGroup());
    }
}
