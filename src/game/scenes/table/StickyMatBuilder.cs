using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The sticky mat, flat on the table under everything else.</summary>
public static class StickyMatBuilder
{
    public static void Build(GameSceneParts scene) =>
        scene.Add(
            Prop("Mat_Sticky")
                .At(TablePlan.StickyMat)
                .Ordered(Layers.Mat)
                .With(new BoxCollider { Size = Units(200, 110) }, out var area)
                .With(new StickyMat { BoxCollider = area })
        );
}
