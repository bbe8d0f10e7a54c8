/*
 * Builds the transition's canvas, with one ScratchWipe serving both as the drawn object and as the
 * manager's image, so that ProgressMaxValue matches the wipe's own Covered.
 */
namespace Silverdust.Game.Scenes;

/// <summary>The wipe between scenes, over everything else.</summary>
public static class TransitionBuilder
{
    public static SceneObject Build()
    {
        var wipe = new ScratchWipe { Color = Theme.Ink, Covered = 1 };
        return Theme
            .ScreenCanvas("Transition", Layers.Transition)
            .With(new SceneTransitionManager { Image = wipe, ProgressMaxValue = wipe.Covered })
            .With(new SceneObject("Wipe").Stretched().With(wipe));
    }
}
