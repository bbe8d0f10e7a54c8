namespace Silverdust.Platform;

public sealed record EntityKey(string Id, string Type);

public sealed record BackendLogin(string PlayerId, EntityKey Entity);

public sealed record BackendFile(string Name, string DownloadAddress);

/// <summary>The publisher's server: remote configuration, and each player's events, values and files.</summary>
public interface IBackend
{
    Task<BackendLogin> Login(string customId, bool createAccount);
    Task<IReadOnlyDictionary<string, string>> GetTitleData();
    Task WriteEvent(string name, IReadOnlyDictionary<string, object> body);
    Task UpdateUserData(IReadOnlyDictionary<string, string> data);
    Task<IReadOnlyDictionary<string, string>?> GetUserData(string playerId);
    Task<IReadOnlyList<BackendFile>> GetFiles(EntityKey entity);

    /// <returns>The address to upload to, whose query may hold a signature.</returns>
    Task<string> InitiateUpload(EntityKey entity, string fileName);
    Task AbortUpload(EntityKey entity, string fileName);
    Task FinalizeUpload(EntityKey entity, string fileName);
    Task<byte[]> Download(string address);
    Task Upload(string address, byte[] bytes);
}
