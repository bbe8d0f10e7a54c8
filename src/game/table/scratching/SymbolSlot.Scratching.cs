namespace Silverdust.Game;

public sealed partial class SymbolSlot
{
    const int CrumbleTries = 70;

    // A tool wears a stamp for each sixtieth of a second that it spends on the foil, at rest or on the move, on a
    // machine of any frame rate.
    const float StampTime = 1 / 60f;

    readonly List<int> scratchedParticles = [];
    ScratchMask mask = null!;
    StrokeMark? stroke;

    /// <summary>How many freshly scratched pixels are passed over after each one that makes a grain of dust.</summary>
    public int ParticleSkipCount { get; init; }

    /// <summary>Stamps along a stroke as long as the slot is wide.</summary>
    public int InterpolatedBrushSteps { get; init; } = 30;

    /// <summary>Scratches this slot in place of the player's brush.</summary>
    public Brush? CustomBrush { get; init; }

    /// <summary>For a coating larger than the screen: what is out of sight needs no scratching, and all else does.</summary>
    public bool ClearPixelsOutsideScreen { get; init; }

    protected override void OnStart()
    {
        var pixels = CoatingPixels.Of(Coating.Sprite, CoatingSize);
        Coating.Mask = mask = new ScratchMask(pixels, ClearPixelsOutsideScreen ? OutOfSight(pixels) : pixels.Bare);
    }

    protected override void OnDisable() => stroke = null;

    void HandleScratching()
    {
        if (Player.Current?.Scratching is not { IsTouching: true } hand)
        {
            stroke = null;
            return;
        }
        if (hand.HasJumped)
            stroke = null;
        var point = Coating.Object.ToLocal(hand.CurrentScratchWorldPos) + CoatingSize / 2;
        var brush = CustomBrush ?? hand.GetBrushTexture();
        stroke = mask.Stroke(brush, stroke, point, Time.Delta, InterpolatedBrushSteps, StampTime, scratchedParticles);
        if (scratchedParticles.Count > 0)
            hand.NoteScratched();

        for (var i = 0; i < scratchedParticles.Count; i += ParticleSkipCount + 1)
            SpawnDust(scratchedParticles[i]);
        scratchedParticles.Clear();
    }

    // The last of the coating falls away rather than blinking out.
    void CrumbleRemains()
    {
        for (var i = 0; mask is { IsTouched: true } && i < CrumbleTries; i++)
            if (Rng.Range(0, mask.Pixels.Count) is var pixel && mask.IsCovered(pixel))
                SpawnDust(pixel);
    }

    void SpawnDust(int pixel) =>
        ItemSpawner.Current?.SpawnScratchParticle(mask.Pixels.ColorAt(pixel), WorldPointOf(mask.Pixels, pixel));

    Vector2 WorldPointOf(CoatingPixels pixels, int pixel) => Coating.Object.ToWorld(pixels.OffsetOf(pixel));

    bool[] OutOfSight(CoatingPixels pixels)
    {
        var view = Camera.Main!.VisibleArea;
        return [.. pixels.Bare.Select((isBare, pixel) => !isBare && !view.Contains(WorldPointOf(pixels, pixel)))];
    }
}
