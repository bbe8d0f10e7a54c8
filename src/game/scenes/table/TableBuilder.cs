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

    public static SceneObject Top() => Theme.Prop("Table_Top").Wearing(CosmeticTypes.Table).Ordered(Layers.TableTop);
}
