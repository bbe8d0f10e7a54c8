namespace Silverdust.Game;

/// <summary>What a <see cref="SelectionList{T}"/> needs of the card that describes its selected tile.</summary>
public interface ISelectionCard
{
    SceneObject Object { get; }

    /// <summary>The card's button, for which a double press on the selected tile stands while it shows.</summary>
    Component Action { get; }
}
