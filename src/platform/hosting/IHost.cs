namespace Silverdust.Platform;

/// <summary>The engine's only door to the outside: a window for players, or a script for tests and tools.</summary>
public interface IHost
{
    TimeProvider Clock { get; }
    Random Random { get; }

    /// <summary>A new identifier that no other installation shares, drawn apart from the game's dice.</summary>
    Guid NewIdentity();
    IDisplay Display { get; }

    /// <summary>Where saves, preferences and logs live.</summary>
    string DataFolder { get; }

    /// <summary>Where files live that the player can do without.</summary>
    string CacheFolder { get; }

    /// <summary>Language tags such as "en-GB" or "zh-CN", the one that the player wants most first.</summary>
    IReadOnlyList<string> SystemLanguages { get; }
    string Clipboard { get; set; }
    HttpClient Http { get; }

    void OpenPage(string address);

    /// <summary>Starts a program without a shell, and throws when it cannot.</summary>
    void StartProgram(string program, IReadOnlyList<string> arguments);

    /// <summary>Caps the thread pool, which the whole process shares.</summary>
    void LimitThreadPool(int workers, int completionThreads);
    void Quit();
}
