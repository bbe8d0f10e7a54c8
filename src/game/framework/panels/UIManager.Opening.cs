namespace GameFramework;

// Opens panels. Each is built once from the template "UI/<name>" and stays registered, open or closed, until destroyed.
public sealed partial class UIManager
{
    public const int LAYER_DEPTH = 2000;
    public const int WINDOW_DEPTH = 100;

    readonly OrderedDictionary<string, UIBase> openedUIs = [];

    // The panels of the normal layer in opening order, the visible one last. One panel may stand in it many times.
    readonly List<UIBase> uiStack = [];

    IEnumerable<UIBase> Panels => openedUIs.Values.Where(panel => panel.Exists());

    public static Vector2 ScreenToUI(Vector2 screenPos) =>
        (screenPos / Screen.Size - Anchor.Center) * (CanvasRect?.Size ?? Screen.Size);

    public void Open(Type type, params object?[] datas) => OpenImp(type.Name, type, stretch: false, datas);

    /// <summary>Templates are code, so there is nothing to wait for.</summary>
    public void OpenAsync(Type type, params object?[] datas) => Open(type, datas);

    public void Open<T>(params object?[] datas)
        where T : UIBase
    {
        Log.D($"OpenUI:{typeof(T).FullName}");
        OpenImp(typeof(T).Name, typeof(T), stretch: true, datas);
    }

    public void OpenWithUIName<T>(string? name, params object?[] datas)
        where T : UIBase
    {
        Log.D($"OpenUI:{typeof(T).FullName}, prefabName:{name}");
        OpenImp(string.IsNullOrEmpty(name) ? typeof(T).Name : name, typeof(T), stretch: true, datas);
    }

    /// <summary>Opens a panel that is already registered, found by its class alone, and leaves the stack as it is.</summary>
    public bool TryOpenUI(string uiName, Type type, out UIBase? ui, params object?[] datas)
    {
        ui = GetUI(type);
        if (ui is null)
            return false;
        BringToTop(ui);
        ui.Open(datas);
        return true;
    }

    public UIBase? GetUI(Type type) => Panels.FirstOrDefault(panel => panel.GetType() == type);

    public bool HasUI(Type type) => GetUI(type) is not null;

    public bool HasUI<T>()
        where T : UIBase => HasUI(typeof(T));

    public bool IsContains(Type type) => HasUI(type);

    public bool IsOpen<T>()
        where T : UIBase => GetUI(typeof(T))?.IsOpen() ?? false;

    public T? LoadUIChild<T>(SceneObject parent)
        where T : CommonBaseComponent, new()
    {
        var child = UIUtils.AddChild<T>(parent, GameModule.ResLoader.LoadUI(typeof(T).Name));
        child?.Init();
        return child;
    }

    static void BringToTop(UIBase ui)
    {
        var siblings = ui.Object.Parent!.Children;
        ui.Object.SiblingIndex = siblings.Count;
        var depth = (int)ui.UiLayer * LAYER_DEPTH + siblings.Count * WINDOW_DEPTH;
        // Once panels have been destroyed, the count alone can fall short of an older panel's depth.
        ui.Depth = Math.Max(depth, siblings.Max(sibling => sibling == ui.Object ? 0 : sibling.SortingOrder));
    }

    void OpenImp(string name, Type type, bool stretch, object?[] datas)
    {
        if (openedUIs.GetValueOrDefault(name).OrNull() is { } known)
        {
            Push(known);
            BringToTop(known);
            known.Open(datas);
        }
        else if (Instantiate(name, type, stretch) is { } made)
        {
            BringToTop(made);
            Push(made);
            openedUIs[name] = made;
            made.PlayOpenAnimation(() => made.Open(datas));
        }
    }

    UIBase? Instantiate(string name, Type type, bool stretch)
    {
        if (!type.IsAssignableTo(typeof(UIBase)) || GameModule.ResLoader.LoadUI(name) is not { } template)
            return null;
        var ui = (UIBase)UIUtils.AddMissingComponent(template(), type);
        if (!layerParents.GetValueOrDefault(ui.UiLayer).Exists())
        {
            EngineLog.Error($"{name} cannot be opened before the UI layers are built.");
            return null;
        }
        ui.Init();
        ui.Object.ResetTransform();
        layerParents[ui.UiLayer].AddChild(stretch ? ui.Object.Stretched() : ui.Object);
        return ui;
    }

    void Push(UIBase ui)
    {
        if (ui.UiLayer != UILayer.Normal)
            return;
        uiStack.LastOrDefault()?.SetVisible(false);
        uiStack.Add(ui);
    }
}
