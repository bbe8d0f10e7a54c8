using GameFramework;
using Silverdust.Game.Scenes;

namespace Silverdust.Tests;

/// <summary>An empty game with a root canvas on which a unit is two pixels.</summary>
public abstract class FrameworkFixture : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.StartEmpty(new() { Size = new(2560, 1440) });
    protected SceneObject Root { get; } = SceneManager.Add(Theme.ScreenCanvas(UIManager.RootCanvasName, 0));
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Pad(float width = 100, float height = 100) =>
        new SceneObject().Sized(width, height).With(new Empty4Raycast());

    protected static void AssertNear(float x, float y, Vector2 actual) =>
        Assert.True(Vector2.Distance(new(x, y), actual) < 0.01f, $"{actual} is not ({x}, {y})");

    /// <summary>Checks what was heard since the last check.</summary>
    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }
}
