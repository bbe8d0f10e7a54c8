namespace GameFramework;

/// <summary>The short way to the panel manager and the resource loader.</summary>
public static class GameModule
{
    public static UIManager UI => UIManager.Instance;
    public static DefaultResourceLoader ResLoader { get; } = new();
}
