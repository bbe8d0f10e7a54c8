namespace Silverdust.Game.Scenes;

/// <summary>Takes the shop and the bars away as the spotlight comes up, so that nothing covers the super ticket.</summary>
public sealed class HouseLights : Component
{
    public required CanvasGroup Spotlight { get; init; }
    public required CanvasGroup Hud { get; init; }

    protected override void OnUpdate()
    {
        Spotlight.Object.Active = Spotlight.Alpha > 0;
        Hud.Alpha = 1 - Spotlight.Alpha;
        // The last card lies over the shop, and has to be scratched there too.
        Hud.BlocksPointer =
            !SuperJackpotManager.Instance.IsActive && EndingManager.Current is not { IsScratchingLastCard: true };
    }
}
