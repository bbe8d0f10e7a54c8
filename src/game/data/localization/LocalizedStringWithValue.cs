namespace Silverdust.Game;

/// <summary>Pairs a label with a text and a value. It follows the language, but leaves the label as it is.</summary>
public sealed class LocalizedStringWithValue : Component
{
    public Label? Label { get; init; }
    public LocalizedString? LocalizedString { get; init; }
    public string Value { get; set; } = "";

    protected override void OnCreate() => LocalizationManager.Listen(this, static () => { });

    protected override void OnStart() => StartRoutine(Localization.StartUp());
}
