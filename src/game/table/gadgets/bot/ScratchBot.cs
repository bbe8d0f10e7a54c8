/*
 * Accepts tickets and tracks them through the stages tweeningTickets, ticketQueue, currentTicket
 * and ScratchedTickets. TryAddTicket checks a ticket and sends it flying to StartPos, Enqueue
 * lines it up on landing, and the per-frame work takes it from there. The first three stages count
 * against Capacity; finished tickets do not. Strength and speed are computed from base values,
 * extras and other gadgets whenever they are read.
 */
namespace Silverdust.Game;

/// <summary>Takes tickets in, and feeds them out scratched, one at a time.</summary>
public sealed partial class ScratchBot : SingletonBehaviour<ScratchBot>
{
    /// <summary>
    /// Matches GetEfficiencyMult, whose last step above zero is at -2. A harder ticket would get 0
    /// and block the bot for good.
    /// </summary>
    const int MostHardnessAboveStrength = 2;

    readonly Queue<TableItem> ticketQueue = [];
    readonly List<TableItem> tweeningTickets = [];
    TableItem? currentTicket;
    Tween? warningFade;

    public required SceneObject TicketsGettingScratchedParent { get; init; }
    public required BoxCollider BoxCollider { get; init; }
    public required Label CapacityLabel { get; init; }
    public required SceneObject StartPos { get; init; }
    public required Label TicketTooHardWarningLabel { get; init; }
    public float TicketTooHardWarningLabelFadeDuration { get; init; }
    public float TicketTooHardWarningLabelFadeDelay { get; init; }
    public float SnappingDuration { get; init; } = 0.3f;
    public Easing SnappingEase { get; init; } = Easing.OutSine;
    public float TicketYeetSpeed { get; init; } = 8;
    public float TicketYeetDuration { get; init; } = 0.3f;

    // Raised by the upgrades.
    public int BaseCapacity { get; set; } = 1;
    public int BaseStrength { get; set; }
    public float BaseSpeedMult { get; set; } = 1;

    public float ExtraSpeed { get; init; } = 1;
    public float ExtraCapacity { get; init; } = 1;
    public int ExtraStrength { get; init; }

    /// <summary>Finished items that wait to be claimed, oldest first.</summary>
    public List<TableItem> ScratchedTickets { get; } = [];

    public Action<TableItem>? OnTicketAccepted { get; set; }
    public Action<TableItem>? OnTicketFinished { get; set; }

    /// <summary>
    /// Rounds down after multiplying: an extra of 1.5 on a base of 3 gives 4. An extra below 1
    /// counts as 1.
    /// </summary>
    public int Capacity => (int)MathF.Floor(MathF.Max(1, ExtraCapacity) * BaseCapacity);
    public int Strength => BaseStrength + ExtraStrength;

    public float SpeedMult =>
        BaseSpeedMult
        * MathF.Max(1, ExtraSpeed)
        * (LoanPanel.Current?.GetSpeedReductionMult() ?? 1)
        * EggTimer.CurrentMultiplier;

    /// <summary>
    /// Ids without ticket data count as hardness 0, as do day job tickets while the Dishwasher perk
    /// is active.
    /// </summary>
    public int GetTicketHardness(string ticketID) =>
        ticketID.Contains(TicketIds.DayJob) && PerkManager.Instance.IsActive(PerkType.Dishwasher)
            ? 0
            : StaticData.Current?.TicketData.GetValueOrDefault(ticketID)?.hardness ?? 0;

    /// <summary>
    /// Strength 3 against hardness 4 gives -1, so the work goes at 0.75 of the normal pace.
    /// </summary>
    public float GetEfficiencyMult(int hardness) =>
        (Strength - hardness) switch
        {
            >= 2 => 2,
            1 => 1.5f,
            0 => 1,
            -1 => 0.75f,
            -2 => 0.5f,
            _ => 0,
        };

    public int GetCurrentTicketCount() => ticketQueue.Count + (currentTicket is null ? 0 : 1);

    /// <summary>
    /// Includes tickets still in flight, which already have a place reserved.
    /// </summary>
    public int GetTotalTicketCount() => GetCurrentTicketCount() + tweeningTickets.Count;

    public bool CheckHover(Vector2 mouseWorldPos) => BoxCollider.Contains(mouseWorldPos);

    /// <returns>Whether the bot has the item now.</returns>
    public bool TryAddTicket(TableItem? item)
    {
        if (!item.Exists() || !IsOrdinaryTicket(item.Id))
            return false;
        // Offering a ticket again is harmless and still answers true, even when the bot is full,
        // because this comes before the capacity check.
        if (item == currentTicket || tweeningTickets.Contains(item) || ticketQueue.Contains(item))
            return true;
        if (GetTotalTicketCount() >= Capacity)
            return false;
        var hardness = GetTicketHardness(item.Id);
        if (hardness - Strength > MostHardnessAboveStrength)
        {
            WarnTooHard(hardness);
            return false;
        }

        // The ticket cannot be picked up through its collider until Finish enables it again.
        item.ScratchCol.Enabled = false;
        item.ScratchedSpriteRenderer.Object.Active = false;
        item.StopMoving();
        // Ends earlier tweens first, so that none pulls against the flight to StartPos.
        item.Object.KillTweens();
        // Listed before the flight starts, because Enqueue takes it off this list on landing.
        tweeningTickets.Add(item);
        item.Object.MoveTo(StartPos.Position, SnappingDuration).Ease(SnappingEase).OnComplete(() => Enqueue(item));
        OnTicketAccepted?.Invoke(item);
        return true;
    }

    public void ThrowTicket(TableItem item)
    {
        AudioManager.Instance.PlaySound(SoundIds.Error);
        // The box's lower right corner, as world Y points up: for a box of 4 by 2 it lies 2 right
        // of the centre and 1 below. The ticket is flung directly away from it.
        var corner = Object.Position + BoxCollider.Offset + BoxCollider.Size / 2 * new Vector2(1, -1);
        item.Yeet(TicketYeetSpeed, TicketYeetDuration, (item.Object.Position - corner).Direction());
    }

    /// <summary>Nothing to do: an item's symbols are drawn when it is first opened or claimed.</summary>
    public void TryCacheSymbols(TableItem item) { }

    public void UpdateCapacityLabel() => CapacityLabel.Text = $"{GetTotalTicketCount()}<space=9>/<space=9>{Capacity}";

    protected override void OnStart()
    {
        TicketTooHardWarningLabel.Alpha = 0;
        SetAnimationSpeed(0);
        foreach (var id in new[] { UpgradeIds.ScratchBotCapacity, UpgradeIds.ScratchBotStrength })
            StaticData.Instance.GetUpgradeData(id)?.OnValueModified += UpdateCapacityLabel;
        UpdateCapacityLabel();
        // The bot stays switched off after its start until something else activates it.
        Object.Active = false;
    }

    /// <summary>
    /// Super jackpot tickets, loans and custom table items are refused without a warning.
    /// </summary>
    static bool IsOrdinaryTicket(string id) =>
        !Ticket.IsSuperJackpotTicket(id)
        && !id.Contains(TicketIds.Loan)
        && !ProgressionManager.Instance.IsCustomTableItem(id);

    /// <summary>
    /// The label is refreshed last, when the ticket has left one list for the other and is counted
    /// once.
    /// </summary>
    void Enqueue(TableItem item)
    {
        item.Object.SetParent(TicketsGettingScratchedParent, keepWorldPosition: true);
        ticketQueue.Enqueue(item);
        tweeningTickets.Remove(item);
        UpdateCapacityLabel();
    }

    void WarnTooHard(int hardness)
    {
        // The fan offers the same ticket every frame; one warning at a time says it all.
        if (warningFade is { IsRunning: true } && TicketTooHardWarningLabel.Alpha == 1)
            return;
        // Reached also while an earlier warning is fading, since its alpha is then below 1; the
        // flash starts over.
        Log.Info($"[ScratchBot.TryAddTicket] Reject: ticket too hard (Strength={Strength} >= hardness={hardness})");
        warningFade = TicketTooHardWarningLabel.Flash(
            0.2f,
            0.5f,
            TicketTooHardWarningLabelFadeDelay,
            TicketTooHardWarningLabelFadeDuration
        );
    }
}
