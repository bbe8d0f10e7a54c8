using System.Collections;

namespace GameFramework;

/// <summary>Drives the steps of <see cref="Timer"/> from the moment its instance is first asked for.</summary>
public sealed class TimerDriver : ComponentSingleton<TimerDriver>
{
    bool paused;

    protected override void OnInstanceCreated()
    {
        App.SentToBackground += Pause;
        WhenDestroyed(() => App.SentToBackground -= Pause);
        WhenDestroyed(Timer.Shutdown);
        StartRoutine(LateSteps());
    }

    protected override void OnUpdate()
    {
        // The host announces no return from the background, so the player's next press stands for it.
        if (paused && (Input.WasPointerPressed || Input.WasAnyKeyPressed))
            Timer.Pause(paused = false);
        Timer.Update();
    }

    void Pause()
    {
        if (!paused)
            Timer.Pause(paused = true);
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
