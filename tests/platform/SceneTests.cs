/*
 * Checks how scene objects live, update, move and end, by running a game frame by frame and
 * comparing what it leaves behind. xUnit builds a new instance for each test, so the game and the
 * events list start fresh, and Dispose ends the game. Probe hooks and the tests' own callbacks
 * write to that one list, so its order is the order in which things ran. Timed work only moves on
 * while game.Step or game.Wait lets frames pass.
 */
namespace Silverdust.Tests;

public sealed class SceneTests : IDisposable
{
    readonly GameDriver game = GameDriver.StartEmpty();
    readonly List<string> events = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The load takes effect at the end of the first frame, so two steps give one round of hooks.
    /// The child "early" runs before its own parent "plain": ExecutionOrder (-10, 0, 10) decides,
    /// not depth.
    /// </summary>
    [Fact]
    public void HooksRunKindByKindInExecutionOrderAcrossTheWholeScene()
    {
        SceneManager.Register("A", () => [Holder("late", 10), Holder("plain").With(Holder("early", -10))]);
        SceneManager.Load("A");
        game.Step(2);

        string[] order = ["early", "plain", "late"];
        string[] hooks = ["create", "start", "update"];
        Assert.Equal(hooks.SelectMany(hook => order.Select(name => $"{hook} {name}")), events);
    }

    [Fact]
    public void AHiddenObjectComesToLifeWhenFirstShownAndOnlyOnce()
    {
        var hidden = SceneManager.Add(Holder("a").Hidden());
        game.Step();
        Assert.Empty(events);
        Assert.Null(SceneManager.Find<Probe>());

        // Showing gives create, start and update, hiding gives nothing, and showing again gives
        // only an update: four entries from three frames.
        foreach (var active in new[] { true, false, true })
        {
            hidden.Active = active;
            game.Step();
        }
        Assert.Equal(["create a", "start a", "update a", "update a"], events);
    }

    [Fact]
    public void ASingleLoadSparesKeptObjectsAndWaitsForTheFramesEnd()
    {
        SceneManager.Register("A", () => [new SceneObject("a")]);
        SceneManager.Register("B", () => [new SceneObject("kept"), new SceneObject("dropped")]);
        SceneManager.Load("A");
        SceneManager.Load("B", LoadMode.Additive);
        game.Step();
        var first = game.Find("a");
        SceneManager.Keep(game.Find("kept"));

        // Asks for A again but leaves the old objects alive until the frame ends. The "a" found
        // afterwards is a new object, and "dropped" has gone with B.
        SceneManager.Reload();
        Assert.True(first.IsAlive);
        game.Step();

        Assert.False(first.IsAlive);
        Assert.Equal(["kept", "a"], SceneManager.Root.Children.Select(root => root.Name));
    }

    [Fact]
    public void RoutinesTweensAndSubscriptionsEndWithTheirOwner()
    {
        var parent = SceneManager.Add(new SceneObject());
        var owner = parent.AddChild(new SceneObject()).Add(new CanvasGroup());
        owner.After(0.5f, () => events.Add("routine"));
        owner.FadeTo(0, 0.5f).OnComplete(() => events.Add("tween"));
        owner.WhenDestroyed(() => events.Add("cleaned up"));

        // The wait outlasts both 0.5 s timers, so a callback that survived its owner would show up
        // in events.
        parent.Destroy();
        game.Wait(1);

        Assert.False(owner.Exists());
        Assert.Equal(["cleaned up"], events);
    }

    [Fact]
    public void AFailingStepIsLoggedAndTheFrameGoesOn()
    {
        // Order -1 puts the failing probe ahead of "good", so "update good" can only be there if
        // the frame went on after the throw.
        SceneManager.Add(new SceneObject().With(new Probe("bad", -1, events) { Fails = true }).With(Holder("good")));

        var failure = Assert.Throws<InvalidOperationException>(() => game.Step());

        Assert.Contains("the step broke", failure.Message);
        Assert.Contains("update good", events);
    }

    [Fact]
    public void PausingStopsGameTimeWaitsAndTweensButNotRealTimeOnes()
    {
        var owner = SceneManager.Add(new SceneObject()).Add(new CanvasGroup());
        owner.After(0.5f, () => events.Add("game wait"));
        owner.AfterRealTime(0.5f, () => events.Add("real wait"));
        owner.FadeTo(0, 0.6f).OnComplete(() => events.Add("game tween"));
        owner.Object.ScaleTo(2, 0.6f).InRealTime().OnComplete(() => events.Add("real tween"));

        // Wait passes real seconds whatever the scale. At 0 only the two real-time callbacks come
        // due; at 1 the game ones follow, at 0.5 s and 0.6 s.
        foreach (var scale in new[] { 0, 1 })
        {
            Time.Scale = scale;
            game.Wait(1);
        }

        Assert.Equal(["real wait", "real tween", "game wait", "game tween"], events);
    }

    [Fact]
    public void CompletingAPunchRestoresTheScaleSoRepeatsNeverDrift()
    {
        var target = SceneManager.Add(new SceneObject().Scaled(2));
        for (var i = 0; i < 5; i++)
        {
            // Finishing the running punch puts the scale back to 2 before the next one takes it as
            // its base; without this, each round would start from a swollen scale.
            target.KillTweens(complete: true);
            target.PunchScale(0.2f, 0.4f);
            game.Step(3);
            Assert.InRange(target.LocalScale.X, 2.05, 2.2);
        }
        game.Wait(0.5);
        Assert.Equal(new Vector2(2), target.LocalScale);
    }

    [Fact]
    public void ALoopingSequenceKeepsItsOrderAndKillingItStopsItsTween()
    {
        var owner = SceneManager.Add(new SceneObject()).Add(new CanvasGroup());
        var sequence = new Sequence(owner)
            .Call(() => events.Add($"round from {owner.Object.LocalPosition.Y}"))
            .Then(() => owner.Object.LocalMoveYTo(owner.Object.LocalPosition.Y + 1, 0.5f))
            .Pause(0.5f)
            .Play(Tween.Forever);

        // Rounds last 1 s and begin at 0, 1 and 2 s. The kill comes halfway through the third
        // move, near 2.5, and the second wait shows that nothing moves on. Then builds its tween
        // anew each round, so it reads the current height.
        game.Wait(2.25);
        sequence.Kill();
        game.Wait(2);

        Assert.Equal(["round from 0", "round from 1", "round from 2"], events);
        Assert.InRange(owner.Object.LocalPosition.Y, 2.1, 2.9);
    }

    [Fact]
    public void CollidersAndReparentingFollowTurnedAndScaledParents()
    {
        // The child lands at (10, 2): its offset (1, 0) turns to (0, 1) and doubles. The box then
        // spans x 9.5 to 10.5 and y 0 to 4, so (11.9, 2) would only be inside if the turn were
        // ignored.
        var parent = SceneManager.Add(new SceneObject().At(10, 0).Turned(90).Scaled(2));
        var box = parent.AddChild(new SceneObject().At(1, 0)).Add(new BoxCollider { Size = new(2, 0.5f) });
        Assert.True(box.Contains(new(10, 3.9f)));
        Assert.False(box.Contains(new(11.9f, 2)));

        box.Object.SetParent(SceneManager.Root, keepWorldPosition: true);
        Assert.True(Vector2.Distance(box.Object.LocalPosition, new(10, 2)) < 1e-4);
    }

    SceneObject Holder(string name, int order = 0) => new SceneObject(name).With(new Probe(name, order, events));

    sealed class Probe(string name, int order, List<string> events) : Component
    {
        public bool Fails { get; init; }
        public override int ExecutionOrder => order;

        protected override void OnCreate() => events.Add($"create {name}");

        protected override void OnStart() => events.Add($"start {name}");

        /// <summary>
        /// The throw comes before Add is reached, so a failing probe leaves no update entry.
        /// </summary>
        protected override void OnUpdate() =>
            events.Add(Fails ? throw new NotSupportedException("the step broke") : $"update {name}");
    }
}
