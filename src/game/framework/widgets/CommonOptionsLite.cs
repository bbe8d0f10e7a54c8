namespace GameFramework;

/// <summary>
/// A bar of options with a marker that slides to the chosen one. Its reference lists the items' parent, a sample item
/// that is put away, and the marker; the last two are optional. The marker must be anchored as the items are.
/// </summary>
public sealed class CommonOptionsLite : CommonBaseComponent
{
    readonly List<CommonOptionItemLite> items = [];
    SceneObject optionRoot = null!;
    SceneObject? sample;
    SceneObject? marker;
    Tween? slide;

    public required Func<SceneObject> OptionTemplate { get; init; }

    /// <summary>How much wider than its item the marker is.</summary>
    public float ExpandWidth { get; set; }
    public bool AnimateSelect { get; set; } = true;
    public float AnimTime { get; set; } = 0.2f;
    public IReadOnlyList<CommonOptionItemLite> Items => items;
    public CommonOptionItemLite? Current { get; private set; }

    /// <summary>Shows the options and chooses the one of that id, or else the first.</summary>
    public void SetOptions<T>(
        IReadOnlyList<T> datas,
        Func<T, string> text,
        Func<T, int> id,
        Action<T>? onSelected,
        int selectedId = -1,
        Action<CommonOptionItemLite, T>? customize = null
    )
    {
        EnsurePool(datas.Count);
        var id2Data = new Dictionary<int, T>();
        foreach (var (item, data) in items.Zip(datas))
        {
            var itemId = id(data);
            item.SetActive(true);
            item.SetInfo(itemId, text(data));
            item.ItemClicked = clicked => Choose(clicked, force: false);
            customize?.Invoke(item, data);
            id2Data[itemId] = data;
        }
        foreach (var spare in items.Skip(datas.Count))
            spare.SetActive(false);
        LayoutPass.RunNow();
        var shown = items[..datas.Count];
        Choose(shown.FindLast(item => item.Id == selectedId) ?? shown.FirstOrDefault(), force: true);

        void Choose(CommonOptionItemLite? item, bool force)
        {
            if (SetCurrent(item, force) && id2Data.TryGetValue(item!.Id, out var data))
                onSelected?.Invoke(data);
        }
    }

    /// <returns>False when there is no item, or it is the current one and the choice is not forced.</returns>
    public bool SetCurrent(CommonOptionItemLite? item, bool force = false)
    {
        if (!item.Exists() || (item == Current && !force))
            return false;
        Current.OrNull()?.SetSelected(false);
        Current = item;
        item.SetSelected(true);
        if (!marker.Exists())
            return true;
        marker.Size = marker.Size with { X = item.GetWidth() + ExpandWidth };
        slide?.Kill();
        slide = marker.LocalMoveXTo(item.Object.LocalPosition.X, AnimTime);
        if (!AnimateSelect)
            slide.Kill(complete: true);
        return true;
    }

    public void EnsurePool(int count)
    {
        Init();
        sample?.Active = false;
        while (items.Count < count)
            Adopt(UIUtils.AddChild<CommonOptionItemLite>(optionRoot, OptionTemplate)!);
    }

    protected override void OnInit()
    {
        var parts = Object.Get<UIReference>();
        optionRoot = parts?.Get(0) ?? throw new InvalidOperationException($"{Object} lists no parent for its options.");
        (sample, marker) = (parts.Get(1), parts.Get(2));
        foreach (var child in optionRoot.Children)
            Adopt(child.GetOrAdd<CommonOptionItemLite>());
    }

    void Adopt(CommonOptionItemLite item)
    {
        item.Init();
        items.Add(item);
    }
}
