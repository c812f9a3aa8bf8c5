using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fennox.Testing;

/// <summary>A real HTTP server on this machine that records what it is sent, and can also misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    public enum Manner
    {
        Answer,

        /// <summary>Drops every connection at once.</summary>
        Refuse,

        /// <summary>Reads the request and never answers.</summary>
        Stall,

        /// <summary>Answers with bytes that are not HTTP.</summary>
        Rubbish,
    }

    public sealed record Request(
        string Method,
        string Path,
        IReadOnlyDictionary<string, string> Headers,
        byte[] Body
    )
    {
        public string Text => Encoding.UTF8.GetString(Body);
    }

    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
    private readonly CancellationTokenSource _stopping = new();
    private readonly ConcurrentQueue<Request> _requests = new();

    public LoopbackServer(string reply = "")
    {
        Respond = _ => (200, reply);
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        Task.Run(AcceptAsync);
    }

    public string Address { get; }
    public Manner Behaviour { get; set; }

    /// <summary>Called on a background thread.</summary>
    public Func<Request, (int Status, string Body)> Respond { get; set; }

    public IReadOnlyList<Request> Requests => [.. _requests];

    public void Dispose()
    {
        _stopping.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (!_stopping.IsCancellationRequested)
        {
            _ = ServeAsync(await _listener.AcceptSocketAsync(_stopping.Token));
        }
    }

    // A client that hangs up, or the server stopping, ends this task with an error that nobody needs.
    private async Task ServeAsync(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        if (Behaviour == Manner.Refuse)
        {
            return;
        }

        var request = await ReadAsync(stream);
        _requests.Enqueue(request);

        if (Behaviour == Manner.Stall)
        {
            await Task.Delay(Timeout.Infinite, _stopping.Token);
        }

        var reply = Behaviour == Manner.Rubbish ? "\0\u00ff not HTTP\r\n\r\n" : ReplyTo(request);
        await stream.WriteAsync(Encoding.UTF8.GetBytes(reply), _stopping.Token);
    }

    private async Task<Request> ReadAsync(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so a binary body comes through intact.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var requestLine = (
            await reader.ReadLineAsync(_stopping.Token) ?? throw new EndOfStreamException()
        ).Split(' ');

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (await reader.ReadLineAsync(_stopping.Token) is { Length: > 0 } line)
        {
            var header = line.Split(':', 2, StringSplitOptions.TrimEntries);
            headers[header[0]] = header[1];
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body, _stopping.Token);
        }

        return new Request(requestLine[0], requestLine[1], headers, Encoding.Latin1.GetBytes(body));
    }

    private string ReplyTo(Request request)
    {
        var (status, body) = Respond(request);
        var head = $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nConnection: close\r\n";
        return $"{head}Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{(request.Method == "HEAD" ? "" : body)}";
    }
}
