namespace Silverdust.Game;

/// <summary>The base of services that are no scene objects. None runs on the desktop, so none is ever current.</summary>
public abstract class Singleton<T>
    where T : class
{
    public static T? Current
    {
        get => null;
        set { }
    }
}
