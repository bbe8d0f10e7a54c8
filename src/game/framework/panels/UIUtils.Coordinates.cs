namespace GameFramework;

// A viewport point runs from (0, 0) at the bottom left to (1, 1). A conversion that fails gives false and (0, 0).
public static partial class UIUtils
{
    static readonly Rect WholeViewport = new(0, 0, 1, 1);

    /// <summary>Where a point of the world lies in a part of the viewport that is blown up to the whole.</summary>
    public static bool WorldToZoomedViewport(Camera camera, Vector2 worldPos, Rect visibleRect, out Vector2 vp)
    {
        var point = ToViewport(camera, worldPos);
        return Answer(visibleRect.Contains(point), (point - visibleRect.Min) / visibleRect.Size, out vp);
    }

    public static bool ZoomedViewportToUI(Vector2 vp, SceneObject uiRootRect, out Vector2 localPos) =>
        Answer(WholeViewport.Contains(vp), uiRootRect.ScreenToLocal(vp * Screen.Size), out localPos);

    /// <summary>Where a point of the world appears when the camera's whole picture is shown in a rectangle.</summary>
    public static bool WorldToRootCanvasFromRTCanvas(
        Camera camera,
        Vector2 worldPos,
        SceneObject rtCanvasRect,
        SceneObject rootCanvasRect,
        out Vector2 localPos
    )
    {
        var point = ToViewport(camera, worldPos);
        var onScreen = rtCanvasRect.ToWorld((point - Anchor.Center) * rtCanvasRect.Size);
        return Answer(WholeViewport.Contains(point), rootCanvasRect.ScreenToLocal(onScreen), out localPos);
    }

    /// <summary>Where a point of the world lies on the UI, as long as that is over the picture.</summary>
    public static bool TryWorldToUIOnRenderTexture(
        Camera camera,
        Vector2 worldPos,
        Graphic rawImage,
        SceneObject uiRoot,
        out Vector2 localPos
    )
    {
        var onScreen = camera.WorldToScreen(worldPos);
        return Answer(rawImage.Object.ScreenRect.Contains(onScreen), uiRoot.ScreenToLocal(onScreen), out localPos);
    }

    /// <summary>Fails for a rectangle that is scaled to nothing.</summary>
    internal static bool ScreenToLocal(SceneObject rect, Vector2 screenPoint, out Vector2 localPos) =>
        Answer(inRange: true, rect.ScreenToLocal(screenPoint), out localPos);

    static Vector2 ToViewport(Camera camera, Vector2 worldPos) => camera.WorldToScreen(worldPos) / Screen.Size;

    static bool Answer(bool inRange, Vector2 point, out Vector2 result)
    {
        var found = inRange && float.IsFinite(point.X) && float.IsFinite(point.Y);
        result = found ? point : Vector2.Zero;
        return found;
    }
}
