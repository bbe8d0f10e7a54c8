namespace Silverdust.Game;

/// <summary>A text that floats up through the world, fades and is gone.</summary>
public sealed class PopupText : Component
{
    bool initialized;

    public Label? Label { get; init; }
    public float Speed { get; init; } = 0.2f;
    public float FadeStartDelay { get; init; }
    public float FadeDuration { get; init; }
    public float BounceScale { get; init; } = 0.4f;
    public float BounceDuration { get; init; } = 0.8f;

    public void Init(string text, Color color, bool bounce) => Init(() => text, color, bounce);

    /// <param name="text">Asked again whenever the language changes while it floats.</param>
    public void Init(Func<string> text, Color color, bool bounce)
    {
        if (Label is null)
            return;
        Label.Bind(text);
        Label.Color = color;
        Label.FadeTo(0, FadeDuration).Delay(FadeStartDelay).OnComplete(Object.Destroy);
        if (bounce)
            Label.Object.PunchScale(BounceScale, BounceDuration);
        initialized = true;
    }

    protected override void OnUpdate()
    {
        if (initialized)
            Object.Position += new Vector2(0, Speed * Time.Delta);
    }
}
