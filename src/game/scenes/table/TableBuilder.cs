namespace Silverdust.Game.Scenes;

/// <summary>The bare table and the view of it.</summary>
public static class TableBuilder
{
    public static SceneObject Camera() =>
        new SceneObject("Camera")
            .With(
                new Camera
                {
                    OrthographicSize = Theme.DesignSize.Y / 2 / Sprite.DefaultPixelsPerUnit,
                    MinAspect = Theme.DesignSize.X / Theme.DesignSize.Y,
                    Background = Theme.Ink,
                }
            )
            .With(new CameraZoomToFit());

    public static SceneObject Top() => PlainTop().Wearing(CosmeticTypes.Table);

    /// <summary>For scenes that have no save, and so no cosmetics.</summary>
    public static SceneObject PlainTop() => Theme.Prop("Table_Top").Ordered(Layers.TableTop);
}
