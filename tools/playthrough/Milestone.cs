namespace Silverdust.Tools;

/// <summary>The moments by which the game's pace is judged.</summary>
enum Milestone
{
    FirstCashOut,
    FirstCatalog,
    ScratchBot,
    FirstFinalChance,
    UnattendedTable,
    WinningTicket,
}
