namespace Silverdust.Game;

/// <summary>Remembers a label's own type style. It swaps nothing: labels find a font for each character themselves.</summary>
public sealed class LocalizedFont : Component
{
    public Label? Label { get; init; }

    /// <summary>The label's style as it was at creation.</summary>
    public TextStyle? OwnStyle { get; private set; }

    protected override void OnCreate() => OwnStyle = Label?.Style;

    protected override void OnStart() => LocalizationManager.Listen(this, static () => { });
}
