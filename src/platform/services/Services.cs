namespace Silverdust.Platform;

/// <summary>One engine's outside services. Each is its offline implementation unless replaced before its first use.</summary>
public sealed partial class Services
{
    public static Services Current => PerEngine<Services>.Value;

    public IAnalyticsService Analytics
    {
        get => field ??= new LocalAnalytics(App.DataFolder, Engine.Current.Host.Clock);
        set;
    }

    public HouseAds HouseAds { get; } = new();

    public IAdNetwork AdNetwork
    {
        get => field ?? HouseAds;
        set;
    }

    public IAdPlugin AdPlugin
    {
        get => field ?? HouseAds;
        set;
    }

    /// <summary>Asks for the name that the game is installed under, which tells handset stores apart. It may throw.</summary>
    public Func<string> PackageName { get; set; } = static () => "silverdust";
}
