using System.Collections.Concurrent;

namespace Silverdust.Headless;

/// <summary>A host without a window: its clock moves only when told, and it records what would leave the game.</summary>
public sealed class HeadlessHost(string dataFolder, GameOptions options) : IHost
{
    static readonly SocketsHttpHandler Network = new() { UseProxy = false };

    public SteppedClock Clock { get; } = new(options.StartTime);
    public HeadlessDisplay Display { get; } = new() { Size = options.Size };
    public Random Random { get; } = new(options.Seed);

    // A second source, so that asking for an identity leaves the game's dice as they were.
    readonly Random identities = new(~options.Seed);
    public string DataFolder => dataFolder;
    public string CacheFolder => Path.Combine(dataFolder, "cache");
    public IReadOnlyList<string> SystemLanguages => options.Languages ?? [options.Language];
    public string Clipboard { get; set; } = "";
    public HttpClient Http => field ??= new(new Recorder(Requests), disposeHandler: false);
    public ConcurrentQueue<Uri> Requests { get; } = [];
    public List<string> OpenedPages { get; } = [];
    public List<(string Program, string[] Arguments)> StartedPrograms { get; } = [];
    public (int Workers, int CompletionThreads)? ThreadPoolLimit { get; private set; }
    public bool HasQuit { get; private set; }

    TimeProvider IHost.Clock => Clock;
    IDisplay IHost.Display => Display;

    public Guid NewIdentity()
    {
        Span<byte> bytes = stackalloc byte[16];
        identities.NextBytes(bytes);
        return new Guid(bytes);
    }

    public void OpenPage(string address) => OpenedPages.Add(address);

    public void StartProgram(string program, IReadOnlyList<string> arguments) =>
        StartedPrograms.Add((program, [.. arguments]));

    // The pool also belongs to the tests and tools around this game, which a real cap would starve.
    public void LimitThreadPool(int workers, int completionThreads) => ThreadPoolLimit = (workers, completionThreads);

    public void Quit() => HasQuit = true;

    sealed class Recorder(ConcurrentQueue<Uri> requests) : DelegatingHandler(Network)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            requests.Enqueue(request.RequestUri!);
            return base.SendAsync(request, token);
        }
    }
}
