using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>A short text that rises from something on the table.</summary>
public static class FloatingTextBuilder
{
    /// <summary>Brings one into the scene at a place in the world, ready for <see cref="PopupText.Init"/>.</summary>
    public static PopupText Spawn(Vector2 position, int order = Layers.TicketShade - 1)
    {
        var canvas = WorldCanvas("Floating text").With(Label(HeadingSize, Paper, out var label).Outlined());
        var text = new PopupText
        {
            Label = label,
            Speed = 0.3f,
            FadeStartDelay = 0.8f,
            FadeDuration = 0.5f,
        };
        SceneManager.Add(canvas.At(position.X, position.Y).Ordered(order).With(text));
        return text;
    }
}
