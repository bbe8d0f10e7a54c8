using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>What only the last act has.</summary>
public static class EndingBuilder
{
    public static void Build(GameSceneParts scene)
    {
        // Over the winning call, which begins in the same moment.
        scene.Add(RewardBuilder.Unlock(out var win, captionKey: null, layer: Layers.Dialogue + 1).Named("Win popup"));
        win.Panel.Object.With(Picture(Assets.Sprite("Tickets/Symbols", "World"), 220).At(0, 60));
        scene.Add(
            new SceneObject("Ending").With(
                new EndingManager
                {
                    WinPopup = win,
                    WinString = LocalizationManager.GetLocalizedStringReference("ending_win"),
                }
            )
        );
    }
}
