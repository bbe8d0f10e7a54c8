/*
 * Drives a text input as a player would, with clicks, typing and key presses sent through an empty
 * game. The constructor builds the input with its label and caret on a canvas and steps once
 * before a test begins; both events write to one list, so the tests can check their order as well
 * as their text.
 */
namespace Silverdust.Tests;

public sealed class TextInputTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already running when the
    /// scene is built.
    /// </summary>
    readonly GameDriver game = GameDriver.StartEmpty();
    readonly TextInput input;
    readonly List<string> heard = [];

    public TextInputTests()
    {
        var caret = new SceneObject().Pinned(Anchor.Left).Sized(2, 20);
        var line = new SceneObject().With(new Label { BlocksPointer = true }, out var label).Stretched().With(caret);
        input = new() { Label = label, Caret = caret };
        input.Submitted += text => heard.Add($"submit {text}");
        input.EditEnded += text => heard.Add($"end {text}");
        var canvas = new SceneObject().With(new Canvas { ReferenceResolution = Screen.Size });
        SceneManager.Root.AddChild(canvas.With(new SceneObject().Sized(200, 40).With(input).With(line)));
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EditsAtTheCaretWhileFocused()
    {
        game.Type("unheard");
        game.Click(input);
        Assert.True(Screen.Display.AcceptsText);
        // Two steps left put the caret before c. Backspace then removes the whole emoji, though it
        // is two chars, and Delete removes c, leaving ab and d around the caret. The paste loses
        // its line break but keeps its tag as plain characters.
        game.Type("ab\U0001F3B0cd");
        game.PressKeys(Key.Left);
        game.PressKeys(Key.Left);
        game.PressKeys(Key.Backspace);
        game.PressKeys(Key.Delete);
        App.Clipboard = "<space=2>\n好";
        game.PressKeys(Key.LeftCtrl, Key.V);
        game.PressKeys(Key.Enter);
        Assert.False(Screen.Display.AcceptsText);
        game.Type("unheard");

        Assert.Equal(["submit ab<space=2>好d", "end ab<space=2>好d"], heard);
        Assert.Equal("ab<space=2>好d", input.Label.PlainText);
    }

    [Fact]
    public void ALongLineKeepsItsCaretInViewAndAPressElsewhereEndsIt()
    {
        game.Click(input);
        game.Type(new string('m', 60));
        Assert.Equal(input.Object.ScreenRect.Max.X, input.Caret.ScreenPosition.X, tolerance: 1);
        game.PressKeys(Key.Home);
        Assert.Equal(input.Object.ScreenRect.X, input.Caret.ScreenPosition.X, tolerance: 1);

        // A press outside ends the edit without submitting, so only the end event is heard.
        game.Click(new Vector2(5, 5));
        Assert.Equal([$"end {input.Text}"], heard);
    }
}
