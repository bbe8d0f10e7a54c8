/*
 * Reads each account value from the build's settings on every access and keeps no copy. The two ad
 * placements also depend on AdStore, whose text is added to the settings key, so it has to be set
 * before they are read.
 */
namespace Silverdust.Game;

/// <summary>The publisher's service accounts, from the build's settings.</summary>
public static class GameStaticKey
{
    public static string TAPTAP_CLIENT_ID => BuildSettings.GetString("accountClientId");
    public static string TAPTAP_CLIENT_TOKEN => BuildSettings.GetString("accountClientToken");
    public static string UMENG_CLIENT_ID_ANDROID => BuildSettings.GetString("analyticsKey");
    public static string UMENG_CLIENT_ID_IOS => BuildSettings.GetString("analyticsKeyIos");
    public static string HYKB_GAME_ID => BuildSettings.GetString("storeGameId");
    public static string VORN_APP_ID => BuildSettings.GetString("adAppId");
    public static string VORN_APP_KEY => BuildSettings.GetString("adAppKey");
    /// <summary>
    /// With AdStore set to "abc", the key is "adInterstitialPlacementabc"; while it is empty, the
    /// key has no suffix.
    /// </summary>
    public static string VORN_INTERSTITIAL_PLACEMENT_ID => BuildSettings.GetString("adInterstitialPlacement" + AdStore);
    public static string VORN_REWARDVIDEO_PLACEMENT_ID => BuildSettings.GetString("adRewardedPlacement" + AdStore);
    public static string META_APP_KEY => BuildSettings.GetString("adPluginKey");

    /// <summary>The handset store whose own pair of placements is used; empty for the common pair.</summary>
    public static string AdStore
    {
        get => PerEngine<State>.Value.AdStore;
        set => PerEngine<State>.Value.AdStore = value;
    }

    sealed class State
    {
        /// <summary>
        /// Starts empty, so the common pair of placements holds until a store is set.
        /// </summary>
        public string AdStore { get; set; } = "";
    }
}
