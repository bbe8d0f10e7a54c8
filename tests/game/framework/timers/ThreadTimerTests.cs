/*
 * Checks which thread runs the work handed to Timer.Thread and Timer.Global, in what order, and
 * when the worker stops. Each test gets a fresh empty game and disposes it at the end. Callbacks
 * mostly report through a BlockingCollection that the test thread drains with Next, so assertions
 * wait for events instead of sleeping. Where a callback has to stay in progress, it waits on a
 * semaphore until the test releases it.
 */
using System.Collections.Concurrent;
using GameFramework;
using Timer = GameFramework.Timer;

namespace Silverdust.Tests;

public sealed class ThreadTimerTests : IDisposable
{
    // Only ends a test that would otherwise hang.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly GameDriver game = GameDriver.StartEmpty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void LoopsCanBeChangedWhileACallbackBlocksAndAThrowDoesNotEndTheWorker()
    {
        game.AllowError("jammed");
        var timer = Timer.Thread;
        var heard = new BlockingCollection<string>();
        var proceed = new SemaphoreSlim(0);
        // Signals that it runs, then holds the pass open so that the loops can be edited in the
        // middle of it, and at last throws to show that the worker outlives an exception.
        var blocker = timer.AddLoop(() =>
        {
            heard.Add("blocker");
            proceed.Wait(Patience);
            throw new InvalidOperationException("jammed");
        });
        // Wait until the blocker is really running; otherwise the edits below could land before
        // the pass and prove nothing.
        Assert.Equal("blocker", Next(heard));

        timer.Remove(blocker);
        timer.AddLoop(() => heard.Add("a"));
        // Added and removed within the same blocked pass, so it must not turn up among the four
        // entries heard below.
        timer.Remove(timer.AddLoop(() => heard.Add("never")));
        timer.AddLoop(() => heard.Add("b"));
        proceed.Release();

        // Two full rounds: the first shows the order of adding, the second that the loops go on
        // repeating after the throw.
        Assert.Equal(["a", "b", "a", "b"], [Next(heard), Next(heard), Next(heard), Next(heard)]);
    }

    [Fact]
    public void TheWorkerAllocatesNothingBetweenPassesAndEndsWithTheEngine()
    {
        var allocated = new long[5];
        var passes = 0;
        var done = new BlockingCollection<Thread>();
        Timer.Thread.AddLoop(() =>
        {
            // The first five passes each store one reading. Later passes hand over the thread, so
            // nothing the hand-over allocates can fall between two readings.
            if (passes < allocated.Length)
                allocated[passes++] = GC.GetAllocatedBytesForCurrentThread();
            else
                done.Add(Thread.CurrentThread);
        });
        var worker = Next(done);
        // Equal readings at 2 and 4 mean that two whole passes allocated no byte. Passes 0 and 1
        // are left out, so one-time costs at the start do not count.
        Assert.Equal(allocated[2], allocated[4]);
        Assert.Equal(("ThreadMain", true), (worker.Name, worker.IsBackground));

        game.Restart();
        // Read without any wait, so Restart may only return once the worker has ended.
        Assert.False(worker.IsAlive);
    }

    [Fact]
    public void ALoopMayEndItsOwnWorkerWhichStillFinishesThePass()
    {
        var timer = Timer.Thread;
        var heard = new BlockingCollection<Thread>();
        timer.AddLoop(() =>
        {
            // Called on the very thread it ends, so waiting here for the worker to finish would
            // hang. The Add after it shows that the pass continues.
            timer.Destory();
            heard.Add(Thread.CurrentThread);
        });
        Assert.True(Next(heard).Join(Patience));
        // Next took the single entry, so an empty collection means there was no second pass.
        Assert.Empty(heard);
    }

    [Fact]
    public void WorkFromManyThreadsCrossesThePoolAndReachesTheMainThreadOnceAndInOrder()
    {
        const int Posts = 2000;
        var main = Environment.CurrentManagedThreadId;
        var strays = 0;
        var arrived = Enumerable.Range(0, 6).Select(_ => new List<int>()).ToArray();
        // Half of the senders post to the main thread themselves, the others by way of the pool.
        var senders = arrived
            .Select(
                (list, index) =>
                    new Thread(() =>
                    {
                        foreach (var number in Enumerable.Range(0, Posts))
                        {
                            void Arrive()
                            {
                                // The counter and the lists have no lock: Arrive is expected to
                                // run only on the main thread, inside Timer.Update.
                                strays += Environment.CurrentManagedThreadId == main ? 0 : 1;
                                list.Add(number);
                            }
                            if (index % 2 == 0)
                                Timer.Global.ToMain(Arrive);
                            else
                                Timer.Thread.ToThread(() => Timer.Global.ToMain(Arrive));
                        }
                    })
            )
            .ToList();
        senders.ForEach(sender => sender.Start());

        // SpinUntil calls this on the test's own thread, which is the main thread here. Without
        // the Update in it the posts would never be delivered.
        bool AllArrived()
        {
            Timer.Update();
            return arrived.All(list => list.Count >= Posts);
        }
        Assert.True(SpinWait.SpinUntil(AllArrived, Patience));
        // Each list must be exactly 0 to 1999, so a lost, doubled or swapped post fails. The order
        // between different senders is left open.
        Assert.All(arrived, list => Assert.Equal(Enumerable.Range(0, Posts), list));
        Assert.Equal(0, strays);
    }

    [Fact]
    public void ThePoolIsCappedThroughTheHostSoABlockedCallbackStarvesNoTest()
    {
        var heard = new BlockingCollection<string>();
        var proceed = new SemaphoreSlim(0);
        Timer.Thread.ToThread(() =>
        {
            heard.Add("first");
            proceed.Wait(Patience);
        });
        Timer.Thread.ToThread(() => heard.Add("second"));
        Assert.Equal("first", Next(heard));
        Assert.Equal((1, 4), game.Host.ThreadPoolLimit);

        // Goes to the runtime's pool directly while the first callback still blocks. Hearing
        // "other" before "second" shows that only the timer's work is held up.
        ThreadPool.QueueUserWorkItem(_ => heard.Add("other"));
        Assert.Equal("other", Next(heard));
        proceed.Release();
        Assert.Equal("second", Next(heard));
    }

    /// <summary>
    /// Turns a callback that never comes into a TimeoutException after a minute.
    /// </summary>
    static T Next<T>(BlockingCollection<T> items) =>
        items.TryTake(out var item, Patience) ? item : throw new TimeoutException();
}
