using System.Collections.Concurrent;
using System.Diagnostics;

namespace Silverdust.Tests;

/// <summary>A program that a test has started, with what it has printed. Disposing ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Long enough for a machine that is busy with other work; only a failing test waits it out.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly ConcurrentQueue<string> lines = new();

    /// <param name="environment">Variables to set; a null value removes its variable.</param>
    public ChildProcess(
        string program,
        IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string?>? environment = null
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += Hear;
        process.ErrorDataReceived += Hear;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The program behind dev.sh, as built beside these tests, for dotnet to start.</summary>
    // Each project builds into artifacts/bin/PROJECT/CONFIGURATION.
    public static string Tools =>
        Path.Combine(
            AppContext.BaseDirectory,
            "../../Silverdust.Tools",
            new DirectoryInfo(AppContext.BaseDirectory).Name,
            "Silverdust.Tools.dll"
        );

    public bool HasExited => process.HasExited;
    public IReadOnlyList<string> Lines => [.. lines];

    /// <param name="name">Such as "TERM".</param>
    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }

    /// <returns>Its exit code.</returns>
    public int WaitForExit(TimeSpan? patience = null)
    {
        if (!process.WaitForExit(patience ?? Patience))
            throw new TimeoutException($"{process.StartInfo.FileName} did not end:\n{string.Join('\n', lines)}");
        // Only the wait without a limit also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        // With what it started, such as the program that shows a message box for it, which would keep the output open.
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    void Hear(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            lines.Enqueue(line.Data);
    }
}
