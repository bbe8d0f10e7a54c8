namespace Silverdust.Platform;

/// <summary>Copies logged exceptions to a file of the data folder, which outlasts the log.</summary>
public sealed class LocalCrashReporter(string folder) : ICrashReporter
{
    const int MostBytes = 256 << 10;

    readonly Lock writing = new();
    string appId = "";

    public void Start(string appId) => this.appId = appId;

    public void EnableExceptionHandler()
    {
        Log.Written += Hear;
        var lifetime = SceneManager.Add(new SceneObject("Crash reporter")).Add(new Lifetime());
        SceneManager.Keep(lifetime.Object);
        lifetime.WhenDestroyed(() => Log.Written -= Hear);
    }

    void Hear(LogEntry entry)
    {
        if (entry.Type != LogType.Exception)
            return;
        try
        {
            lock (writing)
                BoundedLog.Append(Path.Combine(folder, "crashes.log"), $"{appId}\t{entry.StackTrace}", MostBytes);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // The exception itself is in the log already.
        }
    }

    sealed class Lifetime : Component;
}
