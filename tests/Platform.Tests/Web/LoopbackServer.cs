/*
 * Serves a few fixed routes over real loopback HTTP, so web tests can meet redirects, errors and
 * slow answers. The constructor picks a port, starts the listener and only then the accept loop,
 * which would end at once if the listener were not yet listening. The loop hands each request to
 * its own task, and Dispose ends the loop by stopping the listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Platform.Tests.Web;

/// <summary>A small HTTP server on a free loopback port with the routes the web tests need.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener _listener = new();
    readonly Task _loop;

    public LoopbackServer()
    {
        Port = FreePort();
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        _loop = Task.Run(ServeAsync);
    }

    public int Port { get; }

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>
    /// Port 0 lets the system choose a port; the probe is closed before returning, so callers can
    /// also use the number as an address where nothing listens.
    /// </summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                // Stopping the listener makes the pending accept throw, which is the normal way
                // out of the loop.
                return;
            }
            // Not awaited, so a request to /slow does not keep others from being accepted.
            _ = Task.Run(() => Answer(context));
        }
    }

    static async Task Answer(HttpListenerContext context)
    {
        var request = context.Request;
        var response = context.Response;
        string body;
        switch (request.Url!.AbsolutePath)
        {
            case "/text":
                body = "hello";
                break;
            case "/redirect":
                response.StatusCode = 302;
                response.RedirectLocation = "/text";
                body = "";
                break;
            case "/echo":
                using (var reader = new StreamReader(request.InputStream, Encoding.UTF8))
                    body = $"{request.ContentType}|{await reader.ReadToEndAsync()}";
                break;
            case "/slow":
                // Longer than the 2 second limit of the timeout test, so that client gives up
                // first.
                await Task.Delay(TimeSpan.FromSeconds(4));
                body = "late";
                break;
            default:
                response.StatusCode = 404;
                body = "no such page";
                break;
        }
        var bytes = Encoding.UTF8.GetBytes(body);
        try
        {
            response.ContentLength64 = bytes.Length;
            // A HEAD answer announces the body's length but must not carry the body.
            if (request.HttpMethod != "HEAD")
                await response.OutputStream.WriteAsync(bytes);
            response.Close();
        }
        catch (HttpListenerException)
        {
            // The client gave up (timeout test); nothing to answer.
        }
    }

    public void Dispose()
    {
        _listener.Stop();
        _listener.Close();
        _loop.Wait(TimeSpan.FromSeconds(2));
    }
}
