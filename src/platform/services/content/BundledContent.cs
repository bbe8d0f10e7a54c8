/*
 * Answers the update and download steps with finished, empty results, so a caller written for
 * remote content passes straight through them. Only LoadScene does real work, by handing the name
 * to SceneManager.
 */
namespace Silverdust.Platform;

/// <summary>All content came with the game, so there is never anything to download.</summary>
public sealed class BundledContent : IContentService
{
    public const string HashFileName = "catalog.hash";

    /// <summary>
    /// Can be shared by all callers, as it is immutable and reports 1, fully done.
    /// </summary>
    static readonly ContentOperation Done = new(Task.CompletedTask, static () => 1);

    /// <summary>
    /// Read from disk at each call, and null without the file.
    /// </summary>
    public string? CatalogHash =>
        Path.Combine(App.DataFolder, HashFileName) is var path && File.Exists(path) ? File.ReadAllText(path) : null;

    public Task Initialize() => Task.CompletedTask;

    public Task<IReadOnlyList<string>> CheckForCatalogUpdates() => Task.FromResult<IReadOnlyList<string>>([]);

    public Task UpdateCatalogs(IReadOnlyList<string> catalogs) => Task.CompletedTask;

    public Task<long> GetDownloadSize(string label) => Task.FromResult(0L);

    public ContentOperation Download(string label) => Done;

    public ContentOperation LoadScene(string name)
    {
        SceneManager.Load(name);
        return Done;
    }
}
