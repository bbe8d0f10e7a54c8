using System.Globalization;
using Newtonsoft.Json;

namespace Silverdust.Game;

/// <summary>Counts how often each task was done on the local calendar's current day.</summary>
public static class DailyTaskManager
{
    public const string DeliveryAdsKey = "DeliveryAdsKey";
    public const int DeliveryAdsMaxCount = 3;

    const string PreferenceKey = "DailyTaskData";

    public sealed class TaskData
    {
        public string date = "";
        public Dictionary<string, int> taskCounts = [];
    }

    public static TaskData LoadTaskData()
    {
        var today = Time.LocalNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        return ReadStored() is { taskCounts: not null } stored && stored.date == today
            ? stored
            : new() { date = today };
    }

    public static void AddTaskCount(string taskKey)
    {
        var data = LoadTaskData();
        data.taskCounts[taskKey] = data.taskCounts.GetValueOrDefault(taskKey) + 1;
        Preferences.SetString(PreferenceKey, JsonConvert.SerializeObject(data));
        Preferences.Save();
    }

    /// <summary>Despite its name, how often the task has been done today.</summary>
    public static int GetRemainingExecutions(string taskKey) => LoadTaskData().taskCounts.GetValueOrDefault(taskKey);

    public static bool CanExecutions(string taskKey) =>
        taskKey == DeliveryAdsKey && GetRemainingExecutions(taskKey) < DeliveryAdsMaxCount;

    static TaskData? ReadStored()
    {
        try
        {
            return JsonConvert.DeserializeObject<TaskData>(Preferences.GetString(PreferenceKey));
        }
        catch (JsonException failure)
        {
            Log.Warning($"Ignoring {PreferenceKey}, which cannot be read: {failure.Message}");
            return null;
        }
    }
}
