using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>What the album and the market have in common.</summary>
public static class TokenScreenBuilder
{
    public static Sprite Art(string name) => Assets.Sprite("market", name);

    /// <summary>A drawing at its own size.</summary>
    public static SceneObject Scenery(string name)
    {
        var sprite = Art(name);
        return Picture(sprite, 0).Sized(sprite.Size.X, sprite.Size.Y);
    }

    public static SceneObject Purse(out TokenBalance balance)
    {
        var group = Box(Pill, Ink)
            .Named("Tokens")
            .Sized(132, ButtonHeight)
            .With(
                Picture(Ui("Token"), 40).Pinned(Anchor.Left, 7),
                Label(28, Paper, out var label).Boxed(70, 40).At(18, 0)
            );
        balance = new() { TokensLabel = label, TokensGroup = group };
        return group;
    }

    /// <summary>Gives a panel a canvas of its own, on which it slides in from an edge.</summary>
    public static SlidingPanel Overlay(GameSceneParts scene, SceneObject panel, Vector2 edge) =>
        scene
            .Add(ScreenCanvas(panel.Name + " screen", Layers.Panels))
            .With(Backdrop(out var backdrop), panel)
            .Add(
                new SlidingPanel
                {
                    Panel = panel,
                    Backdrop = backdrop,
                    Edge = edge,
                }
            );
}
