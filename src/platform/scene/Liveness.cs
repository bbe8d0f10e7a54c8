/*
 * Treats null and a destroyed component or scene object alike; OrNull turns a destroyed component
 * into a real null, so ?. and ?? work on it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Silverdust.Platform;

/// <summary>Lets a destroyed object read as missing.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsAlive: true };

    public static T? OrNull<T>(this T? component)
        where T : Component => component.Exists() ? component : null;
}
