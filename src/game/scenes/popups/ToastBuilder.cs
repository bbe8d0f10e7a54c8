using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>
/// The news of a badge, at the head of the table under the corner buttons, well above the caller's words. The pointer
/// goes through it, so play goes on; it waits while a button lies where it would show.
/// </summary>
public static class ToastBuilder
{
    const float Margin = 18;

    // Below the row of the goal bar and the corner buttons, or else below the tag of a challenge run.
    static readonly float[] TopGaps = [66, 114];

    // A small swell, so that even its widest frame keeps off the buttons beside its place.
    static readonly Curve Swell = new((0, 0.4f), (0.05f, 1.05f), (0.09f, 1), (0.93f, 1), (1, 0.85f));
    static readonly Curve Fade = new((0, 0), (0.04f, 1), (0.93f, 1), (1, 0));

    public static SceneObject Achievement(out ItemUnlockPopup popup, bool small)
    {
        var size = small ? new Vector2(420, 84) : new Vector2(540, 116);
        var medalSize = size.Y - 28;
        var textWidth = size.X - size.Y - Margin;
        var medal = Box(Pill, Gold)
            .Sized(medalSize, medalSize)
            .With(Box(Pill, Ink).Stretched(3), Picture(null, medalSize * 0.66f, out var icon));
        var texts = Column(
            0,
            small ? null : Text("popup_achievement", SmallSize, Gold).Boxed(textWidth, 22, TextAlign.Left),
            Label(small ? 20 : 28, Paper, out var label).Boxed(textWidth, small ? 28 : 38, TextAlign.Left),
            Label(small ? SmallSize : 16, Muted, out var description).Boxed(textWidth, 40, TextAlign.Left, wrap: true)
        );
        (description.Weight, description.VerticalAlign) = (FontWeight.Medium, VerticalAlign.Top);
        var panel = Box(Card, Plum)
            .Sized(size.X, size.Y)
            .With(new CanvasGroup(), out var group)
            .With(
                small ? null : Festive.Rays(164, Gold).CenteredAt(Anchor.Left, size.Y / 2, 3),
                medal.CenteredAt(Anchor.Left, size.Y / 2, 3),
                texts.Pinned(Anchor.Left, size.Y)
            );
        popup = new ItemUnlockPopup
        {
            Panel = group,
            Icon = icon,
            Label = label,
            DescriptionLabel = description,
            AnimationCurve = Swell,
            AlphaCurve = Fade,
            AnimationDuration = small ? 3.5f : 4.5f,
            Particles = small ? null : Festive.Confetti(36, Gold, Paper),
            CustomSound = SoundIds.Achievement,
            RealTime = true,
        };
        var place = new SceneObject("Toast").Sized(size.X, size.Y).Pinned(Anchor.Top, ShopWidth / 2, -TopGaps[0]);
        popup.Place = place;
        popup.Spots = [.. TopGaps.Select(gap => new Vector2(ShopWidth / 2, -gap))];
        return ScreenCanvas("Achievement toast", Layers.Toasts)
            .With(popup)
            .With(place.With(popup.Particles?.Object, panel));
    }
}
