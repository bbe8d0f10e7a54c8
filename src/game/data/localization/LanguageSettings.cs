/*
 * Lets the player step through the available languages. An arrow starts CycleLanguage, which works
 * out the neighbouring index and hands it to SetLocale; that selects the locale and then redraws
 * the name and flag. Each routine first waits for the localization start-up, since the list of
 * locales and the selected one are read after it.
 */
namespace Silverdust.Game;

/// <summary>The language row of the settings: two arrows, and the language's own name and flag.</summary>
public sealed class LanguageSettings : Component
{
    const string FlagFolder = "Flags";

    List<Sprite> flagSprites = [];
    bool isChanging;

    public required Button LeftButton { get; init; }
    public required Button RightButton { get; init; }
    public Label? LanguageLabel { get; init; }
    public required Image FlagIcon { get; init; }

    public IEnumerator CycleLanguage(int direction)
    {
        // A click that comes while SetLocale is at work is dropped, not queued.
        if (isChanging)
            yield break;
        yield return Localization.StartUp();
        var locales = Localization.AvailableLocales.ToList();
        var index = locales.IndexOf(Localization.SelectedLocale);
        // Adding the count keeps the remainder from going negative. With 3 locales, left from
        // index 0 gives (0 - 1 + 3) % 3 = 2, and right from 2 gives 6 % 3 = 0.
        StartRoutine(SetLocale((index + direction + locales.Count) % locales.Count));
    }

    public IEnumerator SetLocale(int index)
    {
        isChanging = true;
        yield return Localization.StartUp();
        var locale = Localization.AvailableLocales[index];
        yield return Localization.Select(locale);
        UpdateLanguageText();
        isChanging = false;
    }

    public void UpdateLanguageText()
    {
        if (!LanguageLabel.Exists())
            return;
        var (code, name) = Localization.SelectedLocale;
        LanguageLabel.Text = char.ToUpperInvariant(name[0]) + name[1..];
        // A flag is found by a sprite named exactly like the locale's code. Without a match the
        // previous flag stays.
        if (flagSprites.Find(sprite => sprite.Name == code) is { } flag)
            FlagIcon.Sprite = flag;
    }

    protected override void OnStart()
    {
        flagSprites = [.. Assets.Sprites(FlagFolder)];
        LeftButton.Clicked += () => StartRoutine(CycleLanguage(-1));
        RightButton.Clicked += () => StartRoutine(CycleLanguage(+1));
        StartRoutine(ShowFirstLanguage());
    }

    IEnumerator ShowFirstLanguage()
    {
        yield return Localization.StartUp();
        UpdateLanguageText();
    }
}
