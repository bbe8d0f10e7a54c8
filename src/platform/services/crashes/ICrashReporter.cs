namespace Silverdust.Platform;

/// <summary>Collects the exceptions that the game did not handle.</summary>
public interface ICrashReporter
{
    void Start(string appId);
    void EnableExceptionHandler();
}
