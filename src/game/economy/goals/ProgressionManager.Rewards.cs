/*
 * Hands out what a goal brings. ClaimGoalRewards filters the rewards by condition and passes each
 * to Claim, which branches on the reward's type string. That happens at once, or from a call's
 * callback when the reward names a call and the run is not being loaded. Loading repeats the same
 * claims without popups, analytics or the gadget event, so whatever is done here must bear being
 * done again. The delayed claims wait in claimsAwaitingCall until their call comes back.
 */
namespace Silverdust.Game;

public sealed partial class ProgressionManager
{
    const string PrestigeButtonMechanic = "Prestige Button";

    // A call is queued only once, however many rewards wait for it.
    readonly Dictionary<string, Action> claimsAwaitingCall = [];

    public Action? OnGadgetUnlocked { get; set; }

    public void ClaimGoalRewards(ProgressionGoalData goal, bool loadingFromSave)
    {
        foreach (var (index, reward) in goal.rewards.Index())
        {
            if (!RewardConditionMet(reward.condition))
                continue;
            // The index counts skipped rewards too: if the first fails its condition, the later
            // ones still show no popup.
            var showPopup = index == 0 && !loadingFromSave;
            if (loadingFromSave || string.IsNullOrEmpty(reward.dialogue))
                Claim(reward, showPopup, loadingFromSave);
            else
                ClaimAfterCall(reward.dialogue, () => Claim(reward, showPopup, loadingFromSave: false));
        }
    }

    public void UnlockShopPanel(ShopPanel entry, bool showPopup, string spriteIDSuffix)
    {
        var id = entry.Data.Id;
        entry.SetLocked(false);
        if (showPopup)
            ShowUnlock(id.GetSharedID() + spriteIDSuffix, entry.Data.Title.GetLocalizedString);
        // Loading comes through here as well, so a save in which this call was never played queues
        // it again. The first life of a save, with a prestige count of 0, does not get it.
        if (
            id.Contains(TicketIds.AppleTree)
            && !DialogueManager.WasPlayed(CallIds.UnlockProtect)
            && SaveData.Current.prestigeCount >= 1
        )
            DialogueManager.Instance.QueueDialogue(CallIds.UnlockProtect, playOnce: true, UnlockProtection);
    }

    public void UnlockMechanic(string id)
    {
        if (id != PrestigeButtonMechanic)
            return;
        PrestigeManager.Current?.UpdatePrestigeButtonLabel();
        PrestigeManager.Current?.ShowPrestigeButton();
    }

    static void ShowUnlock(string sprite, Func<string> text) =>
        Player.Instance.ItemUnlockPopup.Show(StaticData.Instance.GetSprite(sprite), text);

    static ShopPanel? FindEntry(IReadOnlyDictionary<string, ShopPanel> entries, string id)
    {
        // An unknown id is logged and gives null, on which Claim breaks off before any unlock or
        // event.
        if (!entries.TryGetValue(id, out var entry))
            Log.Error($"No shop entry for progression reward: {id}");
        return entry;
    }

    void ClaimAfterCall(string call, Action claim)
    {
        // Adding to a missing entry, which is null, gives just the new claim; a second reward with
        // the same call is chained behind the first, so both run in the order of the goal's list.
        claimsAwaitingCall[call] = claimsAwaitingCall.GetValueOrDefault(call) + claim;
        DialogueManager.Instance.QueueDialogue(call, playOnce: true, ClaimAll);

        void ClaimAll()
        {
            // The entry is taken out before its claims run, so a second callback for the same call
            // finds nothing and no reward is given twice.
            if (claimsAwaitingCall.Remove(call, out var claims))
                claims();
        }
    }

    void Claim(ProgressionRewardData reward, bool showPopup, bool loadingFromSave)
    {
        var id = reward.id;
        switch (reward.type)
        {
            case "Ticket":
                if (FindEntry(TicketShop.Instance.ShopPanelDict, id) is not { } ticket)
                    break;
                UnlockShopPanel(ticket, showPopup, SpriteNames.SmallSuffix);
                GlobalEvents.Instance.OnTicketUnlocked?.Invoke(id);
                if (!loadingFromSave)
                    AnalyticsManager.SendEventInternal("Unlock_" + id);
                break;
            case "Gadget":
                if (FindEntry(UpgradeShop.Instance.ShopPanelDict, id) is not { } gadget)
                    break;
                UnlockShopPanel(gadget, showPopup, "");
                if (!loadingFromSave)
                    OnGadgetUnlocked?.Invoke();
                break;
            case "Dialogue":
                DialogueManager.Instance.QueueDialogue(id, playOnce: true);
                break;
            case "Custom Table Item":
                // On loading, an unopened item that the saved table will bring back is left out,
                // or it would lie there twice.
                if (!loadingFromSave || !ComesBackWithTheTable(id))
                    SpawnCustomTableItem(id);
                break;
            case "Mechanic":
                UnlockMechanic(id);
                break;
            default:
                Log.Error($"Invalid progression reward type: {reward.type}");
                break;
        }
    }

    static void UnlockProtection()
    {
        var charm = AdsRewardManager.Instance.ProtectItemSprite;
        Player.Instance.ItemUnlockPopup.Show(charm, () => LocalizationManager.GetString("神之庇护"));
        AdsPanelManager.Instance.ProtectObj.Active = true;
    }
}
