namespace Silverdust.Game;

/// <summary>
/// Keeps a button from taking a press meant for what was under it a moment ago: once something new has come under the
/// pointer, a press that would make a double click with the one that brought it is not taken, unless the pointer has
/// been away from the button in between. A later press is taken as any other, so the button never stops answering.
/// </summary>
public sealed class PressAfterLeaving : Component
{
    bool isWaiting;
    double since;

    public bool IsWaiting => isWaiting && (Player.Current?.IsDoubleClick(since) ?? false);

    public void Wait() => (isWaiting, since) = (true, Time.RealNow);

    protected override void OnUpdate()
    {
        if (isWaiting && !(Object.ActiveInHierarchy && Object.ScreenRect.Contains(Input.PointerPosition)))
            isWaiting = false;
    }
}
