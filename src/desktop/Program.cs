namespace Silverdust.Desktop;

/// <summary>The program that players start.</summary>
static class Program
{
    static int Main()
    {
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
