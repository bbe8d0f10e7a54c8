namespace Silverdust.Platform;

/// <summary>Keeps addresses from outside to http and https: the system would just as readily run a file.</summary>
public static class WebAddress
{
    public static bool IsValid(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https";

    public static void Open(string address)
    {
        if (IsValid(address))
            App.OpenPage(address);
        else
            Log.Warning("Only a web address can be opened as a page.");
    }
}
