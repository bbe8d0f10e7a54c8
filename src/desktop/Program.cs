namespace Silverdust.Desktop;

/// <summary>The program that players start.</summary>
static class Program
{
    /// <summary>The exit code of a copy that did not start, as another already plays on the same data folder.</summary>
    public const int AlreadyRunning = 3;

    static int Main()
    {
        // Before anything reads or writes the folder, the log included.
        using var folderLock = FolderLock.Take(DesktopHost.DefaultDataFolder, Console.Error);
        if (folderLock.HeldByAnotherCopy)
        {
            Console.Error.WriteLine(
                $"Silverdust is already running on {DesktopHost.DefaultDataFolder}, so this copy does not start."
            );
            SystemMessage.Show(AlreadyRunningMessage(DesktopHost.DefaultDataFolder));
            return AlreadyRunning;
        }

        using var log = new LogFile(DesktopHost.DefaultDataFolder, TimeProvider.System, fallback: Console.Error);
        try
        {
            if (Environment.GetEnvironmentVariable(DesktopGame.BenchVariable) == "bare")
            {
                DesktopGame.ShowBareWindow();
                return 0;
            }
            Assets.WarmUp();
            using var game = new DesktopGame(DesktopHost.DefaultDataFolder);
            game.Run();
            return 0;
        }
        catch (NoDisplayException failure)
        {
            Log.Warning(failure.Message);
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Console.Error.WriteLine($"Silverdust has stopped: {failure}");
            return 2;
        }
    }

    // In the language that the game would have started in; reading the preferences leaves them as they are. On Linux the
    // box is zenity's where it is installed, and otherwise drawn with the display server's own fonts, which show Chinese
    // as a garble: the English stands beneath.
    static string AlreadyRunningMessage(string folder)
    {
        const string english = "Silverdust is already running.";
        const string chinese = "Silverdust 已在运行。";
        var preferences = new PreferenceStore(Path.Combine(folder, PreferenceStore.FileName));
        if (Localization.StartingLocale(preferences, DesktopHost.ReadSystemLanguages()) != Locale.Chinese)
            return english;
        return OperatingSystem.IsLinux() ? $"{chinese}\n{english}" : chinese;
    }
}
