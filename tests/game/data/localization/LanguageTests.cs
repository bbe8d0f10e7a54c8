/*
 * Checks that changing the language updates the settings row, tells listeners and survives a
 * restart. The first test wires a manager and a row by hand in an empty engine, and the second
 * goes through the settings of a full game.
 */
namespace Silverdust.Tests;

public class LanguageTests
{
    [Fact]
    public void TheArrowsWrapRoundTellListenersAndAreRemembered()
    {
        using var game = GameDriver.StartEmpty();
        var (manager, changes) = (new LocalizationManager(), 0);
        var row = new LanguageSettings
        {
            LeftButton = new(),
            RightButton = new(),
            LanguageLabel = new(),
            FlagIcon = new(),
        };
        foreach (var part in new Component[] { manager, row.LeftButton, row.RightButton, row.LanguageLabel, row })
            SceneManager.Root.AddChild(new SceneObject().With(part));
        manager.OnLocaleChanged += () => changes++;
        game.Step();
        Assert.Equal(("English", "en"), (row.LanguageLabel.Text, row.FlagIcon.Sprite?.Name));

        // The second press falls into the running change.
        row.LeftButton.Press();
        row.LeftButton.Press();
        game.Step(2);
        // One press left of English wraps to Chinese, and the count of 1 shows that the second
        // press was dropped. Had it counted, the row would be back at English.
        Assert.Equal(("简体中文", "zh-Hans", 1), (row.LanguageLabel.Text, row.FlagIcon.Sprite?.Name, changes));

        foreach (var code in new[] { "en", "zh-Hans" })
        {
            row.RightButton.Press();
            game.Step(2);
            Assert.Equal(code, LocalizationManager.LanguageCode);
        }
        // The game is not closed properly here, so the choice must have been stored when it was
        // made.
        game.Restart(gracefully: false);
        Assert.Equal("zh-Hans", LocalizationManager.LanguageCode);
    }

    // Also while the ending's call speaks.
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void ALanguageChosenIsKeptFromTheFrameInWhichItShows(bool inTheEndingsCall, bool gracefully)
    {
        using var game = GameDriver.Start(save =>
        {
            save.currentAct = inTheEndingsCall ? 5 : 1;
            save.dialoguesPlayed.AddRange([CallIds.DayJob, CallIds.TheMachine]);
            save.Lay(TicketIds.FinalChanceWin);
        });
        if (inTheEndingsCall)
        {
            // The winning ticket leads to a super ticket, and scratching that one makes the phone
            // ring with the ending's call.
            game.Open(game.WaitForTableItem(TicketIds.FinalChanceWin));
            game.ScratchAll();
            game.WaitForSuperTicket();
            game.ScratchAll();
            game.PickUpPhone();
            Assert.Equal(CallIds.WinEverything, DialogueManager.Instance.CurrentDialogue?.id);
        }
        game.OpenSettings();
        game.ClickInRow("settings_language", "Next");
        Assert.Equal(Locale.Chinese, Localization.SelectedLocale);

        // No time passes between the choice and the restart, so a save that came a frame later
        // would be missed.
        game.Restart(gracefully);

        Assert.Equal(Locale.Chinese, Localization.SelectedLocale);
    }

    [Fact]
    public void AnIdWithoutAnEntryReadsAsItsKey()
    {
        using var game = GameDriver.StartEmpty();
        Assert.Equal("Nobody_name", LocalizationManager.GetName("Nobody"));
    }
}
