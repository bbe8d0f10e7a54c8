using System.Diagnostics.CodeAnalysis;

namespace Silverdust.Game;

/// <summary>What ids have in common.</summary>
public static class StringExtensions
{
    /// <summary>The part of an id before its first "_", which variants of one thing share along with their art.</summary>
    [return: NotNullIfNotNull(nameof(id))]
    public static string? GetSharedID(this string? id) => id?.IndexOf('_') is >= 0 and var end ? id[..end] : id;

    /// <summary>Letter for letter: a plain StartsWith follows the culture's rules.</summary>
    public static bool HasPrefix(this string id, string prefix) => id.StartsWith(prefix, StringComparison.Ordinal);

    public static bool HasSuffix(this string id, string suffix) => id.EndsWith(suffix, StringComparison.Ordinal);
}
