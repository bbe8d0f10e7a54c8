using System.Collections;
using System.Globalization;

namespace Silverdust.Game;

/// <summary>Counts down to timed events by the calendar, so the wait goes on while the game is closed.</summary>
public sealed class EventCountDownManager : SingletonBehaviour<EventCountDownManager>
{
    public enum EventType
    {
        ClawMachine,
        CoinDrop,
        LuckyWheel,
    }

    /// <summary>An event's wait in seconds, the label that shows it, and the marker for when it is over.</summary>
    public sealed class CountDownEvent
    {
        public EventType EventType { get; init; }
        public int CountdownDuration { get; init; }
        public Label? CountdownText { get; init; }
        public SceneObject? RedPoint { get; init; }
    }

    readonly Dictionary<CountDownEvent, Routine> countdowns = [];

    public IReadOnlyList<CountDownEvent> Events { get; init; } = [];

    static long Now => Time.UtcNow.ToUnixTimeSeconds();

    /// <param name="isAdd">Whether to begin the wait anew, rather than go on with a stored one.</param>
    public void AddCountDown(CountDownEvent evt, bool isAdd)
    {
        evt.RedPoint?.Active = false;
        if (isAdd || !Preferences.HasKey(KeyOf(evt.EventType)))
            StoreEndTime(evt.EventType, Now + evt.CountdownDuration);
        // Left running, the earlier countdown would end the new one at its own time.
        countdowns.GetValueOrDefault(evt)?.Stop();
        countdowns[evt] = StartRoutine(CountDown(evt, EndTimeOf(evt.EventType)));
    }

    public bool CanExecute(EventType eventType) => EndTimeOf(eventType) <= Now;

    public void StartCountDown(EventType eventType)
    {
        foreach (var evt in Events.Where(each => each.EventType == eventType))
            AddCountDown(evt, isAdd: true);
    }

    protected override void OnStart()
    {
        foreach (var evt in Events)
            AddCountDown(evt, isAdd: false);
    }

    static IEnumerator CountDown(CountDownEvent evt, long endTime)
    {
        while (endTime - Now is > 0 and var remaining)
        {
            evt.CountdownText?.Text = Format(remaining);
            yield return Wait.Seconds(1);
        }
        evt.CountdownText?.Text = "";
        StoreEndTime(evt.EventType, 0);
        Log.Info($"活动 {evt.EventType} 的倒计时结束！");
        evt.RedPoint?.Active = true;
    }

    static string Format(long seconds) =>
        (seconds < 3600 ? "" : $"{seconds / 3600:D2}:") + $"{seconds % 3600 / 60:D2}:{seconds % 60:D2}";

    static string KeyOf(EventType type) => $"EventCountdown_{type}";

    static long EndTimeOf(EventType type) =>
        long.TryParse(Preferences.GetString(KeyOf(type)), CultureInfo.InvariantCulture, out var endTime) ? endTime : 0;

    static void StoreEndTime(EventType type, long endTime) =>
        Preferences.SetString(KeyOf(type), endTime.ToString(CultureInfo.InvariantCulture));
}
