namespace Silverdust.Game.Scenes;

/// <summary>A soft light that breathes under a catalog or another reward lying on the table, until it is opened.</summary>
public sealed class Beckon : Component
{
    TableItemData? seen;
    bool isReward;

    public required TableItem Item { get; init; }
    public required SceneObject Light { get; init; }

    protected override void OnUpdate()
    {
        // An item is dealt once and keeps what it is, so the question is asked once for each.
        if (!ReferenceEquals(Item.Data, seen))
        {
            seen = Item.Data;
            isReward = seen is not null && ProgressionManager.Current?.IsCustomTableItem(seen.id) == true;
        }
        if (Light.Active != isReward)
            Light.Active = isReward;
    }
}
