namespace Silverdust.Game;

/// <summary>A flag between two arrows that changes nothing; <see cref="LanguageSettings"/> picks the language.</summary>
public sealed class LanguageSelector : Component
{
    public Button? LeftButton { get; init; }
    public Button? RightButton { get; init; }
    public Image? FlagImage { get; init; }
}
