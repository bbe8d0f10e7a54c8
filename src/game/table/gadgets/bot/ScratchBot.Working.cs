/*
 * Works on one ticket at a time: OnUpdate takes the next from the queue, Work slides it towards
 * EndPos while its scratched picture appears, and Finish puts it among the claimable tickets. Rest
 * then clears the place, so the following update can take another.
 */
namespace Silverdust.Game;

// One ticket's way through the bot.
public sealed partial class ScratchBot
{
    const int ClickerMinigameBacklog = 100;

    float elapsedProcessingTime;
    float currentScratchEfficiencyMult;
    Vector2 ticketStartPos;
    bool particlesPlaying;

    public required SceneObject EndPos { get; init; }
    public Animator[] Animators { get; init; } = [];
    public ParticleEffect[] Particles { get; init; } = [];

    /// <summary>Seconds to a ticket at speed 1 and efficiency 1.</summary>
    public required float ProcessingDuration { get; init; }
    public float ParticlesStartRatio { get; init; }
    public float ParticlesStopRatio { get; init; }
    public float ChangeSpriteToScratchedRatioStart { get; init; }
    public float ChangeSpriteToScratchedRatioStop { get; init; } = 1;

    /// <summary>
    /// The multiplier is kept from when the ticket was taken, so a change of strength reaches the
    /// ticket in work only through this call. SpeedMult, by contrast, is read every frame.
    /// </summary>
    public void UpdateScratchEfficiencySpeed()
    {
        if (currentTicket is not null)
            currentScratchEfficiencyMult = GetEfficiencyMult(GetTicketHardness(currentTicket.Id));
    }

    protected override void OnUpdate()
    {
        // A ticket destroyed in flight would otherwise go on using up capacity.
        if (tweeningTickets.RemoveAll(static item => !item.IsAlive) > 0)
            UpdateCapacityLabel();
        if (currentTicket is null)
            TakeNext();
        else if (currentTicket.IsAlive)
            Work(currentTicket);
        else
            Rest();
    }

    void TakeNext()
    {
        if (!ticketQueue.TryDequeue(out var next))
            return;
        elapsedProcessingTime = 0;
        // A ticket may have been destroyed while it queued. It is then dropped, and the next
        // update tries the one behind it.
        currentTicket = next.OrNull();
        UpdateScratchEfficiencySpeed();
        UpdateCapacityLabel();
        if (currentTicket is null)
            return;
        ticketStartPos = currentTicket.Object.Position;
        SetAnimationSpeed(SpeedMult);
    }

    void Work(TableItem item)
    {
        var speed = SpeedMult;
        SetAnimationSpeed(speed);
        // Counts work, not clock time: at speed 2 and efficiency 0.75 a second adds 1.5, so a
        // duration of 6 takes 4 seconds.
        elapsedProcessingTime += Time.Delta * speed * currentScratchEfficiencyMult;
        var progress = elapsedProcessingTime / ProcessingDuration;
        item.Object.Position = ticketStartPos with
        {
            Y = float.Lerp(ticketStartPos.Y, EndPos.Position.Y, Maths.Clamp01(progress)),
        };
        // The stop ratio itself is excluded, so with both ratios left at 0 the effects do not
        // play.
        SetParticles(progress >= ParticlesStartRatio && progress < ParticlesStopRatio);

        // With start 0.4 and stop 0.8, a progress of 0.6 gives 0.5. The two ratios must differ.
        var scratched = Maths.Clamp01(
            (progress - ChangeSpriteToScratchedRatioStart)
                / (ChangeSpriteToScratchedRatioStop - ChangeSpriteToScratchedRatioStart)
        );
        // TryAddTicket switched this renderer's object off, so the picture is laid once scratching
        // begins to show.
        if (scratched > 0 && !item.ScratchedSpriteRenderer.Object.Active)
            item.LayScratchedPicture();
        item.SetFadeAlpha(1 - scratched);
        if (elapsedProcessingTime >= ProcessingDuration)
            Finish(item);
    }

    void Finish(TableItem item)
    {
        ScratchedTickets.Add(item);
        // Counts tickets waiting unclaimed at this moment, not all that were ever finished.
        if (ScratchedTickets.Count >= ClickerMinigameBacklog)
            AchievementManager.Current?.TriggerAchievement(AchievementIds.ClickerMinigame);
        item.AutoScratched = true;
        item.ShowScratched();
        item.ScratchCol.Enabled = true;
        // Out of the casing and on top of the pile, so that what is seen is what a click picks.
        item.Object.SetParent(Player.Instance.TableItemsParent, keepWorldPosition: true);
        item.Object.SortingOrder = ++ItemSpawner.Instance.CurrentSortingOrder;
        // Rest comes before the callback, so listeners find the bot free and the label up to date.
        Rest();
        OnTicketFinished?.Invoke(item);
    }

    void Rest()
    {
        currentTicket = null;
        SetParticles(false);
        SetAnimationSpeed(0);
        UpdateCapacityLabel();
    }

    void SetParticles(bool playing)
    {
        // Called every frame of work, so only a change may reach the effects.
        if (playing == particlesPlaying)
            return;
        particlesPlaying = playing;
        foreach (var effect in Particles)
            if (playing)
                effect.Play();
            else
                effect.Stop();
    }

    void SetAnimationSpeed(float speed)
    {
        foreach (var animator in Animators)
            animator.Speed = speed;
    }
}
