namespace Silverdust.Game;

/// <summary>Swells and shrinks its object for as long as it is shown, to catch the eye.</summary>
public sealed class Pulse : Component
{
    public required float Amount { get; init; }
    public float Period { get; init; } = 0.9f;

    protected override void OnUpdate() =>
        Object.LocalScale = new(1 + Amount * (float)Math.Sin(Time.Now * Math.Tau / Period));
}
