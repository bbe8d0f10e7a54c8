/*
 * Finds the root canvas by name and gives it one child object per layer, which LayerParents then
 * offers by layer. Init does all of this, so RootCanvas is null and LayerParents is empty until it
 * has run.
 */
namespace GameFramework;

/// <summary>Keeps a parent on the top canvas for each <see cref="UILayer"/>.</summary>
public sealed partial class UIManager : ComponentSingleton<UIManager>
{
    public const string RootCanvasName = "TopCanvasManager";
    public const string PanelRootName = "UIPanelRoot";
    public const string TipParentName = "TipParent";

    readonly Dictionary<UILayer, SceneObject> layerParents = [];

    /// <summary>The root canvas's object, once <see cref="Init"/> has found it.</summary>
    public static SceneObject? CanvasRect => Instance.RootCanvas?.Object;

    public Canvas? RootCanvas { get; private set; }
    public IReadOnlyDictionary<UILayer, SceneObject> LayerParents => layerParents;

    public void Init()
    {
        // While the canvas found earlier still exists, another call stops here and adds no second
        // set of layers.
        if (RootCanvas.Exists())
            return;
        if (SceneManager.Root.Find(RootCanvasName) is not { } root)
        {
            EngineLog.Error("RootCanvas is not found.");
            return;
        }
        RootCanvas = root.Get<Canvas>();
        if (Child(root, PanelRootName) is not { } template)
        {
            EngineLog.Error($"{PanelRootName} is not found.");
            return;
        }
        // The values come in ascending order, so Background is added first and Top last. Each
        // layer copies its anchors, pivot and size from the panel root.
        foreach (var layer in Enum.GetValues<UILayer>())
            layerParents[layer] = root.AddChild(
                new SceneObject(layer.ToString())
                {
                    AnchorMin = template.AnchorMin,
                    AnchorMax = template.AnchorMax,
                    Pivot = template.Pivot,
                    SizeDelta = template.SizeDelta,
                }
            );
        // Moves the tips behind the new layers in child order, so that they are drawn above them.
        Child(root, TipParentName)?.SiblingIndex = root.Children.Count;
    }

    /// <summary>
    /// Looks at direct children only; the first match wins.
    /// </summary>
    static SceneObject? Child(SceneObject parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Name == name);
}
