using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Silverdust.Game;

/// <summary>The framework's encrypted file of values by key. One that cannot be read is never written over.</summary>
public sealed class StatFile
{
    public const string FileName = "effect";
    public const string PasswordFileName = "effect.key";

    readonly string path = Path.Combine(App.DataFolder, FileName);
    readonly JObject entries = [];

    // Null when nothing can be written safely; the values then last as long as the game runs.
    readonly string? password;

    public StatFile()
    {
        try
        {
            var secret = BuildSettings.GetString("statStorePassword");
            if (secret == "")
                secret = EncryptedFile.PasswordFrom(Path.Combine(App.DataFolder, PasswordFileName));
            entries = ReadOrSetAside(secret);
            password = secret;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"Failed to open {FileName}: {failure.Message}");
        }
    }

    public static StatFile Current => PerEngine<StatFile>.Value;

    /// <summary>A copy of the stored value, or null.</summary>
    public T? Load<T>(string key)
        where T : class => entries[key]?.ToObject<T>();

    /// <summary>Stores the values together, in one write.</summary>
    public void Save(params ReadOnlySpan<(string Key, object Value)> values)
    {
        foreach (var (key, value) in values)
            entries[key] = JToken.FromObject(value);
        try
        {
            if (password is not null)
                EncryptedFile.Write(path, entries.ToString(Formatting.None), password);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"Failed to save {FileName}: {failure.Message}");
        }
    }

    JObject ReadOrSetAside(string secret)
    {
        try
        {
            return File.Exists(path) ? JObject.Parse(EncryptedFile.Read(path, secret)) : [];
        }
        catch (Exception failure) when (failure is CryptographicException or JsonException)
        {
            Log.Error($"Failed to load {FileName}: {failure.Message}");
            File.Move(path, SafeFile.FreeName($"{path}.{FileSystemSaveStorage.DateStamp}.bak"));
            return [];
        }
    }
}
