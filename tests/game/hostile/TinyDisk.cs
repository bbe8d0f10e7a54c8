namespace Silverdust.Tests;

/// <summary>A small file system of its own, which can fill up or turn read-only. Mounting it takes root on Linux.</summary>
public sealed class TinyDisk : IDisposable
{
    /// <param name="folder">Where to mount it; by default a new folder.</param>
    public TinyDisk(int kilobytes, string? folder = null)
    {
        Folder = folder ?? Directory.CreateTempSubdirectory("silverdust-disk-").FullName;
        Directory.CreateDirectory(Folder);
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Folder);
    }

    public string Folder { get; }

    /// <summary>Fills what room is left, so that the next write fails.</summary>
    public void Fill()
    {
        using var filler = File.Create(Path.Combine(Folder, "filler"));
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException) { }
    }

    public void MakeRoom() => File.Delete(Path.Combine(Folder, "filler"));

    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", Folder);

    public void Dispose()
    {
        Run("umount", "-l", Folder);
        Directory.Delete(Folder);
    }

    static void Run(string program, params string[] arguments)
    {
        using var tool = new ChildProcess(program, arguments);
        Assert.True(tool.WaitForExit() == 0, string.Join('\n', tool.Lines));
    }
}

/// <summary>A test on a <see cref="TinyDisk"/>, which only root can mount.</summary>
public sealed class DiskFactAttribute : FactAttribute
{
    public DiskFactAttribute() =>
        Skip = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? null : "Needs root on Linux, to mount.";
}
