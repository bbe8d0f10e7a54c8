namespace Silverdust.Game;

/// <summary>A mat on which items keep their place: across saves, and in the fan's wind.</summary>
public sealed class StickyMat : SingletonBehaviour<StickyMat>
{
    public required BoxCollider BoxCollider { get; init; }

    public bool ContainsTicket(Vector2 position) => BoxCollider.Contains(position);

    protected override void OnStart() => Object.Active = false;
}
