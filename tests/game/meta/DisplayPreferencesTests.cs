/*
 * Checks which resolution and window mode a restart takes from the stored preferences, on a
 * headless display with a fixed list of modes.
 */
namespace Silverdust.Tests;

public sealed class DisplayPreferencesTests
{
    [Theory]
    [InlineData(null, null, 1680, false)] // Nothing chosen: left alone.
    [InlineData(2, 0, 2560, false)]
    [InlineData(3, 1, 1280, true)] // Past the list's end: the first.
    [InlineData(null, 1, 1920, true)] // The nearest in width.
    public void TheStoredChoiceIsAppliedAtStart(int? index, int? fullscreen, int width, bool isFullscreen)
    {
        using var game = GameDriver.Start(new GameOptions { Size = new(1680, 1050) });
        var display = (HeadlessDisplay)Screen.Display;
        // The stored index doesn't count in this list as it stands: 2 must give 2560 although
        // entry 2 here is 1920 wide, and 3 is already past the end.
        display.Resolutions =
        [
            new(3440, 1440),
            new(2560, 1600),
            new(1920, 1080, 144),
            new(1920, 1080),
            new(1280, 800),
            new(1024, 768),
        ];
        if (index is not null)
            Preferences.SetInt(DisplayPreferences.PrefResolution, index.Value);
        if (fullscreen is not null)
            Preferences.SetInt(DisplayPreferences.PrefFullscreen, fullscreen.Value);

        game.Restart();

        Assert.Equal((width, isFullscreen), (display.CurrentResolution.Width, display.Fullscreen));
    }
}
