/*
 * Shows two notices over the table: a label that flashes and then switches itself off, and a
 * jackpot popup whose count is worked out from the ticket just before it opens.
 */
namespace Silverdust.Game;

// The popups that the rest of the game reaches through the player.
public sealed partial class Player
{
    public required Popup Popup { get; init; }
    public required ItemUnlockPopup ItemUnlockPopup { get; init; }
    public required ItemUnlockPopup JackpotPopup { get; init; }
    public required Label JackpotPopupJPCountLabel { get; init; }

    public required Label TableFullLabel { get; init; }
    public float TableFullLabelBounceScale { get; init; } = 0.2f;
    public float TableFullLabelBounceDuration { get; init; } = 0.45f;
    public float TableFullLabelFadeDelay { get; init; } = 0.5f;
    public float TableFullLabelFadeDuration { get; init; } = 0.6f;

    public void ShowTableFullPopup()
    {
        // Switched on before the flash starts; the flash's completion callback switches it off
        // again.
        TableFullLabel.Object.Active = true;
        TableFullLabel
            .Flash(
                TableFullLabelBounceScale,
                TableFullLabelBounceDuration,
                TableFullLabelFadeDelay,
                TableFullLabelFadeDuration
            )
            .OnComplete(() => TableFullLabel.Object.Active = false);
    }

    public void ShowJackpotPopup(Ticket ticket)
    {
        // Without a prestige manager this falls back to 0, so the popup still opens and reads
        // "+0".
        var points = PrestigeManager.Current?.GetPrestigeCurrencyAmountForTicket(ticket.Data, false) ?? 0;
        JackpotPopupJPCountLabel.Text = $"+{points}";
        // The title goes in as a function, so its text is looked up when that is called, not here.
        JackpotPopup.Show(null, () => LocalizationManager.GetString("头奖"), showAdsObj: true);
    }
}
