namespace Silverdust.Game;

/// <summary>What a <see cref="SelectionList{T}"/> needs of its tiles.</summary>
public interface ISelectableTile
{
    Button Button { get; }

    void SetSelected(bool selected);
}
