namespace Silverdust.Game;

/// <summary>An opened scratch card: its slots, what they are worth, and the button that pays it out.</summary>
public sealed partial class Ticket : Component
{
    /// <summary>Takes the table's description, on a ticket that has no printed title.</summary>
    public Label? Label { get; init; }
    public required Button CashOutButton { get; init; }
    public required Label CashOutButtonLabel { get; init; }
    public Label? MultLabel { get; init; }
    public required SceneObject SymbolsParent { get; init; }
    public required Image Bg { get; init; }
    public required BoxCollider BoundsCol { get; init; }
    public required TicketInfoPanel InfoPanel { get; init; }
    public required SceneObject ScratchStrengthTooLowLabel { get; init; }

    /// <summary>Holds what stands around the card: the odds, the button and the notices.</summary>
    public SceneObject? Canvas { get; init; }
    public SceneObject? FinalChanceWinChancePanel { get; init; }
    public Label? FinalChanceWinChanceLabel { get; init; }
    public LocalizedString? FinalChanceWinChanceString { get; init; }
    public SuperFinalChance? SuperFinalChance { get; set; }

    /// <summary>Set by <see cref="UpdateData"/>, which follows the making of a ticket at once.</summary>
    public TicketData Data { get; private set; } = null!;
    public TicketData TicketData => Data;
    public TicketData CurrentTicket => Data;
    public string TicketID => Data?.id!;
    public bool IsSuperJackpot => IsSuperJackpotTicket(TicketID);
    public bool IsFinalChance => IsFinalChanceTicket(TicketID);

    public IReadOnlyList<SymbolSlot> SymbolSlots => field ??= [.. SymbolsParent.GetAll<SymbolSlot>()];
    public List<SymbolSlot> Symbols => [.. SymbolSlots];

    /// <summary>The symbols of the slots that have one.</summary>
    public List<SymbolData> DrawnSymbols => [.. SymbolSlots.Select(slot => slot.Data).OfType<SymbolData>()];
    public BoxCollider ScratchCol => BoundsCol;

    public bool IsBeingClaimed { get; set; }

    /// <summary>Whether a gadget did the scratching.</summary>
    public bool AutoScratched { get; set; }
    public bool AllScratched { get; private set; }
    public bool IsScratched => AllScratched;
    public bool WasScratched => AllScratched;
    public bool IsJackpot { get; private set; }
    public bool IsFirstTicketOpenedThisPrestige { get; set; }
    public bool TriggeredSuperJackpot { get; set; }
    public bool IsDoubleReward { get; private set; }
    public bool IsChangeResult { get; set; }
    public bool IsEnding => false;
    public Action? OnCashedOut { get; set; }

    static bool IsCheating => GameManager.Current is { CheatMode: true };

    public void UpdateData(TicketData data)
    {
        Data = data;
        Label?.Text = data.description ?? "";
        Generate();
        InfoPanel.UpdateData(this);
        FinalChanceWinChancePanel?.Active = ProgressionManager.Instance.IsPrestiging;
    }

    protected override void OnCreate()
    {
        foreach (var slot in SymbolSlots)
        {
            slot.OnScratched += OnSlotScratched;
            slot.OnScratchPercentageChanged += OnScratchPercentageChanged;
        }
        ShowCashOutButton(false);
        CashOutButton.Clicked += () =>
            Player.Instance.CashOutTicket(this, autoClaimed: false, isUserAction: true, showJackpotPopup: true);
        LocalizationManager.Listen(this, () => shownWinChance = 0);
        initialPosition = Object.Position;
        GetWorldBounds();
        Log.Info($"Ticket slots: {SymbolSlots.Count}");
    }

    protected override void OnUpdate() => UpdateWinChance();
}
