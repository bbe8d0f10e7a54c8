namespace Silverdust.Game;

/// <summary>Zigzags over the slot nearest the pointer for as long as the button is held.</summary>
public sealed class PlayerClickAndHoldScratch : Component
{
    float elapsedTime;
    SymbolSlot? currentSlot;

    /// <summary>The slot that the sweep is on.</summary>
    public SymbolSlot? CurrentSlot => currentSlot;

    /// <summary>The sideways swing, in radians a second.</summary>
    public float ScratchSpeed { get; init; } = 15;

    /// <summary>Slot heights a second.</summary>
    public float VerticalSpeed { get; init; } = 0.3f;

    /// <summary>A slot larger than this, in pixels, is swept more slowly, so that the tool never outruns a hand.</summary>
    public float FullSpeedSize { get; init; } = float.PositiveInfinity;

    /// <summary>Infinitely far away when there is no slot.</summary>
    public Vector2 GetScratchWorldPos()
    {
        if (!TryGetClosestSlot(out var centre, out var radius))
            return Vector2.NegativeInfinity;
        var size = currentSlot!.CoatingSize;
        var longest = MathF.Max(size.X, size.Y);
        var phase = currentSlot.Object.LocalScale * elapsedTime * MathF.Min(1, FullSpeedSize / longest);
        var across = MathF.Sin(phase.X * ScratchSpeed);
        var up = 2 * MathF.Abs(phase.Y * VerticalSpeed % 2 - 1) - 1;
        // Squeezed to the slot's shape, so that a narrow one does not take its neighbours with it.
        return centre + new Vector2(across, up) * radius * size / longest;
    }

    public bool TryGetClosestSlot(out Vector2 centre, out float radius)
    {
        (centre, radius) = (default, 0);
        if (FindClosestSlot() is not { } slot)
            return false;
        if (slot != currentSlot)
            ResetElapsedTime();
        currentSlot = slot;
        centre = slot.Object.Position;
        radius = MathF.Max(slot.CoatingSize.X, slot.CoatingSize.Y) / 2 * slot.Coating.Object.WorldScale.X;
        return true;
    }

    public void ResetElapsedTime() => elapsedTime = MathF.PI / ScratchSpeed;

    protected override void OnUpdate()
    {
        if (PlayerInputHelper.IsMousePressed)
            elapsedTime += Time.Delta;
    }

    static SymbolSlot? FindClosestSlot()
    {
        if (Player.Current is not { Scratching.CurrentTicket.SymbolSlots: { } slots } player)
            return null;
        var (closest, least) = ((SymbolSlot?)null, float.PositiveInfinity);
        for (var i = 0; i < slots.Count; i++)
            if (
                Vector2.DistanceSquared(slots[i].Object.Position, player.MouseWorldPos) is var distance
                && distance < least
            )
                (closest, least) = (slots[i], distance);
        return closest;
    }
}
