using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lifepath.Game.Tests.Monetization.Ads;

/// <summary>A local HTTP server whose answer never ends: the start of a JSON object, then filler for as long as the client reads.</summary>
internal sealed class EndlessConfigServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stop = new();
    private long sent;

    public EndlessConfigServer()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = $"http://127.0.0.1:{port}/endless/";
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(async () =>
        {
            try
            {
                var context = await listener.GetContextAsync().ConfigureAwait(false);
                context.Response.SendChunked = true;
                var output = context.Response.OutputStream;
                await output.WriteAsync(Encoding.UTF8.GetBytes("{\"AdsSettings\":\""), stop.Token).ConfigureAwait(false);
                var filler = new byte[64 << 10];
                Array.Fill(filler, (byte)'a');
                while (!stop.IsCancellationRequested)
                {
                    await output.WriteAsync(filler, stop.Token).ConfigureAwait(false);
                    Interlocked.Add(ref sent, filler.Length);
                }
            }
            catch (Exception exception) when (exception is HttpListenerException or OperationCanceledException or ObjectDisposedException or IOException or InvalidOperationException)
            {
                // The client hung up (what a capped reader does) or the server is stopping.
            }
        });
    }

    public string Address { get; }

    /// <summary>Bytes of filler sent so far.</summary>
    public long Sent => Interlocked.Read(ref sent);

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
        stop.Dispose();
    }
}
