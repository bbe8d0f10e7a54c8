namespace Silverdust.Game;

public sealed partial class Ticket
{
    const double FinalChanceSoulCost = -1;

    /// <summary>Turns the text of an amount into what the button shows, for instance with a currency sign.</summary>
    public Func<string, string> DressCashOutText { get; init; } = static text => text;

    /// <summary>Hears each amount that is written on the button.</summary>
    public Action<double>? OnCashOutValueWritten { get; set; }
    public bool CanCashOut => CashOutButton.Object.Active;

    public void RefreshCashOutButton() => WriteCashOutValue(GetShownValue());

    public void SetDoubleRewardState()
    {
        IsDoubleReward = true;
        RefreshCashOutButton();
    }

    public void ShowCashOutButton(bool show) => CashOutButton.Object.Active = show;

    public void ShowCustomCashOutButton(string text)
    {
        CashOutButtonLabel.Text = text;
        ShowCashOutButton(true);
    }

    double GetShownValue()
    {
        // Asked for a final chance too, as it also brings the multiplier label up to date.
        var value = Helper.Round(GetValue(out _));
        return IsFinalChance ? FinalChanceSoulCost : value;
    }

    void WriteCashOutValue(double value)
    {
        CashOutButtonLabel.Text = DressCashOutText(TicketText.Amount(value));
        OnCashOutValueWritten?.Invoke(value);
    }
}
