/*
 * Answers HTTP requests by hand over a TCP listener. The constructor starts listening and launches
 * Serve, which accepts clients until the stop token is cancelled and gives each its own Answer
 * task. Answer reads the request head, counts the request, waits out the delay and writes the
 * reply. Status, Body and DelayMilliseconds are read when a reply is made, so a test can change
 * them between requests.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantor.Tests.Ads;

/// <summary>
/// A real HTTP server on 127.0.0.1 for one test: every GET gets the same answer, after an optional delay. It counts
/// the requests and stops, with every connection, when disposed.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Address reads back from the started listener.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private int requests;

    public LoopbackServer(int status = 200, string body = "", int delayMilliseconds = 0)
    {
        Status = status;
        Body = body;
        DelayMilliseconds = delayMilliseconds;
        listener.Start();
        _ = Serve();
    }

    public int Status { get; set; }

    public string Body { get; set; }

    public int DelayMilliseconds { get; set; }

    /// <summary>
    /// Answers run on other threads than the test, so this volatile read goes with the interlocked
    /// increment in Answer.
    /// </summary>
    public int Requests => Volatile.Read(ref requests);

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>An address on this machine where nothing listens, so a connection is refused.</summary>
    public static string RefusingAddress()
    {
        // Binds a port only to learn a free number, then lets it go so that nothing listens there.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}";
    }

    public void Dispose()
    {
        // Cancelling comes first, because it ends the pending accept and any answer still reading
        // or delayed. The source is disposed last, once it has done that work.
        stop.Cancel();
        listener.Stop();
        stop.Dispose();
    }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                // Dispose shows up here as one of the exceptions caught below, which is how the
                // loop normally ends.
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception failure) when (failure is OperationCanceledException or SocketException
                                                or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so a delayed answer does not hold up the next client.
            _ = Answer(client);
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                // An answer ends with the server or after 20 seconds, whichever comes first, so a
                // silent client cannot hold it open.
                using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
                limit.CancelAfter(TimeSpan.FromSeconds(20));
                var stream = client.GetStream();
                await ReadHead(stream, limit.Token);
                // Counted before the delay, so a request whose client gives up waiting is still
                // counted.
                Interlocked.Increment(ref requests);
                if (DelayMilliseconds > 0)
                {
                    await Task.Delay(DelayMilliseconds, limit.Token);
                }

                // Content-Length must count bytes, not characters: "é" is one character but two
                // bytes in UTF-8.
                var body = Encoding.UTF8.GetBytes(Body);
                var head = $"HTTP/1.1 {Status} {(Status < 300 ? "OK" : "Error")}\r\n" +
                           "Content-Type: application/json\r\n" +
                           $"Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), limit.Token);
                await stream.WriteAsync(body, limit.Token);
            }
            catch (Exception failure) when (failure is OperationCanceledException or IOException
                                                or ObjectDisposedException or SocketException)
            {
                // The client went away or the test ended; either way nobody waits for this answer.
            }
        }
    }

    private static async Task ReadHead(NetworkStream stream, CancellationToken token)
    {
        // The blank line that ends the head may be split between two reads, so the search covers
        // all bytes so far. Reading also ends when the client closes or once 16 KB have come in.
        var seen = new List<byte>();
        var buffer = new byte[1024];
        while (seen.Count < 16 * 1024)
        {
            var read = await stream.ReadAsync(buffer, token);
            if (read == 0)
            {
                return;
            }

            seen.AddRange(buffer.AsSpan(0, read).ToArray());
            if (Encoding.ASCII.GetString(seen.ToArray()).Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                return;
            }
        }
    }
}
