/*
 * Passes requests for an offer on to the panel that shows it, and ties the protection button to
 * its ad. At the start it also brings back the charm if the call that unlocks it was already
 * played.
 */
namespace Silverdust.Game;

/// <summary>The way to the offer panels, and the keeper of the charm on the table.</summary>
public sealed class AdsPanelManager : SingletonBehaviour<AdsPanelManager>
{
    public required AdsChangeResultPanel AdsChangeResultPanel { get; init; }
    public required AdsPanel ProtectPanel { get; init; }

    /// <summary>Hidden until the call that brings it.</summary>
    public required SceneObject ProtectObj { get; init; }
    public required UpgradeRewardPanel UpgradeRewardPanel { get; init; }

    public void ShowChangeResultPanel(SymbolSlot slot) => AdsChangeResultPanel.Show(slot);

    public void ShowProtetctPanel()
    {
        // GetProtect sets the time to 300 seconds rather than adding to it, so the offer stays
        // shut while protection lasts.
        if (!AdsRewardManager.IsProtected)
            ProtectPanel.Show();
    }

    public void ShowUpgradeRewardPanel(string unlockedTicketId, float delay) =>
        UpgradeRewardPanel.Show(unlockedTicketId, delay);

    protected override void OnStart()
    {
        ProtectPanel.AdsBtn.Clicked += () => this.ShowAd(AdOffers.Protect, AdsRewardManager.Instance.GetProtect);
        StartRoutine(RestoreProtectObj());
    }

    IEnumerator RestoreProtectObj()
    {
        // The check below needs a filled shop, so two frames pass before it is made.
        yield return null;
        yield return null;
        if (TicketShop.Current is { ShopPanelDict.Count: > 0 } && DialogueManager.WasPlayed(CallIds.UnlockProtect))
            ProtectObj.Active = true;
    }
}
