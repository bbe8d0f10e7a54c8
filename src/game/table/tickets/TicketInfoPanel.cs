using System.Globalization;

namespace Silverdust.Game;

/// <summary>The card beside an open ticket: its name, its hardness, and the real odds at the player's luck.</summary>
public sealed class TicketInfoPanel : Component
{
    const string AltIconSuffix = "_alt";

    // What a final chance costs once the machine takes souls for it.
    const string SoulDescriptionSuffix = "_soulDescription";

    Ticket? ticket;
    bool isFinalChance;
    bool lossCostsASoul;

    public Label? TitleLabel { get; init; }
    public Label? DescriptionLabel { get; init; }
    public Label? HardnessLabel { get; init; }
    public required LocalizedString HardnessString { get; init; }
    public required SceneObject RewardGroupRoot { get; init; }

    /// <summary>The tickets whose rows say how many of a symbol make a set.</summary>
    public IReadOnlyList<string> TicketsToShowCount { get; init; } = [];

    IReadOnlyList<TicketRewardInfoGroup> RewardGroups => field ??= [.. RewardGroupRoot.GetAll<TicketRewardInfoGroup>()];

    public IReadOnlyList<TicketRewardInfoGroup> GetRewardGroups() => RewardGroups;

    public void UpdateData(Ticket ticket)
    {
        this.ticket = ticket;
        // The last ticket is a super edition too, but has no crowns to explain.
        var kind = ticket.IsFinalChance ? TicketIds.FinalChance : ticket.Data.SharedID;
        TitleLabel?.Bind(() => LocalizationManager.GetName(kind));
        isFinalChance = ticket.IsFinalChance;
        BindDescription(kind);
        UpdateHardnessLabel();

        var odds = Helper.GetNormalizedChances(PerkManager.Instance.OddsOf(ticket) ?? []);
        if (
            PerkManager.Instance.TryGetSuperJackpotChanceChance(
                ticket.TicketID,
                ticket.DrawnSymbols.Count,
                out var super
            )
        )
            odds.Add(super);
        for (var i = 0; i < RewardGroups.Count; i++)
        {
            RewardGroups[i].Object.Active = i < odds.Count;
            if (i < odds.Count)
                Fill(RewardGroups[i], odds[i], ticket);
        }
    }

    public void UpdateHardnessLabel()
    {
        if (ticket is not null)
            HardnessLabel?.Text = HardnessString
                .GetLocalizedString()
                .Replace("{x}", ticket.Data.hardness.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnStart() => LocalizationManager.Listen(this, UpdateHardnessLabel);

    // The machine may be switched on while a final chance's card is open.
    protected override void OnUpdate()
    {
        if (isFinalChance && lossCostsASoul != Ticket.LossCostsASoul)
            BindDescription(TicketIds.FinalChance);
    }

    void BindDescription(string kind)
    {
        lossCostsASoul = Ticket.LossCostsASoul;
        var description =
            isFinalChance && lossCostsASoul ? kind + SoulDescriptionSuffix : LocalizationManager.DescriptionKey(kind);
        DescriptionLabel?.Bind(() => LocalizationManager.GetString(description));
    }

    void Fill(TicketRewardInfoGroup row, SymbolChance odds, Ticket ticket)
    {
        var symbol = odds.data;
        var altIcon = symbol.id + AltIconSuffix;
        row.UpdateData(
            StaticData.Instance.GetSprite(StaticData.Instance.HasSprite(altIcon) ? altIcon : symbol.SharedID),
            odds.chance / Helper.PerMille,
            TicketText.Chance(odds.chance),
            TicketText.Prize(symbol, ticket.LevelMult),
            symbol.countNeeded,
            isDisabled: false,
            TicketsToShowCount.Contains(ticket.TicketID)
        );
    }
}
