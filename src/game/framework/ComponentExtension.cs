namespace GameFramework;

/// <summary>Small helpers for scene objects. A destroyed argument counts as missing.</summary>
public static class ComponentExtension
{
    public static void SetActive(this Component? component, bool active) => component.OrNull()?.Object.Active = active;

    public static void ResetTransform(this SceneObject target) => target.At(0, 0).Scaled(1).Turned(0);

    /// <summary>An object's position is always measured from its anchors, so this is the same reset.</summary>
    public static void ResetRectTransform(this SceneObject target) => target.ResetTransform();

    public static void Clear(this SceneObject parent)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
            parent.Children[i].Hidden().Destroy();
    }

    /// <summary>The only layer that an object has is its sorting order.</summary>
    public static void SetLayerRecursively(this SceneObject? root, int newLayer)
    {
        if (!root.Exists())
            return;
        foreach (var each in root.SelfAndDescendants())
            each.SortingOrder = newLayer;
    }

    public static void ActiveChild(this SceneObject? parent, int index)
    {
        for (var i = 0; parent.Exists() && i < parent.Children.Count; i++)
            parent.Children[i].Active = i == index;
    }

    public static bool ArriveBottom(this ScrollView view, float offBottomDis) =>
        view.ContentHeight > view.ViewportHeight
        && view.ContentHeight - view.ViewportHeight - view.Offset < offBottomDis;

    /// <summary>Makes one copy of a template, which is a function that builds it, under a parent.</summary>
    public static SceneObject? Instant(this Func<SceneObject>? source, SceneObject parent) =>
        source is null ? null : parent.AddChild(source());
}
