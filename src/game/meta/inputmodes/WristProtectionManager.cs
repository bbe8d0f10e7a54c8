namespace Silverdust.Game;

/// <summary>Keeps the player's way of scratching, in every scene. Q steps through the ways.</summary>
public sealed class WristProtectionManager : SingletonBehaviour<WristProtectionManager>
{
    public const string WristProtectionModeKey = "WristProtectionMode";

    static readonly int TotalModes = Enum.GetValues<WristProtectionMode>().Length;

    Label? modeLabel;

    public static WristProtectionMode CurrentMode => Current?.Mode ?? WristProtectionMode.Classic;

    /// <summary>The modes' names, in their order.</summary>
    public IReadOnlyList<LocalizedString> ModeStrings { get; init; } = [];
    public WristProtectionMode Mode { get; private set; }

    /// <summary>Tells the player, by the pointer, which way Q has just chosen: nothing else on screen changes.</summary>
    public Action<LocalizedString>? ShowSteppedMode { get; init; }

    /// <summary>Lets a settings row show and change the mode, until its scene ends or another row takes over.</summary>
    public void Attach(Label label, Button? cycleLeftButton, Button? cycleRightButton)
    {
        modeLabel = label;
        cycleLeftButton?.Clicked += () => CycleMode(next: false);
        cycleRightButton?.Clicked += () => CycleMode(next: true);
        UpdateUI();
    }

    public void SetMode(WristProtectionMode mode)
    {
        Mode = mode;
        Preferences.SetInt(WristProtectionModeKey, (int)mode);
        UpdateUI();
    }

    public void CycleMode(bool next) => SetMode(Wrapped((int)Mode + (next ? 1 : -1)));

    public void UpdateUI()
    {
        if (modeLabel.Exists() && ModeStrings.ElementAtOrDefault((int)Mode) is { } name)
            modeLabel.Bind(name);
    }

    protected override void OnStart()
    {
        Mode = Wrapped(Preferences.GetInt(WristProtectionModeKey));
        UpdateUI();
    }

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Q) || TextInput.IsAnyFocused)
            return;
        CycleMode(next: true);
        if (ModeStrings.ElementAtOrDefault((int)Mode) is { } name)
            ShowSteppedMode?.Invoke(name);
    }

    static WristProtectionMode Wrapped(int value) =>
        (WristProtectionMode)((value % TotalModes + TotalModes) % TotalModes);
}
