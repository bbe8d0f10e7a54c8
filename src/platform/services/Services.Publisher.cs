/*
 * Builds the default Account, Backend, CrashReporter and Web on first read and keeps them, so a
 * replacement set later misses callers that already hold the default. Account takes its id from
 * Device at that moment, so Device has to be replaced first.
 */
namespace Silverdust.Platform;

// The services of the start-up, the back-end and payment.
public sealed partial class Services
{
    public Device Device { get; set; } = new();
    public IContentService Content { get; set; } = new BundledContent();

    public IAccountService Account
    {
        get => field ??= new GuestAccount(Device.AliasOf(Device.Id), BuildSettings.GetString("storeReviewUrl"));
        set;
    }

    public IBackend Backend
    {
        get =>
            field ??= new LocalBackend(
                Path.Combine(App.DataFolder, LocalBackend.FolderName),
                BuildSettings.GetMap("titleData")
            );
        set;
    }

    public ICrashReporter CrashReporter
    {
        get => field ??= new LocalCrashReporter(App.DataFolder);
        set;
    }

    public IWebClient Web
    {
        get => field ??= new HttpWebClient(App.Http, TimeSpan.FromSeconds(10));
        set;
    }

    public SystemBrowser Browser { get; } = new();

    public IWebView WebView
    {
        // Browser is returned without being stored, so a WebView set later shows at the next read.
        get => field ?? Browser;
        set;
    }
}
