namespace Silverdust.Game.Scenes;

/// <summary>The game scene while it is being built: the places that each feature's builder adds its things to.</summary>
public sealed class GameSceneParts
{
    public GameSceneParts()
    {
        Hud.With(TableArea.With(CornerButtons));
        Roots = [Managers, Gadgets, Hud];
    }

    public List<SceneObject> Roots { get; }

    /// <summary>For managers that have nothing to show.</summary>
    public SceneObject Managers { get; } = new("Managers");

    /// <summary>In the world, under the tickets.</summary>
    public SceneObject Gadgets { get; } = new SceneObject("Gadgets").Ordered(Layers.Gadgets);

    public SceneObject Hud { get; } = Theme.ScreenCanvas("Hud", Layers.Hud);

    /// <summary>The part of <see cref="Hud"/> to the right of the shop.</summary>
    public SceneObject TableArea { get; } = new SceneObject("Table area").Stretched(Theme.ShopWidth, 0, 0, 0);

    /// <summary>The row of icon buttons at the top right.</summary>
    public SceneObject CornerButtons { get; } = Theme.Row(10).Named("Corner buttons").Pinned(Anchor.TopRight, -16, -14);

    /// <summary>Switched off while a ticket is open and on again afterwards.</summary>
    public List<SceneObject> HiddenWhileScratching { get; } = [];

    /// <summary>Adds a top-level object and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        Roots.Add(root);
        return root;
    }
}
