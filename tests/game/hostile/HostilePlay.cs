namespace Silverdust.Tests;

/// <summary>What the hostile tests play: enough to write a save and the preferences.</summary>
static class HostilePlay
{
    /// <summary>Washes one plate and leaves the settings open.</summary>
    public static void WashAPlateAndOpenTheSettings(GameDriver game)
    {
        game.Buy(TicketIds.DayJob);
        game.Open(game.WaitForTableItem(TicketIds.DayJob));
        game.ScratchAll();
        game.CashOut();
        game.Wait(1);
        game.OpenSettings();
    }
}
