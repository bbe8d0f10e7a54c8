/*
 * Takes a new routine to its first wait at once, resumes it on each Run, and drops ended ones only
 * after the loop.
 */
namespace Silverdust.Platform;

/// <summary>Resumes every routine once a frame, oldest first.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void Run()
    {
        // Indexed because a resumed routine may start others, which lengthens the list.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
