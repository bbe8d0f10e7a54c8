/*
 * Replaces the system pointer with a picture of the tool in hand while the player scratches.
 * UpdateCursorImage picks a pair of sprites, up and pressed, and OnUpdate calls it again only when
 * the ticket, coin or size has changed. UpdateCursorSprite then sets the sprite, size and position
 * of each visible image every frame. In click-and-hold mode the main image stays a plain pointer,
 * and the second image carries the tool at the scratch point.
 */
namespace Silverdust.Game;

/// <summary>Draws the scratch tool in place of the system's pointer while a ticket is open.</summary>
public sealed class CursorManager : SingletonBehaviour<CursorManager>
{
    public const string Folder = "Cursors";
    public const string PressedSuffix = "_Click";

    const string NamePrefix = "Cursor_";
    const string SizeLetters = "SML";

    /// <summary>The coin's face spans this share of its picture, which leaves room for the shadow.</summary>
    public const float CoinFaceShare = 44 / 76f;

    static readonly string[] TicketsWithOwnTool = ["Shoe Job", "Archaeology Job"];

    /// <summary>
    /// Keyed by file name without the prefix: "Cursor_X_Click" is stored as "X_Click", the pressed
    /// partner of "X".
    /// </summary>
    readonly Dictionary<string, Sprite> spriteDict = [];
    (Sprite? Up, Sprite? Pressed) tool;
    /// <summary>
    /// Whether CoinScale applies to the tool; worked out together with the sprites in
    /// UpdateCursorImage.
    /// </summary>
    bool isCoin;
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

    /// <summary>
    /// An override wins over everything. A tool is used only if both its sprites exist; otherwise
    /// the default pair is taken, so up and pressed never come from different sets. Code that
    /// changes the override must call this itself, as OnUpdate does not watch it.
    /// </summary>
    public void UpdateCursorImage()
    {
        isCoin = !UseOverrideCursorIcons && IsCoinInHand();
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
        // If two sprites end up with the same key, the first one stays.
        foreach (var sprite in Assets.Sprites(Folder))
            spriteDict.TryAdd(sprite.Name.Replace(NamePrefix, ""), sprite);
        UpdateCursorImage();
    }

    protected override void OnUpdate()
    {
        // An override keeps the cursor on screen even without an open ticket, but only in the
        // scratching state.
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
        // Saves building the key and searching the dictionary in every frame.
        if (pickedFor != inHand)
            UpdateCursorImage();
        pickedFor = inHand;

        var sweeps = WristProtectionManager.CurrentMode == WristProtectionMode.ClickAndHold;
        UpdateCursorSprite(CursorImage, alwaysUseDefault: sweeps, PlayerInputHelper.MousePos);
        // Wherever the pointer is, so that nothing comes off where no coin is seen.
        SecondaryCursorImage.Object.Active = hand.IsSweeping;
        if (SecondaryCursorImage.Object.Active)
            UpdateCursorSprite(SecondaryCursorImage, alwaysUseDefault: false, hand.CurrentScratchScreenPos);
    }

    /// <summary>
    /// Without this the system pointer would stay hidden, as OnUpdate no longer runs to bring it
    /// back.
    /// </summary>
    protected override void OnDisable() => Screen.Display.CursorVisible = true;

    static string? ToolKey()
    {
        if (Player.Current?.Scratching is not { CurrentTicket.Data.id: var ticketId, Tool: var coin })
            return null;
        // Only the last case depends on size: index 1 gives the coin's name plus "_M", and a size
        // of 5 is clamped to 2, giving "_L".
        return ticketId switch
        {
            TicketIds.DayJob => PlayerScratching.SpongeKey,
            TicketIds.Loan => coin.CurrentTool,
            _ when TicketsWithOwnTool.Contains(ticketId) => ticketId,
            _ => $"{coin.CurrentTool}_{SizeLetters[Math.Clamp(coin.GetCurrentCoinSize(), 0, SizeLetters.Length - 1)]}",
        };
    }

    /// <summary>
    /// Loan tickets count as a coin here, although their key has no size letter.
    /// </summary>
    static bool IsCoinInHand() =>
        Player.Current?.Scratching.CurrentTicket?.Data?.id is { } ticketId
        && ticketId != TicketIds.DayJob
        && !TicketsWithOwnTool.Contains(ticketId);

    void SetShown(bool isShown)
    {
        if (CursorImage.Object.Active == isShown)
            return;
        CursorImage.Object.Active = isShown;
        // Off on either change; OnUpdate turns it on again in the same frame if the hand is
        // sweeping.
        SecondaryCursorImage.Object.Active = false;
        Screen.Display.CursorVisible = !isShown;
    }

    void UpdateCursorSprite(Image image, bool alwaysUseDefault, Vector2 screenPosition)
    {
        var isPlain =
            alwaysUseDefault || Player.Instance.PanelOverlayActive || GameManager.Current is { IsInMainMenu: true };
        // In hover mode the tool scratches without a click, so it looks pressed all the time,
        // while the plain pointer still waits for the button.
        var isPressed =
            PlayerInputHelper.IsMousePressed
            || (!isPlain && WristProtectionManager.CurrentMode == WristProtectionMode.Hover);
        var (up, pressed) = isPlain ? (DefaultSprite, DefaultSpritePressed) : tool;
        image.Sprite = isPressed ? pressed : up;
        // The product is worked out before the fallback, so a missing sprite gives a size of zero.
        image.Object.Size = image.Sprite?.Size * (isPlain || !isCoin ? 1 : CoinScale(image)) ?? default;
        image.Object.Position = screenPosition;
    }

    /// <summary>How much the coin's picture must grow for its face to cover exactly what the brush can wear.</summary>
    static float CoinScale(Image image)
    {
        var hand = Player.Instance.Scratching;
        // Without a sprite, a first slot or a scaled canvas there is nothing to measure, so the
        // picture keeps its own size.
        if (
            image.Sprite is not { Size.X: > 0 } sprite
            || hand.CurrentTicket?.SymbolSlots is not [var slot, ..]
            || image.Object.Parent is not { WorldScale.X: > 0 } canvas
        )
            return 1;
        var view = Camera.Main!;
        var foil = slot.Coating.Object;
        // Projects two points one foil pixel apart, so camera zoom and the foil's own scale are
        // both included.
        var screenPixelsPerFoilPixel = Vector2.Distance(
            view.WorldToScreen(foil.ToWorld(Vector2.UnitX)),
            view.WorldToScreen(foil.ToWorld(Vector2.Zero))
        );
        // Dividing by the canvas scale turns screen pixels into canvas units. A face 40 wide at 2
        // screen pixels each and a canvas scale of 1 gives 80; a sprite 76 wide has a face of 44,
        // so it grows by about 1.82.
        var face = hand.FaceWidth * screenPixelsPerFoilPixel / canvas.WorldScale.X;
        return face / (sprite.Size.X * CoinFaceShare);
    }
}
