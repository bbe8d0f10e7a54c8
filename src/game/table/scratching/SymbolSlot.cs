namespace Silverdust.Game;

/// <summary>One cell of a ticket: a symbol under a coating, which reveals itself once enough has come off.</summary>
public sealed partial class SymbolSlot : Component
{
    const float RevealPunch = 0.22f;
    const float RevealPunchDuration = 0.3f;

    bool revealed;

    public SymbolSlotType SlotType { get; init; }
    public required Image Icon { get; init; }
    public required Coating Coating { get; init; }
    public required Graphic HighlightImage { get; init; }
    public float HighlightDuration { get; init; } = 0.4f;

    /// <summary>The flash of a symbol as its coating gives way.</summary>
    public required Color RevealColor { get; init; }

    /// <summary>The share at which a slot without a ticket reveals itself.</summary>
    public float CustomScratchRatio { get; init; } = 0.6f;
    public float ClickAndHoldModeRadiusMult { get; init; } = 1;
    public float ClickAndHoldModeHorizontalSpeedMult { get; init; } = 1;
    public float ClickAndHoldModeVerticalSpeedMult { get; init; } = 1;

    public bool IsScratched { get; private set; }
    public SymbolData Data { get; private set; } = null!;
    public Ticket? Ticket { get; private set; }
    public Action<SymbolSlot>? OnScratched { get; set; }
    public Action<SymbolSlot>? OnScratchPercentageChanged { get; set; }
    public bool UseValueOverride { get; set; }
    public double ValueOverride { get; set; }

    /// <summary>The share that needed no scratching; -1 before the slot's first frame.</summary>
    public float StartScratchPercentage { get; private set; } = -1;
    public float ScratchPercentage { get; private set; }

    /// <summary>In pixels of the art, which are also the mask's and the brushes'.</summary>
    public Vector2 CoatingSize => Coating.Object.Size;

    public override int ExecutionOrder => ExecutionOrders.FollowsTheHand;

    public double GetValue() => UseValueOverride ? ValueOverride : Data.value;

    public float GetEstimatedChance(int luckIndex, int slotCount) =>
        Data?.chances is { } chances ? chances[luckIndex] / Data.countNeeded * slotCount : 0;

    /// <summary>Gives the slot its symbol and covers it. What was scratched stays scratched.</summary>
    public void UpdateData(SymbolData data, Ticket? ticket)
    {
        (Data, Ticket) = (data, ticket);
        if (ChallengeManager.Current is { IsSymbolHiddenUntilScratched: false })
            ShowSymbol();
        IsScratched = false;
        Coating.Object.Active = true;
    }

    public void Reveal()
    {
        ShowRevealed();
        if (Ticket is not { AutoScratched: true })
            Celebrate();
        OnScratched?.Invoke(this);
    }

    /// <summary>Shows the slot as it was left revealed, without a sound and without telling the ticket.</summary>
    public void ShowRevealed()
    {
        Coating.Object.Active = false;
        IsScratched = revealed = true;
        ShowSymbol();
    }

    public void Highlight(Color color)
    {
        HighlightImage.KillTweens();
        HighlightImage.Color = color;
    }

    protected override void OnUpdate()
    {
        if (!revealed)
            HandleScratching();
        if (!IsScratched)
            UpdateShare();
    }

    void UpdateShare()
    {
        var share = mask.Share;
        if (StartScratchPercentage < 0)
            StartScratchPercentage = share;
        if (share != ScratchPercentage)
            OnScratchPercentageChanged?.Invoke(this);
        ScratchPercentage = share;
        // A slot that is covered again takes no more scratching, so it has to open by itself.
        if (revealed || share >= (Ticket?.Data?.scratchRatio ?? CustomScratchRatio))
            Reveal();
    }

    void ShowSymbol()
    {
        if (Data is not null)
            Icon.Sprite = StaticData.Instance.GetSprite(Data.SharedID);
    }

    void Celebrate()
    {
        AudioManager.Instance.PlayRandomPitchSound(SoundIds.BubblePop, 0.8f, 1.2f, 0.7f);
        Highlight(RevealColor);
        HighlightImage.FadeTo(0, HighlightDuration);
        Icon.Object.KillTweens(complete: true);
        Icon.Object.PunchScale(RevealPunch, RevealPunchDuration);
        CrumbleRemains();
    }
}
