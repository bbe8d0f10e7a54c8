/*
 * Holds the actions behind the developer's buttons and keys, which OnStart in the other part of
 * the class registers. They change the save or the live objects directly and then refresh the
 * labels that show the changed values. Panels that may be absent are reached through a null check,
 * so an action still changes the save when no panel is open.
 */
namespace Silverdust.Game;

public sealed partial class DebugTools
{
    const double FirstMoneyGift = 10;

    /// <summary>
    /// Grows tenfold with each gift, 10, 100, 1000 and so on, until ResetMoney sets it back.
    /// </summary>
    double moneyToAdd = FirstMoneyGift;

    public bool HideTicketMultLabel { get; private set; }

    static Ticket? OpenTicket => Player.Instance.Scratching.CurrentTicket.OrNull();

    /// <summary>Wipes all progress, and starts again just before the prestige into an act.</summary>
    public void SkipToAct(int act)
    {
        SaveManager.Instance.ClearSave();
        // Act 1 needs no more than the cleared save.
        if (act != 1)
        {
            var save = SaveData.Current;
            // One short of the target, since the pending prestige leads into it: act 3 stores 2 in
            // both.
            save.currentAct = save.prestigeCount = act - 1;
            Log.Info("Change Prestige Count");
            save.fadeInFromWhite = save.isPrestiging = true;
            save.prestigeCurrency = Settings.GetPrestigeCurrencyForAct(act);
        }
        // Must precede the reload, which reads the store and would otherwise miss these changes.
        SaveManager.Instance.Save();
        SaveManager.Instance.ReloadFromStore();
    }

    public void AddTokens()
    {
        SaveData.Current.AddTokens(5);
        PrestigePanel.Current?.UpdatePrestigeCurrencyLabel(bounce: true);
        NightMarket.Current?.UpdateTokensLabel(bounce: true);
        BadgeCollection.Current?.UpdateTokensLabel(bounce: true);
    }

    public void UnlockAllTickets()
    {
        var shop = TicketShop.Instance;
        foreach (var entry in shop.ShopPanelList)
            entry.SetLocked(false);
        // Catalogs are numbered from 1, so the last one is included.
        for (var catalog = 1; catalog <= shop.CatalogCount; catalog++)
            shop.ShowCatalog(catalog, loadingIn: true);
    }

    public void AddSuperJackpotChanceToTicket()
    {
        // Overwrites the first slot, and does nothing without an open ticket, a slot or a chance
        // for this ticket.
        if (
            OpenTicket is { SymbolSlots: [var slot, ..] slots } ticket
            && PerkManager.Instance.TryGetSuperJackpotChanceChance(ticket.TicketID, slots.Count, out var chance)
        )
            slot.UpdateData(chance.data, ticket);
    }

    static void AddJP()
    {
        SaveData.Current.prestigeCurrency += 100;
        PrestigePanel.Current?.UpdatePrestigeCurrencyLabel(bounce: true);
    }

    static void AddSouls() => TheMachine.Current?.AddSouls(5);

    static void Die() => PrestigeManager.Instance.Death(deathByFinalChance: false, giveJP: true, loadingIn: true);

    static void ResetAchievements() => AchievementManager.Current?.ResetAllAchievements();

    void AddMoney()
    {
        Player.Instance.Wallet.AddMoney(moneyToAdd, "");
        moneyToAdd *= 10;
    }

    void ResetMoney()
    {
        Player.Instance.Wallet.ResetMoney();
        moneyToAdd = FirstMoneyGift;
    }

    void CycleLanguage()
    {
        if (LanguageSettings is { } languages)
            StartRoutine(languages.CycleLanguage(+1));
    }

    void ToggleMultLabel()
    {
        HideTicketMultLabel = !HideTicketMultLabel;
        // Changes the ticket that is already open; the flag remains readable for others.
        OpenTicket?.HideTicketMultLabel(HideTicketMultLabel);
    }
}
