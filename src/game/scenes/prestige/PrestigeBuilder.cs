using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The end of a run: the button for it, the darkness, and the white light that the next one begins in.</summary>
public static class PrestigeBuilder
{
    // The dark rushes in, lingers on the middle of the table for a breath, and shuts.
    static readonly Curve Closing = new((0, 4), (0.25f, 1.5f), (0.6f, 0.85f), (0.78f, 0.75f), (1, 0.05f));
    static readonly Curve LightLeft = new((0, 1), (0.7f, 0.8f), (1, 0));

    public static void Build(GameSceneParts scene)
    {
        var treeButton = IconButton(Ui("JP"), out var openTree).Named("Tree button").Ordered(-1);
        scene.CornerButtons.With(treeButton);

        var endRun = HoldButton(null, out var hold, Red, 1.5f).Named("End the run").Sized(190, IconButtonSize);
        var look = endRun.Get<CrovantButton>()!;
        look.Label!.FontSize = BodySize;
        look.Label.Object.Stretched(38, 0, 8, 0);
        look.Content!.With(Picture(Ui("JP"), 28).Pinned(Anchor.Left, 8));
        scene.TableArea.With(endRun.CenteredAt(Anchor.TopLeft, 111, -38).Hidden());

        scene.Add(Darkness(out var vignette));
        scene
            .Add(ScreenCanvas("White fade", Layers.WhiteFade))
            .With(Box(Flat, Color.White.WithAlpha(0), out var white).Stretched());
        scene.Managers.Add(
            new PrestigeManager
            {
                Vignette = vignette,
                WhiteScreen = white,
                PrestigePanelButton = treeButton,
                PrestigeButton = hold,
                PrestigeButtonLabel = look.Label,
                PrestigeButtonString = LocalizationManager.GetLocalizedStringReference("prestige_end_run"),
                PhoneRingingDelay = 1.5f,
                PickupPhoneDelay = 2.5f,
            }
        );
    }

    static SceneObject Darkness(out Vignette vignette)
    {
        var iris = new SceneObject("Iris").With(new Iris()).Sized(900, 900).At(ShopWidth / 2, 0).Hidden();
        var canvas = ScreenCanvas("Blackout", Layers.Blackout)
            .With(new CanvasGroup { BlocksPointer = false }, out var group)
            .With(iris, Solid(Flat, Color.Clear, out var black).Stretched());
        vignette = new Vignette
        {
            Panel = iris,
            BlackscreenImage = black,
            CanvasGroup = group,
            ScaleCurve = Closing,
            FadeCurve = LightLeft,
        };
        return canvas.With(vignette);
    }
}
