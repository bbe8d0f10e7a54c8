namespace Silverdust.Game;

/// <summary>Tiles of which one at a time is marked and described on a card, which shows only while one is.</summary>
/// <param name="card">Asked for when needed, as an owner is handed its card after it has made the list.</param>
/// <param name="fillCard">Writes a tile onto the card.</param>
/// <param name="act">What the card's button does, if a double press is to do it too.</param>
public sealed class SelectionList<T>(Func<ISelectionCard> card, Action<T> fillCard, Action? act = null)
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
            if (card().Action.Object.Active)
                act();
            return;
        }
        Select(tile);
        lastPress = Time.RealNow;
    }

    /// <summary>Marks this tile alone, or none and hides the card.</summary>
    public void Select(T? tile)
    {
        Selected = tile;
        foreach (var each in tiles)
            each.SetSelected(each == tile);
        if (tile is null)
            card().Object.Active = false;
        RefillCard();
    }

    /// <summary>For when the selected tile may have changed.</summary>
    public void RefillCard()
    {
        if (Selected is null)
            return;
        fillCard(Selected);
        card().Object.Active = true;
    }
}
