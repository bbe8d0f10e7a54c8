/*
 * Checks MainTimer's queues one update at a time, then the TimerDriver that steps the shared
 * timers, and finally RingList and NewTimerTick. Callbacks made by Say add a word to heard; Frame
 * and Seconds step the game, update the timer and return the words gathered since they last did
 * so. An expected string therefore gives both what ran and in which order. The tests share no
 * state, because xUnit creates the class anew for each one, with its own game, timer and list.
 */
using GameFramework;
using Timer = GameFramework.Timer;

namespace Silverdust.Tests;

public sealed class MainTimerTests : IDisposable
{
    readonly GameDriver game = GameDriver.StartEmpty();
    readonly MainTimer timer = new();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void QueuesRunInAFixedOrderAndEachEntryAsOftenAsAsked()
    {
        timer.ToMain(Say("main"));
        timer.TimeLoop(0, Say("timeloop"));
        timer.Ticker(0, 2, left => heard.Add($"left{left}"));
        timer.After(0, Say("after"));
        timer.FrameTicker(2, Say("twice"));
        timer.FrameTicker(0, Say("atleast"));
        timer.FrameLoop(Say("loop"));
        timer.NextFrame(() => timer.NextFrame(Say("later")));
        timer.NextFrame(Say("next"));

        // The order comes from the queues, not from the calls above, which add to them nearly in
        // reverse. A count of 0 still runs once, and a NextFrame asked for inside a NextFrame
        // waits for the following update.
        Assert.Equal("next loop twice atleast after left2 timeloop main", Frame());
        Assert.Equal("later loop twice left1 timeloop", Frame());
        Assert.Equal("loop timeloop", Frame());
    }

    [Fact]
    public void AnIdNamesItsQueueAndRemovesOnlyItsOwnEntry()
    {
        var gone = AddOneOfEach(Say("gone"));
        var kept = AddOneOfEach(Say("k"));
        // The low byte of an id names the queue and the rest counts that queue's entries from 1,
        // so the second FrameLoop gets 0x201.
        Assert.Equal([0x101, 0x102, 0x103, 0x104, 0x105, 0x107, 0x201], gone.Append(kept[0]).Select(id => (int)id));

        // The three extra ids belong to no entry, and removing them must leave the kept ones
        // alone.
        foreach (var id in gone.Concat([0x206u, 0x200u, 0x901u]))
            timer.Remove(id);
        Assert.Equal("k k k k k k", Frame());
    }

    [Fact]
    public void ALoopCallbackMayRemoveAndAddWhileItsQueueRuns()
    {
        var ids = new uint[5];
        ids[0] = timer.FrameLoop(Say("a"));
        ids[1] = timer.FrameLoop(() =>
        {
            // This removes an entry that has already run, the running one itself and one still
            // ahead, so "d" is skipped at once; the entry added next waits for the following
            // update.
            Array.ForEach([ids[0], ids[1], ids[3]], timer.Remove);
            timer.FrameLoop(Say("new"));
        });
        ids[2] = timer.FrameLoop(Say("c"));
        ids[3] = timer.FrameLoop(Say("d"));
        ids[4] = timer.FrameLoop(Say("e"));

        Assert.Equal("a c e", Frame());
        Assert.Equal("c e new", Frame());
    }

    [Fact]
    public void DelaysFollowRealTimeAndRepeatsFollowGameTime()
    {
        timer.After(5, Say("five"));
        timer.After(2, Say("two"));
        timer.After(2, Say("too"));
        timer.Ticker(1, 3, left => heard.Add($"{left}"));
        timer.TimeLoop(2.5f, Say("loop"));

        Time.Scale = 0;
        Assert.Equal("two too", Seconds(4.9));
        Time.Scale = 1;
        // "five" has only 0.1 seconds of real time left. In game time the ticks fall at 1, 2 and 3
        // seconds and the loop at 2.5; its next turn, at 5, is 0.1 beyond these 4.9.
        Assert.Equal("five 3 2 loop 1", Seconds(4.9));
        Assert.Equal("loop", Seconds(0.3));
    }

    [Fact]
    public void QueuesKeepTheirOrderWhenTheyGrow()
    {
        var numbers = Enumerable.Range(0, 200).ToArray();
        // Moves the ring off its first slot.
        timer.After(0, () => { });
        Frame();
        foreach (var number in numbers)
        {
            timer.NextFrame(Say($"{number}"));
            // The delays fall from 0.002 seconds to 0.00001, all within one frame, so the entry
            // added last is due first.
            timer.After((200 - number) / 1e5f, Say($"{number}"));
        }

        Assert.Equal(string.Join(' ', numbers.Concat(numbers.Reverse())), Frame());
    }

    [Fact]
    public void ACallbackThatThrowsOrAddsItselfAgainHoldsUpNoOther()
    {
        game.AllowError("jammed");
        AddOneOfEach(() => throw new InvalidOperationException("jammed"));
        AddOneOfEach(Say("k"));
        // Again adds itself with no delay on each run, so an update that went on until the queue
        // was empty would never return.
        void Again() => timer.After(0, Again);
        Again();

        Assert.Equal("k k k k k k", Frame());
        // The NextFrame and After entries are used up, which leaves four.
        Assert.Equal("k k k k", Frame());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void CleaningFromACallbackDropsAllButThePostedWork(int queue)
    {
        // Only the chosen entry may clean, so the other five are removed. Queues that run before
        // it can still say "k", which is why only the end of the text is compared.
        var cleaner = AddOneOfEach(timer.Clean)[queue];
        foreach (var id in new uint[] { 0x101, 0x102, 0x103, 0x104, 0x105, 0x107 }.Except([cleaner]))
            timer.Remove(id);
        AddOneOfEach(Say("k"));
        timer.ToMain(Say("main"));

        Assert.EndsWith("main", Frame());
        timer.After(0, Say("fresh"));
        Assert.Equal("fresh", Frame());
    }

    [Fact]
    public void AddingRunningAndRemovingAllocateNothing()
    {
        var calls = 0;
        Action count = () => calls++;
        Action<int> countDown = _ => calls++;
        long BytesOfOneRound()
        {
            game.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            timer.Update();
            timer.Remove(timer.NextFrame(count));
            timer.Remove(timer.FrameLoop(count));
            timer.Remove(timer.FrameTicker(2, count));
            timer.Remove(timer.After(0, count));
            timer.Remove(timer.Ticker(0, 2, countDown));
            timer.Remove(timer.TimeLoop(0, count));
            timer.NextFrame(count);
            timer.FrameTicker(2, count);
            timer.After(0, count);
            timer.Ticker(0, 2, countDown);
            timer.ToMain(count);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        timer.FrameLoop(count);
        timer.TimeLoop(0, count);
        // The runtime allocates when code first runs.
        BytesOfOneRound();
        BytesOfOneRound();
        calls = 0;

        Assert.Equal(0, Enumerable.Range(0, 300).Sum(_ => BytesOfOneRound()));
        // An update makes one call each for FrameLoop, TimeLoop, NextFrame, After and ToMain, and
        // two for each kind of ticker, because those of the last two rounds overlap: 5 + 4 = 9.
        // The two uncounted rounds are needed to reach that state.
        Assert.Equal(300 * 9, calls);
    }

    [Fact]
    public void TheDriverStepsTheSharedTimersAndNothingOutlivesTheEngine()
    {
        _ = TimerDriver.Instance;
        Timer.CameraUpdate += Say("camera");
        Timer.GlobalLate.FrameLoop(Say("late"));
        Timer.Scene.FrameLoop(Say("scene"));
        Timer.Global.FrameLoop(Say("global"));
        Timer.AddApplicationPause(paused => heard.Add($"{paused}"));
        Timer.AddDestory(Say("end"));

        game.Engine.Step(0.5);
        // A frame of 0.5 seconds yields a DeltaTime of only 0.1.
        Assert.Equal((0.1f, Time.Frame, Time.LocalNow.Ticks), (Timer.DeltaTime, (long)Timer.FrameCount, Timer.Now));
        game.Restart();
        _ = TimerDriver.Instance;
        // The frame stepped after the restart adds no word, so the old callbacks are gone.
        Assert.Equal("global scene late camera True end", Frame());
    }

    [Fact]
    public void ATripToTheBackgroundPausesOnceAndEndsOnlyWithTheReturn()
    {
        _ = TimerDriver.Instance;
        Timer.AddApplicationPause(paused => heard.Add($"{paused}"));
        game.Engine.BringToForeground();
        game.Engine.SendToBackground();
        game.Engine.SendToBackground();
        game.Click(Vector2.One);
        // Neither the second trip to the background nor the click there adds a word.
        Assert.Equal("True", Frame());

        game.Engine.BringToForeground();
        game.Engine.BringToForeground();
        Assert.Equal("False", Frame());
    }

    [Fact]
    public void ADelayOfNothingAskedForByADelayedCallbackEndsInTheSameUpdate()
    {
        timer.After(0, () => timer.After(0, Say("follow-up")));
        timer.After(0, Say("second"));
        Assert.Equal("second follow-up", Frame());
    }

    [Fact]
    public void AFullRingRefusesAndATickLeavesNewWorkForTheNext()
    {
        var ring = new RingList<int>(3);
        // Eight of the nine fit. Taking 1 out makes room for 10, and asking again for what is
        // gone, or reading an empty ring, gives 0.
        Assert.Equal(8, Enumerable.Range(1, 9).Count(ring.Set));
        Assert.Equal((1, 0), (ring.Get(1), ring.Get(1)));
        Assert.True(ring.Set(10));
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 10, 0], Enumerable.Range(0, 9).Select(_ => ring.Get()));

        var tick = new NewTimerTick();
        tick.NextFrame(() => tick.NextFrame(Say("second")));
        tick.NextFrame(Say("first"));
        tick.Update();
        Assert.Equal(["first"], heard);
        tick.Update();
        Assert.Equal(["first", "second"], heard);
    }

    Action Say(string word) => () => heard.Add(word);

    /// <summary>
    /// The cleaning test picks its entry by position in this array, so the order matters.
    /// </summary>
    uint[] AddOneOfEach(Action callback) =>
        [
            timer.FrameLoop(callback),
            timer.NextFrame(callback),
            timer.FrameTicker(3, callback),
            timer.After(0, callback),
            timer.Ticker(0, 3, _ => callback()),
            timer.TimeLoop(0, callback),
        ];

    string Frame() => Seconds(GameDriver.FrameSeconds);

    string Seconds(double seconds)
    {
        for (var frames = Math.Round(seconds / GameDriver.FrameSeconds); frames > 0; frames--)
        {
            // The step moves on the clock that the update reads, so it has to come first.
            game.Step();
            timer.Update();
        }
        var words = string.Join(' ', heard);
        heard.Clear();
        return words;
    }
}
