/*
 * Puts the machine's state on screen, reading the run's save data and the current tier afresh on
 * each call. Nothing here refreshes itself, so code that changes feeds, souls, tier or processing
 * time has to call the matching update.
 */
namespace Silverdust.Game;

// The machine's button, bar and counters.
public sealed partial class TheMachine
{
    public required CrovantButton FeedButton { get; init; }
    public required Label FeedButtonLabel { get; init; }
    public required ProgressBar ProgressBar { get; init; }
    public required Label SoulsLabel { get; init; }
    public required Label MoneyMultLabel { get; init; }
    public required LocalizedString FeedString { get; init; }
    public LocalizedString? MaxedString { get; init; }
    public float LabelBounceScale { get; init; } = 1.1f;
    public float LabelBounceDuration { get; init; } = 0.4f;

    public void UpdateButton()
    {
        FeedButton.Button.Interactable = !Maxed && !IsProcessing;
        if (Maxed)
            FeedButtonLabel.Text = MaxedString?.GetLocalizedString() ?? "";
        else if (IsProcessing)
            FeedButtonLabel.Text = ".<space=2>.<space=2>.";
        else
        {
            // Only English puts the verb before the price. The tier cannot be null here, since a
            // machine that is not maxed has a tier at its current index.
            var verb =
                LocalizationManager.LanguageCode == "en" ? $"<size=10>{FeedString.GetLocalizedString()} </size>" : "";
            FeedButtonLabel.Text =
                $"{verb}<color=#FFC800>${BigNumFormatter.ToFormattedString(CurrentTierData!.Cost, true, 1)}";
        }
    }

    /// <summary>
    /// Drains while working and fills while being fed: 15 of 30 seconds left gives 0.5, and 3 feeds
    /// of 4 give 0.75. The cast keeps that fraction.
    /// </summary>
    public void UpdateProgressBar() =>
        ProgressBar.Current =
            IsProcessing || IsPoweringDown ? ProcessingTimeLeft / ProcessingDuration
            : CurrentTierData is { } tier ? (float)Run.machineFeedCount / tier.FeedsRequired
            : 1;

    public void UpdateDisplayLabels(bool bounceSoulsLabel, bool bounceMoneyMultLabel)
    {
        SoulsLabel.Text = FormattableString.Invariant($"{Run.souls}");
        MoneyMultLabel.Text = FormattableString.Invariant($"x{IncomeMult}");
        if (bounceSoulsLabel)
            SoulsLabel.Object.Bounce(LabelBounceScale, LabelBounceDuration);
        if (bounceMoneyMultLabel)
            MoneyMultLabel.Object.Bounce(LabelBounceScale, LabelBounceDuration);
    }
}
