namespace Silverdust.Game;

// What happens when the money runs out.
public sealed partial class Player
{
    const int LoansBeforeWarning = 2;
    const float RuinMusicFade = 0.5f;
    const float RuinDelay = 1;

    public required ItemUnlockPopup TotalBankruptcyPopup { get; init; }
    public required LocalizedString TotalBankruptcyString { get; init; }
    public Sprite? TotalBankruptcySprite { get; init; }

    /// <summary>Without the money for a plate. Loans can raise its price above the last coin.</summary>
    public bool IsBroke => Wallet.Money <= 0 || Wallet.Money < PlatePrice;

    static double PlatePrice =>
        Helper.Round(
            (StaticData.Instance.TicketData.GetValueOrDefault(TicketIds.DayJob)?.price ?? 0)
                * (LoanPanel.Current?.GetTicketPriceMult() ?? 1)
        );

    // Saved items count before they have slid back in. A ticket that the hand cannot scratch is no way out, unless the
    // can takes it off the table.
    bool HasUsableItemsLeft => ItemsWithUnspawned.Any(item => item.Id is { } id && IsOfUse(id, item.AutoScratched));

    bool IsOfUse(string id, bool autoScratched) =>
        CanStillScratch(id, autoScratched) || TrashCan.Current is { TakesItems: true };

    bool CanStillScratch(string id, bool autoScratched) =>
        autoScratched
        || StaticData.Instance.TicketData.GetValueOrDefault(id) is not { } ticket
        || Scratching.CanScratch(ticket);

    // A final chance that can still be scratched is a way out however it came on the table, also in a save from before
    // purchases were marked. One that was thrown away or paid for with a soul is gone, and must not keep the loan away.
    bool FinalChanceAwaits =>
        ItemsWithUnspawned.Any(item =>
            Ticket.IsFinalChanceTicket(item.Id) && CanStillScratch(item.Id!, item.AutoScratched)
        );

    /// <summary>Broke, with no final chance on the table to save the run. This alone decides a bankruptcy and its calls.</summary>
    public bool IsBankrupt => IsBroke && !FinalChanceAwaits;

    /// <summary>Bankrupt with no more to be lent, which ends the run. A loan paid off calls the ruin off.</summary>
    public bool IsRuined => IsBankrupt && LoanPanel.IsLentOut;

    /// <summary>Tells whether the player is bankrupt, and if so sets the phone ringing.</summary>
    public bool CheckDefeat()
    {
        if (!IsBankrupt)
            return false;
        if (PrestigeManager.Current is not { IsDying: true })
            GoneBankrupt();
        return true;
    }

    /// <summary>After a purchase, which may have spent the last coin on a ticket that leads nowhere.</summary>
    public void CheckStranded()
    {
        if (!HasUsableItemsLeft)
            CheckDefeat();
    }

    public void SpawnLoanWithDialogue() =>
        DialogueManager.Instance.QueueDialogue(
            CallIds.Bankrupt,
            playOnce: false,
            () => ItemSpawner.Instance.DropIn(TicketIds.Loan),
            autoPickupPhone: false
        );

    void GoneBankrupt()
    {
        var (run, phone) = (SaveData.Current.layerOne, DialogueManager.Instance);
        if (run.loans.Count == LoansBeforeWarning && !run.bankruptcyWarningGiven)
        {
            run.bankruptcyWarningGiven = true;
            phone.QueueDialogue(
                CallIds.TotalBankruptcyWarning,
                playOnce: false,
                callback: null,
                autoPickupPhone: false
            );
        }
        // No more is lent, and nothing on the table can save the run.
        if (IsRuined)
            phone.QueueDialogue(CallIds.TotalBankruptcy, playOnce: false, Ruin, autoPickupPhone: false);
        else if (HasUsableItemsLeft)
            phone.QueueDialogue(CallIds.MoneyTrouble, playOnce: true, callback: null, autoPickupPhone: false);
        else
            SpawnLoanWithDialogue();
    }

    void Ruin()
    {
        MusicManager.Instance.FadeOutMusic(RuinMusicFade);
        TotalBankruptcyPopup.Show(TotalBankruptcySprite, TotalBankruptcyString.GetLocalizedString);
        After(RuinDelay, () => PrestigeManager.Current?.BankruptcyDeath());
    }
}
