namespace GameFramework;

/// <summary>Helpers for building lists, measuring text and placing UI over the world.</summary>
public static partial class UIUtils
{
    public static Component AddMissingComponent(SceneObject target, Type type) =>
        target.Components.FirstOrDefault(type.IsInstanceOfType)
        ?? target.Add((Component)Activator.CreateInstance(type)!);

    public static T? AddChild<T>(SceneObject parent, Func<SceneObject>? template)
        where T : Component, new()
    {
        var child = template.Instant(parent);
        child?.ResetTransform();
        return child?.GetOrAdd<T>();
    }

    public static T? FindComponentInParent<T>(SceneObject? node)
        where T : class => node?.GetInParents<T>();

    /// <summary>Shows one item for each of the data, reusing those in the list and hiding the spare ones.</summary>
    public static void LoadItems<T, V>(
        Func<SceneObject> template,
        SceneObject parent,
        List<T> items,
        IReadOnlyList<V> datas,
        Action<T>? onClick = null
    )
        where T : UIItem<T, V>, new() =>
        Fill(
            template,
            parent,
            items,
            datas,
            item => item.ItemClicked = onClick,
            static (item, data) => item.SetInfo(data)
        );

    /// <inheritdoc cref="LoadItems"/>
    public static void LoadWidgets<T, V>(
        Func<SceneObject> template,
        SceneObject parent,
        List<T> items,
        IReadOnlyList<V> datas,
        Action<T, V>? setInfo
    )
        where T : CommonBaseComponent, new() => Fill(template, parent, items, datas, prepare: null, setInfo);

    /// <summary>The size of a box that holds a text at the label's full font size, wrapped where it must be.</summary>
    public static Vector2 MeasureContentSize(Label? label, string text, float minWidth, float maxWidth, float maxHeight)
    {
        if (!label.Exists())
            return Vector2.Zero;
        var size = label.Measure(text, wrapWidth: Limit(label.Measure(text).X));
        return new(Limit(size.X), MathF.Min(size.Y, maxHeight));

        float Limit(float width) => MathF.Max(minWidth, MathF.Min(width, maxWidth));
    }

    static void Fill<T, V>(
        Func<SceneObject> template,
        SceneObject parent,
        List<T> items,
        IReadOnlyList<V> datas,
        Action<T>? prepare,
        Action<T, V>? setInfo
    )
        where T : CommonBaseComponent, new()
    {
        while (items.Count < datas.Count)
        {
            var item = AddChild<T>(parent, template)!;
            prepare?.Invoke(item);
            item.Init();
            items.Add(item);
        }
        for (var i = 0; i < items.Count; i++)
        {
            items[i].SetActive(i < datas.Count);
            if (i < datas.Count && items[i].Exists())
                setInfo?.Invoke(items[i], datas[i]);
        }
        // Only what is shown is laid out.
        parent.Active = datas.Count > 0;
        LayoutPass.RunNow();
    }
}
