namespace Silverdust.Game;

/// <summary>Stops game time, and offers the ways out of a run. Escape opens and closes it.</summary>
public sealed class PauseMenu : SingletonBehaviour<PauseMenu>
{
    bool isLoadingNextScene;

    public required SceneObject Panel { get; init; }
    public required Button PauseButton { get; init; }
    public required Button ReturnButton { get; init; }
    public required Button AbandonRunButton { get; init; }
    public required Button ResetProgressButton { get; init; }
    public required Button SettingsButton { get; init; }
    public required Button MainMenuButton { get; init; }
    public required ConfirmPanel ConfirmPanel { get; init; }

    /// <summary>The settings were opened from here, and come back here.</summary>
    public bool OpenedSettings { get; set; }
    public bool IsActive => Panel.Active;

    /// <summary>Whether this menu or the settings have stopped the game.</summary>
    public static bool IsPaused => Current is { IsActive: true } || SettingsMenu.Current is { IsActive: true };

    public static void StopTime()
    {
        Time.Scale = 0;
        SceneTransitionManager.Current?.FinishUncovering();
    }

    public void Show()
    {
        if (
            GameManager.Current is null
            || SceneTransitionManager.Current is { IsLeaving: true }
            || HouseAdCard.IsShown
            || Player.Current is { HasEndingStarted: true }
            || EndingManager.Current is { IsEnding: true }
        )
            return;
        // A run that is already over cannot be given up.
        AbandonRunButton.Object.Active =
            SaveData.Current.prestigeCount > 0 && PrestigeManager.Current is { IsDying: false };
        Panel.Active = true;
        StopTime();
    }

    public void Hide()
    {
        Panel.Active = false;
        Time.Scale = 1;
    }

    protected override void OnStart()
    {
        Panel.Active = false;
        PauseButton.Clicked += Show;
        ReturnButton.Clicked += Hide;
        AbandonRunButton.Clicked += () => Ask("放弃本轮游戏", "是否确认放弃本轮游戏？", AbandonRun);
        ResetProgressButton.Clicked += () => Ask("重置进度", "存档将会被删除，是否确认？", Player.Instance.ResetGame);
        SettingsButton.Clicked += OpenSettings;
        MainMenuButton.Clicked += GoToMainMenu;
    }

    protected override void OnUpdate()
    {
        // Once the game has been saved for leaving, it must not run on behind the wipe.
        if (!Input.WasPressed(Key.Escape) || isLoadingNextScene || BrowserBar.IsShown)
            return;
        if (SettingsMenu.Current is { IsActive: true } settings)
            settings.Hide();
        else if (
            SceneManager.FindAll<ConfirmPanel>().LastOrDefault(each => each.Object.ActiveInHierarchy) is { } question
        )
            question.Close();
        else if (IsActive)
            Hide();
        // Not under a question that must be answered first, where none of the menu could be reached.
        else if (!IsCoveredFromAbove())
            Show();
    }

    bool IsCoveredFromAbove() =>
        Input.UiAt(Screen.Size / 2) is { } hit && TopOf(hit).SortingOrder > TopOf(Panel).SortingOrder;

    static SceneObject TopOf(SceneObject each)
    {
        while (each.Parent is { } parent && parent != SceneManager.Root)
            each = parent;
        return each;
    }

    static void AbandonRun() => PrestigeManager.Instance.Death(deathByFinalChance: false, giveJP: false);

    void Ask(string title, string question, Action action) =>
        ConfirmPanel.Show(
            LocalizationManager.GetString(title),
            LocalizationManager.GetString(question),
            () =>
            {
                Hide();
                action();
            }
        );

    void OpenSettings()
    {
        Hide();
        OpenedSettings = true;
        SettingsMenu.Instance.Show();
    }

    void GoToMainMenu()
    {
        if (isLoadingNextScene)
            return;
        isLoadingNextScene = true;
        SaveManager.Instance.Save();
        SceneTransitionManager.Instance.LoadScene(SceneNames.MainMenu);
    }
}
