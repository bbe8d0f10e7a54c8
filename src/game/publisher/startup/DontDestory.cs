namespace Silverdust.Game;

/// <summary>Lets its object outlive scene loads.</summary>
public sealed class DontDestory : Component
{
    protected override void OnStart() => SceneManager.Keep(Object);
}
