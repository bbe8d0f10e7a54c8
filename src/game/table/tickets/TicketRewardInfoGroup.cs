namespace Silverdust.Game;

/// <summary>One row of a ticket's odds: a symbol, how likely it is, and what a set of it pays.</summary>
public sealed class TicketRewardInfoGroup : Component
{
    public required Image Icon { get; init; }
    public required Label ChanceLabel { get; init; }
    public required Label ValueLabel { get; init; }
    public required Label CountNeededLabel { get; init; }
    public required Image DisabledOverlay { get; init; }
    public ProgressBar? ChanceSlider { get; init; }

    /// <summary>Runs when the row has been filled, for instance to give the prize its currency sign.</summary>
    public Action? OnFilled { get; init; }

    public void UpdateData(
        Sprite? icon,
        float chanceFill01,
        string chanceText,
        string value,
        int countNeeded,
        bool isDisabled,
        bool enableCountNeededLabel
    )
    {
        DisabledOverlay.Object.Active = isDisabled;
        CountNeededLabel.Object.Active = enableCountNeededLabel;
        CountNeededLabel.Text = FormattableString.Invariant($"{countNeeded}<space=0.8>x");
        ChanceLabel.Text = isDisabled ? "" : chanceText;
        ChanceSlider?.Current = Maths.Clamp01(chanceFill01);
        ChanceSlider?.Object.Active = !isDisabled;
        Icon.Sprite = icon;
        ValueLabel.Text = value;
        OnFilled?.Invoke();
    }
}
