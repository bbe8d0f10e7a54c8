/*
 * Works out what the perks add to a ticket's worth and experience, and how high its level may go.
 * The worth multiplier is a sum of bonuses on top of 1, while experience is a product of whole
 * factors. Inactive perks drop out of both, since ValueOf gives 0 for the sum and Factor gives 1
 * for the product. Trashing a ticket passes it on to the progression manager when Recycling is
 * active.
 */
namespace Silverdust.Game;

// What the perks do to a ticket's worth, experience and top level.
public sealed partial class PerkManager
{
    const int BaseMaxLevel = 10;
    const int StackSize = 10;
    const float UntouchedShare = 0.02f;

    /// <summary>
    /// The bonuses add up and do not compound: a Completionist value of 0.5 and a SmartInvestment
    /// value of 0.1 at level 3 give 1 + 0.5 + 0.3 = 1.8. The ticket must have its data.
    /// </summary>
    public float GetTicketMult(Ticket ticket)
    {
        var id = ticket.Data!.id;
        var progress = SaveData.Current.GetTicketProgressionData(id);
        var mult = 1f;
        if (progress is { xp: 0, level: 0 })
            mult += ValueOf(PerkType.BeginnersLuck);
        if (id == TicketIds.DayJob)
            mult += ValueOf(PerkType.CleanFreak);
        if (ticket.AllScratched)
            mult += ValueOf(PerkType.Completionist);
        mult += ValueOf(PerkType.SmartInvestment) * (progress?.level ?? 0);
        if (ticket.IsJackpot)
            mult += ValueOf(PerkType.BigWinner);
        // Whole stacks count because the division is between integers: 27 other tickets of this
        // kind make 2 stacks.
        if (IsActive(PerkType.Stacker))
            mult += ValueOf(PerkType.Stacker) * (OtherItemIds().Count(other => other == id) / StackSize);
        // Counts different ids among the other items, so duplicates add nothing.
        if (IsActive(PerkType.Collector))
            mult += ValueOf(PerkType.Collector) * BoughtCount(PerkType.Collector) * OtherItemIds().Distinct().Count();
        mult += ValueOf(ticket.AutoScratched ? PerkType.HandsOff : PerkType.SelfMadeMillionaire);
        if (IsActive(PerkType.LessIsMore) && !ticket.HasJackpot(false))
            mult += ValueOf(PerkType.LessIsMore);
        if (IsActive(PerkType.IgnoranceIsBliss))
            mult += ValueOf(PerkType.IgnoranceIsBliss) * ticket.SymbolSlots.Count(IsUntouched);
        mult += ValueOf(PerkType.MuscleMemory);
        // Negative bonuses cannot bring a ticket below its plain worth.
        return Math.Max(1, mult);
    }

    public int GetTicketXP(TicketData ticketData, int xp, bool wasTrashed, bool autoScratched)
    {
        var isDayJob = ticketData.id == TicketIds.DayJob;
        // A ticket without an entry gives 0, which would wipe out the experience, so the factor is
        // at least 1.
        var adFactor = Math.Max(
            1,
            SaveData.Current.layerOne.ticketXpMultiplierByTicket.GetValueOrDefault(ticketData.id)
        );
        var total =
            (double)xp
            * adFactor
            * Factor(PerkType.QuickLearner, true)
            * Factor(PerkType.HonestWork, isDayJob)
            * Factor(PerkType.Recycling, wasTrashed)
            * Factor(PerkType.LearnByDoing, wasTrashed && !autoScratched)
            * Factor(PerkType.PlateMaster5000, isDayJob);
        return (int)total;

        // The cast drops the fraction, so a value of 2.5 multiplies by 2.
        int Factor(PerkType type, bool applies) => applies && IsActive(type) ? (int)ValueOf(type) : 1;
    }

    public int GetTicketMaxLevel(string ticketID) =>
        ticketID == TicketIds.DayJob && IsActive(PerkType.PlateMaster5000)
            ? int.MaxValue
            : BaseMaxLevel + (int)(ValueOf(PerkType.Experienced) * BoughtCount(PerkType.Experienced));

    public void OnTicketTrashed(Ticket? ticket)
    {
        if (ticket is not null && IsActive(PerkType.Recycling) && ticket.Worth(includeNonRevealed: true) > 0)
            TicketProgressionManager.Instance.AddXPToTicket(
                ticket.Data,
                wasTrashed: true,
                autoScratched: false,
                instantLevelUp: false
            );
    }

    // A slot that was never shown has no starting share yet, and nobody has touched it.
    static bool IsUntouched(SymbolSlot slot) =>
        slot.StartScratchPercentage < 0 || slot.ScratchPercentage - slot.StartScratchPercentage < UntouchedShare;

    /// <summary>
    /// Leaves out the item in play, so that it does not count towards its own stack or collection.
    /// The query is lazy and reads the table anew each time it is enumerated.
    /// </summary>
    static IEnumerable<string> OtherItemIds() =>
        Player
            .Instance.TableItems.Where(item => item != Player.Instance.CurrentActiveTableItem)
            .Select(item => item.Id);
}
