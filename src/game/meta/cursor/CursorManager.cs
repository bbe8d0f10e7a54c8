namespace Silverdust.Game;

/// <summary>Draws the scratch tool in place of the system's pointer while a ticket is open.</summary>
public sealed class CursorManager : SingletonBehaviour<CursorManager>
{
    public const string Folder = "Cursors";
    public const string PressedSuffix = "_Click";

    const string NamePrefix = "Cursor_";
    const string SizeLetters = "SML";

    static readonly string[] TicketsWithOwnTool = ["Shoe Job", "Archaeology Job"];

    readonly Dictionary<string, Sprite> spriteDict = [];
    (Sprite? Up, Sprite? Pressed) tool;
    (Ticket? Ticket, int Coin, int Size) pickedFor;

    public required Image CursorImage { get; init; }

    /// <summary>The tool at the scratch point, in the mode where that is not the pointer.</summary>
    public required Image SecondaryCursorImage { get; init; }
    public required Sprite DefaultSprite { get; init; }
    public required Sprite DefaultSpritePressed { get; init; }
    public bool UseOverrideCursorIcons { get; set; }
    public Sprite? OverrideCursorIcon { get; set; }
    public Sprite? OverrideCursorIconPressed { get; set; }

    public bool IsHoveringScratchArea
    {
        get;
        set
        {
            field = value;
            UpdateCursorImage();
        }
    }

    public override int ExecutionOrder => ExecutionOrders.FollowsTheHand;

    public void UpdateCursorImage()
    {
        if (UseOverrideCursorIcons)
            tool = (OverrideCursorIcon, OverrideCursorIconPressed);
        else if (
            ToolKey() is { } key
            && spriteDict.TryGetValue(key, out var up)
            && spriteDict.TryGetValue(key + PressedSuffix, out var pressed)
        )
            tool = (up, pressed);
        else
            tool = (DefaultSprite, DefaultSpritePressed);
    }

    protected override void OnStart()
    {
        foreach (var sprite in Assets.Sprites(Folder))
            spriteDict.TryAdd(sprite.Name.Replace(NamePrefix, ""), sprite);
        UpdateCursorImage();
    }

    protected override void OnUpdate()
    {
        if (
            Player.Current is not { State: PlayerState.Scratching, Scratching: var hand }
            || !(UseOverrideCursorIcons || hand.CurrentTicket is { Object.Active: true })
        )
        {
            SetShown(false);
            return;
        }
        SetShown(true);
        var inHand = (hand.CurrentTicket, hand.Tool.ScratchToolIndex, hand.Tool.GetCurrentCoinSize());
        if (pickedFor != inHand)
            UpdateCursorImage();
        pickedFor = inHand;

        var sweeps = WristProtectionManager.CurrentMode == WristProtectionMode.ClickAndHold;
        UpdateCursorSprite(CursorImage, alwaysUseDefault: sweeps, PlayerInputHelper.MousePos);
        SecondaryCursorImage.Object.Active = sweeps && IsHoveringScratchArea && hand.IsTouching;
        if (SecondaryCursorImage.Object.Active)
            UpdateCursorSprite(SecondaryCursorImage, alwaysUseDefault: false, hand.CurrentScratchScreenPos);
    }

    protected override void OnDisable() => Screen.Display.CursorVisible = true;

    static string? ToolKey()
    {
        if (Player.Current?.Scratching is not { CurrentTicket.Data.id: var ticketId, Tool: var coin })
            return null;
        return ticketId switch
        {
            TicketIds.DayJob => PlayerScratching.SpongeKey,
            TicketIds.Loan => coin.CurrentTool,
            _ when TicketsWithOwnTool.Contains(ticketId) => ticketId,
            _ => $"{coin.CurrentTool}_{SizeLetters[Math.Clamp(coin.GetCurrentCoinSize(), 0, SizeLetters.Length - 1)]}",
        };
    }

    void SetShown(bool isShown)
    {
        if (CursorImage.Object.Active == isShown)
            return;
        CursorImage.Object.Active = isShown;
        SecondaryCursorImage.Object.Active = false;
        Screen.Display.CursorVisible = !isShown;
    }

    void UpdateCursorSprite(Image image, bool alwaysUseDefault, Vector2 screenPosition)
    {
        var isPlain =
            alwaysUseDefault || Player.Instance.PanelOverlayActive || GameManager.Current is { IsInMainMenu: true };
        var isPressed =
            PlayerInputHelper.IsMousePressed
            || (!isPlain && WristProtectionManager.CurrentMode == WristProtectionMode.Hover);
        var (up, pressed) = isPlain ? (DefaultSprite, DefaultSpritePressed) : tool;
        image.Sprite = isPressed ? pressed : up;
        image.Object.Size = image.Sprite?.Size ?? default;
        image.Object.Position = screenPosition;
    }
}
