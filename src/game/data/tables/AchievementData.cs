namespace Silverdust.Game;

/// <summary>An achievement. The texts that players see come from the string table, by its id.</summary>
public sealed class AchievementData(
    string id,
    string? displayName,
    string? description,
    double tokens,
    string? extraReward,
    bool hidden,
    bool smallPopup
)
{
    public string id = id;
    public string? displayName = displayName;
    public string? description = description;

    /// <summary>Paid when its badge is claimed.</summary>
    public double tokens = tokens;
    public string? extraReward = extraReward;
    public bool hidden = hidden;
    public bool smallPopup = smallPopup;

    public bool IsGotten => SaveData.Current.achievementsGotten.Contains(id);
    public bool IsClaimed => SaveData.Current.achievementsClaimed.Contains(id);
    public bool IsRewardWaiting => IsGotten && !IsClaimed;
}
