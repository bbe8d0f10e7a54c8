namespace Silverdust.Tests;

static class AnalyticsFile
{
    /// <summary>The names of the events that the offline service has kept, oldest first.</summary>
    public static List<string> AnalyticsEvents(this GameDriver game)
    {
        var path = game.DataPath(LocalAnalytics.FileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => line.Split('\t')[2])] : [];
    }
}
