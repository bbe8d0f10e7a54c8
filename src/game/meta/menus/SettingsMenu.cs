/*
 * Opens and closes the settings panel, and at start connects its controls to consent, bug reports,
 * sound and input mode. Show stops time through PauseMenu. Hide starts time again, then hands back
 * to the pause menu if that is where the settings were opened.
 */
namespace Silverdust.Game;

/// <summary>The settings, over the table or the title. Game time stands still while they are shown.</summary>
public sealed class SettingsMenu : SingletonBehaviour<SettingsMenu>
{
    public required SceneObject Panel { get; init; }
    public required Toggle DataCollectionConsentToggle { get; init; }
    public required Button BackButton { get; init; }
    public required ButtonProgressBar ReportBugButton { get; init; }
    public required SceneObject SavePanel { get; init; }
    public required (Slider Master, Slider Music, Slider Sfx, Slider Ambience) Volumes { get; init; }
    public required (Label Label, Button Left, Button Right) InputMode { get; init; }

    public bool IsActive => Panel.Active;

    public void Show()
    {
        Log.Info("Show Setting");
        Panel.Active = true;
        PauseMenu.StopTime();
    }

    public void Hide()
    {
        Panel.Active = false;
        Time.Scale = 1;
        if (PauseMenu.Current is not { OpenedSettings: true } pause)
            return;
        // Cleared before the pause menu returns, or the next Hide would open it again even when
        // the settings were opened elsewhere. Its Show stops time once more, after the line above
        // let it run.
        pause.OpenedSettings = false;
        pause.Show();
    }

    protected override void OnStart()
    {
        Panel.Active = false;
        // Without a SaveManager there is no save to work on, so the panel stays hidden.
        SavePanel.Active = SaveManager.Current is not null;
        DataCollectionConsentToggle.Changed += isOn => AnalyticsConsent.IsGiven = isOn;
        DataCollectionConsentToggle.IsOn = AnalyticsConsent.IsGiven;
        BackButton.Clicked += Hide;
        ReportBugButton.OnAction += () => BugReporter.Current?.ReportBug(openPauseMenu: false);
        AudioSettings.Current?.AttachSliders(Volumes.Master, Volumes.Music, Volumes.Sfx, Volumes.Ambience);
        WristProtectionManager.Current?.Attach(InputMode.Label, InputMode.Left, InputMode.Right);
    }
}
