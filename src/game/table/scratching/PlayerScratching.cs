namespace Silverdust.Game;

/// <summary>The scratching hand: where it touches the open ticket, how fast it moves and with what brush.</summary>
public sealed partial class PlayerScratching : Component
{
    const int LowestLuck = -3;

    // How far a coin's strength may fall short of a ticket's hardness and still leave a mark.
    const int GreatestShortfall = 2;

    readonly BrushSet brushes = new();
    Vector2 lastScratchPos;
    long inputFrame = -1;

    public required PlayerScratchTool Tool { get; init; }
    public required PlayerClickAndHoldScratch ClickAndHoldScratching { get; init; }
    public int BrushTexturesPerType { get; init; } = 5;
    public float ScratchParticleLifetime { get; init; } = 0.3f;
    public float ScratchParticleSpeed { get; init; } = 25;
    public float ScratchParticleGravity { get; init; } = 4;
    public float ScratchParticleAngleSpread { get; init; } = 10;

    /// <summary>In world units a frame. It limits the dust and the sound, never the stroke.</summary>
    public float MouseVelocityMax { get; init; } = 0.2f;

    /// <summary>The luck that upgrades have bought.</summary>
    public int BaseScratchLuck { get; set; }
    public int LuckReduction { get; set; }
    public int ScratchLuck => Math.Max(BaseScratchLuck - LuckReduction, LowestLuck);

    public Ticket? CurrentTicket { get; set; }
    public Vector2 CurrentScratchWorldPos { get; private set; }
    public Vector2 CurrentScratchScreenPos { get; private set; }
    public Vector2 CurrentScratchVelocity { get; private set; }
    public Vector2 ScratchPosition => CurrentScratchWorldPos;

    /// <summary>Whether the tool is down on the open ticket in this frame, with no panel or call in between.</summary>
    public bool IsTouching =>
        inputFrame == Time.Frame
        && (CurrentTicket.Exists() || EndingManager.Current is { IsScratchingLastCard: true })
        && !Input.IsPointerOverUi
        && (
            WristProtectionManager.CurrentMode == WristProtectionMode.Hover
            || (PlayerInputHelper.IsMousePressed && !Input.WasPressCaughtByUi)
        );

    /// <summary>In the hold mode: the tool is down and sweeping a slot of the open ticket, wherever the pointer is.</summary>
    public bool IsSweeping =>
        WristProtectionManager.CurrentMode == WristProtectionMode.ClickAndHold
        && IsTouching
        && float.IsFinite(CurrentScratchWorldPos.X);

    /// <summary>A whole frame of scratching, for a caller that does not take the steps one by one.</summary>
    public void UpdateScratching()
    {
        if (!CurrentTicket.Exists())
            return;
        var isHovering = CurrentTicket.BoundsCol.Contains(Player.Instance.MouseWorldPos);
        UpdateScratchInput();
        UpdateShortcuts();
        UpdateScratchingSound(isHovering);
        CursorManager.Current?.IsHoveringScratchArea = isHovering;
    }

    /// <summary>The tool has jumped rather than moved since the last frame, so no line joins the two points.</summary>
    public bool HasJumped { get; private set; }

    /// <summary>Some foil has come off since the pointer's button last went down.</summary>
    public bool HasScratchedThisPress { get; private set; }

    /// <summary>Told by a slot whose foil the hand has worn through.</summary>
    public void NoteScratched() => HasScratchedThisPress = true;

    public void UpdateScratchInput()
    {
        if (PlayerInputHelper.WasMousePressedThisFrame)
            HasScratchedThisPress = false;
        if (WristProtectionManager.CurrentMode == WristProtectionMode.ClickAndHold)
        {
            var sweptSlot = ClickAndHoldScratching.CurrentSlot;
            CurrentScratchWorldPos = ClickAndHoldScratching.GetScratchWorldPos();
            HasJumped = sweptSlot != ClickAndHoldScratching.CurrentSlot;
            CurrentScratchScreenPos = Camera.Main!.WorldToScreen(CurrentScratchWorldPos);
        }
        else
        {
            HasJumped = false;
            CurrentScratchScreenPos = PlayerInputHelper.MousePos;
            CurrentScratchWorldPos = Camera.Main!.ScreenToWorld(CurrentScratchScreenPos);
        }
        var travel = CurrentScratchWorldPos - lastScratchPos;
        var distance = travel.Length();
        CurrentScratchVelocity = float.IsFinite(distance)
            ? travel.Direction() * MathF.Min(distance, MouseVelocityMax)
            : Vector2.Zero;
        lastScratchPos = CurrentScratchWorldPos;
        inputFrame = Time.Frame;
    }

    public void UpdateShortcuts()
    {
        if (CurrentTicket is not { } ticket)
            return;
        if (DebugTools.IsOn && Input.WasPressed(Key.S))
            ticket.Scratch();
        if (PlayerInputHelper.WasClaimButtonPressedThisFrame && ticket.CanCashOut)
            Player.Instance.CashOutTicket(ticket, autoClaimed: false, isUserAction: true, showJackpotPopup: true);
        // The can itself is out of sight while a ticket is open.
        else if (PlayerInputHelper.WasTrashButtonPressedThisFrame && TrashCan.Current is { TakesTickets: true } can)
        {
            can.TrashTicket(ticket);
            can.PlayTrashingAnimation(0, 0.2f, null);
        }
    }

    public Brush GetBrushTexture()
    {
        var brush = ChooseBrush(out var canScratch);
        SetCanScratch(canScratch);
        return brush;
    }

    /// <summary>The brush that the open ticket gets, asked for without touching the sound.</summary>
    public Brush CurrentBrush => ChooseBrush(out _);

    /// <summary>In pixels of the foil: the face of the tool, which covers all that it wears.</summary>
    public float FaceWidth =>
        CurrentBrush is { Side: > 0 } brush ? brush.Face : brushes.ForCoin(Tool.Size, BrushSet.FittingStep).Face;

    Brush ChooseBrush(out bool canScratch)
    {
        canScratch = true;
        if (CurrentTicket?.Data is not { } ticket)
            return brushes[BrushSet.Ending];
        var ownBrush = brushes.Find(BrushKey(ticket.id));
        var isStrongEnough = IsStrongEnough(ticket);
        canScratch = isStrongEnough || ownBrush is not null;
        return ownBrush
            ?? (
                isStrongEnough
                    ? brushes.ForCoin(
                        Tool.Size,
                        Helper.GetMappedIndex(BrushTexturesPerType, Tool.Strength, ticket.hardness)
                    )
                    : brushes[BrushSet.Blank]
            );
    }

    /// <summary>Whether the hand leaves a mark on such a ticket.</summary>
    public bool CanScratch(TicketData ticket) =>
        IsStrongEnough(ticket) || brushes.Find(BrushKey(ticket.id)) is not null;

    bool IsStrongEnough(TicketData ticket) => Tool.Strength - ticket.hardness >= -GreatestShortfall;

    public Brush GetDefaultBrushTexture() => brushes.ForCoin(size: 1, step: 4);

    /// <summary>The key of the sponge in use, for its brush and its cursor.</summary>
    public static string SpongeKey =>
        PerkManager.Instance.IsActive(PerkType.ToolBelt) ? BrushSet.DayJobBig : TicketIds.DayJob;

    static string BrushKey(string ticketId) =>
        Ticket.IsSuperJackpotTicket(ticketId) ? BrushSet.Super
        : ticketId == TicketIds.DayJob ? SpongeKey
        : ticketId;
}
