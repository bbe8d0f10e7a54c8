/*
 * Walks through the pause, settings, title and consent menus as a player would and checks what
 * each step does to time, the save and the screen. Most tests start a game at the table, reach a
 * menu through the moves in MenuMoves, and then read the managers' state. Some restart the game,
 * so that the values they compare must have come from storage. The language tests run the same
 * scene twice, once started in Chinese and once switched to it, and compare the visible texts.
 */
namespace Silverdust.Tests;

public sealed class MenuTests
{
    [Fact]
    public void EscapeBacksOutOneLayerAtATimeAndOnlyTheLastStartsTime()
    {
        using var game = TableFixture.Play();
        game.OpenSettings();
        // The settings take the place of the pause menu, which is inactive until Escape leads back
        // to it, and time stands still throughout.
        Assert.Equal((false, true, 0), State());
        game.PressKeys(Key.Escape);
        Assert.Equal((true, false, 0), State());
        Assert.False(game.Shows("Give up"));

        game.Click("重置进度");
        game.PressKeys(Key.Escape);
        // Escape takes away the question alone; the pause menu under it stays, and the next press
        // starts time again.
        Assert.False(game.Shows("Are you sure"));
        Assert.Equal((true, false, 0), State());
        game.PressKeys(Key.Escape);
        Assert.Equal((false, false, 1), State());

        static (bool, bool, float) State() => (PauseMenu.Instance.IsActive, SettingsMenu.Instance.IsActive, Time.Scale);
    }

    [Fact]
    public void EscapeOverTheTreesQuestionClosesItAndNeverPausesBehindIt()
    {
        using var game = TableFixture.Play(save => save.layerOne.jackpotsGotten.Add(TableFixture.MatchTicket));
        PrestigeManager.Instance.ShowPrestigeButton();
        game.EndRun();
        var question = PrestigePanel.Instance.ConfirmPanel;
        game.Click("prestige_confirm");
        Assert.True(question.Object.ActiveInHierarchy);

        game.PressKeys(Key.Escape);
        Assert.Equal((false, false), (question.Object.ActiveInHierarchy, PauseMenu.Instance.IsActive));
        // Opening the question a second time shows that Escape left it usable and not half closed.
        game.Click("prestige_confirm");
        game.Click(question.ConfirmButton);
        game.WaitForNewRun();
        Assert.Equal((1, 1f), (SaveData.Current.prestigeCount, Time.Scale));
    }

    [Fact]
    public void AResetLeavesNothingOfTheOldTable()
    {
        using var game = TableFixture.Play(save => (save.layerOne.money, save.prestigeCount) = (500, 2));
        // An open ticket is the hardest case for the reset, as the table is in use when it is
        // cleared.
        game.Open(game.Deal(TableFixture.MatchTicket));
        game.ClickPaused("重置进度", "common_confirm");
        game.Wait(1);
        Assert.Equal(1, Time.Scale);

        // Money and prestige now come from the stored save, so a reset that changed the running
        // game alone, or an old table saved after it, would show here.
        game.Restart();
        Assert.Equal((SaveData.STARTING_MONEY, 0), (game.Money, SaveData.Current.prestigeCount));
        Assert.Empty(Player.Instance.TableItems);
    }

    [Fact]
    public void GivingUpEndsTheRunWithoutJPAndAPauseHoldsTheDeath()
    {
        using var game = TableFixture.Play(save =>
        {
            save.prestigeCount = 1;
            // With a jackpot gotten, the run could have earned something, which gives the zero at
            // the end its meaning.
            save.layerOne.jackpotsGotten.Add(TableFixture.MatchTicket);
        });
        game.ClickPaused("放弃本轮游戏", "common_confirm");
        // Pauses in the middle of the death. Ten seconds are far more than it needs, so a death
        // that ran on regardless would have opened the tree by then.
        game.PressKeys(Key.Escape);
        game.Wait(10);
        Assert.False(PrestigePanel.Instance.IsActive || game.Shows("Give up"));

        game.Click("pause_resume");
        game.WaitForTree();
        Assert.Equal(0, SaveData.Current.prestigeCurrency);
    }

    [Fact]
    public void TheTitleMenuIsLeftAndEnteredWithTheRunIntact()
    {
        var settings = """{ "communityPageUrl": "https://example.org/chat" }""";
        using var game = GameDriver.Start(
            new GameOptions { Prepare = game => SafeFile.Write(game.DataPath(BuildSettings.FileName), settings) }
        );
        game.Deal(TicketIds.DayJob);
        game.ClickPaused("pause_main_menu");
        // Escape during the way out must not resume the run that is being left, so time stays at
        // 0.
        game.PressKeys(Key.Escape);
        Assert.Equal(0, Time.Scale);
        game.WaitUntil(() => MainMenuManager.Current is not null);

        // While the wipe is still leaving.
        game.Wait(0.1);
        game.Click("menu_settings");
        Assert.Equal(0, SceneTransitionManager.Instance.Image!.Progress);
        // The save can be exported from the table's settings but not from those of the title menu.
        Assert.False(game.Shows("Export"));
        game.Click("common_back");
        // Unlike the pause menu, the title menu runs with time on, so closing its settings sets
        // the scale to 1.
        Assert.Equal(1, Time.Scale);

        game.Click("menu_community");
        Assert.Equal(["https://example.org/chat"], game.Host.OpenedPages);
        Assert.False(game.Shows("Developer"));

        game.Click("menu_play");
        // The one ticket dealt before leaving is back on the table, so the run was stored and
        // loaded again.
        game.WaitUntil(() => Player.Current is { TicketCount: 1 });
    }

    [Fact]
    public void TheConsentQuestionStoresItsAnswerAndThenFliesTheButtonsIn()
    {
        using var game = TableFixture.Play();
        game.ClickPaused("pause_main_menu");
        game.WaitUntil(() => MainMenuManager.Current is not null);
        // Lets the buttons come to rest first, because their place is taken as the mark to return
        // to.
        game.Wait(2);
        var menu = MainMenuManager.Instance;
        var rest = menu.ButtonsPanel.LocalPosition;
        Assert.False(game.CanReach(menu.DataCollectionConsentToggle.Object));

        menu.StartRoutine(menu.ShowDataCollectionConsentPopup());
        game.Wait(1.5);
        game.Click(menu.DataCollectionConsentToggle);
        game.Click(menu.DataConsentPopup.Button!);
        // Waits until the buttons have left their place. Without this the last comparison could
        // pass with no flight at all.
        game.WaitUntil(() => menu.ButtonsPanel.LocalPosition != rest);
        game.Wait(1);

        Assert.Equal((false, rest), (AnalyticsConsent.IsGiven, menu.ButtonsPanel.LocalPosition));
    }

    [Fact]
    public void EverySettingTakesEffectAndSurvivesARestart()
    {
        using var game = TableFixture.Play();
        game.OpenSettings();
        game.ClickInRow("settings_input_mode", "Next");
        game.ClickInRow("settings_consent", "Checkbox");
        game.ClickInRow("settings_master", "Slider");
        game.ClickInRow("settings_language", "Next");
        game.ClickInRow("settings_fullscreen", "Checkbox");
        game.ClickInRow("settings_resolution", "Next");
        // Undoes the "Next" before it. If the revert did nothing, the "Previous" below would
        // merely cancel that step and 1280 would be applied instead of 2560.
        game.Click("settings_revert");
        game.ClickInRow("settings_resolution", "Previous");
        // Choosing a resolution changes nothing on the screen until it is applied.
        Assert.Equal(1280, Screen.Width);
        game.Click("settings_apply");
        Check();
        // Puts the display back to other values, so the second Check passes only if the restart
        // applies the stored ones.
        game.Host.Display.SetResolution(1280, 720, fullscreen: true);
        game.Restart();
        Check();

        static void Check()
        {
            Assert.Equal((2560, false), (Screen.Width, Screen.Display.Fullscreen));
            Assert.NotEqual(WristProtectionMode.Classic, WristProtectionManager.CurrentMode);
            Assert.False(AnalyticsConsent.IsGiven);
            // A click lands in the middle of the slider, hence a level of about one half.
            Assert.Equal(0.5, AudioSettings.GetLevel(AudioGroup.Master), 0.05);
            Assert.Equal(Locale.Chinese, Localization.SelectedLocale);
        }
    }

    [Fact]
    public void ChangingTheLanguageLeavesNoLabelBehind()
    {
        // A label that keeps its English text, or one that is missing or out of order, makes the
        // two lists differ.
        Assert.Equal(Texts("zh-Hans", change: false), Texts("en", change: true));

        static List<string> Texts(string language, bool change)
        {
            using var game = GameDriver.Start(save => save.prestigeCount = 1, new() { Language = language });
            game.Open(game.Deal(TicketIds.AppleTree));
            DialogueManager.Instance.QueueDialogue(
                StaticData.Instance.DialogueData.Keys.First(),
                autoPickupPhone: true
            );
            game.Wait(12);
            game.OpenSettings();
            // The switch comes after the ticket, the dialogue and the menu are on the screen, so
            // texts that were set earlier have to be set again.
            if (change)
                game.ClickInRow("settings_language", "Next");
            game.Step(2);
            return [.. game.VisibleLabels.Select(label => label.PlainText)];
        }
    }

    [Theory]
    [InlineData("jackpot")]
    [InlineData("unlock")]
    [InlineData("toast")]
    [InlineData("input mode")]
    [InlineData("gift offer")]
    public void WhatIsAlreadyShowingFollowsAChangeOfLanguage(string shown)
    {
        Assert.Equal(Texts("zh-Hans", change: false), Texts("en", change: true));

        List<string> Texts(string language, bool change)
        {
            // The ticket's symbols are fixed, so both runs show the same content and can differ in
            // language alone. The three equal ones make the jackpot.
            using var game = GameDriver.Start(
                save =>
                    save.Lay(
                        TableFixture.MatchTicket,
                        "Red Seven",
                        "Red Seven",
                        "Red Seven",
                        "Lemon",
                        "Lemon",
                        "Cherries"
                    ),
                TableFixture.Playable() with
                {
                    Language = language,
                }
            );
            switch (shown)
            {
                case "jackpot":
                    game.Open(game.WaitForTableItem(TableFixture.MatchTicket));
                    game.ScratchAll();
                    break;
                case "unlock":
                    ProgressionManager.Instance.UnlockShopPanel(
                        TicketShop.Instance.ShopPanelDict[TableFixture.MineTicket],
                        showPopup: true,
                        ""
                    );
                    break;
                case "toast":
                    AchievementManager.Instance.TriggerAchievement(AchievementIds.BigWin);
                    break;
                case "gift offer":
                    AdsPanelManager.Instance.ShowUpgradeRewardPanel(TableFixture.MineTicket, 0);
                    break;
                // Reached by "input mode", which the Q key brings up.
                default:
                    game.PressKeys(Key.Q);
                    break;
            }
            game.Wait(0.5);
            // Sets the language directly and not through the settings, so no menu is opened over
            // what is being shown.
            if (change)
                Localization.SelectedLocale = Locale.Chinese;
            game.Step(2);
            return [.. game.VisibleLabels.Select(label => label.PlainText)];
        }
    }
}
