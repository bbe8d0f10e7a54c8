/*
 * Turns short names into catalog paths and loads what is there. Load chooses the folder from the
 * requested type and hands sprites and templates to the specific methods, while configuration text
 * and labels go to the catalog unchanged. Sprites and configuration text have a second source in
 * Assets, asked only when the catalog has none.
 */
namespace GameFramework;

/// <summary>Finds content by the framework's folder names. What is not there gives null.</summary>
public sealed class DefaultResourceLoader
{
    const string IconFolder = "Icon";

    public Func<SceneObject>? LoadUI(string path) => AssetCatalog.Load<Func<SceneObject>>($"UI/{path}");

    public Func<SceneObject>? LoadItem(string path) => AssetCatalog.Load<Func<SceneObject>>($"Item/{path}");

    public Sprite? LoadSprite(string fileName) =>
        AssetCatalog.Load<Sprite>($"{IconFolder}/{fileName}") ?? Assets.FindSprite(IconFolder, fileName);

    /// <summary>Loads a sprite, an object template or a video clip.</summary>
    public T? Load<T>(string path)
        where T : class =>
        typeof(T).IsAssignableTo(typeof(Sprite)) ? LoadSprite(path) as T
        : typeof(T) == typeof(Func<SceneObject>) ? (LoadItem(path) ?? LoadUI(path)) as T
        : typeof(T).IsAssignableTo(typeof(VideoClip)) ? AssetCatalog.Load<T>($"Video/{path}")
        : null;

    public string? LoadConfigTextAsset(string file) => AssetCatalog.Load<string>(file) ?? Assets.ReadText(file);

    public T[] LoadAll<T>(string label) => AssetCatalog.LoadAll<T>(label);

    /// <summary>
    /// With activateOnLoad false, the caller must activate the returned scene itself.
    /// </summary>
    public PreparedScene? LoadScene(string sceneKey, LoadMode mode = LoadMode.Single, bool activateOnLoad = true)
    {
        var scene = SceneManager.Prepare(sceneKey, mode);
        if (activateOnLoad)
            scene?.Activate();
        return scene;
    }
}
