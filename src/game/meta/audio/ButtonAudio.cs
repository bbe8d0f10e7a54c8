/*
 * Looks up the AudioManager at each click, so without one the button simply stays silent.
 */
namespace Silverdust.Game;

/// <summary>Gives a button its click.</summary>
public sealed class ButtonAudio : Component
{
    public Button? Button { get; init; }
    public float Volume { get; init; } = 1;

    protected override void OnStart() =>
        Button?.Clicked += () => AudioManager.Current?.PlaySound(SoundIds.ButtonClick, Volume);
}
