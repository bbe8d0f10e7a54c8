using System.Diagnostics;

namespace Silverdust.Desktop;

/// <summary>The player's computer, as the engine sees it.</summary>
sealed class DesktopHost(IDisplay display, string dataFolder) : IHost
{
    volatile bool isQuitting;

    public static string DefaultDataFolder { get; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Silverdust"
        );

    public TimeProvider Clock => TimeProvider.System;
    public Random Random { get; } = new();

    public Guid NewIdentity() => Guid.NewGuid();

    public IDisplay Display => display;
    public string DataFolder => dataFolder;
    public string CacheFolder => Path.Combine(dataFolder, "cache");
    public IReadOnlyList<string> SystemLanguages { get; } = ReadSystemLanguages();
    public HttpClient Http { get; } = new();
    public bool IsQuitting => isQuitting;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                Log.Warning($"Could not copy to the clipboard: {SDL_GetError()}");
        }
    }

    public void OpenPage(string address)
    {
        // The system would just as readily run a file for us.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            Log.Warning("Only a web address can be opened as a page.");
        else if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"Could not open a page of {page.Host}: {SDL_GetError()}");
    }

    public void StartProgram(string program, IReadOnlyList<string> arguments) =>
        Process.Start(program, arguments).Dispose();

    public void LimitThreadPool(int workers, int completionThreads)
    {
        // A maximum below the minimum is refused, and the minimum starts at the number of cores.
        if (!ThreadPool.SetMinThreads(1, 1) || !ThreadPool.SetMaxThreads(workers, completionThreads))
            Log.Warning("Could not limit the thread pool.");
    }

    public void Quit() => isQuitting = true;

    /// <summary>The languages that the player's environment asks for, the most wanted first.</summary>
    public static IReadOnlyList<string> ReadSystemLanguages() =>
        EnvironmentLanguages.Read(Environment.GetEnvironmentVariable) ?? PreferredLanguages();

    // What the system's own settings list, where the environment names no locale.
    static unsafe List<string> PreferredLanguages()
    {
        using var locales = SDL_GetPreferredLocales();
        List<string> tags = [];
        for (var i = 0; i < (locales?.Count ?? 0); i++)
            if (PtrToStringUTF8(locales![i].language) is { } language)
                tags.Add(PtrToStringUTF8(locales[i].country) is { } country ? $"{language}-{country}" : language);
        return tags;
    }
}
