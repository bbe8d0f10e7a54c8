using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>A jackpot popup and the two halves of its "+N" line.</summary>
public sealed record JackpotPopupParts(ItemUnlockPopup Popup, Label CountLabel, Image JPIcon);

/// <summary>The celebrations that take over the screen, each on a canvas of its own.</summary>
public static class RewardBuilder
{
    public const string DoubleOfferKey = "popup_double";

    // The backdrop swells and fades with the panel, so it has to reach far beyond the screen.
    const float BackdropReach = 3000;

    static readonly Color Violet = Color.Hex("#c58bff");
    static readonly Curve Swell = new((0, 0.3f), (0.09f, 1.12f), (0.15f, 0.97f), (0.21f, 1), (0.86f, 1), (1, 1.2f));
    static readonly Curve Fade = new((0, 0), (0.06f, 1), (0.86f, 1), (1, 0));

    /// <summary>A picture in the rays over its name.</summary>
    /// <param name="captionKey">A small line between the two.</param>
    /// <param name="somber">For bad news: red light, no confetti, and the sound of lost money.</param>
    public static SceneObject Unlock(
        out ItemUnlockPopup popup,
        string? captionKey = "popup_unlocked",
        bool somber = false,
        int layer = Layers.Popups
    )
    {
        const float middle = 60;
        var confetti = somber ? null : Festive.Confetti(90);
        var panel = Stage(somber ? Red : Gold, middle, out var group, out var backdrop)
            .With(
                confetti?.Object.At(0, middle),
                Picture(null, 200, out var shadow).At(5, middle - 10),
                Picture(null, 200, out var icon).At(0, middle),
                somber ? null : Festive.Twinkles(440, 320, 12).At(0, middle),
                captionKey is null ? null : Text(captionKey, 20, Gold).Outlined().At(0, -92),
                Label(50, Paper, out var label).Outlined().Boxed(900, 76).At(0, -140)
            );
        shadow.Color = Color.Black.WithAlpha(0.3f);
        popup = new ItemUnlockPopup
        {
            Panel = group,
            BlackBG = backdrop,
            Icon = icon,
            Shadow = shadow,
            Label = label,
            AnimationCurve = Swell,
            AlphaCurve = Fade,
            AnimationDuration = 2.4f,
            Particles = confetti,
            CustomSound = somber ? SoundIds.MoneyLost : null,
        };
        return ScreenCanvas("Unlock popup", layer).With(popup).With(panel);
    }

    /// <summary>One huge word in a rain of coins. While it holds, it shows a way out and the offer to double it.</summary>
    public static SceneObject Jackpot(out JackpotPopupParts parts, bool super = false)
    {
        const float middle = 70;
        var buttons = Row(20, AdButton(DoubleOfferKey, out var offer), Button("popup_continue", out var close, Gold));
        var confetti = super ? Festive.Confetti(180, Violet, Gold, Blue, Paper) : Festive.Confetti(130);
        // Darker than for an unlock, since the opened ticket and its odds lie right under the word.
        var panel = Stage(super ? Violet : Gold, middle, out var group, out var backdrop, dim: 0.92f)
            .With(
                confetti.Object.At(0, middle),
                Festive.CoinRain(super ? 44 : 20),
                Label(super ? 104 : 124, Gold, out var label).Outlined().Boxed(1100, 190).At(0, middle).Turned(3),
                Festive.Twinkles(760, 260, 20).At(0, middle),
                Row(12, Label(52, Paper, out var count).Outlined(), Picture(Ui("JP"), 60, out var jp)).At(0, -60),
                buttons.At(0, -170)
            );
        (label.ShadowColor, label.ShadowOffset) = (Ink, new(0, -8));
        var popup = new ItemUnlockPopup
        {
            Panel = group,
            BlackBG = backdrop,
            AdsObject = buttons,
            Label = label,
            AnimationCurve = Swell,
            AlphaCurve = Fade,
            AnimationDuration = 3,
            Particles = confetti,
            Jackpot = true,
        };
        close.Clicked += popup.Close;
        offer.Clicked += () => AdsRewardManager.Instance.OnDoubleJackPotClick();
        parts = new(popup, count, jp);
        return ScreenCanvas(super ? "Super jackpot popup" : "Jackpot popup", Layers.Popups).With(popup).With(panel);
    }

    static SceneObject Stage(
        Color light,
        float lightHeight,
        out CanvasGroup group,
        out SceneObject backdrop,
        float dim = 0.72f
    ) =>
        new SceneObject("Panel")
            .Stretched()
            .With(new CanvasGroup(), out group)
            .With(
                backdrop = Backdrop(out _, dim).Stretched(-BackdropReach),
                Festive.Rays(760, light).At(0, lightHeight)
            );
}
