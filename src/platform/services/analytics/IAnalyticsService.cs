namespace Silverdust.Platform;

/// <summary>Counts named events. Nothing waits for an answer, and a failure is an exception.</summary>
public interface IAnalyticsService
{
    void Start(string appKey, string channel);
    void SendEvent(string name);
}
