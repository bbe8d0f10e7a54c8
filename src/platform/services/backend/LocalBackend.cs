/*
 * Answers each request at once from disk or memory, so the tasks it returns are already complete.
 * Login must come first, since the disk paths are built from Folder, which throws until then. A
 * file is stored in three steps: InitiateUpload reserves its name, Upload puts the bytes in
 * memory, and FinalizeUpload writes them to disk. Events and user data skip these steps and are
 * written directly.
 */
using Newtonsoft.Json;

namespace Silverdust.Platform;

/// <summary>A back-end for one player, in a folder of this machine.</summary>
public sealed class LocalBackend(string folder, IReadOnlyDictionary<string, string> titleData) : IBackend
{
    public const string FolderName = "backend";
    public const string EventsFileName = "events.log";

    const string FileExtension = ".bin";
    const int MostEventBytes = 64 << 10;

    // Here a file's address is simply its name.
    readonly Dictionary<string, byte[]> uploads = [];
    bool isLoggedIn;

    string Folder => isLoggedIn ? folder : throw new BackendException(BackendError.NotLoggedIn, "Not logged in.");
    string UserDataPath => Path.Combine(Folder, "user-data.json");

    /// <summary>
    /// Any id is accepted, whether or not createAccount is set.
    /// </summary>
    public Task<BackendLogin> Login(string customId, bool createAccount)
    {
        isLoggedIn = true;
        var playerId = Device.AliasOf(customId);
        return Task.FromResult(new BackendLogin(playerId, new(playerId, "player")));
    }

    public Task<IReadOnlyDictionary<string, string>> GetTitleData() => Task.FromResult(titleData);

    public Task WriteEvent(string name, IReadOnlyDictionary<string, object> body)
    {
        var line = JsonConvert.SerializeObject(new { name, body });
        BoundedLog.Append(Path.Combine(Folder, EventsFileName), line, MostEventBytes);
        return Task.CompletedTask;
    }

    public Task UpdateUserData(IReadOnlyDictionary<string, string> data)
    {
        // New values are merged into the stored ones: {a:1, b:2} updated with {b:3} becomes {a:1,
        // b:3}.
        var stored = ReadUserData() ?? [];
        foreach (var (key, value) in data)
            stored[key] = value;
        SafeFile.Write(UserDataPath, JsonConvert.SerializeObject(stored));
        return Task.CompletedTask;
    }

    public Task<IReadOnlyDictionary<string, string>?> GetUserData(string playerId) =>
        Task.FromResult<IReadOnlyDictionary<string, string>?>(ReadUserData());

    /// <summary>
    /// Undoes the escaping of PathOf, so "a/b", kept as "a%2Fb.bin", is listed as "a/b". Creating
    /// the folder first makes a listing before any write empty instead of an error.
    /// </summary>
    public Task<IReadOnlyList<BackendFile>> GetFiles(EntityKey entity) =>
        Task.FromResult<IReadOnlyList<BackendFile>>([
            .. from file in Directory.CreateDirectory(Folder).GetFiles("*" + FileExtension)
            let name = Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(file.Name))
            select new BackendFile(name, name),
        ]);

    /// <summary>
    /// The empty array marks the name as pending, so a second call for it is refused until the
    /// upload is aborted or finalized.
    /// </summary>
    public Task<string> InitiateUpload(EntityKey entity, string fileName) =>
        uploads.TryAdd(fileName, [])
            ? Task.FromResult(fileName)
            : throw new BackendException(BackendError.UploadPending, $"An upload of {fileName} is pending.");

    public Task AbortUpload(EntityKey entity, string fileName)
    {
        uploads.Remove(fileName);
        return Task.CompletedTask;
    }

    public Task FinalizeUpload(EntityKey entity, string fileName)
    {
        // The entry goes before the write, so after a disk failure the upload has to start again
        // from InitiateUpload.
        if (!uploads.Remove(fileName, out var bytes))
            throw new BackendException(BackendError.NoUploadPending, $"No upload of {fileName} is pending.");
        SafeFile.Write(PathOf(fileName), bytes);
        return Task.CompletedTask;
    }

    public Task<byte[]> Download(string address) => Task.FromResult(File.ReadAllBytes(PathOf(address)));

    public Task Upload(string address, byte[] bytes)
    {
        uploads[address] = bytes;
        return Task.CompletedTask;
    }

    // Escaped, so that no name leads out of the folder.
    string PathOf(string fileName) => Path.Combine(Folder, Uri.EscapeDataString(fileName) + FileExtension);

    /// <summary>
    /// Null means that nothing was ever stored, which UpdateUserData treats as an empty set.
    /// </summary>
    Dictionary<string, string>? ReadUserData() =>
        File.Exists(UserDataPath)
            ? JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(UserDataPath))
            : null;
}
