/*
 * Changes and shows the player's money without holding it: the balance lives in layerOne of the
 * current save and is looked up afresh on each access. Gains, payments and direct sets pass
 * through Store, which writes the balance, redraws the label and restarts the punch; the callback
 * follows, so handlers read the new balance. ResetMoney does the same without the punch.
 */
namespace Silverdust.Game;

/// <summary>The purse of the current run. Every gain and payment goes through it.</summary>
public sealed class PlayerWallet : Component
{
    /// <summary>The source of money that was given rather than earned.</summary>
    public const string RewardSource = "Reward";

    public SceneObject? MoneyGroup { get; init; }
    public required Label MoneyLabel { get; init; }
    public string CurrencySign { get; init; } = "";
    public float MoneyPunchScale { get; init; } = 0.13f;
    public float MoneyPunchScaleDuration { get; init; } = 0.3f;
    public int MoneyPunchScaleVibrato { get; init; } = 14;

    public Action? OnMoneyUpdated { get; set; }

    /// <summary>
    /// A second name for the same delegate, so a plain assignment through either name replaces the
    /// handlers added through both.
    /// </summary>
    public Action? OnMoneyChanged
    {
        get => OnMoneyUpdated;
        set => OnMoneyUpdated = value;
    }

    public double Money => Run.GetMoney();

    static PrestigeLayerOneData Run => SaveData.Current.layerOne;

    public bool CanAfford(double amount) => amount <= Money;

    /// <param name="source">Usually a ticket's id. Loans and rewards do not count towards the money goal.</param>
    public void AddMoney(double amount, string source)
    {
        if (amount == 0)
            return;
        Store(Money + amount);
        // A negative amount lowers the balance but is not reported as earned.
        if (amount > 0 && source is not (TicketIds.Loan or RewardSource))
            ProgressionManager.Current?.OnMoneyEarned(amount);
        OnMoneyUpdated?.Invoke();
    }

    public bool TrySubtract(double amount)
    {
        // A negative amount is refused because subtracting it would add money: 50 - (-20) is 70.
        // At a balance of -5 even a payment of 0 fails, since 0 <= -5 is false.
        var canPay = amount >= 0 && CanAfford(amount);
        if (canPay)
            ForceSubtract(amount);
        return canPay;
    }

    /// <summary>May leave the balance negative.</summary>
    public void ForceSubtract(double amount) => SetMoney(Money - amount);

    public void SetMoney(double money)
    {
        Store(money);
        OnMoneyUpdated?.Invoke();
    }

    public void ResetMoney()
    {
        Run.SetMoney(0);
        UpdateMoneyLabel();
        OnMoneyUpdated?.Invoke();
    }

    public void UpdateMoneyLabel() =>
        MoneyLabel.Text = (Money < 0 ? "-" : "") + CurrencySign + Math.Abs(Money).ToFormattedString();

    protected override void OnStart() => UpdateMoneyLabel();

    void Store(double money)
    {
        Run.SetMoney(money);
        UpdateMoneyLabel();
        // Finishes a punch still running, so that the next one does not start from a half-scaled
        // group.
        MoneyGroup?.KillTweens(complete: true);
        MoneyGroup?.PunchScale(MoneyPunchScale, MoneyPunchScaleDuration, MoneyPunchScaleVibrato);
    }
}
