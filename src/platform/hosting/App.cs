namespace Silverdust.Platform;

/// <summary>The running application and what its host offers.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static string DataFolder => Host.DataFolder;
    public static string CacheFolder => Host.CacheFolder;
    public static IReadOnlyList<string> SystemLanguages => Host.SystemLanguages;
    public static HttpClient Http => Host.Http;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    /// <summary>Raised when the window loses focus, is minimised or is about to close.</summary>
    public static event Action? SentToBackground
    {
        add => Engine.Current.SentToBackground += value;
        remove => Engine.Current.SentToBackground -= value;
    }

    /// <summary>Raised when the window gains focus or is restored, whether or not it had been away.</summary>
    public static event Action? BroughtToForeground
    {
        add => Engine.Current.BroughtToForeground += value;
        remove => Engine.Current.BroughtToForeground -= value;
    }

    /// <summary>
    /// Raised once a frame, after the tweens and before what the frame destroyed goes: whatever the frame's input,
    /// updates, routines and tweens began in one go has finished by then.
    /// </summary>
    public static event Action? StepEnding
    {
        add => Engine.Current.StepEnding += value;
        remove => Engine.Current.StepEnding -= value;
    }

    static IHost Host => Engine.Current.Host;

    public static void OpenPage(string address) => Host.OpenPage(address);

    public static void StartProgram(string program, params string[] arguments) => Host.StartProgram(program, arguments);

    public static void LimitThreadPool(int workers, int completionThreads) =>
        Host.LimitThreadPool(workers, completionThreads);

    public static void Quit() => Host.Quit();
}
