namespace Silverdust.Platform;

/// <summary>Work under way, and how much of it is done, from 0 to 1.</summary>
public sealed record ContentOperation(Task Task, Func<float> Completion);

/// <summary>Content that is listed in catalogues and fetched by label.</summary>
public interface IContentService
{
    /// <summary>Tells apart the versions of the content that has been downloaded; null when none has.</summary>
    string? CatalogHash { get; }

    Task Initialize();
    Task<IReadOnlyList<string>> CheckForCatalogUpdates();
    Task UpdateCatalogs(IReadOnlyList<string> catalogs);
    Task<long> GetDownloadSize(string label);
    ContentOperation Download(string label);
    ContentOperation LoadScene(string name);
}
