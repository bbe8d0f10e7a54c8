/*
 * Ties the developer's actions to buttons and key combinations. OnStart registers them through
 * SpawnDebugButton, and OnUpdate polls the registered shortcuts each frame, then runs the ticket
 * simulation if it is on. Everything hangs on DebugToolsEnabled: when it is off, no button is made
 * and OnUpdate returns at once.
 */
namespace Silverdust.Game;

/// <param name="Shortcut">True in the frame in which its keys are pressed.</param>
public sealed record DebugShortcut(Action Callback, Func<bool> Shortcut);

/// <summary>The developer's panel and its keys. Unless it is switched on, it shows nothing and hears nothing.</summary>
public sealed partial class DebugTools : SingletonBehaviour<DebugTools>
{
    readonly List<DebugShortcut> shortcuts = [];

    public required bool DebugToolsEnabled { get; init; }
    public required SO_DebugToolsSettings Settings { get; init; }
    public required SceneObject Panel { get; init; }
    public required SceneObject DebugButtonsParent { get; init; }
    public required Func<string, Button> DebugButtonTemplate { get; init; }
    public IReadOnlyList<Button> SkipToActButtons { get; init; } = [];
    public LanguageSettings? LanguageSettings { get; init; }

    /// <summary>
    /// False as well when there is no instance, so it can be asked from any scene.
    /// </summary>
    public static bool IsOn => Current is { DebugToolsEnabled: true };

    /// <summary>Whether the keys are held that make the shops give things away.</summary>
    public static bool IsCheatingInShop => IsOn && Shift && Ctrl;

    static bool Shift => Input.IsHeld(Key.LeftShift);
    static bool Ctrl => Input.IsHeld(Key.LeftCtrl);
    static string ScreenshotFolder => Path.Combine(App.CacheFolder, "Screenshots");

    /// <summary>
    /// Without a shortcut the action can only be clicked. With spawnHidden the button is inactive,
    /// but its shortcut still works.
    /// </summary>
    public void SpawnDebugButton(string text, Action callback, Func<bool>? shortcut = null, bool spawnHidden = false)
    {
        var button = DebugButtonTemplate(text);
        button.Clicked += callback;
        button.Object.Active = !spawnHidden;
        DebugButtonsParent.AddChild(button.Object);
        if (shortcut is not null)
            shortcuts.Add(new(callback, shortcut));
    }

    public void ToggleDebugPanel() => Panel.Active = !Panel.Active;

    public void SaveScreenshot() =>
        SafeFile.Write(Path.Combine(ScreenshotFolder, BugReporter.Stamp(Time.LocalNow) + ".png"), Screen.Capture());

    public void HandleDebugShortcuts()
    {
        if (Shift && Input.WasPressed(Key.R))
            ToggleDebugPanel();
        if (Input.WasPressed(Key.F4))
            SaveScreenshot();
        // A callback must not register another shortcut, since changing the list during this loop
        // makes it throw.
        foreach (var (callback, isPressed) in shortcuts)
            if (isPressed())
                callback();
    }

    protected override void OnStart()
    {
        Panel.Active = DebugToolsEnabled;
        if (!DebugToolsEnabled)
            return;
        // Rules out Ctrl because Shift+Ctrl+M resets the money; otherwise one press would do both.
        SpawnDebugButton("Money", AddMoney, () => Shift && !Ctrl && Input.WasPressed(Key.M));
        SpawnDebugButton("Reset Money", ResetMoney, ShiftCtrl(Key.M));
        SpawnDebugButton("JP", AddJP, ShiftWith(Key.G));
        SpawnDebugButton("Tokens", AddTokens, ShiftWith(Key.H));
        SpawnDebugButton("Instant Death", Die, ShiftCtrl(Key.K));
        SpawnDebugButton("Add Super Jackpot", AddSuperJackpotChanceToTicket, ShiftWith(Key.J));
        SpawnDebugButton("Unlock Tickets", UnlockAllTickets, ShiftCtrl(Key.A), spawnHidden: true);
        SpawnDebugButton("Simulate Ticket", ToggleSimulateTicket, ShiftWith(Key.I));
        SpawnDebugButton("Cycle Language", CycleLanguage, ShiftWith(Key.U));
        SpawnDebugButton("Reset Achievements", ResetAchievements, ShiftWith(Key.F7), spawnHidden: true);
        SpawnDebugButton("Hide mult label", ToggleMultLabel);
        SpawnDebugButton("Start Ending", () => { }, ShiftCtrl(Key.W));
        SpawnDebugButton("Souls", AddSouls, ShiftWith(Key.L));
        SpawnDebugButton("Add loan", () => { });
        SpawnDebugButton("Achievement", () => { });
        // The index starts at 0 and acts at 1, so the first button leads to act 1. The order of
        // the list therefore decides the act.
        foreach (var (index, button) in SkipToActButtons.Index())
            button.Clicked += () => SkipToAct(index + 1);
    }

    protected override void OnUpdate()
    {
        if (!DebugToolsEnabled)
            return;
        // Otherwise typing a capital letter into a text field would set off the Shift shortcuts.
        if (!TextInput.IsAnyFocused)
            HandleDebugShortcuts();
        // Not tied to the focus check, so the simulation goes on while someone types. It pauses
        // without an open ticket and keeps its totals.
        if (IsSimulating && OpenTicket is { } ticket)
            Simulate(ticket);
    }

    /// <summary>
    /// Returns a test to be run each frame, not its result. It ignores Ctrl, so a key used here
    /// also fires with Ctrl held; do not give the same key to ShiftCtrl.
    /// </summary>
    static Func<bool> ShiftWith(Key key) => () => Shift && Input.WasPressed(key);

    static Func<bool> ShiftCtrl(Key key) => () => Shift && Ctrl && Input.WasPressed(key);
}
