namespace Silverdust.Game;

// The rasp is one loop that never stops: the hand's speed is its volume, and its direction the pitch.
public sealed partial class PlayerScratching
{
    bool? canScratch;
    float targetVolume;

    public required AudioSource ScratchAudioSource { get; init; }
    public AudioClip? DefaultScratchSound { get; init; }
    public AudioClip? CantScratchSound { get; init; }
    public float ScratchVolumeFadeDuration { get; init; } = 0.1f;
    public float ScratchSoundVelocityMult { get; init; } = 25;
    public float ScratchSoundMinPitch { get; init; } = 0.44f;
    public float ScratchSoundMaxPitch { get; init; } = 0.8f;

    public override int ExecutionOrder => ExecutionOrders.FollowsTheHand;

    public void UpdateScratchingSound(bool isHoveringScratchArea)
    {
        var isRasping = IsTouching && CurrentTicket is { AllScratched: false };
        if (isRasping)
        {
            var rightwards = Maths.Clamp01(CurrentScratchVelocity.Direction().X * 0.5f + 0.5f);
            ScratchAudioSource.Pitch = float.Lerp(ScratchSoundMinPitch, ScratchSoundMaxPitch, rightwards);
        }
        var volume = Maths.Clamp01(CurrentScratchVelocity.Length() * ScratchSoundVelocityMult);
        // The rasp comes from where the tool is: in the hold mode that need not be under the pointer.
        var isOnFoil = isHoveringScratchArea || IsSweeping;
        SetScratchVolume(isRasping && isOnFoil ? volume : 0, instant: false);
    }

    public void SetScratchVolume(float volume, bool instant)
    {
        targetVolume = volume;
        if (instant)
            ScratchAudioSource.Volume = volume;
    }

    public void SetCanScratch(bool can)
    {
        CurrentTicket?.ScratchStrengthTooLowLabel?.Active = !can;
        if (can == canScratch)
            return;
        canScratch = can;
        UpdateScratchAudio();
    }

    public void UpdateScratchAudio()
    {
        ScratchAudioSource.Clip = canScratch == true ? DefaultScratchSound : CantScratchSound;
        ScratchAudioSource.Play();
    }

    // In real time, so that pausing in the middle of a stroke does not leave it rasping.
    protected override void OnUpdate()
    {
        var step = Time.RealDelta / ScratchVolumeFadeDuration;
        ScratchAudioSource.Volume += Math.Clamp(targetVolume - ScratchAudioSource.Volume, -step, step);
    }
}
