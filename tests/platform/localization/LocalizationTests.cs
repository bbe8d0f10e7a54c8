/*
 * Checks which language a game starts in, how texts are looked up and fall back, and that the
 * shipped tables are complete. Most tests start a game of their own with the small Trial table,
 * which is spread over two files and has gaps in its translations on purpose of the fallback
 * cases. The choice of language comes from a stored preference, the system's language or
 * environment variables, the last read through a function so that the machine's own settings play
 * no part. Tests of shipped strings start the game without that table.
 */
using System.Text.RegularExpressions;

namespace Silverdust.Tests;

public class LocalizationTests
{
    static readonly Dictionary<string, string?> Strings = new()
    {
        ["strings/Trial/a.json"] = """{ "hello": { "en": "Hello", "zh-Hans": "你好" }, "bye": { "en": "Bye" } }""",
        ["strings/Trial/b.json"] = """{ "确定": { "en": "OK" } }""",
    };

    /// <summary>
    /// In Chinese, "bye" has no translation and falls back to English, while "确定" is itself Chinese
    /// and is shown as it stands, not as "OK". A stored locale that does not exist, such as "xx",
    /// gives way to the system's.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "", "你好 Bye 确定")]
    [InlineData("de-DE", "", "Hello Bye OK")]
    [InlineData("zh-CN", "en", "Hello Bye OK")]
    [InlineData("zh-CN", "xx", "你好 Bye 确定")]
    public void StartsInThePreferredLanguageAndFallsBackToEnglish(string system, string preferred, string texts)
    {
        using var game = GameDriver.StartEmpty(
            new()
            {
                Language = system,
                Assets = Strings,
                Prepare = _ => Preferences.SetString("selected-locale", preferred),
            }
        );

        Assert.Equal(
            texts.Split(' '),
            new[] { "hello", "bye", "确定" }.Select(key => Localization.GetString("Trial", key))
        );
        Assert.Null(Localization.GetString("Trial", "absent"));
        // Only a key that no file defines counts as missing; the fallbacks above are not reported.
        Assert.Equal([("Trial", "absent")], Localization.MissingKeys);
    }

    /// <summary>
    /// LC_ALL goes before LC_MESSAGES, and that before LANG. LANGUAGE is a list that goes before
    /// them all: entries without a translation are passed over, as "de" is in "de:zh_CN@pinyin",
    /// and if none fits, the locale decides. With C or POSIX as the locale, LANGUAGE is ignored.
    /// </summary>
    [Theory]
    [InlineData("LANG=en_US.UTF-8", "en")]
    [InlineData("LANG=zh_TW.Big5", "zh-Hans")]
    [InlineData("LC_ALL=zh_CN.UTF-8 LANG=en_US.UTF-8", "zh-Hans")]
    [InlineData("LC_MESSAGES=zh_CN.UTF-8 LANG=en_US.UTF-8", "zh-Hans")]
    [InlineData("LC_ALL=en_GB.UTF-8 LC_MESSAGES=zh_CN.UTF-8", "en")]
    [InlineData("LC_ALL= LANG=zh_CN.UTF-8", "zh-Hans")]
    [InlineData("LANGUAGE=zh_CN:en LANG=en_US.UTF-8", "zh-Hans")]
    [InlineData("LANGUAGE=de:zh_CN@pinyin LANG=en_US.UTF-8", "zh-Hans")]
    [InlineData("LANGUAGE=en:zh_CN LANG=zh_CN.UTF-8", "en")]
    [InlineData("LANGUAGE=de:fr LANG=zh_CN.UTF-8", "zh-Hans")]
    [InlineData("LANGUAGE=zh_CN LC_ALL=C.UTF-8 LANG=zh_CN.UTF-8", "en")]
    [InlineData("LANGUAGE=zh_CN LANG=POSIX", "en")]
    public void AFirstStartSpeaksTheLanguageThatTheEnvironmentAsksFor(string environment, string locale)
    {
        // Variables are parted by spaces and each name may occur only once, or ToDictionary
        // throws.
        var variables = environment
            .Split(' ')
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        var languages = EnvironmentLanguages.Read(name => variables.GetValueOrDefault(name));

        using var game = GameDriver.StartEmpty(new() { Languages = languages, Assets = Strings });

        Assert.Equal(locale, Localization.SelectedLocale.Code);
    }

    /// <summary>
    /// LANGUAGE only counts beside a locale; alone it yields null, not Chinese.
    /// </summary>
    [Fact]
    public void AnEnvironmentWithoutALocaleLeavesTheLanguagesToTheSystem() =>
        Assert.Null(EnvironmentLanguages.Read(name => name == "LANGUAGE" ? "zh_CN" : null));

    /// <summary>
    /// The cases are a key that another file already has, a key twice in one file, and a text where
    /// an object of languages belongs. In each, "hello" keeps the text from a.json.
    /// </summary>
    [Theory]
    [InlineData("""{ "hello": { "en": "Again" } }""", "already defined")]
    [InlineData("""{ "new": { "en": "A" }, "new": { "en": "B" } }""", "already defined")]
    [InlineData("""{ "new": "bare" }""", "cannot be read")]
    public void AFaultyFileIsReportedAndSparesTheOthers(string json, string error)
    {
        using var game = GameDriver.StartEmpty(
            new() { Assets = new Dictionary<string, string?>(Strings) { ["strings/Trial/c.json"] = json } }
        );
        game.AllowError(error);

        Assert.Equal("Hello", Localization.GetString("Trial", "hello"));
        Assert.True(game.HasLogged(error));
    }

    [Fact]
    public void BoundLabelsFollowTheLocaleUntilTheyAreGivenAText()
    {
        using var game = GameDriver.StartEmpty(new() { Assets = Strings });
        Label hidden = new(),
            late = new(),
            overwritten = new();
        foreach (var label in new[] { hidden, late, overwritten })
            label.Bind(new LocalizedString("Trial", "hello"));
        SceneManager.Root.With(new SceneObject().With(hidden).Hidden(), new SceneObject().With(overwritten));
        overwritten.Text = "mine";

        // One label is hidden during the change and one is not in the scene yet, and both must
        // still end up in Chinese. Setting Text has ended the third one's binding. No frame is
        // stepped, so none may be needed.
        Localization.SelectedLocale = Locale.Chinese;
        SceneManager.Root.With(new SceneObject().With(late));

        Assert.Equal(("你好", "你好", "mine"), (hidden.Text, late.Text, overwritten.Text));
    }

    [Theory]
    [InlineData("ChineseOnly")]
    [InlineData("GameTable")]
    public void EveryShippedStringCanBeShownInEveryLanguage(string name)
    {
        using var game = GameDriver.StartEmpty();
        var table = Localization.GetTable(name);
        // Sorted and without repeats, because a translation may reorder or repeat placeholders:
        // "{1}: {0}, {0}" and "{0} of {1}" both give "{0}{1}".
        static string Placeholders(string? text) =>
            string.Concat(Regex.Matches(text ?? "", @"\{[^{}]*\}").Select(match => match.Value).Distinct().Order());

        // Gathers every fault into one message instead of stopping at the first. The null check
        // has to come first, as the later checks need a text.
        var faults =
            from key in table.Keys
            from locale in Localization.AvailableLocales
            let text = table.Find(key, locale)
            let fault = text is null ? "is missing"
            : Placeholders(text) != Placeholders(table.Find(key, Locale.English)) ? "has other placeholders"
            : new TextLayout(text, new()).HasMissingGlyphs ? "has a character that no font has"
            : null
            where fault is not null
            select $"{key} in {locale.Code} {fault}";
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }
}
