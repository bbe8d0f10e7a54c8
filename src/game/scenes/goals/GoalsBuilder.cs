/*
 * Builds the goal bar at the top of the table area and the full-screen player for the title clip,
 * and hands both to a ProgressionManager. The shop entrance is made by the caller and only passed
 * through to that manager.
 */
namespace Silverdust.Game.Scenes;

/// <summary>The goal bar with its gift, and the title that opens a new game.</summary>
public static class GoalsBuilder
{
    public static void Build(GameSceneParts scene, SceneObject upgradeShopEntrance)
    {
        var root = Theme
            .Bar(Theme.Green, out var bar, rim: 5)
            .Named("Goal bar")
            .Sized(424, 38)
            .Pinned(Anchor.Top, -20, -17)
            .With(
                Theme.Label(19, Theme.Paper, out var label).Outlined().Boxed(0, 0).Stretched(24, 0, 24, 0),
                Theme.Picture(Theme.Ui("Gift"), 46).CenteredAt(Anchor.Right, -6, 2)
            );
        scene.TableArea.With(root);
        scene.Managers.Add(
            new ProgressionManager
            {
                ProgressionBar = bar,
                ProgressionBarLabel = label,
                TextSpacing = 2.5f,
                MaxedOutString = LocalizationManager.GetLocalizedStringReference("goals_maxedOut"),
                UpgradeShopEntrance = upgradeShopEntrance,
                StartVideoPlayer = StartVideo(scene),
            }
        );
    }

    /// <summary>
    /// The screen starts hidden, and nothing here plays the clip: the player is returned for
    /// ProgressionManager to hold. Player and soundtrack share the screen object. The player blocks
    /// the pointer, so clicks don't reach the table beneath.
    /// </summary>
    static VideoPlayer StartVideo(GameSceneParts scene)
    {
        var screen = new SceneObject("Screen").Stretched().Hidden();
        scene.Add(Theme.ScreenCanvas("Start video", Layers.StartVideo).With(screen));
        return screen.Add(
            new VideoPlayer
            {
                Clip = new TitleClip(),
                Soundtrack = screen.Add(new AudioSource { Clip = Assets.Sound(SoundIds.Title) }),
                Color = Theme.Ink,
                BlocksPointer = true,
                FadeOutDuration = 0.5f,
            }
        );
    }
}
