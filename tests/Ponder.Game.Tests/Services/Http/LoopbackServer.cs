/*
 * Gives the HTTP tests a small real server whose replies, good or broken, are chosen by a rule
 * passed to the constructor. One accept loop hands each connection to its own task, which reads a
 * single request, records it, asks the rule for a Reply and writes the matching bytes before
 * closing. The list of requests is shared between those tasks and the test under a lock. A single
 * cancellation source, triggered by the lifetime or by Dispose, ends both the loop and a reply
 * that is being held back.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ponder.Game.Tests.Services.Http;

/// <summary>How the server answers one request.</summary>
public abstract record Reply
{
    /// <summary>A well-formed reply with a status and a body.</summary>
    public sealed record Answer(int Status, string Body) : Reply;

    /// <summary>Reads the request and never answers.</summary>
    public sealed record Silence : Reply;

    /// <summary>Bytes that are no HTTP reply at all.</summary>
    public sealed record Garbage : Reply;

    /// <summary>A status 200 reply of raw bytes.</summary>
    public sealed record Binary(byte[] Body) : Reply;

    public static Reply Ok(string body) => new Answer(200, body);
}

/// <summary>
/// An HTTP server on 127.0.0.1 for the tests: it answers each request by a rule, records what it received, serves
/// at most <see cref="MaxRequests"/> requests and stops by itself after <see cref="Lifetime"/>.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Counts accepted connections; each one carries a single request.
    /// </summary>
    public const int MaxRequests = 64;
    public static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Port 0 lets the system choose a free port, so several servers can run side by side.
    /// </summary>
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _stop = new(Lifetime);
    /// <summary>
    /// Called from the connection tasks, possibly several at once, so state that a rule captures
    /// must bear concurrent use.
    /// </summary>
    readonly Func<string, string, Reply> _rule;
    readonly List<(string path, string body)> _requests = [];

    public LoopbackServer(Func<string, string, Reply> rule)
    {
        _rule = rule;
        // Listening starts before the constructor returns, so Address has its real port and an
        // early client waits in the backlog until Serve accepts it.
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";

    /// <summary>The requests received so far: path and body.</summary>
    public IReadOnlyList<(string path, string body)> Requests
    {
        get
        {
            // Returns a copy, so a test can enumerate it while further requests come in.
            lock (_requests) return [.. _requests];
        }
    }

    /// <summary>An address on which nothing listens: connections to it are refused.</summary>
    public static string RefusedAddress()
    {
        // Binds a port the system picks just to learn its number, then closes it again.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}";
    }

    async Task Serve()
    {
        for (int served = 0; served < MaxRequests && !_stop.IsCancellationRequested; served++)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            // Not awaited, so a silent reply on one connection does not hold up the next.
            _ = Task.Run(() => Handle(client));
        }
    }

    async Task Handle(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var (path, body) = await ReadRequest(stream);
            // Recorded before the rule runs, so requests that get a fault or no answer are listed
            // too.
            lock (_requests) _requests.Add((path, body));
            switch (_rule(path, body))
            {
                case Reply.Answer a:
                    var bytes = Encoding.UTF8.GetBytes(a.Body);
                    // The length counts UTF-8 bytes, not characters: "é" is one character but two
                    // bytes, and a count of characters would cut the body short.
                    var head = $"HTTP/1.1 {a.Status} X\r\nContent-Type: application/json\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
                    await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stop.Token);
                    await stream.WriteAsync(bytes, _stop.Token);
                    break;
                case Reply.Binary b:
                    var binaryHead = $"HTTP/1.1 200 OK\r\nContent-Type: application/octet-stream\r\nContent-Length: {b.Body.Length}\r\nConnection: close\r\n\r\n";
                    await stream.WriteAsync(Encoding.ASCII.GetBytes(binaryHead), _stop.Token);
                    await stream.WriteAsync(b.Body, _stop.Token);
                    break;
                case Reply.Garbage:
                    await stream.WriteAsync("\u0001\u0002 not http at all\r\n\r\n"u8.ToArray(), _stop.Token);
                    break;
                case Reply.Silence:
                    // Keeps the connection open until the server stops, so the client sees neither
                    // data nor a close.
                    await Task.Delay(Timeout.Infinite, _stop.Token);
                    break;
            }
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
    }

    static async Task<(string path, string body)> ReadRequest(NetworkStream stream)
    {
        var buffer = new List<byte>();
        var chunk = new byte[4096];
        int headerEnd;
        // The blank line may be split between two reads, so the whole buffer is searched again
        // after each chunk.
        while ((headerEnd = IndexOfHeaderEnd(buffer)) < 0)
        {
            int n = await stream.ReadAsync(chunk);
            // The client closed before its headers were complete; the empty path and body are
            // still recorded and passed to the rule.
            if (n == 0) return ("", "");
            buffer.AddRange(chunk.AsSpan(0, n).ToArray());
        }
        var head = Encoding.ASCII.GetString([.. buffer.Take(headerEnd)]);
        var lines = head.Split("\r\n");
        var path = lines[0].Split(' ')[1];
        int length = lines.Select(l => l.Split(':', 2)).Where(p => p.Length == 2 && p[0].Trim().Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(p => int.Parse(p[1].Trim(), System.Globalization.CultureInfo.InvariantCulture)).FirstOrDefault();
        // The body starts four bytes after headerEnd. With headerEnd 100 and length 10, reading
        // goes on until the buffer holds 114 bytes.
        while (buffer.Count - headerEnd - 4 < length)
        {
            int n = await stream.ReadAsync(chunk);
            if (n == 0) break;
            buffer.AddRange(chunk.AsSpan(0, n).ToArray());
        }
        return (path, Encoding.UTF8.GetString([.. buffer.Skip(headerEnd + 4).Take(length)]));
    }

    static int IndexOfHeaderEnd(List<byte> b)
    {
        // A buffer of fewer than four bytes never enters the loop and gives -1, which means read
        // on.
        for (int i = 0; i + 3 < b.Count; i++)
            if (b[i] == '\r' && b[i + 1] == '\n' && b[i + 2] == '\r' && b[i + 3] == '\n') return i;
        return -1;
    }

    public void Dispose()
    {
        // Cancelling first releases the accept loop and the silent replies while the source still
        // exists; it is disposed last.
        _stop.Cancel();
        _listener.Stop();
        _stop.Dispose();
    }
}
