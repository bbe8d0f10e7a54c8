using System.Diagnostics;

namespace Silverdust.Tools;

/// <summary>
/// Where the bench's windows open: the desktop's own display, or else a virtual one that lasts as long as this object.
/// </summary>
sealed class Display : IDisposable
{
    readonly Process? server;

    Display(Process? server, IReadOnlyDictionary<string, string?> variables)
    {
        this.server = server;
        Variables = variables;
    }

    /// <summary>What a program needs in its environment to open its window here.</summary>
    public IReadOnlyDictionary<string, string?> Variables { get; }

    public static Display Open()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return new(null, new Dictionary<string, string?>());
        // The server picks a free display and prints its number.
        var start = new ProcessStartInfo("Xvfb")
        {
            ArgumentList = { "-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp", "-noreset" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb would not start.");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        if (!int.TryParse(number, out _))
            throw new InvalidOperationException("Xvfb named no display.");
        return new(
            server,
            new Dictionary<string, string?>
            {
                ["DISPLAY"] = $":{number}",
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            }
        );
    }

    public void Dispose()
    {
        if (server is null)
            return;
        // Asked politely, the server removes its socket.
        using (var kill = Process.Start("kill", ["-s", "TERM", $"{server.Id}"]))
            kill.WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
