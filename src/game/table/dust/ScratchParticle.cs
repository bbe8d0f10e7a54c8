/*
 * Holds one grain's motion and colour as a value, so whoever updates a copy must store it back.
 * The constructor takes its speed from the scratching hand, and UpdatePos moves it by one frame.
 */
namespace Silverdust.Game;

/// <summary>A grain of coating in the air.</summary>
public record struct ScratchParticle
{
    const float Arrived = 0.001f;

    /// <summary>A fresh grain, flung roughly the way that the hand is moving.</summary>
    public ScratchParticle(Color color, Vector2 position)
    {
        (Color, Position) = (color, position);
        // Without a player the grain keeps zero velocity.
        if (Player.Current?.Scratching is not { } hand)
            return;
        var turn = Rng.Range(-0.5f, 0.5f) * hand.ScratchParticleAngleSpread;
        CurrentVelocity = (hand.CurrentScratchVelocity * hand.ScratchParticleSpeed).Rotated(turn);
        StartXVelocity = CurrentVelocity.X;
    }

    public Vector2 CurrentVelocity { get; set; }
    public float StartXVelocity { get; set; }
    public float ElapsedLifetime { get; set; }
    public Color Color { get; set; }
    public Vector2 Position { get; set; }

    public void UpdatePos(
        float lifetime,
        float gravity,
        bool flyTowardsCursor,
        Vector2 cursorPos,
        float suctionPower,
        float steeringSmoothing
    )
    {
        // ElapsedLifetime must already include this frame, and lifetime must not be 0.
        var age = ElapsedLifetime / lifetime;
        // Towards the cursor, steering tightens with age. Otherwise sideways speed is worked out
        // afresh from its start, 75% being left at a quarter of the life, while gravity adds up in
        // Y.
        CurrentVelocity = flyTowardsCursor
            ? Vector2.Lerp(
                CurrentVelocity,
                (cursorPos - Position).Direction(Arrived) * suctionPower,
                Maths.Clamp01(age * Time.Delta * steeringSmoothing)
            )
            : new(StartXVelocity * (1 - Maths.Clamp01(age)), CurrentVelocity.Y - gravity * Time.Delta);
        Position += CurrentVelocity * Time.Delta;
    }
}
