namespace GameFramework;

/// <summary>Lists a template's parts and settings by index. An index outside a list gives null.</summary>
public sealed class UIReference : Component
{
    public IReadOnlyList<string> Configs { get; init; } = [];
    public IReadOnlyList<SceneObject?> Objs { get; init; } = [];
    public int Count => Objs.Count;

    public SceneObject? Get(int index) => Objs.ElementAtOrDefault(index) is { IsAlive: true } part ? part : null;

    public T? Get<T>(int index)
        where T : class => Get(index)?.Get<T>();

    public string? GetConfig(int index) => Configs.ElementAtOrDefault(index);
}
