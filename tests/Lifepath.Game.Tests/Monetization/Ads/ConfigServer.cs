/*
 * Binds a loopback port in the constructor and serves from a background loop, so a test can read
 * Address and start fetching at once. Requests are handled one after another: the loop counts a
 * request, waits out the delay, writes the fixed answer, and only then accepts the next. Dispose
 * ends the loop through the shared token and by closing the listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lifepath.Game.Tests.Monetization.Ads;

/// <summary>A local HTTP server that answers every request with one status and body, after a delay.</summary>
internal sealed class ConfigServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stop = new();

    public ConfigServer(int status, string body, TimeSpan delay = default)
    {
        // HttpListener needs an explicit port in its prefix, so a throwaway socket on port 0 makes
        // the system pick one. The number must be read before Stop.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = $"http://127.0.0.1:{port}/config/";
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                HttpListenerContext context;
                try
                {
                    context = await listener.GetContextAsync().ConfigureAwait(false);
                }
                catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
                {
                    return;
                }

                // Counted before the delay, so a request whose client times out still shows up in
                // the total.
                Requests++;
                try
                {
                    await Task.Delay(delay, stop.Token).ConfigureAwait(false);
                    var bytes = Encoding.UTF8.GetBytes(body);
                    context.Response.StatusCode = status;
                    context.Response.ContentType = "application/json";
                    await context.Response.OutputStream.WriteAsync(bytes, stop.Token).ConfigureAwait(false);
                    context.Response.Close();
                }
                catch (Exception exception) when (exception is HttpListenerException or OperationCanceledException or ObjectDisposedException or IOException)
                {
                    // The client gave up (a time-out test) or the server is stopping.
                }
            }
        });
    }

    public string Address { get; }

    public int Requests { get; private set; }

    public void Dispose()
    {
        // Cancelling first cuts short a pending delay; closing the listener then makes a waiting
        // GetContextAsync throw, which ends the loop.
        stop.Cancel();
        listener.Close();
        stop.Dispose();
    }
}
