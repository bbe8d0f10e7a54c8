namespace Silverdust.Platform;

/// <summary>The mixer's faders. Every other group feeds <see cref="Master"/>.</summary>
public enum AudioGroup
{
    Master,
    Music,
    Effects,
    Ambience,
}
