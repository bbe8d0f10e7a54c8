using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The stage of a super ticket: the dark, a spotlight, the drum roll and the popup for a win.</summary>
public static class SuperJackpotBuilder
{
    // The closest view that still holds the whole card, its button and its odds.
    const float ZoomedHalfHeight = 300;

    public static void Build(GameSceneParts scene)
    {
        var lights = new SceneObject("Lights")
            .Stretched()
            .With(new CanvasGroup { Alpha = 0 }, out var lightsGroup)
            .With(Festive.Rays(1250, Gold.Darker(0.35f)).At(0, 40), Festive.Twinkles(1200, 680, 9))
            .Hidden();
        var stage = ScreenCanvas("Super jackpot", Layers.SuperJackpotShade)
            .With(Box(Flat, Color.Black.WithAlpha(0.85f), out var dark).Stretched(), lights)
            .With(new HouseLights { Spotlight = lightsGroup, Hud = scene.Hud.Add(new CanvasGroup()) });
        scene.Add(RewardBuilder.Jackpot(out var popup, super: true));
        scene.Add(
            stage.With(
                new SuperJackpotManager
                {
                    SuperJackpotBG = dark,
                    MainCanvasGroup = lightsGroup,
                    DrumRollAudioSource = stage.Add(new AudioSource { Loop = true }),
                    DefaultDrumRoll = Assets.Sound(SoundIds.DrumRoll),
                    DeepDrumRoll = Assets.Sound(SoundIds.DrumRollDeep),
                    SuperJackpotPopup = popup.Popup,
                    SuperJackpotPopupCountLabel = popup.CountLabel,
                    SuperJackpotPopupJPIcon = popup.JPIcon.Object,
                    CameraZoomSize = Units(0, ZoomedHalfHeight).Y,
                }
            )
        );
    }
}
