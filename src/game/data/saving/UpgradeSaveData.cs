namespace Silverdust.Game;

/// <summary>The levels of one upgrade bought in this run.</summary>
public sealed class UpgradeSaveData
{
    public string id = "";
    public int buyCount;

    public int level
    {
        get => buyCount;
        set => buyCount = value;
    }
}
