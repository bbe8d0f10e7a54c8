using SkiaSharp;

namespace Silverdust.Platform;

/// <summary>Walks the scene tree and draws it, parents first and siblings by sorting order.</summary>
sealed class Renderer : IDisposable
{
    const float Invisible = 0.002f;

    readonly Painter painter = new();
    Rect visible;
    float screenHeight;
    List<(SKRect Area, bool IsLabel)>? inventory;

    public void Draw(SKCanvas canvas, SceneObject root)
    {
        CardResources.Drain();
        painter.Canvas = canvas;
        screenHeight = Screen.Height;
        visible = new Rect(Vector2.Zero, Screen.Size);
        canvas.Clear((Camera.Main?.Background ?? Color.Black).ToSkia());
        Draw(root, Placement.World, alpha: 1);
        canvas.ResetMatrix();
        inventory = null;
    }

    /// <summary>Has the next picture list the screen area of each graphic that it draws, and whether it is a label.</summary>
    public void TakeInventory(List<(SKRect Area, bool IsLabel)> into) => inventory = into;

    public void Dispose() => painter.Dispose();

    SKRect AreaOf(Graphic graphic)
    {
        var area = painter.Bounds;
        if (area.IsEmpty && graphic is SpriteRenderer { Sprite: { } sprite })
        {
            var half = sprite.WorldSize / 2;
            area = new SKRect(-half.X, -half.Y, half.X, half.Y);
        }
        return painter.Canvas.TotalMatrix.MapRect(area);
    }

    void Draw(SceneObject target, in Placement parent, float alpha)
    {
        if (!target.Active || target.IsCulled || target.LocalScale.X == 0)
            return;
        alpha *= target.Get<CanvasGroup>()?.Alpha ?? 1;
        if (alpha < Invisible)
            return;

        var placement = target.PlaceIn(parent);
        var outerVisible = visible;
        var clips = target.Get<ClipRect>() is not null;
        if (clips)
        {
            Aim(placement, alpha);
            painter.Canvas.Save();
            painter.Canvas.ClipRect(painter.Bounds);
            visible = placement.Rect.Transformed(placement.ToScreen);
        }
        for (var i = 0; i < target.Components.Count; i++)
            if (target.Components[i] is Graphic { Enabled: true, Alpha: >= Invisible } graphic && IsInView(placement))
            {
                Aim(placement, alpha);
                inventory?.Add((AreaOf(graphic), graphic is Label));
                Guard.Run((graphic, painter), static each => each.graphic.Draw(each.painter));
            }
        foreach (var child in target.DrawOrder)
            Draw(child, placement, alpha);

        if (clips)
            painter.Canvas.Restore();
        visible = outerVisible;
    }

    // An object without a rectangle, such as a sprite in the world, may draw anywhere.
    bool IsInView(in Placement placement) =>
        placement.Rect is not { Width: > 0, Height: > 0 }
        || placement.Rect.Transformed(placement.ToScreen).Overlaps(visible);

    // The scene's y points up and Skia's down, both on the screen and inside the object.
    void Aim(in Placement placement, float alpha)
    {
        var (rect, m) = placement;
        painter.Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, screenHeight - m.M32, 0, 0, 1));
        painter.Bounds = new SKRect(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y);
        painter.PixelScale = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        painter.Alpha = alpha;
    }
}
