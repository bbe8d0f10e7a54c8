namespace Silverdust.Game;

/// <summary>Gives each kind of ticket experience, and with it levels.</summary>
public sealed class TicketProgressionManager : SingletonBehaviour<TicketProgressionManager>
{
    public override int ExecutionOrder => ExecutionOrders.TicketProgressionManager;

    public TicketShop? TicketShop { get; init; }

    public bool IsMaxed(string ticketID) =>
        PerkManager.Current is { } perks && ProgressOf(ticketID)?.level >= perks.GetTicketMaxLevel(ticketID);

    public void AddXPToTicket(TicketData? ticketData, bool wasTrashed, bool autoScratched, bool instantLevelUp = false)
    {
        if (ticketData?.id is not { } id || id == TicketIds.Loan || Ticket.IsSuperJackpotTicket(id) || IsMaxed(id))
            return;
        if (PerkManager.Current is not { } perks || ProgressOf(id) is not { } progress)
            return;

        var need = XpNeeded(ticketData, progress);
        if (perks.TryGetActivePerk(PerkType.BuiltDifferent, out var builtDifferent))
            need = (int)((1 - builtDifferent.GetValue()) * need);
        // Past the level at which the need reaches the largest int, a sum could wrap round to a negative one.
        var earned = perks.GetTicketXP(ticketData, 1, wasTrashed, autoScratched);
        progress.xp = instantLevelUp ? need : Amounts.Sum(progress.xp, earned);

        // The winning final chance is never on sale, so it has no entry to show a level on.
        if (TicketShop is null || id == TicketIds.FinalChanceWin)
            return;
        if (!TicketShop.ShopPanelDict.TryGetValue(id, out var entry))
        {
            // A wrong delivery can bring a ticket that this act does not sell.
            Log.Warning($"Could not find shop panel for ticket ID: {id}");
            return;
        }
        while (progress.xp >= need && !IsMaxed(id))
        {
            progress.xp -= need;
            progress.level++;
            need = XpNeeded(ticketData, progress);
            entry.PlayLevelUpEffect();
        }
        if (IsMaxed(id))
            CosmeticManager.Current?.CheckCosmeticsUnlocked();
        ShowProgress(entry, progress, need);
    }

    /// <summary>Puts a ticket's saved level and experience on its entry.</summary>
    public void ShowProgress(ShopPanel entry)
    {
        if (ProgressOf(entry.Data.Id) is { } progress)
            ShowProgress(entry, progress, XpNeeded(StaticData.Instance.TicketData[entry.Data.Id], progress));
    }

    static TicketProgressionData? ProgressOf(string id) =>
        SaveData.HasSaveFileLoaded ? SaveData.Current.layerOne.ticketProgressionDict.GetValueOrDefault(id) : null;

    // Never 0, or a ticket without a highest level would gain levels for ever.
    static int XpNeeded(TicketData ticket, TicketProgressionData progress) =>
        Math.Max(1, Helper.GetPredictedValueInt(ticket.xpNeeded, ticket.xpIncreaseMult, progress.level));

    void ShowProgress(ShopPanel entry, TicketProgressionData progress, int need) =>
        entry.SetLevelProgress(progress.level, Maths.Clamp01((float)progress.xp / need), IsMaxed(entry.Data.Id));
}
