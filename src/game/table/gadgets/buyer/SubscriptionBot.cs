/*
 * Buys the chosen ticket whenever the arm's animation raises its buy event, so the animator's
 * speed sets the rate of buying. SetCurrentTicket picks the ticket, OnUpdate handles clicks and
 * keeps the animator running or paused, and TryBuyTicket makes the purchase and records in HoldUp
 * what stood in its way.
 */
namespace Silverdust.Game;

public enum BuyerHoldUp
{
    None,
    NoMoney,
    TableFull,
}

/// <summary>Keeps buying one kind of ticket, one to each stamp of its arm.</summary>
public sealed class SubscriptionBot : SingletonBehaviour<SubscriptionBot>
{
    const string BuyingState = "Sub Bot Anim";

    bool paused;

    public required BoxCollider BoxCollider { get; init; }
    public required Image TicketImage { get; init; }
    public required Sprite NoTicketSprite { get; init; }
    public required Animator Animator { get; init; }
    public int MaxTicketCount { get; init; } = 200;
    public float ProcessingSpeedMult { get; init; } = 1;
    public float BuySpeed { get; set; } = 1;

    public TicketData? CurrentTicket { get; private set; }
    public Action? OnBought { get; set; }

    /// <summary>Why the last stamp bought nothing.</summary>
    public BuyerHoldUp HoldUp { get; private set; }
    public float SpeedMult => ProcessingSpeedMult * BuySpeed * EggTimer.CurrentMultiplier;

    /// <summary>
    /// Asks whether the picker's own object is active, not whether its panel is open, which is what
    /// AutoBuyerUI.IsActive tells.
    /// </summary>
    static bool HasPicker => AutoBuyerUI.Current is { Object.Active: true };

    /// <summary>
    /// Needed to start again from a pause; OnUpdate does not stop a running arm when this turns
    /// false.
    /// </summary>
    bool CanRun => HasPicker && CurrentTicket is not null && Player.Instance.TableItems.Count < MaxTicketCount;

    public void SetCurrentTicket(TicketData? ticket)
    {
        (CurrentTicket, HoldUp) = (ticket, BuyerHoldUp.None);
        TicketImage.Sprite = ticket?.Sprite ?? NoTicketSprite;
        SetPaused(ticket is null);
        AudioManager.Instance.PlaySound(SoundIds.ButtonClick);
    }

    public void SetPaused(bool pause)
    {
        paused = pause;
        if (pause)
            Animator.Play(BuyingState);
        Animator.Speed = pause ? 0 : SpeedMult;
    }

    public void UpdatePaused() => SetPaused(!CanRun);

    public void OnAnimationBuyEvent() => TryBuyTicket();

    public bool TryBuyTicket()
    {
        // The early exits leave HoldUp as the last stamp set it.
        if (CurrentTicket is null || PrestigeManager.Current is { IsDying: true })
            return false;
        if (TicketShop.Current?.ShopPanelDict.GetValueOrDefault(CurrentTicket.id) is not { } entry)
            return false;
        // A full table is reported ahead of missing money when both apply. The reason is set
        // before the purchase, so it is there even when TryBuy fails.
        HoldUp =
            !Player.Instance.CanBuyTickets(1) ? BuyerHoldUp.TableFull
            : !Player.Instance.Wallet.CanAfford(entry.Data.BasePrice) ? BuyerHoldUp.NoMoney
            : BuyerHoldUp.None;
        if (!entry.TryBuy(1, false))
            return false;
        OnBought?.Invoke();
        return true;
    }

    public void HandleInput()
    {
        var player = Player.Instance;
        // An open ticket keeps clicks on the table from reaching the bot.
        if (player.IsTicketOpen || !PlayerInputHelper.WasTablePressedThisFrame || !HasPicker)
            return;
        if (!player.IsPointingAt(BoxCollider))
            return;
        AudioManager.Instance.PlaySound(SoundIds.ButtonClick);
        AutoBuyerUI.Instance.Show();
        SetPaused(true);
    }

    protected override void OnStart()
    {
        Object.Active = false;
        SetCurrentTicket(null);
    }

    protected override void OnUpdate()
    {
        HandleInput();
        if (!HasPicker)
            SetPaused(true);
        else if (CanRun || !paused)
            SetPaused(false);
    }
}
