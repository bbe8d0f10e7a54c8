/*
 * Shows a path in the file browser of the system the game runs on. A folder is opened, while a
 * file is shown within its folder. Each system's method builds the arguments and Run starts the
 * program, so a null path does nothing and a failed start is only logged.
 */
using Win32Exception = System.ComponentModel.Win32Exception;

namespace Silverdust.Game;

// A path is always an argument of its own, so nothing in it can change the command.
public sealed partial class BugReporter
{
    public static void OpenInFileBrowser(string? path)
    {
        if (OperatingSystem.IsLinux())
            OpenInLinuxFileBrowser(path);
        else if (OperatingSystem.IsMacOS())
            OpenInMacFileBrowser(path);
        else
            OpenInWinFileBrowser(path);
    }

    public static void OpenInLinuxFileBrowser(string? path)
    {
        if (path is null)
            return;
        if (Directory.Exists(path))
        {
            Run("xdg-open", path);
            return;
        }
        // Unescaped, a comma would split the array.
        var address = "file://" + string.Join('/', path.Split('/').Select(Uri.EscapeDataString));
        Run(
            "dbus-send",
            "--print-reply",
            "--dest=org.freedesktop.FileManager1",
            "/org/freedesktop/FileManager1",
            "org.freedesktop.FileManager1.ShowItems",
            "array:string:" + address,
            "string:"
        );
    }

    public static void OpenInMacFileBrowser(string? path)
    {
        // The -R switch reveals the file in Finder instead of opening it.
        if (path is not null)
            Run("open", Directory.Exists(path) ? [path] : ["-R", path]);
    }

    public static void OpenInWinFileBrowser(string? path)
    {
        // Explorer expects backslashes, so C:/a/b.zip is passed as C:\a\b.zip.
        if (path is not null)
            Run("explorer.exe", Directory.Exists(path) ? "/root," : "/select,", path.Replace('/', '\\'));
    }

    static void Run(string program, params string[] arguments)
    {
        try
        {
            App.StartProgram(program, arguments);
        }
        catch (Exception failure) when (failure is Win32Exception or InvalidOperationException)
        {
            Log.Exception(failure);
        }
    }
}
