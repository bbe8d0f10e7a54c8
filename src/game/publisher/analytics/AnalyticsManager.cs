namespace Silverdust.Game;

/// <summary>Reports named events to the analytics service, as long as the player consents.</summary>
public static class AnalyticsManager
{
    static readonly int[] HeightThresholds = [5, 10, 20, 30, 100, 300, 500];

    static HashSet<int> FiredHeights => PerEngine<State>.Value.FiredHeights;

    /// <summary>Never fails its caller.</summary>
    public static void SendEventInternal(string? eventName)
    {
        if (string.IsNullOrWhiteSpace(eventName))
            return;
        Log.Warning("AnalyticsManager: " + eventName);
        try
        {
            Send(eventName);
        }
        catch (Exception)
        {
            // A lost statistic is not worth a line in the player's log.
        }
    }

    /// <summary>The one way that an event leaves the game. It passes on the service's errors.</summary>
    public static void Send(string eventName)
    {
        if (AnalyticsConsent.IsGiven)
            Services.Current.Analytics.SendEvent(eventName);
    }

    public static void TrackRoundStart()
    {
        ResetRunInternal();
        SendEventInternal("round_start");
    }

    public static void ResetRunInternal() => FiredHeights.Clear();

    public static void TrackRevivePanelOpen() => SendEventInternal("revive_panel_open");

    public static void UpdateHeight(float height)
    {
        foreach (var metres in HeightThresholds)
            if (height > metres && FiredHeights.Add(metres))
                SendEventInternal($"height_over_{metres}m");
    }

    sealed class State
    {
        public HashSet<int> FiredHeights { get; } = [];
    }
}
