namespace Silverdust.Game;

/// <summary>The player's answer to data collection. While it is off, no analytics event may leave the game.</summary>
public static class AnalyticsConsent
{
    public const string Key = "AnalyticsConsent";

    public static bool IsGiven
    {
        get => Preferences.GetInt(Key, 1) == 1;
        set => Preferences.SetInt(Key, value ? 1 : 0);
    }
}
