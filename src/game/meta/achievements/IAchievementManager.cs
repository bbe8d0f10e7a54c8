namespace Silverdust.Game;

/// <summary>A storefront's own list of achievements.</summary>
public interface IAchievementManager
{
    Task SyncAchievements();
    void ResetAllAchievements();
    void UnlockAchievement(string id);
}
