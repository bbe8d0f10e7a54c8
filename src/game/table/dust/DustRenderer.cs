using SkiaSharp;

namespace Silverdust.Game;

/// <summary>Draws all the dust in one call.</summary>
public sealed class DustRenderer : Graphic
{
    const float TurnsPerUnit = 2;

    // A grain is solid for the first half of its life, in which it mostly lies under the coin.
    const float Opacity = 2;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKRect[] cutouts = new SKRect[ScratchParticleManager.MaxParticles];
    readonly SKRotationScaleMatrix[] matrixBatch = new SKRotationScaleMatrix[ScratchParticleManager.MaxParticles];
    readonly SKColor[] colorBatch = new SKColor[ScratchParticleManager.MaxParticles];

    public required ScratchParticleManager Dust { get; init; }

    /// <summary>One grain, in white.</summary>
    public required VectorSprite Flake { get; init; }

    /// <summary>The width of an average grain, in world units.</summary>
    public float ParticleScale { get; init; } = 0.02f;

    protected override void Draw(Painter painter)
    {
        if (Dust.ActiveParticles.Count > 0)
            RenderParticles(painter);
    }

    void RenderParticles(Painter painter)
    {
        var flake = Flake.RasterFor(2 * painter.PixelScale * ParticleScale / Flake.Size.X, painter.Canvas);
        Array.Fill(cutouts, SKRect.Create(flake.Width, flake.Height));
        Array.Clear(matrixBatch);
        for (var i = 0; i < Dust.ActiveParticles.Count; i++)
        {
            var grain = Dust.ActiveParticles[i];
            // What never changes about a grain gives it a size of its own; it tumbles as it travels.
            var quirk = Noise.Hash(BitConverter.SingleToInt32Bits(grain.StartXVelocity), (int)(grain.Color.R * 255));
            var (x, y) = (grain.Position.X, grain.Position.Y);
            var scale = ParticleScale * (0.5f + quirk) / flake.Width;
            var turn = MathF.Tau * (quirk + TurnsPerUnit * (x + y));
            matrixBatch[i] = SKRotationScaleMatrix.Create(scale, turn, x, -y, flake.Width / 2f, flake.Height / 2f);
            colorBatch[i] = grain.Color.WithAlpha(grain.Color.A * Opacity).ToSkia();
        }
        painter.Canvas.DrawAtlas(
            flake,
            cutouts,
            matrixBatch,
            colorBatch,
            SKBlendMode.Modulate,
            Smooth,
            painter.Fill(Color)
        );
    }
}
