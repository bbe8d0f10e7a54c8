/*
 * Drives the cat's animation from what lies on the table, from sleep and from death. OnUpdate
 * hands Speed to the Animator and lets a click on the cat toggle sleep through SetPaused. Death is
 * kept in the save rather than here, so OnStart can run Die again after a load, and both OnUpdate
 * and SetPaused do nothing once IsDead is true.
 */
namespace Silverdust.Game;

/// <summary>The table cat, who claims the bot's tickets with a paw, unless asleep or dead.</summary>
public sealed partial class Mundo : SingletonBehaviour<Mundo>
{
    const string SleepState = "Sleep Start";

    public required Animator Animator { get; init; }
    public required Animator SleepOverlay { get; init; }
    public required SpriteRenderer SpriteRenderer { get; init; }
    public required BoxCollider BoxCollider { get; init; }
    public required Sprite DeadSprite { get; init; }
    public float ClaimSpeed { get; init; } = 1;
    public float ClaimSpeedMult { get; set; } = 1;
    public float DieDuration { get; init; } = 1;
    public float DieMoveDistance { get; init; } = 0.2f;

    public bool Paused { get; private set; }
    public bool IsDead => SaveData.Current.layerOne.mundoDead;
    public bool IsActive => Object.Active && !IsDead;
    public bool CanClaim => Player.Instance.TableItems.Count > 0 && !IsDead;
    public float MoveSpeed => ClaimSpeedMult;
    /// <summary>
    /// A ClaimSpeed of 1, a ClaimSpeedMult of 1.5 and an egg timer at 2 give 3.
    /// </summary>
    public float Speed => ClaimSpeed * ClaimSpeedMult * EggTimer.CurrentMultiplier;

    public void SetPaused(bool paused)
    {
        if (IsDead)
            return;
        Paused = paused;
        Animator.Speed = paused ? 0 : Speed;
        SleepOverlay.Object.Active = paused;
        if (paused)
            SleepOverlay.Play(SleepState);
    }

    public void OnMundoArmUp()
    {
        // The animation freezes here when nothing is left to claim; OnUpdate sets it going again
        // once CanClaim is true, unless she sleeps.
        if (!CanClaim)
            Animator.Speed = 0;
    }

    public void Die(bool loadingIn)
    {
        // A load skips this block: the flag is already set, and the sound belongs to the moment of
        // death.
        if (!loadingIn)
        {
            AudioManager.Instance.PlaySound(SoundIds.MundoDeath);
            SaveData.Current.layerOne.mundoDead = true;
        }
        Animator.Speed = 0;
        Animator.Object.Active = SleepOverlay.Object.Active = false;
        SpriteRenderer.Sprite = Animator.Controller.Dress(DeadSprite);
        SpriteRenderer.FadeTo(0, DieDuration);
        SpriteRenderer.Object.LocalMoveYTo(SpriteRenderer.Object.LocalPosition.Y + DieMoveDistance, DieDuration);
    }

    protected override void OnStart()
    {
        Object.Active = false;
        if (IsDead)
            Die(loadingIn: true);
    }

    protected override void OnUpdate()
    {
        if (IsDead)
            return;
        // Set anew each frame, so a changed multiplier tells at once. During sleep the 0 from
        // SetPaused has to stand.
        if (CanClaim && !Paused)
            Animator.Speed = Speed;
        if (PlayerInputHelper.WasTablePressedThisFrame && Player.Instance.IsPointingAt(BoxCollider))
            SetPaused(!Paused);
    }
}
