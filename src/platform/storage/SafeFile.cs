using System.Text;

namespace Silverdust.Platform;

/// <summary>Writes files so that a crash or a power cut leaves the old contents or the new, never a part.</summary>
public static class SafeFile
{
    /// <summary>Writes text as UTF-8 without a byte order mark.</summary>
    public static void Write(string path, string text, bool ownerOnly = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <param name="ownerOnly">For secrets: no other user of the machine may read the file.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            // A leftover would pass on its permissions.
            File.Delete(temporary);
            using (var file = new FileStream(temporary, options))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            Discard(temporary);
            throw;
        }
    }

    /// <summary>The path itself if nothing is there, else the first free one of "name-2.ext", "name-3.ext" and so on.</summary>
    public static string FreeName(string path)
    {
        var free = path;
        for (var number = 2; Path.Exists(free); number++)
            free = $"{Path.ChangeExtension(path, null)}-{number}{Path.GetExtension(path)}";
        return free;
    }

    /// <summary>A folder's files that match a pattern, oldest first, without the newest few.</summary>
    public static IEnumerable<FileInfo> AllButNewest(string folder, string pattern, int kept) =>
        new DirectoryInfo(folder)
            .GetFiles(pattern)
            .OrderBy(file => file.CreationTimeUtc)
            .ThenBy(file => file.Name, StringComparer.Ordinal)
            .SkipLast(kept);

    /// <summary>Whether the disk is to blame: full, read-only, locked or missing.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // The failure that led here is the one worth reporting.
        }
    }
}
