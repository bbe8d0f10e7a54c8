namespace Silverdust.Tools;

/// <summary>Marks a static method that takes <see cref="GameOptions"/> and returns a game standing at one screen.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}
