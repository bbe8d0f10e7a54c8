using System.Globalization;
using System.Text;

namespace Silverdust.Platform;

/// <summary>
/// Copies the <see cref="Log"/> into a file of bounded size, and keeps the previous run's file beside it. Lines that
/// the disk will not take go to the fallback, if there is one.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "Player.log";
    public const string PreviousFileName = "Player-prev.log";

    readonly Lock gate = new();
    readonly TimeProvider clock;
    readonly int maxBytes;
    readonly TextWriter? fallback;
    FileStream? file;

    public LogFile(string folder, TimeProvider clock, int maxBytes = 1 << 20, TextWriter? fallback = null)
    {
        this.clock = clock;
        this.maxBytes = maxBytes;
        this.fallback = fallback;
        file = Open(folder, out var failure);
        if (failure is not null)
            fallback?.WriteLine($"The log cannot be kept in {folder}, so it comes here: {failure.Message}");
        Log.Written += Write;
    }

    static ReadOnlySpan<byte> Gap => "\n[lines were dropped here]\n"u8;

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    static FileStream? Open(string folder, out Exception? failure)
    {
        failure = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            // Unbuffered, so that a crash loses no line.
            return new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (Exception problem) when (SafeFile.IsDiskFailure(problem))
        {
            failure = problem;
            return null;
        }
    }

    void Write(LogEntry entry)
    {
        var text = Describe(entry);
        var line = Encoding.UTF8.GetBytes(text);
        if (line.Length > maxBytes / 4)
            line = [.. line.AsSpan(0, maxBytes / 4), .. Gap];

        lock (gate)
            if (file is null || !TryWrite(file, line))
                fallback?.Write(text);
    }

    bool TryWrite(FileStream log, byte[] line)
    {
        try
        {
            if (log.Position + line.Length > maxBytes)
                DropMiddle(log);
            log.Write(line);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // The disk may have room again for the next line.
            return false;
        }
    }

    string Describe(LogEntry entry) =>
        string.Create(
                CultureInfo.InvariantCulture,
                $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{entry.Type}] {entry.Message}\n{entry.StackTrace}"
            )
            .TrimEnd('\n') + "\n";

    /// <summary>Keeps the first and the last quarter: how the run began, and what happened lately.</summary>
    void DropMiddle(FileStream log)
    {
        var latest = new byte[maxBytes / 4];
        log.Position -= latest.Length;
        log.ReadExactly(latest);
        log.SetLength(maxBytes / 4);
        log.Seek(0, SeekOrigin.End);
        log.Write(Gap);
        log.Write(latest.AsSpan(latest.AsSpan().IndexOf((byte)'\n') + 1));
    }
}
