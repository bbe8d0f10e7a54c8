/*
 * Writes the version on its label and, two seconds later, compares it with the channel's title
 * data, which reads "forced|latest|address". An app older than the forced version gets the popup
 * without a cancel button; one older than just the latest may cancel. The address is kept for
 * UpdateAppHandler. Empty title data ends the check quietly, and malformed data is logged.
 */
namespace Silverdust.Game;

/// <summary>Shows the version, and asks for an update when the title data names a newer one.</summary>
public sealed class VersionManager : Component
{
    const float CheckDelay = 2;
    const int HashDigitsShown = 5;

    string updateUrl = "";

    public required Label VerTxt { get; init; }
    public required Button ButtonVersion { get; init; }
    public required SceneObject Popup_Update { get; init; }
    public required SceneObject Button_Cancel { get; init; }
    public required SceneObject Button_Ok { get; init; }

    /// <summary>
    /// Compares number by number, not as text, so 1.9.0 is older than 1.10.0. Parse throws on a
    /// malformed version, which is why CheckVersion tries both texts first.
    /// </summary>
    public static bool IsNewerVersion(string versionString) =>
        Version.Parse(App.Version) < Version.Parse(versionString);

    public void ButtonVersionHandler() => GameShieldManager.Instance.OpenShield();

    public void UpdateAppHandler() => WebAddress.Open(updateUrl);

    protected override void OnStart()
    {
        var hash = Services.Current.Content.CatalogHash ?? "";
        // Shows the last five characters of the hash; a shorter or missing one is added as it is,
        // without the "res:" mark.
        VerTxt.Text =
            "app: " + App.Version + (hash.Length < HashDigitsShown ? hash : " res: " + hash[^HashDigitsShown..]);
        ButtonVersion.Clicked += ButtonVersionHandler;
        After(CheckDelay, CheckVersion);
    }

    void CheckVersion()
    {
        var key = "version_" + ChannelSDKManager.UChannel;
        var gate = PlayFabStatic.GetTitleData(key);
        if (gate == "")
            return;
        if (
            gate.Split('|') is not [var forced, var latest, var address, ..]
            || !Version.TryParse(forced, out _)
            || !Version.TryParse(latest, out _)
        )
        {
            Log.Error($"The title data {key} is not two versions and an address.");
            return;
        }
        updateUrl = address;
        var isForced = IsNewerVersion(forced);
        // With "1.1.0|1.3.0|address", app 1.2.0 gets the optional popup, 1.0.0 the forced one and
        // 1.3.0 none.
        Popup_Update.Active = isForced || IsNewerVersion(latest);
        if (!isForced)
            return;
        Button_Cancel.Active = false;
        Button_Ok.LocalPosition = Button_Ok.LocalPosition with { X = 0 };
    }
}
