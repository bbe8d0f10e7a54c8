/*
 * Answers real HTTP requests on a background task, while the test steps the game with StepUntil
 * until the answer has had its effect. Dispose cancels the loop and any answer still held by Gate.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Silverdust.Tests;

/// <summary>A web server on 127.0.0.1 that gives every request the same answer.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free one, which Address reads from the listener.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            // Serve isn't awaited, so one held answer doesn't stop the next client from being
            // accepted.
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        });
    }

    public string Address => $"http://{listener.LocalEndpoint}";
    public int Status { get; set; } = 200;
    public string Body { get; set; } = "";

    /// <summary>Answers are held back until this is done.</summary>
    public Task Gate { get; set; } = Task.CompletedTask;

    /// <summary>Steps the game while real time passes, for ten seconds at most.</summary>
    public static void StepUntil(GameDriver game, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 10, string.Join('\n', game.LogLines.TakeLast(10)));
            game.Step();
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Serve(TcpClient client)
    {
        using (client)
        {
            var request = new StreamReader(client.GetStream());
            // Reads up to the blank line that ends the headers.
            while (await request.ReadLineAsync(closing.Token) is { Length: > 0 }) { }
            await Gate.WaitAsync(closing.Token);
            // No length is sent; closing the connection marks the end of the body.
            var answer = $"HTTP/1.1 {Status} Answer\r\nConnection: close\r\n\r\n{Body}";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer), closing.Token);
        }
    }
}
