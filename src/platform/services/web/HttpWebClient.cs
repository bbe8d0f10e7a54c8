namespace Silverdust.Platform;

/// <summary>Real HTTP, bounded in time and in size.</summary>
public sealed class HttpWebClient(HttpClient http, TimeSpan timeout) : IWebClient
{
    const int MostBytes = 1 << 20;

    // On the pool, since a first request can block on looking for a proxy.
    public Task<string> GetText(string address) => Task.Run(() => Fetch(address));

    async Task<string> Fetch(string address)
    {
        using var patience = new CancellationTokenSource(timeout);
        try
        {
            using var answer = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            await answer.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(MostBytes, patience.Token);
            return await answer.Content.ReadAsStringAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException("The server did not answer in time.");
        }
    }
}
