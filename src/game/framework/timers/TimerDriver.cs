using System.Collections;

namespace GameFramework;

/// <summary>Drives the steps of <see cref="Timer"/> from the moment its instance is first asked for.</summary>
public sealed class TimerDriver : ComponentSingleton<TimerDriver>
{
    bool paused;

    protected override void OnInstanceCreated()
    {
        App.SentToBackground += Pause;
        App.BroughtToForeground += Resume;
        WhenDestroyed(() => App.SentToBackground -= Pause);
        WhenDestroyed(() => App.BroughtToForeground -= Resume);
        WhenDestroyed(Timer.Shutdown);
        StartRoutine(LateSteps());
    }

    protected override void OnUpdate() => Timer.Update();

    void Pause() => SetPaused(true);

    void Resume() => SetPaused(false);

    // One trip is announced more than once: the window loses focus, and is minimised.
    void SetPaused(bool value)
    {
        if (paused != value)
            Timer.Pause(paused = value);
    }

    // Routines run after every component's step.
    static IEnumerator LateSteps()
    {
        while (true)
        {
            yield return null;
            Timer.LateUpdate();
        }
    }
}
