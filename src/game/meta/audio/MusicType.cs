namespace Silverdust.Game;

/// <summary>The moments of the game that have music of their own.</summary>
public enum MusicType
{
    DayJob = 0,
    FinalChance = 2,
    Ending = 3,
    MainMenu = 4,
    Catalog1 = 5,
    Catalog2 = 6,
    Catalog3 = 7,
    Catalog4 = 8,
    Prestige = 9,
}
