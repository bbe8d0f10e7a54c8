/*
 * Wires the title buttons to scene changes, settings, credits and web pages, and brings the button
 * panel in from off screen. OnStart does the wiring and notes where the panel rests.
 * ShowDataCollectionConsentPopup hands the popup a callback that starts ShowButtons, which flies
 * the panel back to that resting place. Play sets isLoadingNextScene, which from then on turns
 * away Play, ShowSettings and QuitGame.
 */
namespace Silverdust.Game;

/// <summary>The title menu.</summary>
public sealed class MainMenuManager : SingletonBehaviour<MainMenuManager>
{
    public const string ConsentPopupShownKey = "dataCollectionConsentPopupShown";

    const float ConsentPopupDelay = 0.5f;
    const float ButtonsDelay = 0.3f;

    Vector2 buttonsStartPos;
    bool isLoadingNextScene;

    public required Popup DataConsentPopup { get; init; }
    public required Toggle DataCollectionConsentToggle { get; init; }
    public required Button PlayButton { get; init; }
    public required Button SettingsButton { get; init; }
    public required Button CreditsButton { get; init; }
    public required CreditsMenu Credits { get; init; }
    public required Button QuitButton { get; init; }
    public required Button DiscordButton { get; init; }
    public required Button MakerButton { get; init; }
    public required Button CoDeveloperButton { get; init; }
    public required SceneObject ButtonsPanel { get; init; }
    public required Vector2 ButtonsOutsideScreen { get; init; }
    public float FlyInDuration { get; init; } = 0.7f;
    public Easing FlyInEase { get; init; } = Easing.OutBack;

    public void Play()
    {
        if (isLoadingNextScene)
            return;
        // Set before the load starts, so a second click cannot ask for the scene again. Nothing
        // here clears it.
        isLoadingNextScene = true;
        SceneTransitionManager.Instance.LoadScene(SceneNames.Game);
    }

    public void ShowSettings()
    {
        if (!isLoadingNextScene)
            SettingsMenu.Instance.Show();
    }

    public void QuitGame()
    {
        if (!isLoadingNextScene)
            SceneTransitionManager.Instance.QuitGame();
    }

    public IEnumerator ShowDataCollectionConsentPopup()
    {
        yield return Wait.Seconds(ConsentPopupDelay);
        DataConsentPopup.Show(() => StartRoutine(ShowButtons()));
    }

    public IEnumerator ShowButtons()
    {
        yield return Wait.Seconds(ButtonsDelay);
        // Moved while the wait is over but before the panel is activated, so it does not appear at
        // its resting place first.
        ButtonsPanel.LocalPosition = ButtonsOutsideScreen;
        ButtonsPanel.Active = true;
        ButtonsPanel.LocalMoveTo(buttonsStartPos, FlyInDuration).Ease(FlyInEase);
    }

    protected override void OnStart()
    {
        GameManager.Current?.IsInMainMenu = true;
        Time.Scale = 1;
        PlayButton.Clicked += Play;
        SettingsButton.Clicked += ShowSettings;
        CreditsButton.Clicked += Credits.ShowCreditsPanel;
        QuitButton.Clicked += QuitGame;
        DiscordButton.LinkTo(BuildSettings.GetString("communityPageUrl"));
        MakerButton.LinkTo(BuildSettings.GetString("makerPageUrl"));
        CoDeveloperButton.LinkTo(BuildSettings.GetString("coDeveloperPageUrl"));
        // Passes the choice on to the settings toggle, whose own handler stores the consent. This
        // menu writes no consent itself.
        DataCollectionConsentToggle.Changed += isOn => SettingsMenu.Instance.DataCollectionConsentToggle.IsOn = isOn;
        // Must be read before ShowButtons moves the panel, because it is the end point of the
        // flight.
        buttonsStartPos = ButtonsPanel.LocalPosition;
        Preferences.SetInt(ConsentPopupShownKey, 1);
        MusicManager.Current?.StartMusic(MusicType.MainMenu);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape) && !BrowserBar.IsShown && SettingsMenu.Current is { IsActive: true } settings)
            settings.Hide();
    }
}
