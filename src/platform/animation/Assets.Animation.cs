/*
 * Builds animation controllers from their files and keeps none, so each call, and each pass over
 * the lazy sequence, parses the files again and makes new controllers.
 */
namespace Silverdust.Platform;

public static partial class Assets
{
    public static AnimationController AnimationController(string folder, string name) =>
        AnimationFile.Load(folder, name);

    /// <summary>Every animation controller of a sprite folder, by name.</summary>
    public static IEnumerable<AnimationController> AnimationControllers(string folder) =>
        Files(AnimationFile.FolderPath(folder), AnimationFile.Ending)
            .Select(path => AnimationFile.Load(folder, Path.GetFileName(path)[..^AnimationFile.Ending.Length]));
}
