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
            SystemMessage.Show("Silverdust is already running.");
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
}
