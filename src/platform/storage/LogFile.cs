using System.Globalization;
using System.Text;

namespace Silverdust.Platform;

/// <summary>Copies the <see cref="Log"/> into a file of bounded size, and keeps the previous run's file beside it.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "Player.log";
    public const string PreviousFileName = "Player-prev.log";

    readonly Lock gate = new();
    readonly TimeProvider clock;
    readonly int maxBytes;
    FileStream? file;

    public LogFile(string folder, TimeProvider clock, int maxBytes = 1 << 20)
    {
        this.clock = clock;
        this.maxBytes = maxBytes;
        file = Open(folder);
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

    static FileStream? Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            // Unbuffered, so that a crash loses no line.
            return new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            return null;
        }
    }

    void Write(LogEntry entry)
    {
        var line = Encoding.UTF8.GetBytes(Describe(entry));
        if (line.Length > maxBytes / 4)
            line = [.. line.AsSpan(0, maxBytes / 4), .. Gap];

        lock (gate)
        {
            if (file is null)
                return;
            try
            {
                if (file.Position + line.Length > maxBytes)
                    DropMiddle(file);
                file.Write(line);
            }
            catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
            {
                // There is nowhere left to report it, and the disk may have room again for the next line.
            }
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
