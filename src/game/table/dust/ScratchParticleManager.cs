/*
 * Keeps the grains in the air in one list, which ActivateParticle fills and OnUpdate ages, moves
 * and thins out. DustRenderer reads the same list to draw it.
 */
namespace Silverdust.Game;

/// <summary>Moves and fades the dust that scratching throws off.</summary>
public sealed class ScratchParticleManager : SingletonBehaviour<ScratchParticleManager>
{
    /// <summary>
    /// Also the length of DustRenderer's arrays, so the list must not outgrow it.
    /// </summary>
    public const int MaxParticles = 258;

    readonly List<ScratchParticle> activeParticles = new(MaxParticles);

    public float SuctionPower { get; init; } = 10;
    public float EndingParticlesLifetimeMult { get; init; } = 2;
    public float SteeringSmoothing { get; init; } = 5;
    public bool DisableEndingParticles { get; init; }
    public IReadOnlyList<ScratchParticle> ActiveParticles => activeParticles;

    /// <summary>Adds a grain, unless the air is full.</summary>
    public void ActivateParticle(ScratchParticle particle)
    {
        if (activeParticles.Count < MaxParticles)
            activeParticles.Add(particle);
    }

    protected override void OnUpdate()
    {
        // Without a player the grains hang where they are, and do not age.
        if (activeParticles.Count == 0 || Player.Current is not { Scratching: var hand } player)
            return;
        var fly = player.IsEndingParticles && DisableEndingParticles;
        var lifetime = hand.ScratchParticleLifetime * (fly ? EndingParticlesLifetimeMult : 1);
        // Survivors close up in place and keep their order: if the second of three expires, the
        // third moves to index 1 and one entry is cut from the end.
        var kept = 0;
        for (var i = 0; i < activeParticles.Count; i++)
        {
            var grain = activeParticles[i];
            grain.ElapsedLifetime += Time.Delta;
            // Comes before the divisions by lifetime, so a lifetime of 0 drops the grain instead.
            if (grain.ElapsedLifetime >= lifetime)
                continue;
            grain.UpdatePos(
                lifetime,
                hand.ScratchParticleGravity,
                fly,
                hand.ScratchPosition,
                SuctionPower,
                SteeringSmoothing
            );
            grain.Color = grain.Color.WithAlpha(1 - grain.ElapsedLifetime / lifetime);
            activeParticles[kept++] = grain;
        }
        activeParticles.RemoveRange(kept, activeParticles.Count - kept);
    }
}
