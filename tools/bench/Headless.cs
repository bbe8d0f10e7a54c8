using System.Diagnostics;

namespace Silverdust.Tools;

/// <summary>The busy table without a window: how much faster than the clock it plays, and whether its heap grows.</summary>
static class Headless
{
    const double PaceMinutes = 10;

    /// <returns>Game time over wall time.</returns>
    public static double Speedup()
    {
        using var game = Start();
        var frames = FramesIn(PaceMinutes * 60);
        var clock = Stopwatch.StartNew();
        Play(game, frames);
        return PaceMinutes * 60 / clock.Elapsed.TotalSeconds;
    }

    /// <summary>Plays the busy table for hours, reloading its scene now and then.</summary>
    /// <returns>How many megabytes the heap grew, each measured after a full collection.</returns>
    public static double SoakGrowth(double hours, int reloads)
    {
        using var game = Start();
        Play(game, FramesIn(60));
        var before = SettledHeap();
        var stretch = FramesIn(hours * 3600 / reloads);
        for (var reload = 0; reload < reloads; reload++)
        {
            Play(game, stretch);
            SceneManager.Reload();
            game.Wait(2);
            game.AnswerCalls();
        }
        return (SettledHeap() - before) / 1048576.0;
    }

    static int FramesIn(double seconds) => (int)Math.Round(seconds / GameDriver.FrameSeconds);

    // Steps the game, handing the scratch bot a ticket once a second.
    static void Play(GameDriver game, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame % 60 == 0)
                BenchTable.FeedBot();
            game.Step();
        }
    }

    static GameDriver Start()
    {
        var game = GameDriver.Start(save => BenchTable.Fill(save, busy: true));
        game.Wait(1);
        game.AnswerCalls();
        SubscriptionBot.Instance.SetCurrentTicket(StaticData.Instance.GetTicketData(BenchTable.FirstTicket));
        Fan.Instance.StartFan();
        return game;
    }

    static long SettledHeap()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
