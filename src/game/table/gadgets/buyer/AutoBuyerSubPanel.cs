namespace Silverdust.Game;

/// <summary>One choice in the subscription bot's picker.</summary>
public sealed class AutoBuyerSubPanel : Component
{
    public required Image TicketImage { get; init; }
    public required Button Button { get; init; }

    /// <summary>Null for the choice of buying nothing.</summary>
    public TicketData? TicketData { get; private set; }
    public Action<AutoBuyerSubPanel>? OnClicked { get; set; }

    public void UpdateData(TicketData? ticketData)
    {
        TicketData = ticketData;
        TicketImage.Sprite = ticketData?.Sprite ?? SubscriptionBot.Instance.NoTicketSprite;
    }

    public void OnButtonClicked() => OnClicked?.Invoke(this);

    protected override void OnCreate() => Button.Clicked += OnButtonClicked;
}
