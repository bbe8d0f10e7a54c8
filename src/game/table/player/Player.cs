namespace Silverdust.Game;

/// <summary>The player's hand on the table: it hovers over items, holds one, or scratches an open ticket.</summary>
public sealed partial class Player : SingletonBehaviour<Player>
{
    Camera view = null!;

    public required PlayerScratching Scratching { get; init; }
    public required PlayerWallet Wallet { get; init; }
    public required SceneObject TableItemsParent { get; init; }

    /// <summary>Switched off while a ticket is open.</summary>
    public IReadOnlyList<SceneObject> HideObjs { get; init; } = [];
    public float DoubleClickThreshold { get; init; } = 0.2f;

    public float SymbolHighlightDelay { get; init; } = 0.07f;
    public float BadSymbolHighlightDelay { get; init; } = 0.14f;
    public required Color SymbolMatchColor { get; init; }
    public required Color SymbolBadMatchColor { get; init; }
    public required Color SymbolJackpotMatchColor { get; init; }

    public PlayerState State { get; private set; }
    public Action<PlayerState>? OnStateChanged { get; set; }

    /// <summary>Everything on the table, in the order it arrived.</summary>
    public List<TableItem> TableItems { get; } = [];
    public int TicketCount => TableItems.Count;
    public Vector2 MouseWorldPos => view.ScreenToWorld(PlayerInputHelper.MousePos);

    public bool PanelOverlayActive =>
        PauseMenu.IsPaused
        || HouseAdCard.IsShown
        || LoanPanel.Current is { IsActive: true }
        || PrestigePanel.Current is { IsActive: true }
        || BadgeCollection.Current is { IsActive: true }
        || NightMarket.Current is { IsActive: true };
    public bool HasEndingStarted => Scratching.CurrentTicket?.Data?.id == TicketIds.SuperTicket;
    public bool IsEndingParticles => HasEndingStarted;

    public bool IsScratchInputActive =>
        PlayerInputHelper.IsMousePressed || CursorManager.Current is { IsHoveringScratchArea: true };

    public void SetState(PlayerState state, bool triggerEvent = true)
    {
        State = state;
        if (triggerEvent)
            OnStateChanged?.Invoke(state);
    }

    public bool IsDoubleClick(double lastClickTime) => Time.RealNow - lastClickTime <= DoubleClickThreshold;

    /// <summary>Whether the table has room, counting the saved items that have yet to slide back in.</summary>
    public bool CanBuyTickets(int count) =>
        StaticData.Current is { } tables && ItemsWithUnspawned.Count() + count <= tables.MaxTableItems;

    /// <summary>The items on the table and the saved ones that have yet to slide back in: each id, and whether a gadget
    /// scratched it.</summary>
    public IEnumerable<(string Id, bool AutoScratched)> ItemsWithUnspawned =>
        TableItems
            .Select(item => (item.Id, item.AutoScratched))
            .Concat(SaveManager.Current?.UnspawnedItems.Select(item => (item.id, item.autoScratched)) ?? []);

    public void ResetGame()
    {
        SaveManager.Instance.ClearSave();
        SceneManager.Reload();
    }

    public void LoadData()
    {
        Wallet.UpdateMoneyLabel();
        Wallet.OnMoneyUpdated?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        view = Camera.Main!;
    }

    protected override void OnStart()
    {
        GameManager.Current?.IsInMainMenu = false;
        GlobalEvents.Instance.OnGameSceneLoaded?.Invoke();
        if (SaveData.Current.isPrestiging)
            return;
        // Whether a ticket left on the table can still be scratched depends on the coin, which may not have started yet.
        Scratching.Tool.UpdateStats();
        CheckDefeat();
    }

    protected override void OnUpdate()
    {
        if (PanelOverlayActive)
        {
            Scratching.SetScratchVolume(0, false);
            return;
        }

        switch (State)
        {
            case PlayerState.Scratching:
                UpdateOpenTicket();
                break;
            case PlayerState.HoldingItem:
                UpdateHolding();
                break;
            default:
                UpdateHovering();
                break;
        }
        if (State != PlayerState.Scratching)
            SetCursorOverTicket(false);
        ticketOpenedThisFrame = false;
        TicketOpenedThisPress &= PlayerInputHelper.IsMousePressed;
    }

    static void SetCursorOverTicket(bool isOver)
    {
        if (CursorManager.Current is { } cursor && cursor.IsHoveringScratchArea != isOver)
            cursor.IsHoveringScratchArea = isOver;
    }
}
