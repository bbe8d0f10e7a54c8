namespace Silverdust.Game;

/// <summary>The storefront back-end of this build, which has no storefront behind it.</summary>
public sealed class SteamAchievementManager : IAchievementManager
{
    /// <summary>Whether a storefront client has answered.</summary>
    public static bool IsBridgeInitialized { get; set; }

    public Task SyncAchievements() => Task.CompletedTask;

    public void ResetAllAchievements()
    {
        if (IsBridgeInitialized)
            Log.Info("All Steam Achievements and Stats have been reset.");
    }

    public void UnlockAchievement(string id) { }
}
