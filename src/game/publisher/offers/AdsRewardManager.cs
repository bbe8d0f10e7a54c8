namespace Silverdust.Game;

/// <summary>Grants the luck protection and the double jackpot, which the save keeps.</summary>
public sealed class AdsRewardManager : SingletonBehaviour<AdsRewardManager>
{
    public const float ProtectDuration = 300;

    const float LabelInterval = 1;

    float protectLabelUpdateTimer = LabelInterval;

    public required Sprite ProtectItemSprite { get; init; }
    public required Label ProtectTimerLabel { get; init; }

    /// <summary>The buttons that offer the double jackpot, hidden while there is no ticket left to double.</summary>
    public List<SceneObject> DoubleOffers { get; init; } = [];

    /// <summary>The ticket of the last jackpot.</summary>
    public Ticket? TargetTicket { get; private set; }

    /// <summary>The seconds for which no symbol costs money.</summary>
    public float ProtectTime
    {
        get => SaveData.HasSaveFileLoaded ? SaveData.Current.layerOne.protectTimeLeft : 0;
        private set => SaveData.Current.layerOne.protectTimeLeft = value;
    }

    public static bool IsProtected => Current is { ProtectTime: > 0 };

    public void ChangeTargetTicket(Ticket ticket) => TargetTicket = ticket;

    public void GetProtect()
    {
        ProtectTime = ProtectDuration;
        ProtectTimerLabel.Object.Active = true;
        AdsPanelManager.Instance.ProtectPanel.Close();
        Player.Instance.Scratching.CurrentTicket.OrNull()?.RefreshCashOutButton();
    }

    public void OnDoubleJackPotClick()
    {
        // The gadgets work on behind the ad, and a jackpot of theirs must not take the reward.
        var promised = TargetTicket;
        this.ShowAd(
            AdOffers.DoubleJackpot,
            () =>
            {
                TargetTicket = promised;
                SetDoubleJackPot();
            }
        );
    }

    public void SetDoubleJackPot()
    {
        SuperJackpotManager.Current?.SuperJackpotPopup.Close();
        Player.Instance.JackpotPopup.Close();
        if (TargetTicket.OrNull() is not { } ticket)
            return;
        ticket.SetDoubleRewardState();
        Player.Instance.RememberTicket(ticket);
    }

    protected override void OnStart()
    {
        GlobalEvents.Instance.OnJackpot += ChangeTargetTicket;
        // What is left of a protection from before the game was closed.
        ProtectTimerLabel.Object.Active |= ProtectTime > 0;
    }

    protected override void OnUpdate()
    {
        foreach (var offer in DoubleOffers)
            offer.Active = TargetTicket.Exists();
        if (ProtectTime > 0)
            CountDownProtection();
    }

    void CountDownProtection()
    {
        ProtectTime = MathF.Max(0, ProtectTime - Time.Delta);
        if ((protectLabelUpdateTimer += Time.Delta) >= LabelInterval)
        {
            protectLabelUpdateTimer = 0;
            var (minutes, seconds) = Math.DivRem((int)MathF.Ceiling(ProtectTime), 60);
            ProtectTimerLabel.Text = $"{LocalizationManager.GetString("幸运保护")}{minutes:D2}:{seconds:D2}";
        }
        if (ProtectTime > 0)
            return;
        ProtectTimerLabel.Text = "";
        // Or the button would go on promising what the ticket no longer pays.
        Player.Instance.Scratching.CurrentTicket.OrNull()?.RefreshCashOutButton();
    }
}
