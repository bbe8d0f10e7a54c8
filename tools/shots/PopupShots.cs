/*
 * Puts popups, toasts and the scene wipe over a freshly started game. Over does the shared work:
 * it starts the game, runs the given action and waits for the popup to come in. Most popups are
 * built here with sample texts, while the two switched scenes use the game's own popups and change
 * the language halfway. The sample texts follow the selected locale.
 */
using Silverdust.Game.Scenes;

namespace Silverdust.Tools;

/// <summary>The popups and the wipe over the table, with sample texts.</summary>
static class PopupShots
{
    /// <summary>
    /// The samples are properties and not fields, so they are worked out at each use, after the
    /// game has started. Fields would be fixed when the class is first used, perhaps before the
    /// locale is chosen.
    /// </summary>
    static Sprite Sample => Assets.Sprite("upgrades", "Scratch Bot");
    static string SampleName => Either("Scratch Bot", "刮卡机器人");
    static string SampleText =>
        Either(
            "It scratches while you sleep, and it never asks where the money goes.",
            "你睡觉时它也在刮，而且从不过问钱去了哪里。"
        );

    [Shot("popup-message")]
    public static GameDriver Message(GameOptions options) =>
        Over(
            options,
            () =>
            {
                SceneManager.Add(DialogBuilder.Message(out var popup));
                popup.Show(SampleName, SampleText, LocalizationManager.GetString("common_ok"));
            }
        );

    [Shot("popup-confirm")]
    public static GameDriver Confirm(GameOptions options) =>
        Over(
            options,
            () =>
            {
                SceneManager.Add(DialogBuilder.Confirm(out var panel));
                panel.Show(SampleName, SampleText, null);
            }
        );

    /// <summary>
    /// The proceed button is pressed and held for 0.9 seconds without a release, so the picture
    /// catches the hold under way.
    /// </summary>
    [Shot("popup-warning")]
    public static GameDriver Warning(GameOptions options)
    {
        var game = Over(
            options,
            () =>
            {
                SceneManager.Add(DialogBuilder.Warning(out var popup));
                popup.Show(null);
            }
        );
        game.MoveTo(game.Reach(game.Find("warning_proceed")));
        game.Press();
        game.Wait(0.9);
        return game;
    }

    [Shot("popup-unlock")]
    public static GameDriver Unlock(GameOptions options) =>
        Over(
            options,
            () =>
            {
                SceneManager.Add(RewardBuilder.Unlock(out var popup));
                popup.Show(Sample, SampleName);
            }
        );

    /// <summary>
    /// Waits 1.3 seconds against the usual 0.7, as does the super variant, so both are caught at
    /// the same point.
    /// </summary>
    [Shot("popup-jackpot")]
    public static GameDriver Jackpot(GameOptions options) =>
        Over(options, () => ShowJackpot(Either("JACKPOT", "头奖"), super: false), seconds: 1.3);

    [Shot("popup-jackpot-super")]
    public static GameDriver SuperJackpot(GameOptions options) =>
        Over(options, () => ShowJackpot(Either("SUPER JACKPOT", "超级头奖"), super: true), seconds: 1.3);

    [Shot("popup-toast")]
    public static GameDriver Toast(GameOptions options) => Over(options, () => ShowToast(small: false));

    /// <summary>
    /// Gathers three small parts in one picture: the small toast, a floating number in the middle
    /// and a strip of three tabs, pinned to the top of a canvas of its own.
    /// </summary>
    [Shot("popup-toast-small")]
    public static GameDriver SmallPieces(GameOptions options) =>
        Over(
            options,
            () =>
            {
                ShowToast(small: true);
                FloatingTextBuilder.Spawn(Vector2.Zero).Init("+1 250", Theme.Green, bounce: true);
                var tabs = TabsBuilder.Strip(
                    out _,
                    160,
                    ("common_ok", new()),
                    ("common_back", new()),
                    ("common_close", new())
                );
                SceneManager.Add(Theme.ScreenCanvas("Tabs", Layers.Panels).With(tabs.Pinned(Anchor.Top, 0, -200)));
            }
        );

    // Shown in one language, and read in the other after a switch made over it.
    [Shot("popup-toast-switched")]
    public static GameDriver ToastSwitched(GameOptions options)
    {
        var game = GameDriver.Start(options);
        AchievementManager.Instance.TriggerAchievement(AchievementIds.TimeMachine);
        // The switch comes 0.3 seconds in and the picture 0.4 later, which adds up to the same 0.7
        // seconds that Over waits by default.
        game.Wait(0.3);
        Switch();
        game.Wait(0.4);
        return game;
    }

    [Shot("popup-unlock-switched")]
    public static GameDriver UnlockSwitched(GameOptions options)
    {
        var game = GameDriver.Start(options);
        var id = AchievementIds.TimeMachine;
        // The name is passed as a function, so the popup can ask for it again after the switch; a
        // plain string would stay in the first language.
        Player.Instance.ItemUnlockPopup.Show(StaticData.Instance.GetSprite(id), () => LocalizationManager.GetName(id));
        game.Wait(0.3);
        Switch();
        game.Wait(0.4);
        return game;
    }

    /// <summary>
    /// Goes to English from Chinese, and to Chinese from any other locale, so the scene works
    /// whichever language it starts in.
    /// </summary>
    static void Switch() =>
        Localization.SelectedLocale =
            Localization.SelectedLocale == Locale.Chinese ? Localization.FindLocale("en")! : Locale.Chinese;

    [Shot("popup-wipe")]
    public static GameDriver Wipe(GameOptions options) =>
        Over(options, () => SceneTransitionManager.Instance.Show(null), seconds: 0.5);

    /// <summary>
    /// The flag picks the layout only; the caller must pass the text that goes with it. The count
    /// is a fixed sample, set before the popup is shown.
    /// </summary>
    static void ShowJackpot(string text, bool super)
    {
        SceneManager.Add(RewardBuilder.Jackpot(out var parts, super));
        parts.CountLabel.Text = "+5";
        parts.Popup.Show(null, text, showAdsObj: true);
    }

    static void ShowToast(bool small)
    {
        SceneManager.Add(ToastBuilder.Achievement(out var popup, small));
        // The description is filled in before Show, so the toast comes up with its whole text.
        popup.DescriptionLabel!.Text = SampleText;
        popup.Show(Sample, SampleName);
    }

    static string Either(string english, string chinese) =>
        Localization.SelectedLocale == Locale.Chinese ? chinese : english;

    /// <summary>
    /// The order matters: the game must run before the action, which uses its scene, locale and
    /// singletons. The action is therefore passed in as a delegate and not carried out by the
    /// caller.
    /// </summary>
    static GameDriver Over(GameOptions options, Action show, double seconds = 0.7)
    {
        var game = GameDriver.Start(options);
        show();
        game.Wait(seconds);
        return game;
    }
}
