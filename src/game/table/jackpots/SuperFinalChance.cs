/*
 * Hides the slot and the eye at the start, waits out the delay, then StartCallback plays the eye
 * animation with its sound. StartCallback leaves the slot hidden: it shows once OnEyeOpen runs,
 * which also puts the animation away.
 */
namespace Silverdust.Game;

/// <summary>The last ticket's eye, which has to open before there is anything to scratch.</summary>
public sealed class SuperFinalChance : Component
{
    public required SceneObject OverlayBG { get; init; }
    public required SymbolSlot Slot { get; init; }
    public required Animator EyeOpeningAnimation { get; init; }
    public SceneObject? ClaimLabel { get; init; }
    public SceneObject? MinusOneLabel { get; init; }
    public SceneObject? SoulIconLabel { get; init; }
    public AudioClip? EyeOpeningSound { get; init; }
    public float EyeOpeningAnimationDelay { get; init; } = 1.5f;
    public float EyeOpeningAnimationSpeed { get; init; } = 1.5f;

    public void StartCallback()
    {
        EyeOpeningAnimation.Speed = EyeOpeningAnimationSpeed;
        EyeOpeningAnimation.Object.Active = true;
        AudioManager.Instance.PlaySound(EyeOpeningSound);
    }

    public void OnEyeOpen()
    {
        EyeOpeningAnimation.Object.Active = false;
        OverlayBG.Active = Slot.Object.Active = true;
    }

    public void SetCashOutButtonWin(bool win)
    {
        // The claim label goes whichever way it ended. The soul price stays up for a loss alone:
        // TheMachine.OnTicketCashedOut takes no soul for a super final chance whose slots are all
        // SuperJackpot.
        ClaimLabel?.Active = false;
        MinusOneLabel?.Active = !win;
        SoulIconLabel?.Active = !win;
    }

    public void Claim() => Object.GetInParents<Ticket>()?.Claim();

    protected override void OnStart()
    {
        EyeOpeningAnimation.Object.Active = Slot.Object.Active = false;
        After(EyeOpeningAnimationDelay, StartCallback);
    }
}
