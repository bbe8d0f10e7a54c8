namespace Silverdust.Platform;

/// <summary>Runs the layouts, when something changed, until they all agree.</summary>
public sealed class LayoutPass
{
    const int MostRounds = 8;

    readonly List<Component> layouts = [];
    bool isStale;

    /// <summary>Lays everything out now, for code that must measure what it has just changed.</summary>
    public static void RunNow() => Engine.Current.Layout.Run();

    internal void Add(Component layout)
    {
        layouts.Add(layout);
        isStale = true;
    }

    internal void Invalidate() => isStale = true;

    internal void Run()
    {
        for (var round = 0; isStale && round < MostRounds; round++)
        {
            isStale = false;
            layouts.RemoveAll(static layout => !layout.IsAlive);
            // Children come after their parents in the list, and sizes mostly travel upwards.
            for (var i = layouts.Count - 1; i >= 0; i--)
                if (layouts[i].IsActiveAndEnabled)
                    Guard.Run((ILayout)layouts[i], static layout => layout.Arrange());
        }
    }
}
