/*
 * Records an earned achievement in the save at once, then queues its id for a popup. OnUpdate
 * takes the next id when no popup is up and the right one has room; FinishedShowingPopup, handed
 * to the popup as its callback, lets the following one through. The back-end is told only when the
 * popup is shown. OnUpdate also drives the nap watch.
 */
namespace Silverdust.Game;

/// <summary>Grants achievements, once each, and announces them one at a time.</summary>
public sealed partial class AchievementManager : SingletonBehaviour<AchievementManager>
{
    readonly Queue<string> popupQueue = [];
    readonly IAchievementManager backEnd = new SteamAchievementManager();
    bool isShowingPopup;

    public required ItemUnlockPopup AchievementPopup { get; init; }
    public required ItemUnlockPopup SmallAchievementPopup { get; init; }

    public bool AchievementGotten(string id) =>
        SaveData.HasSaveFileLoaded && SaveData.Current.achievementsGotten.Contains(id);

    public void TriggerAchievement(string id) => TriggerAchievement(id, popupDelay: 0);

    /// <summary>Earns it at once, so that the next save keeps it, and shows it only after a while.</summary>
    public void TriggerAchievement(string id, float popupDelay)
    {
        if (StaticData.Current?.AchievementData is not { } table || !table.ContainsKey(id) || AchievementGotten(id))
            return;
        // Must come before the check below, which counts this id as gotten. It also ends the
        // recursion: once AchievementHunter has been added, the next call for it returns at the
        // top.
        SaveData.Current.achievementsGotten.Add(id);
        if (popupDelay > 0)
            After(popupDelay, () => popupQueue.Enqueue(id));
        else
            popupQueue.Enqueue(id);
        if (table.Keys.All(other => other == AchievementIds.AchievementHunter || AchievementGotten(other)))
            TriggerAchievement(AchievementIds.AchievementHunter, popupDelay);
    }

    public void SyncAchievements() => backEnd.SyncAchievements();

    public void ResetAllAchievements() => backEnd.ResetAllAchievements();

    public void ShowAchievementPopup(string id)
    {
        if (StaticData.Current?.GetAchievementData(id) is not { } achievement)
        {
            FinishedShowingPopup();
            return;
        }
        AchievementPopup.DescriptionLabel?.Bind(() => LocalizationManager.GetDescription(id));
        SmallAchievementPopup.DescriptionLabel?.Bind(() => LocalizationManager.GetDescription(id));
        var popup = PopupFor(id);
        popup.Show(
            StaticData.Instance.GetSprite(id),
            () => LocalizationManager.GetName(id),
            0,
            FinishedShowingPopup,
            false
        );
        backEnd.UnlockAchievement(id);
    }

    public void FinishedShowingPopup() => isShowingPopup = false;

    ItemUnlockPopup PopupFor(string id) =>
        StaticData.Current?.GetAchievementData(id) is { smallPopup: true } ? SmallAchievementPopup : AchievementPopup;

    protected override void OnUpdate()
    {
        // Only peeks, so an id whose popup has no room stays at the head, and the ones behind it
        // wait too.
        if (!isShowingPopup && popupQueue.TryPeek(out var id) && PopupFor(id).HasRoom)
        {
            popupQueue.Dequeue();
            // Set before the call, since an id without data clears it again inside
            // ShowAchievementPopup; the other way round the queue would stay blocked.
            isShowingPopup = true;
            ShowAchievementPopup(id);
        }
        WatchForNap();
    }
}
