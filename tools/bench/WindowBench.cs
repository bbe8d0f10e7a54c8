using System.Diagnostics;
using Silverdust.Desktop;
using SkiaSharp;

namespace Silverdust.Tools;

/// <summary>
/// The bench's part in a real window: plays a staged table unpaced, then draws the floor in its place, reloads the
/// scene a few times, and prints what it measured, one "name: value" line a figure.
/// </summary>
sealed class WindowBench
{
    const int MeasuredFrames = 600;
    const int FloorSettlingFrames = 30;
    const int Reloads = 5;
    const int FramesBetweenReloads = 90;
    const int MostGraphics = 4096;

    // Sounds are made on other threads as they are first needed, and pictures as they are first drawn.
    static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(8);

    readonly DesktopGame game;
    readonly ScratchingHand? hand;
    readonly string? shot;
    readonly List<double> frames = new(MeasuredFrames);
    readonly List<double> steps = new(MeasuredFrames);
    readonly List<double> floorFrames = new(MeasuredFrames);
    readonly List<double> reloads = new(Reloads);
    readonly List<(SKRect Area, bool IsLabel)> inventory = new(MostGraphics);
    readonly IEnumerator<bool> script;
    long frameStarted = Stopwatch.GetTimestamp();
    FrameCost lastCost;
    double lastFrame;
    long allBytes;
    long mainBytes;
    long dust;

    WindowBench(DesktopGame game, bool scratches, string? shot)
    {
        this.game = game;
        this.shot = shot;
        hand = scratches ? new ScratchingHand(game.Engine.InputQueue) : null;
        script = Script().GetEnumerator();
    }

    /// <param name="scratches">Whether a hand scratches tickets all the while that the game is measured.</param>
    /// <param name="shot">Where to keep a picture of the game as it was measured.</param>
    public static int Run(string dataFolder, bool scratches, string? shot)
    {
        using var game = new DesktopGame(dataFolder);
        var bench = new WindowBench(game, scratches, shot);
        game.Run(bench.AfterFrame, paced: false);
        bench.Report();
        return 0;
    }

    public static double Median(List<double> values) => Percentile(values, 0.5);

    static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
    }

    // The whole frame is the time between two of these calls, without the bench's own work.
    void AfterFrame(FrameCost cost)
    {
        (lastCost, lastFrame) = (cost, Stopwatch.GetElapsedTime(frameStarted).TotalMilliseconds);
        if (!script.MoveNext() || !script.Current)
            game.Engine.Host.Quit();
        frameStarted = Stopwatch.GetTimestamp();
    }

    // Yields once a frame, true while there is more to do.
    IEnumerable<bool> Script()
    {
        while (SceneManager.ActiveScene != SceneNames.Game || Player.Current is null)
            yield return true;
        // Taking the inventory once before measuring keeps its first use out of the game's allocations.
        game.Engine.TakeInventory(inventory);
        for (var settling = Stopwatch.StartNew(); settling.Elapsed < SettlingTime; )
        {
            Play();
            yield return true;
        }

        inventory.Clear();
        (allBytes, mainBytes) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < MeasuredFrames; i++)
        {
            Play();
            yield return true;
            frames.Add(lastFrame);
            steps.Add(lastCost.Step.TotalMilliseconds);
            dust += ScratchParticleManager.Current?.ActiveParticles.Count ?? 0;
            // The floor draws what a frame amid the measured ones drew.
            if (i == MeasuredFrames / 2)
                game.Engine.TakeInventory(inventory);
            else if (i == MeasuredFrames / 2 + 1 && shot is not null)
                SafeFile.Write(shot, game.Engine.Capture());
        }
        allBytes = GC.GetTotalAllocatedBytes(precise: true) - allBytes;
        mainBytes = GC.GetAllocatedBytesForCurrentThread() - mainBytes;

        using (var floor = new Floor(inventory))
        {
            game.DrawInstead = floor.Draw;
            for (var i = 0; i < FloorSettlingFrames + MeasuredFrames; i++)
            {
                yield return true;
                if (i >= FloorSettlingFrames)
                    floorFrames.Add(lastFrame);
            }
            game.DrawInstead = null;
        }

        hand?.LetGo();
        for (var reload = 0; reload < Reloads; reload++)
        {
            for (var i = 0; i < FramesBetweenReloads; i++)
                yield return true;
            // The scene loads at the end of the next frame, which then draws it.
            SceneManager.Reload();
            var asked = Stopwatch.GetTimestamp();
            yield return true;
            reloads.Add(Stopwatch.GetElapsedTime(asked).TotalMilliseconds);
        }
        yield return false;
    }

    // The player's part on a busy table.
    void Play()
    {
        if (hand is null)
            return;
        hand.Play();
        BenchTable.FeedBot();
    }

    void Report()
    {
        var memory = GC.GetGCMemoryInfo();
        Print("frame_ms", Median(frames));
        Print("frame_p99_ms", Percentile(frames, 0.99));
        Print("step_ms", Median(steps));
        Print("floor_ms", Median(floorFrames));
        Print("main_thread_bytes_per_frame", (double)mainBytes / MeasuredFrames);
        Print("all_threads_bytes_per_frame", (double)allBytes / MeasuredFrames);
        Print("reload_ms", Median(reloads));
        Print("reload_worst_ms", reloads.Max());
        Print("resident_mb", Environment.WorkingSet / 1048576.0);
        Print("gc_heap_mb", memory.HeapSizeBytes / 1048576.0);
        Print("gc_committed_mb", memory.TotalCommittedBytes / 1048576.0);
        Print("dust_grains", (double)dust / MeasuredFrames);
        Print("graphics", inventory.Count);
        Print("labels", inventory.Count(each => each.IsLabel));
    }

    static void Print(string name, double value) =>
        Console.Out.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));
}
