using System.Diagnostics;

namespace Silverdust.Desktop;

/// <summary>
/// One game to a data folder: two copies on one folder would each write their saves over the other's. The lock is the
/// system's own, held on an open file for as long as the process lives and let go however it ends, so a kill, a crash
/// or a power cut leaves nothing to clear by hand. The file itself stays behind, empty; only the lock counts.
/// </summary>
/// <remarks>
/// A file opened to be shared with nobody is locked by the system on Windows, and with an advisory lock on the whole
/// file elsewhere, which every program that asks for one respects. A process that the game starts does not inherit it.
/// </remarks>
sealed class FolderLock : IDisposable
{
    public const string FileName = "Silverdust.lock";

    // A copy that was just closed or killed holds the lock while the system ends it, which takes a moment after the
    // player saw it go: a start in that moment waits for it rather than call it running.
    static readonly TimeSpan EndingCopy = TimeSpan.FromSeconds(1);

    readonly FileStream? file;

    FolderLock(FileStream? file, bool heldByAnotherCopy)
    {
        this.file = file;
        HeldByAnotherCopy = heldByAnotherCopy;
    }

    /// <summary>Another copy of the game plays on the folder, and this one must leave it as it is.</summary>
    public bool HeldByAnotherCopy { get; }

    /// <summary>
    /// Locks the folder for the life of this process, unless another copy has it. A folder that cannot be locked, being
    /// read-only, full or on a file system without locks, is played all the same, and the complaint says so.
    /// </summary>
    public static FolderLock Take(string folder, TextWriter complaints)
    {
        var path = Path.Combine(folder, FileName);
        FileStream file;
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(20))
            try
            {
                Directory.CreateDirectory(folder);
                file = Open(path, FileMode.OpenOrCreate);
                break;
            }
            catch (IOException failure) when (IsHeldElsewhere(failure) && waited.Elapsed > EndingCopy)
            {
                return new(null, heldByAnotherCopy: true);
            }
            catch (IOException failure) when (IsHeldElsewhere(failure)) { }
            catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
            {
                Complain(failure.Message);
                return new(null, heldByAnotherCopy: false);
            }

        // Where the file system keeps no locks, or the runtime was told to take none, the file opens without one; only a
        // second opening tells.
        if (!IsLocked(path))
            Complain("no lock is kept there");
        return new(file, heldByAnotherCopy: false);

        void Complain(string reason) =>
            complaints.WriteLine(
                $"Could not make sure that this is the only copy of Silverdust playing in {folder}: {reason}"
            );
    }

    public void Dispose() => file?.Dispose();

    static FileStream Open(string path, FileMode mode) =>
        new(path, mode, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);

    static bool IsLocked(string path)
    {
        try
        {
            Open(path, FileMode.Open).Dispose();
            return false;
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            return true;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            return false;
        }
    }

    // How the system turns down a file that someone else holds: a sharing violation on Windows, and elsewhere the
    // answer that the lock would have to be waited for (EWOULDBLOCK).
    static bool IsHeldElsewhere(IOException failure) =>
        failure.HResult
        == (
            OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
            : OperatingSystem.IsLinux() ? 11
            : 35
        );
}
