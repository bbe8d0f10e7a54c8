namespace Silverdust.Game;

/// <summary>Swings its object to and fro about its pivot, for as long as it is shown.</summary>
public sealed class Sway : Component
{
    public required float Degrees { get; init; }
    public required float Period { get; init; }

    protected override void OnUpdate() =>
        Object.LocalRotation = Degrees * (float)Math.Sin(Time.Now * Math.Tau / Period);
}
