/*
 * Yields the objects for the managers, bug reporter, audio and transition; being an iterator, it
 * builds nothing until it is enumerated, and builds all of them anew on a second enumeration.
 */
namespace Silverdust.Game.Scenes;

/// <summary>What is loaded once and outlives every other scene.</summary>
public static class PersistentScene
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("Localization").With(new LocalizationManager());
        yield return new SceneObject("Persistent managers").With(new GameManager()).With(new HapticsManager());
        yield return new SceneObject("Input mode").With(InputModeBuilder.Manager());
        yield return SettingsBuilder.BugReporter();
        yield return AudioBuilder.Build();
        yield return TransitionBuilder.Build();
    }
}
