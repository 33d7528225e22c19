/*
 * Serves scripted HTTP answers over a raw TCP socket, which allows it to break a connection in a
 * way an ordinary HTTP server would not. The constructor starts listening and runs ServeAsync in
 * the background, which accepts one connection at a time and passes it to AnswerAsync. Tests queue
 * replies with Answer and Drop before sending, then read Received. The queues are concurrent
 * because the test and the serving task use them from different threads.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Client.Tests.Engine.Http;

/// <summary>
/// A game server stand-in on a free loopback port: keeps every request it receives and answers with the scripted
/// replies in order, then with an empty JSON object. A dropped reply resets the connection without an answer.
/// </summary>
sealed class ActionListener : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so listeners do not collide.
    /// </summary>
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<Reply> _replies = new();
    readonly ConcurrentQueue<Received> _received = new();
    readonly CancellationTokenSource _stop = new();

    public ActionListener()
    {
        // Start has to come first: the real port number is known only once the listener is bound.
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = Task.Run(ServeAsync);
    }

    public int Port { get; }

    public string Host => $"127.0.0.1:{Port}";

    /// <summary>
    /// A copy taken at the moment of the call; read it again to see later requests.
    /// </summary>
    public IReadOnlyList<Received> Received => [.. _received];

    public ActionListener Answer(int status, string body)
    {
        _replies.Enqueue(new Reply(status, body, Drop: false));
        return this;
    }

    /// <summary>
    /// Queues that many broken connections. Each one uses up one request, so a client that retries
    /// needs one entry per attempt.
    /// </summary>
    public ActionListener Drop(int times = 1)
    {
        for (var i = 0; i < times; i++)
            _replies.Enqueue(new Reply(0, "", Drop: true));
        return this;
    }

    public void Dispose()
    {
        // Cancelling and stopping both end the pending accept, and ServeAsync treats the resulting
        // exceptions as its normal end.
        _stop.Cancel();
        _listener.Stop();
    }

    async Task ServeAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            // One connection is answered completely before the next is accepted, which keeps the
            // replies in step with the order of the requests.
            Socket socket;
            try
            {
                socket = await _listener.AcceptSocketAsync(_stop.Token);
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException)
            {
                return;
            }
            using (socket)
            {
                try
                {
                    await AnswerAsync(socket);
                }
                catch (Exception e) when (e is SocketException or IOException)
                {
                    // The client went away; nothing to answer.
                }
            }
        }
    }

    async Task AnswerAsync(Socket socket)
    {
        // The stream does not own the socket. ServeAsync closes it, after the linger option for a
        // drop has been set.
        using var stream = new NetworkStream(socket, ownsSocket: false);
        var head = await ReadHeadAsync(stream);
        var lines = head.Split("\r\n");
        var start = lines[0].Split(' ');
        string? contentType = null;
        // Stays 0 when there is no Content-Length header, and the body is then empty.
        var length = 0;
        foreach (var line in lines.Skip(1))
        {
            var colon = line.IndexOf(':');
            if (colon < 0)
                continue;
            var name = line[..colon].Trim();
            var value = line[(colon + 1)..].Trim();
            if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
                contentType = value;
            else if (name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
                length = int.Parse(value, System.Globalization.CultureInfo.InvariantCulture);
        }
        var body = new byte[length];
        // Waits for the whole body, which may arrive in several pieces. A client that closes early
        // causes an IOException, which ServeAsync swallows.
        await stream.ReadExactlyAsync(body);
        // Recorded before the reply is chosen, so dropped requests count as received and a client
        // that has its answer finds its request in the list.
        _received.Enqueue(new Received(start[0], start[1], contentType, Encoding.UTF8.GetString(body)));
        var reply = _replies.TryDequeue(out var next) ? next : new Reply(200, "{}", Drop: false);
        if (reply.Drop)
        {
            // A reset with no answer at all: the client sees a broken connection.
            socket.LingerState = new LingerOption(true, 0);
            return;
        }
        var payload = Encoding.UTF8.GetBytes(reply.Body);
        // The length counts UTF-8 bytes and not characters, so text outside ASCII is not cut
        // short. Every answer closes the connection, so the next request comes as a new one.
        var header = $"HTTP/1.1 {reply.Status} Status\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {payload.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(header));
        await stream.WriteAsync(payload);
    }

    /// <summary>
    /// Reads up to and including the empty line that ends the headers, or to the end of the stream.
    /// Going byte by byte leaves the body unread for AnswerAsync.
    /// </summary>
    static async Task<string> ReadHeadAsync(NetworkStream stream)
    {
        var head = new List<byte>();
        var one = new byte[1];
        while (await stream.ReadAsync(one) == 1)
        {
            head.Add(one[0]);
            if (head.Count >= 4 && head[^1] == '\n' && head[^2] == '\r' && head[^3] == '\n' && head[^4] == '\r')
                break;
        }
        return Encoding.ASCII.GetString([.. head]).TrimEnd();
    }

    /// <summary>
    /// Status and Body are not used when Drop is set.
    /// </summary>
    readonly record struct Reply(int Status, string Body, bool Drop);
}

/// <summary>One request as the listener received it.</summary>
sealed record Received(string Method, string PathAndQuery, string? ContentType, string Body);
