/*
 * Pays JP for the jackpots of a run and carries the game into the next one. CloseRun adds the JP
 * to the save and marks it with isPrestiging; Prestige, which pays nothing itself, raises the
 * counters, stores a fresh run, fades to white and reloads the scene. OnCreate then finds
 * fadeInFromWhite in the save and fades back in. The button's label shows the same sum that
 * CloseRun pays.
 */
namespace Silverdust.Game;

/// <summary>Keeps the run's timer and its worth in JP, and starts the next run.</summary>
public sealed partial class PrestigeManager : SingletonBehaviour<PrestigeManager>
{
    public const int MAX_ACT = 5;

    bool isPrestiging;

    public required Graphic WhiteScreen { get; init; }
    public required SceneObject PrestigePanelButton { get; init; }
    public required ButtonProgressBar PrestigeButton { get; init; }
    public Label? PrestigeButtonLabel { get; init; }
    public LocalizedString? PrestigeButtonString { get; init; }
    public float WhiteScreenFadeDuration { get; init; } = 1;
    public int PrestigeCurrencyMult { get; init; } = 5;

    /// <summary>
    /// Each catalog is worth PrestigeCurrencyMult times the one before: with 5, catalogs 1, 2 and 3
    /// give 1, 5 and 25. The floor of 1 catches catalogs below 1, where the power is a fraction. A
    /// super jackpot doubles this amount but not the JackpotPower bonus, so catalog 3 with a bonus
    /// of 2 gives 52. A null ticket gives 0, without the bonus.
    /// </summary>
    public int GetPrestigeCurrencyAmountForTicket(TicketData? ticketData, bool superJackpot)
    {
        if (ticketData is null)
            return 0;
        var amount = (int)MathF.Max(1, MathF.Pow(PrestigeCurrencyMult, ticketData.catalog - 1));
        return (superJackpot ? 2 * amount : amount) + (int)PerkManager.Instance.ValueOf(PerkType.JackpotPower);
    }

    public int GetPrestigeCurrencyAmountToGain()
    {
        // An id that is listed twice pays twice, bonus included.
        var run = SaveData.Current.layerOne;
        return Sum(run.jackpotsGotten, superJackpot: false) + Sum(run.superJackpotsGotten, superJackpot: true);

        int Sum(List<string> ids, bool superJackpot) =>
            ids.Sum(id => GetPrestigeCurrencyAmountForTicket(StaticData.Instance.GetTicketData(id), superJackpot));
    }

    public void ShowPrestigeButton()
    {
        UpdatePrestigeButtonLabel();
        PrestigeButton.Object.Active = true;
    }

    public void UpdatePrestigeButtonLabel()
    {
        if (PrestigeButtonString is { } caption)
            PrestigeButtonLabel?.Bind(() => $"{caption.GetLocalizedString()} ({GetPrestigeCurrencyAmountToGain()})");
    }

    /// <summary>Moves on to the next act and a fresh run.</summary>
    public void Prestige()
    {
        // A second call during the fade would raise the counters and the act again.
        if (isPrestiging)
            return;
        isPrestiging = true;
        var save = SaveData.Current;
        if (save.deathByFinalChance && save.deathByFinalChanceCount < MAX_ACT)
            save.deathByFinalChanceCount++;
        save.prestigeCount++;
        Log.Info("Change Prestige Count");
        // The act stays at 5 once reached, while prestigeCount goes on rising.
        if (save.currentAct < MAX_ACT)
            save.currentAct++;
        StoreFreshRun();

        MusicManager.Instance.FadeOutMusic(1);
        AudioManager.Instance.PlaySound(SoundIds.PrestigeWoup);
        RestartThroughWhite();
    }

    public void PrestigeAfterEnding()
    {
        // The check runs before CloseRun clears the run's list of jackpots.
        ChallengeManager.Instance.CheckChallengeCompleted();
        CloseRun(giveJP: true);
    }

    protected override void OnCreate()
    {
        var save = SaveData.Current;
        if (save.fadeInFromWhite)
        {
            // Starting opaque continues the white on which the old scene ended. The flag is then
            // cleared and saved, so that a later ordinary load does not fade in again.
            WhiteScreen.Alpha = 1;
            After(0.01f, () => WhiteScreen.FadeTo(0, WhiteScreenFadeDuration));
            save.fadeInFromWhite = false;
            SaveManager.Instance.Save();
        }
        PrestigePanelButton.Active = save.prestigeCount > 0;
        PrestigeButton.OnAction += () => Death(deathByFinalChance: false, giveJP: true);
    }

    protected override void OnStart() => GlobalEvents.Instance.OnPrestige += UpdatePrestigeButtonLabel;

    protected override void OnUpdate() => SaveData.Current.layerOne.timeSpentInThisPrestige += Time.Delta;

    protected override void OnDestroy() => GlobalEvents.Current?.OnPrestige -= UpdatePrestigeButtonLabel;

    void CloseRun(bool giveJP)
    {
        var save = SaveData.Current;
        // The mark in the save lets a run pay once: it stays set until StoreFreshRun clears it.
        // The sum must be taken before the list below is cleared, because it is computed from that
        // list.
        if (giveJP && !save.isPrestiging)
            save.prestigeCurrency = Amounts.Sum(save.prestigeCurrency, GetPrestigeCurrencyAmountToGain());
        save.layerOne.jackpotsGotten.Clear();
        save.isPrestiging = true;
        SaveManager.Instance.SaveWhenStepEnds();
    }

    // One write, and the last: a crash cannot split it, and the old table, busy under the fade, cannot add to it.
    static void StoreFreshRun()
    {
        (SaveData.Current.isPrestiging, SaveData.Current.fadeInFromWhite) = (false, true);
        SaveManager.Instance.ResetLayerOne();
        SaveManager.Instance.Seal();
    }

    void RestartThroughWhite()
    {
        // Keeps the pointer off the old scene while it fades. The reload waits for full white,
        // which hides the change of scene.
        WhiteScreen.BlocksPointer = true;
        WhiteScreen
            .FadeTo(1, WhiteScreenFadeDuration)
            .OnComplete(() =>
            {
                Vignette.Hide();
                SceneManager.Reload();
            });
    }
}
