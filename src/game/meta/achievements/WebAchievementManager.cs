namespace Silverdust.Game;

/// <summary>The back-end for a browser, where no storefront keeps achievements.</summary>
public sealed class WebAchievementManager : IAchievementManager
{
    public Task SyncAchievements() => Task.CompletedTask;

    public void ResetAllAchievements() { }

    public void UnlockAchievement(string id) { }
}
