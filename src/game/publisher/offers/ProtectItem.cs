namespace Silverdust.Game;

/// <summary>The charm on the table. A click on it offers luck protection.</summary>
public sealed class ProtectItem : Component
{
    const float BounceScale = 0.12f;
    const float BounceDuration = 0.3f;

    bool wasPointedAt;

    public required BoxCollider BoxCollider { get; init; }
    public required SceneObject Visual { get; init; }

    /// <summary>Shown while the protection lasts.</summary>
    public required SceneObject Aura { get; init; }

    protected override void OnUpdate()
    {
        Aura.Active = AdsRewardManager.IsProtected;
        var isPointedAt = !Aura.Active && IsPointedAt();
        if (isPointedAt && !wasPointedAt)
            Visual.Bounce(BounceScale, BounceDuration);
        wasPointedAt = isPointedAt;
        if (isPointedAt && PlayerInputHelper.WasTablePressedThisFrame)
            AdsPanelManager.Instance.ShowProtetctPanel();
    }

    // A ticket that lies over the charm takes the click.
    bool IsPointedAt()
    {
        var player = Player.Instance;
        var point = player.MouseWorldPos;
        return BoxCollider.Contains(point)
            && !Input.IsPointerOverUi
            && player.TopItemAt(point) is null
            && player.Scratching.CurrentTicket.OrNull()?.BoundsCol.Contains(point) is not true;
    }
}
