/*
 * Shows the credits and then a summary of the run's money and time. PrepareSummary has to run
 * first: it keeps the label's colour, hides both panels and wires the buttons. DoStartCredits then
 * starts the scrolling, whose end calls OnCreditsFinished to fill in and fade in the summary.
 */
namespace Silverdust.Game;

// What follows the last card: the credits, and the run's money and time.
public sealed partial class EndingManager
{
    const float SpeedrunSeconds = 7200;

    Color finalTimeLabelDefaultColor;

    public required CreditsMenu FinalCredits { get; init; }
    public required CreditsScroller CreditsScroller { get; init; }
    public required CanvasGroup FinalCanvasGroup { get; init; }
    public required Label FinalTimeLabel { get; init; }
    public required LocalizedString YouveEarnedString { get; init; }
    public required ButtonProgressBar PrestigeButton { get; init; }
    public required Button MainMenuButton { get; init; }
    public float StartCreditsDelay { get; init; } = 2;

    public void OnCreditsFinished()
    {
        var run = SaveData.Current.layerOne;
        // Both figures are made into text once, so the bound function below can fetch the sentence
        // again without changing them.
        var (money, time) = (
            BigNumFormatter.ToFormattedString(run.GetMoney(), false, 1),
            TimeText((int)run.timeSpentInThisPrestige)
        );
        FinalTimeLabel.Bind(() => YouveEarnedString.GetLocalizedString().Replace("{x}", money).Replace("{y}", time));
        FinalTimeLabel.Color = finalTimeLabelDefaultColor;
        // Made transparent before it is activated, so that it does not flash up ahead of the fade.
        FinalCanvasGroup.Alpha = 0;
        FinalCanvasGroup.Object.Active = true;
        FinalCanvasGroup.FadeTo(1, 1);
        // A run of exactly 7200 seconds, two hours, is too slow.
        if (run.timeSpentInThisPrestige < SpeedrunSeconds)
            AchievementManager.Current?.TriggerAchievement(AchievementIds.Speedrun);
        IsEnding = false;
    }

    /// <summary>
    /// The largest unit that fits leads, and the smaller ones are padded: 3725 gives 1h:02m:05s,
    /// 125 gives 2m:05s and 59 gives 59s.
    /// </summary>
    static string TimeText(int seconds) =>
        seconds switch
        {
            >= 3600 => FormattableString.Invariant($"{seconds / 3600}h:{seconds / 60 % 60:D2}m:{seconds % 60:D2}s"),
            >= 60 => FormattableString.Invariant($"{seconds / 60}m:{seconds % 60:D2}s"),
            _ => FormattableString.Invariant($"{seconds}s"),
        };

    void PrepareSummary()
    {
        finalTimeLabelDefaultColor = FinalTimeLabel.Color;
        FinalCredits.Object.Active = FinalCanvasGroup.Object.Active = false;
        PrestigeButton.OnAction += () =>
        {
            PrestigeManager.Instance.PrestigeAfterEnding();
            SceneTransitionManager.Instance.LoadScene(SceneNames.MainMenu);
        };
        // Brings back the objects that the second ending's visit switched off.
        MainMenuButton.Clicked += () => ShowTable(true);
    }

    void DoStartCredits()
    {
        MusicManager.Instance.StartMusic(MusicType.Ending);
        FinalCredits.Object.Active = true;
        FinalCredits.ShowCreditsPanel();
        CreditsScroller.StartScrolling();
        CreditsScroller.OnCreditsFinished += OnCreditsFinished;
    }
}
