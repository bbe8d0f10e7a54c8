/*
 * Checks that an Animator plays states read from JSON: the pose, the events and the change of
 * controller. The game is given two in-memory files, a plain controller and a skin that borrows
 * its states and swaps sprites. The constructor builds a Toy whose child Arm is named as in the
 * tracks, and the handlers note each event in heard. Wave runs without being asked for, and a step
 * lasts 1/60 s.
 */
namespace Silverdust.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The events of Wave stand out of time order on purpose of the tests: "down" at 0.5 must still
    /// be heard before "up" at 1.
    /// </summary>
    const string Plain = """
        { "states": {
            "Wave": {
              "length": 1, "loop": true,
              "tracks": { "Arm": { "linear": true, "rotation": [[0, 0], [1, 100]], "sprite": [[0.5, "ui/Check"]] } },
              "events": [[1, "up"], [0.5, "down"]] },
            "Sink": { "length": 1, "tracks": { "Arm": { "y": [[0, 0], [1, -2]] } }, "events": [[1, "up"]] } } }
        """;
    const string Skin = """{ "from": "toys/Plain", "swaps": { "ui/Arrow": "ui/Coin", "ui/Check": "ui/Lock" } }""";

    readonly GameDriver game = GameDriver.StartEmpty(
        new()
        {
            Assets = new Dictionary<string, string?>
            {
                ["art/toys/Plain.anim.json"] = Plain,
                ["art/skins/Skin.anim.json"] = Skin,
            },
        }
    );
    readonly List<string> heard = [];
    readonly SpriteRenderer arm;
    readonly Animator animator;

    public AnimatorTests()
    {
        // The game field is initialised before this body runs, so its assets can already be found
        // here.
        animator = new Animator { Controller = Assets.AnimationController("Toys", "Plain") }
            .On("down", () => heard.Add("down"))
            .On("up", () => heard.Add("up"));
        // This is the resting pose: tracks add to its position and turn, and replace its sprite.
        arm = new SceneObject("Arm")
            .At(1, 1)
            .Turned(10)
            .Add(new SpriteRenderer { Sprite = Assets.Sprite("ui", "Arrow") });
        SceneManager.Add(new SceneObject("Toy").With(animator).With(arm.Object));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("nothing", "down up down up down")]
    [InlineData("stop", "down up")]
    [InlineData("restart", "down up")]
    public void EveryEventOfAFrameFiresUntilAHandlerStepsIn(string onUp, string expected)
    {
        animator.On(
            "up",
            onUp == "stop" ? () => animator.Speed = 0
                : onUp == "restart" ? () => animator.Play("Wave")
                : () => { }
        );
        // One step now covers 2.7 s of Wave, with events at 0.5, 1, 1.5, 2 and 2.5. Stopping or
        // restarting at the first "up" drops the rest.
        animator.Speed = 2.7f * 60;
        game.Step();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AnotherStateStartsFromTheRestingPoseAndHoldsItsEnd()
    {
        game.Wait(0.6);
        // 60 from the track plus 10 at rest. Sink has no rotation or sprite track, so afterwards
        // both must be back at rest, with y at 1 - 2 = -1.
        Assert.Equal(70, arm.Object.LocalRotation, 0.01);
        animator.Play("Sink");
        game.Wait(3);
        Assert.Equal(
            (10, new Vector2(1, -1), "Arrow"),
            (arm.Object.LocalRotation, arm.Object.LocalPosition, arm.Sprite!.Name)
        );
        Assert.Equal(["down", "up"], heard);
    }

    [Fact]
    public void ASkinGoesOnAndOffWithoutDisturbingTheCycle()
    {
        var plain = animator.Controller;
        game.Wait(0.6);
        animator.Controller = Assert.Single(Assets.AnimationControllers("Skins"));
        Assert.Equal("Lock", arm.Sprite!.Name);
        // 1.2 s in all is 0.2 into the second round: before the sprite key, so the resting Arrow
        // shows as Coin, and turned by 20 + 10 = 30. A restart would have given 70.
        game.Wait(0.6);
        Assert.Equal("Coin", arm.Sprite.Name);
        animator.Controller = plain;
        Assert.Equal("Arrow", arm.Sprite.Name);
        Assert.Equal(30, arm.Object.LocalRotation, 0.01);
        Assert.Equal(["down", "up"], heard);
    }
}
