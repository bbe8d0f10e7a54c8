/*
 * Finds the shots by reflection: each public static method in this assembly that carries
 * ShotAttribute becomes one entry, sorted by name.
 */
using System.Reflection;

namespace Silverdust.Tools;

/// <summary>A screen, and the way to it.</summary>
public sealed record Shot(string Name, Func<GameOptions, GameDriver> Stage)
{
    /// <summary>
    /// A marked method must take GameOptions and return GameDriver, or CreateDelegate throws and
    /// the list cannot be built. Private helpers are passed over.
    /// </summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. from type in typeof(Shot).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public)
        let name = method.GetCustomAttribute<ShotAttribute>()?.Name
        where name is not null
        orderby name
        select new Shot(name, method.CreateDelegate<Func<GameOptions, GameDriver>>()),
    ];
}
