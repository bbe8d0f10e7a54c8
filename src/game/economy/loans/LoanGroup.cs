using System.Globalization;

namespace Silverdust.Game;

/// <summary>One row of the loan panel.</summary>
public sealed partial class LoanGroup : Component
{
    public required Label LoanNumLabel { get; init; }
    public required Label AmountLabel { get; init; }
    public required Label DescriptionLabel { get; init; }
    public required LocalizedString LoanNumString { get; init; }
    public required Button PayOffButton { get; init; }
    public string CurrencySign { get; init; } = "";

    /// <summary>Shown while the debt is more than the player has.</summary>
    public SceneObject? AdsIcon { get; init; }

    public bool CanAfford { get; private set; }
    public LoanData? Data { get; private set; }
    public Save? SaveData { get; private set; }

    /// <summary>The row, and whether an ad paid.</summary>
    public Action<LoanGroup, bool>? OnPayOff { get; set; }

    public void UpdateData(Save? save)
    {
        SaveData = save;
        Data = save is null ? null : StaticData.Instance.GetLoanData(save.id);
        Object.Active = save is not null;
        foreach (var part in Object.Children)
            part.Active = true;
        UpdateLabels();
        UpdateCanAfford();
    }

    /// <summary>Empties the row but keeps its place, so that the rows beside it stay where they are.</summary>
    public void Vacate()
    {
        UpdateData(null);
        Object.Active = true;
        foreach (var part in Object.Children)
            part.Active = false;
    }

    public void UpdateLabels()
    {
        if (SaveData is not { } loan)
            return;
        LoanNumLabel.Text = LoanNumString.GetLocalizedString().Replace("{x}", $"{loan.loanNum}");
        AmountLabel.Text = CurrencySign + BigNumFormatter.ToFormattedString(loan.amount, false, 1);
        DescriptionLabel.Text = LocalizationManager
            .GetDescription(loan.id)
            .Replace("{x}", GetValue().ToString(CultureInfo.InvariantCulture));
    }

    public void UpdateCanAfford()
    {
        if (SaveData is null)
            return;
        CanAfford = OwesNothing || Player.Instance.Wallet.CanAfford(SaveData.amount);
        AdsIcon?.Active = !CanAfford;
        AmountLabel.Color = CanAfford ? LoanPanel.Instance.AmountTextColor : LoanPanel.Instance.CantAffordTextColor;
    }

    /// <summary>A debt of none, which even a player in the hole pays off without an ad.</summary>
    public bool OwesNothing => SaveData is { amount: <= 0 };

    public float GetValue() => LoanPanel.GetLoanValue(SaveData);

    public void PayOff()
    {
        if (CanAfford)
            OnPayOff?.Invoke(this, false);
        else if (SaveData is { } loan)
            this.ShowAd(AdOffers.PayLoan, () => PayOffByAd(loan));
    }

    protected override void OnCreate()
    {
        PayOffButton.Clicked += PayOff;
        LocalizationManager.Listen(this, UpdateLabels);
    }

    // The rows move up when a loan is paid, so by now this one may show another.
    void PayOffByAd(Save loan)
    {
        if (SaveData == loan)
            OnPayOff?.Invoke(this, true);
    }
}
