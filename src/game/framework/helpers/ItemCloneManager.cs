namespace GameFramework;

/// <summary>Makes items from templates, and clears them away.</summary>
public static class ItemCloneManager
{
    /// <param name="template">Builds an object, and returns it or one of its components.</param>
    public static T? CreateItem<T>(Func<T>? template, SceneObject? parent)
        where T : class
    {
        if (template is null)
        {
            EngineLog.Warning("传入的预制体为 null，无法实例化对象。");
            return null;
        }
        var clone = template();
        if ((clone as SceneObject ?? (clone as Component)?.Object) is not { } item)
        {
            EngineLog.Warning("实例化的对象没有 Transform 组件，无法设置位置和缩放。");
            return clone;
        }
        item.At(0, 0).Scaled(1).Active = true;
        if (parent.Exists())
        {
            // It keeps the angle it was built with, however its parents are turned.
            for (var above = parent; above is not null; above = above.Parent)
                item.LocalRotation -= above.LocalRotation;
            parent.AddChild(item);
        }
        else
        {
            EngineLog.Warning("传入的父对象为 null，item 将保持为独立对象。");
            SceneManager.Add(item);
        }
        return clone;
    }

    public static void ClearChildren(SceneObject? parent) => parent?.Clear();

    public static void ClearList(List<SceneObject> list)
    {
        list.ForEach(static item => item.Destroy());
        list.Clear();
    }
}
