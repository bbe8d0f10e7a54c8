namespace Silverdust.Tests;

public sealed class InputModeTests
{
    [Fact]
    public void TheFirstStartAsksOnceAndTheAnswerIsKept()
    {
        using var game = GameDriver.Start(save => save.isStartVideoPlayed = true, new() { FirstStart = true });
        game.Wait(0.5);
        game.Click(WristProtectionPopup.Instance.HoverButton!);
        Assert.False(WristProtectionPopup.Instance.PopupActive);

        game.Restart();
        Assert.False(WristProtectionPopup.Instance.PopupActive);
        Assert.Equal(WristProtectionMode.Hover, WristProtectionManager.CurrentMode);
    }

    [Theory]
    [InlineData(0, WristProtectionMode.Hover)]
    [InlineData(2, WristProtectionMode.Classic)]
    [InlineData(4, WristProtectionMode.ClickAndHold)]
    [InlineData(-5, WristProtectionMode.ClickAndHold)]
    public void QStepsOnFromWhateverWasStored(int stored, WristProtectionMode next)
    {
        const string key = WristProtectionManager.WristProtectionModeKey;
        using var game = GameDriver.Start(new GameOptions { Prepare = _ => Preferences.SetInt(key, stored) });
        game.PressKeys(Key.Q);

        Assert.Equal((next, (int)next), (WristProtectionManager.CurrentMode, Preferences.GetInt(key)));
    }

    [Fact]
    public void AnAttachedRowShowsTheModeAndStepsIt()
    {
        using var game = GameDriver.Start();
        var row = new SceneObject().With(new Label(), out var label).With(new Button(), out var left);
        SceneManager.Add(row);
        WristProtectionManager.Instance.Attach(label, left, null);
        left.Press();

        Assert.Equal(LocalizationManager.GetString("input_mode_ClickAndHold_name"), label.Text);
    }
}
