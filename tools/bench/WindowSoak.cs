using System.Diagnostics;
using Silverdust.Desktop;

namespace Silverdust.Tools;

/// <summary>
/// The busy table played for a long while in the real window, with the collector made to run every so often, as it
/// would at any moment of a long evening. Scratched pictures can be painted anew each frame, many times faster than
/// play makes them, and the scene reloads now and then as a prestige does. It tells how far it got as it goes.
/// </summary>
sealed class WindowSoak
{
    const int FramesToFinish = 90;

    readonly DesktopGame game;
    readonly ScratchingHand hand;
    readonly TimeSpan length;
    readonly TimeSpan collectEvery;
    readonly TimeSpan reloadEvery;

    // How many scratched pictures on the table are painted anew each frame.
    readonly int repaints;
    readonly Stopwatch clock = new();
    TimeSpan collectedAt;
    TimeSpan reloadedAt;
    TimeSpan toldAt;
    long frames;
    long painted;
    int collections;
    int reloads;
    double firstResidentMb;
    double mostResidentMb;
    int mostOnCard;
    int framesLeft = -1;

    WindowSoak(DesktopGame game, TimeSpan length, TimeSpan collectEvery, TimeSpan reloadEvery, int repaints)
    {
        this.game = game;
        this.length = length;
        this.collectEvery = collectEvery;
        this.reloadEvery = reloadEvery;
        this.repaints = repaints;
        hand = new ScratchingHand(game.Engine.InputQueue);
    }

    /// <summary>Plays until "--soak-seconds" have passed, and prints its figures, one "name: value" line each.</summary>
    public static int Run(string dataFolder, Arguments arguments)
    {
        using var game = new DesktopGame(dataFolder);
        var soak = new WindowSoak(
            game,
            TimeSpan.FromSeconds(arguments.Number("soak-seconds", 60)),
            TimeSpan.FromMilliseconds(arguments.Number("collect-every-ms", 3000)),
            TimeSpan.FromSeconds(arguments.Number("reload-every-seconds", 300)),
            arguments.Number("repaints", 0)
        );
        using var aside = arguments.Has("collect-aside") ? new CollectorAside() : null;
        game.Run(soak.AfterFrame, paced: false);
        soak.Tell("done");
        soak.Report();
        return 0;
    }

    void AfterFrame(FrameCost cost)
    {
        if (SceneManager.ActiveScene != SceneNames.Game || Player.Current is null)
            return;
        if (!clock.IsRunning)
        {
            clock.Start();
            firstResidentMb = ResidentMb;
        }
        frames++;
        hand.Play();
        BenchTable.FeedBot();
        Repaint();
        mostOnCard = Math.Max(mostOnCard, CardResources.Count);

        var now = clock.Elapsed;
        if (now - collectedAt >= collectEvery)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            (collectedAt, collections) = (now, collections + 1);
        }
        if (now - reloadedAt >= reloadEvery)
        {
            hand.LetGo();
            SceneManager.Reload();
            (reloadedAt, reloads) = (now, reloads + 1);
        }
        if (now - toldAt >= TimeSpan.FromMinutes(1))
        {
            Tell("playing");
            toldAt = now;
        }
        // A last collection, and enough frames after it for the renderer to look for what was left behind.
        if (now >= length && framesLeft < 0)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            framesLeft = FramesToFinish;
        }
        if (framesLeft == 0)
            game.Engine.Host.Quit();
        else if (framesLeft > 0)
            framesLeft--;
    }

    // Lays each scratched picture again, as a restored save or the bot does, which paints a fresh one for the item.
    void Repaint()
    {
        var items = Player.Instance.TableItems;
        for (int i = 0, left = repaints; i < items.Count && left > 0; i++)
            if (items[i] is { CachedSymbols.Count: > 0, Object.ActiveInHierarchy: true } item)
            {
                item.LayScratchedPicture();
                (left, painted) = (left - 1, painted + 1);
            }
    }

    static double ResidentMb
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.WorkingSet64 / 1048576.0;
        }
    }

    // A line on the standard error for whoever watches, as the figures are kept for the end.
    void Tell(string what)
    {
        var resident = ResidentMb;
        mostResidentMb = Math.Max(mostResidentMb, resident);
        var figures = FormattableString.Invariant(
            $"{frames} frames, {painted} pictures painted anew, {collections} collections, {reloads} reloads"
        );
        var memory = FormattableString.Invariant(
            $"{resident:0} MB resident, {CardResources.Count} on the card, {CardResources.Abandoned} abandoned"
        );
        Console.Error.WriteLine($"  {what} at {clock.Elapsed:hh\\:mm\\:ss}: {figures}, {memory}");
    }

    void Report()
    {
        Print("soak_seconds", clock.Elapsed.TotalSeconds);
        Print("frames", frames);
        Print("pictures_painted_anew", painted);
        Print("collections", collections);
        Print("reloads", reloads);
        Print("first_resident_mb", firstResidentMb);
        Print("most_resident_mb", mostResidentMb);
        Print("last_resident_mb", ResidentMb);
        Print("most_on_card", mostOnCard);
        Print("card_resources_abandoned", CardResources.Abandoned);
    }

    static void Print(string name, double value) =>
        Console.Out.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

    // Has the collector run over and over from a thread of its own, so that finalizers also run in the midst of frames.
    sealed class CollectorAside : IDisposable
    {
        readonly CancellationTokenSource stop = new();
        readonly Thread thread;

        public CollectorAside()
        {
            thread = new Thread(() =>
            {
                while (!stop.IsCancellationRequested)
                {
                    GC.Collect();
                    GC.WaitForPendingFinalizers();
                    Thread.Sleep(2);
                }
            })
            {
                IsBackground = true,
                Name = "Collector",
            };
            thread.Start();
        }

        public void Dispose()
        {
            stop.Cancel();
            thread.Join();
            stop.Dispose();
        }
    }
}
