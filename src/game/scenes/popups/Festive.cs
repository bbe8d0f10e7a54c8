using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The light and litter of a celebration, for a canvas.</summary>
public static class Festive
{
    /// <summary>Two wheels of rays that turn against each other, around a glow.</summary>
    public static SceneObject Rays(float size, Color color) =>
        new SceneObject("Sunburst")
            .With(
                Glyph("Rays", size, color.WithAlpha(0.6f)).As(out var outer),
                Glyph("Rays", size * 0.72f, color.Lighter(0.5f).WithAlpha(0.35f)).As(out var inner),
                Glyph("Glow", size * 0.6f, color.Lighter(0.35f).WithAlpha(0.85f))
            )
            .With(new GodRay { ImageLayers = [outer.Get<Image>()!, inner.Get<Image>()!], LayerSpeeds = [-14, 22] });

    /// <summary>One bang of paper, which flutters down.</summary>
    public static ParticleEffect Confetti(int count, params Color[] colors) =>
        new SceneObject("Confetti").Add(
            new ParticleEffect
            {
                Colors = colors.Length > 0 ? colors : [Gold, Red, Green, Blue, Paper],
                Burst = count,
                Capacity = 2 * count,
                Area = new(120, 40),
                Spread = 250,
                Speed = (350, 1500),
                Drag = 2.6f,
                Gravity = 480,
                Spin = 420,
                Size = (10, 18),
                Lifetime = (1.5f, 2.5f),
            }
        );

    /// <summary>Stars that wink here and there in an area, for as long as it is shown.</summary>
    public static SceneObject Twinkles(float width, float height, float perSecond) =>
        Stars(
            "Twinkles",
            size: (16, 36),
            speed: (4, 18),
            rate: perSecond,
            playOnStart: true,
            area: new(width, height),
            growth: new((0, 0), (0.4f, 1), (1, 0))
        ).Object;

    /// <summary>Coins that fall past the whole screen, for as long as it is shown.</summary>
    public static SceneObject CoinRain(float perSecond) =>
        new SceneObject("Coin rain")
            .At(0, 520)
            .With(
                new ParticleEffect
                {
                    Sprites = [Ui("Coin")],
                    PlayOnStart = true,
                    Rate = perSecond,
                    Area = new(1700, 160),
                    Direction = -90,
                    Spread = 20,
                    Speed = (250, 520),
                    Gravity = 380,
                    Spin = 200,
                    Size = (26, 52),
                    Lifetime = (1.9f, 2),
                    AlphaOverLife = new((0.9f, 1), (1, 0)),
                }
            );
}
