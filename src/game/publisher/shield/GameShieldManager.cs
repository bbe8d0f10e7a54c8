/*
 * Works out IsShield from the player's map level, the city lookup and an override that repeated
 * taps switch on. OnStart adds the lookup, which calls CheckShield when it is done;
 * VersionManager's button calls OpenShield, which in the end sets the override and opens the
 * console. IsShield is a snapshot: a new map level counts only after CheckShield runs again.
 */
using System.Globalization;
using GameFramework;

namespace Silverdust.Game;

/// <summary>Works out the region's shield flag, and opens the console that hides behind the version label.</summary>
public sealed class GameShieldManager : ComponentSingleton<GameShieldManager>
{
    const int DefaultShieldLevel = 4;
    const int TapsIgnored = 10;
    const int ConsoleGift = 100;

    int openShieldCount;
    bool isForceOpenShield;
    CheckIPLocation? checkiplocal;

    /// <summary>Builds the console, with a <see cref="TextInput"/> in it.</summary>
    public Func<SceneObject>? MonitorTemplate { get; init; }
    public bool IsShield { get; private set; }

    public void Init() => Log.Info("GameShieldManager Init");

    public void CheckShield()
    {
        var text = PlayFabStatic.GetTitleData("shieldLevel_" + Services.Current.Device.Platform);
        // Missing or non-numeric title data falls back to the default level.
        var level = int.TryParse(text, CultureInfo.InvariantCulture, out var parsed) ? parsed : DefaultShieldLevel;
        var isPastLevel = level < GameDataStatic.GetPlayerStates(GameDataStatic.StatesType.maplevel);
        // With the default level 4, a player on map level 4 is still shielded, and one on 5 is not
        // unless the lookup matched. A lookup that does not exist yet counts as no match, and the
        // override beats both.
        IsShield = !isForceOpenShield && (!isPastLevel || checkiplocal is { IsLocalShield: true });
    }

    public void OpenShield()
    {
        // Ten taps do nothing and the eleventh opens the console; after that the override turns
        // further taps away, so a second console is not added.
        if (++openShieldCount <= TapsIgnored || isForceOpenShield)
            return;
        isForceOpenShield = true;
        CheckShield();
        SecondTipUI.Show("OpenShield");
        ShowMonitor();
    }

    public void ShowMonitor()
    {
        // First throws when there is no text input, so the template has to contain one.
        if (MonitorTemplate is not null)
            Object.AddChild(MonitorTemplate()).GetAll<TextInput>().First().EditEnded += OnInputEndEdit;
    }

    public void OnInputEndEdit(string input)
    {
        Log.Info("OnInputEndEdit: " + input);
        // Commands are matched exactly, case included; other input is logged and has no effect.
        switch (input)
        {
            case "ads1":
                AdsManager.Instance.ShowInterstitialAd(false, null, 1);
                break;
            case "ads2":
                AdsManager.Instance.ShowAds(null, 1, "show_ads");
                break;
            case "gold":
                IAPMoneyManager.Instance.AddGolds(ConsoleGift);
                break;
            case "gem":
                IAPMoneyManager.Instance.AddGems(ConsoleGift);
                break;
        }
    }

    protected override void OnStart() => checkiplocal = Object.Add(new CheckIPLocation { CompleteFunc = CheckShield });
}
