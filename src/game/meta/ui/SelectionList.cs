namespace Silverdust.Game;

/// <summary>Tiles of which one at a time is marked and described on a card.</summary>
/// <param name="fillCard">Shows the card for a tile.</param>
/// <param name="act">What a double press does, if anything.</param>
public sealed class SelectionList<T>(Action<T> fillCard, Action? act = null)
    where T : class, ISelectableTile
{
    readonly List<T> tiles = [];
    double lastPress;

    public IReadOnlyList<T> Tiles => tiles;
    public T? Selected { get; private set; }

    public void Add(T tile)
    {
        tiles.Add(tile);
        tile.Button.Clicked += () => Press(tile);
    }

    public void Press(T tile)
    {
        if (act is not null && tile == Selected && Player.Instance.IsDoubleClick(lastPress))
        {
            act();
            return;
        }
        Select(tile);
        lastPress = Time.RealNow;
    }

    /// <summary>Marks this tile alone, or none.</summary>
    public void Select(T? tile)
    {
        Selected = tile;
        foreach (var each in tiles)
            each.SetSelected(each == tile);
        RefillCard();
    }

    /// <summary>For when the selected tile may have changed.</summary>
    public void RefillCard()
    {
        if (Selected is not null)
            fillCard(Selected);
    }
}
