/*
 * Tests lists for null or emptiness and reorders them in place, with each reordering built on
 * Swap.
 */
using System.Diagnostics.CodeAnalysis;

namespace Silverdust.Game;

/// <summary>Small rearrangements of lists and arrays.</summary>
public static class ListExtension
{
    public static bool IsEmpty<T>([NotNullWhen(false)] this IList<T>? list) => list is null or [];

    public static bool IsNotEmpty<T>([NotNullWhen(true)] this IList<T>? list) => !list.IsEmpty();

    public static void MoveToFirst<T>(this IList<T> list, int index)
    {
        if (index >= list.Count)
            return;
        // Walks the item forward one place at a time, so those it passes keep their order: index 2
        // of [a, b, c] gives [c, a, b].
        for (var i = index; i > 0; i--)
            list.Swap(i, i - 1);
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
            list.Swap(i, Rng.Range(i, list.Count));
    }

    public static void Swap<T>(this IList<T> list, int i, int j)
    {
        if (i != j)
            (list[i], list[j]) = (list[j], list[i]);
    }
}
