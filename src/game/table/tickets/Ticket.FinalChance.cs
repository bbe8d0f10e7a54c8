using System.Globalization;

namespace Silverdust.Game;

public sealed partial class Ticket
{
    float shownWinChance;

    /// <summary>A lost final chance, whose soul is still to be paid.</summary>
    public bool OwesASoul => IsDeadly && AllScratched && CanCashOut;

    /// <summary>A final chance that has not been won.</summary>
    bool IsDeadly => IsFinalChance && TicketID is not (TicketIds.FinalChanceWin or TicketIds.SuperFinalChanceWin);

    /// <summary>Pays a soul to the machine, or ends the run when it has none to give.</summary>
    public void Claim()
    {
        if (TheMachine.Current is { } machine && !machine.TryConsumeSoul())
            Die();
    }

    static void Die() => PrestigeManager.Current?.Death(deathByFinalChance: true, giveJP: true);

    /// <summary>Ends the run, except in the last act. Returns whether a soul can be paid to go on.</summary>
    static bool JudgeFinalChance()
    {
        GlobalEvents.Instance.OnFinalChanceScratched?.Invoke(true);
        if (EndingManager.Current is { Object.Active: false })
            return false;
        if (CanPayASoul)
            return true;
        Die();
        return false;
    }

    /// <summary>Whether a lost final chance is paid for with a soul rather than the run: in the last act, once the machine runs.</summary>
    public static bool LossCostsASoul =>
        EndingManager.Current is { Object.Active: true } && TheMachine.Current is { Object.Active: true };

    /// <summary>Whether a lost final chance may be paid with a soul, which only the last act's table takes.</summary>
    static bool CanPayASoul => EndingManager.Current is { Object.Active: true } && SaveData.Current.layerOne.souls > 0;

    void UpdateWinChance()
    {
        if (FinalChanceWinChancePanel is null || EndingManager.Current is not { } ending)
            return;
        var chance = ending.GetFinalChanceWinChance();
        FinalChanceWinChancePanel.Active = chance > 0;
        if (chance <= 0 || chance == shownWinChance || FinalChanceWinChanceString is null)
            return;
        shownWinChance = chance;
        FinalChanceWinChanceLabel?.Text = FinalChanceWinChanceString
            .GetLocalizedString()
            .Replace("{x}", chance.ToString(CultureInfo.InvariantCulture));
    }
}
