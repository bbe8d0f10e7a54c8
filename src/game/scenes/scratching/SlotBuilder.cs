using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>One place to scratch: a highlight, a symbol and the foil over both.</summary>
public static class SlotBuilder
{
    const float PixelsBetweenStamps = 2;
    const int FoilPixelsPerGrain = 18;
    const int GrimePixelsPerGrain = 70;
    const float LargestSymbol = 136;
    const float LoneSlotRatio = 0.6f;
    const float WholeViewRatio = 0.92f;

    /// <summary>The slot's tree, in world units and at its place on the ticket.</summary>
    public static SceneObject Build(SlotTemplate template) => Build(template, out _);

    /// <inheritdoc cref="Build(SlotTemplate)"/>
    public static SceneObject Build(SlotTemplate template, out SymbolSlot slot, bool fillsTheView = false)
    {
        var (size, isFoil) = (template.Size, template.Coating is null);
        var highlight = new Image { Sprite = SlotPainter.Backing(template), Color = Color.Clear };
        var coating = new Coating { Sprite = SlotPainter.Foil(template) };
        var canvas = WorldCanvas()
            .With(
                new SceneObject("Highlight").Sized(size.X, size.Y).With(highlight),
                // The question mark stays for as long as a challenge keeps the symbol secret.
                Picture(Ui("Secret"), MathF.Min(template.SymbolSize, LargestSymbol), out var icon).Named("Symbol"),
                new SceneObject("Coating").Sized(size.X, size.Y).With(coating)
            );
        slot = new SymbolSlot
        {
            SlotType = template.Type,
            ClearPixelsOutsideScreen = fillsTheView,
            CustomScratchRatio = fillsTheView ? WholeViewRatio : LoneSlotRatio,
            Icon = icon,
            Coating = coating,
            HighlightImage = highlight,
            RevealColor = Color.White,
            ParticleSkipCount = (isFoil ? FoilPixelsPerGrain : GrimePixelsPerGrain) - 1,
            // The same spacing on every slot, so that a coin bites alike on big and tiny ones.
            InterpolatedBrushSteps = (int)(size.X / PixelsBetweenStamps),
        };
        return new SceneObject("Slot").At(Units(template.At.X, template.At.Y)).With(slot).With(canvas);
    }
}
