using System.Globalization;

namespace Silverdust.Platform;

/// <summary>Keeps events in a file of the data folder, a line each, and drops the older half when it is full.</summary>
public sealed class LocalAnalytics(string folder, TimeProvider clock, int maxBytes = 64 << 10) : IAnalyticsService
{
    public const string FileName = "analytics.log";

    readonly string path = Path.Combine(folder, FileName);
    string channel = "";

    public void Start(string appKey, string channel) => this.channel = channel;

    public void SendEvent(string name)
    {
        var time = clock.GetUtcNow().ToString("u", CultureInfo.InvariantCulture);
        BoundedLog.Append(path, $"{time}\t{channel}\t{name}", maxBytes);
    }
}
