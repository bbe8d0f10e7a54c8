namespace Silverdust.Game;

/// <summary>The tuning of the developer's tools.</summary>
public sealed class SO_DebugToolsSettings
{
    public bool SkipMainMenu { get; init; }
    public bool SkipPhoneCalls { get; init; }

    /// <summary>The JP to start each act with; later acts take the last entry.</summary>
    public IReadOnlyList<int>? SkipToActJP { get; init; }

    public int GetPrestigeCurrencyForAct(int act) =>
        SkipToActJP is { Count: > 0 } amounts ? amounts[Math.Clamp(act - 1, 0, amounts.Count - 1)] : 0;
}
