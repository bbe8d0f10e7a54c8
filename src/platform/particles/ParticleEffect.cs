using SkiaSharp;

namespace Silverdust.Platform;

/// <summary>
/// Throws out sprites or confetti in game time: a burst, a steady stream or both. Lengths are in the object's own
/// units, so it works in the world and on a canvas alike; what is in the air stays behind when the object moves.
/// </summary>
public sealed class ParticleEffect : Graphic
{
    Particle[] pool = [];
    int count;
    float owed;
    float emittedFor;
    bool isEmitting;

    // Its own dice, so that a prettier effect never changes a ticket.
    Random? dice;

    /// <summary>One is picked for each particle. Without any, the particles are fluttering scraps of paper.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];
    public int Capacity { get; init; } = 128;

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, until it is stopped or <see cref="Duration"/> is over.</summary>
    public float Rate { get; set; }
    public float Duration { get; init; } = float.PositiveInfinity;
    public bool PlayOnStart { get; init; }

    /// <summary>The size of the box that particles are born in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Degrees anticlockwise from the right, at the middle of a fan that is <see cref="Spread"/> wide.</summary>
    public float Direction { get; init; } = 90;
    public float Spread { get; init; } = 360;
    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; init; } = (0.5f, 1);
    public (float Min, float Max) Size { get; init; } = (0.05f, 0.1f);

    /// <summary>The fastest turn either way, in degrees a second. Without any, particles stay upright.</summary>
    public float Spin { get; init; }
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; init; }
    public Curve AlphaOverLife { get; init; } = new((0.6f, 1), (1, 0));
    public Curve SizeOverLife { get; init; } = new((0, 1));

    /// <summary>Still emitting, or with particles in the air.</summary>
    public bool IsPlaying => isEmitting || count > 0;

    /// <summary>Throws the burst and starts the stream. While the stream runs, it does nothing.</summary>
    public void Play()
    {
        if (isEmitting)
            return;
        (isEmitting, emittedFor) = (Rate > 0, 0);
        Emit(Burst);
    }

    /// <summary>Ends the stream; what is in the air lives on unless it is cleared.</summary>
    public void Stop(bool clear = false)
    {
        isEmitting = false;
        if (clear)
            count = 0;
    }

    protected internal override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    protected internal override void OnDisable() => count = 0;

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        var delta = Time.Delta;
        var kept = MathF.Exp(-Drag * delta);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref pool[i];
            particle.Age += delta;
            particle.Velocity = particle.Velocity * kept - new Vector2(0, Gravity * delta);
            particle.Position += particle.Velocity * delta;
            if (particle.Age >= particle.Lifetime)
                particle = pool[--count];
        }
        if (!isEmitting)
            return;
        owed += Rate * delta;
        Emit((int)owed);
        owed %= 1;
        emittedFor += delta;
        isEmitting = emittedFor < Duration;
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (ref readonly var particle in pool.AsSpan(0, count))
        {
            var life = particle.Age / particle.Lifetime;
            var half = particle.Size * SizeOverLife.Evaluate(life) / 2;
            if (half <= 0)
                continue;
            var tint = particle.Color * Color.WithAlpha(Alpha * AlphaOverLife.Evaluate(life));
            var leftBehind =
                (particle.Source - Object.LocalPosition).Rotated(-Object.LocalRotation) / Object.LocalScale;
            var place = particle.Position + leftBehind;
            var turn = particle.Spin * (particle.Age + particle.Lifetime);
            var square = new SKRect(-half, -half, half, half);

            painter.Canvas.Save();
            painter.Canvas.Translate(place.X, -place.Y);
            painter.Canvas.RotateDegrees(turn);
            if (particle.Sprite is { } sprite)
                sprite.Draw(
                    painter,
                    sprite.Size == default ? square : square.AspectFit(new(sprite.Size.X, sprite.Size.Y)),
                    tint
                );
            else
                DrawScrap(painter, half, MathF.Cos(float.DegreesToRadians(turn) * 1.7f), tint);
            painter.Canvas.Restore();
        }
    }

    // Paper seen ever more edge-on as it tumbles, and darker from behind.
    static void DrawScrap(Painter painter, float half, float facing, Color tint)
    {
        var height = half * (0.12f + 0.5f * MathF.Abs(facing));
        painter.Canvas.DrawRect(
            -half,
            -height,
            2 * half,
            2 * height,
            painter.Fill(facing < 0 ? tint.Darker(0.18f) : tint)
        );
    }

    void Emit(int wanted)
    {
        dice ??= new Random((int)Time.Frame * 31 + Object.SiblingIndex);
        if (pool.Length == 0)
            pool = new Particle[Capacity];
        for (; wanted > 0 && count < pool.Length; wanted--)
            pool[count++] = new Particle
            {
                Source = Object.LocalPosition,
                Position = Area * new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f))),
                Velocity = new Vector2(Roll(Speed), 0).Rotated(Direction + Roll((-Spread / 2, Spread / 2))),
                Lifetime = Roll(Lifetime),
                Size = Roll(Size),
                Spin = Roll((-Spin, Spin)),
                Color = Colors[dice.Next(Colors.Count)],
                Sprite = Sprites.Count > 0 ? Sprites[dice.Next(Sprites.Count)] : null,
            };
    }

    float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, dice!.NextSingle());

    struct Particle
    {
        public Vector2 Source;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Spin;
        public Color Color;
        public Sprite? Sprite;
    }
}
