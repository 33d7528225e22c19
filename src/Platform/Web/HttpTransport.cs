using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Http.Headers;
using System.Reflection;
using System.Security.Cryptography.X509Certificates;

namespace Platform.Web;

/// <summary>
/// The real transport: one HttpClient for the process, redirects followed, compressed answers unpacked; file://
/// addresses are read from disk. Transfers run on the thread pool and hand their end to the op.
/// </summary>
public sealed class HttpTransport : IWebTransport
{
    static readonly Lazy<HttpTransport> Instance = new(() => new HttpTransport());
    /// <summary>
    /// Used as a set: only the key counts. TLS callbacks may read it while TrustCertificate writes,
    /// hence the concurrent type, and thumbprints match in either letter case.
    /// </summary>
    static readonly ConcurrentDictionary<string, bool> TrustedThumbprints = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Starts out completed, so nothing is held unless HoldUntil is called.
    /// </summary>
    static Task _heldUntil = Task.CompletedTask;
    static InProcessRoute? s_inProcess;
    readonly HttpClient _client;

    HttpTransport()
    {
        // Pooled connections are replaced after five minutes, so a long-running process picks up
        // address changes. Automatic decompression drops Content-Length from the answers it
        // unpacks, which ReadBodyAsync then sees as an unknown length.
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = true,
            AutomaticDecompression = DecompressionMethods.All,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            SslOptions = new SslClientAuthenticationOptions { RemoteCertificateValidationCallback = Validate },
        };
        _client = NewClient(handler);
    }

    static HttpClient NewClient(HttpMessageHandler handler)
    {
        // HttpClient's own limit of 100 seconds would cut off long transfers. RunAsync applies
        // each request's TimeoutSeconds instead.
        var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        var name = Assembly.GetEntryAssembly()?.GetName();
        if (ProductInfoHeaderValue.TryParse($"{name?.Name ?? "Platform"}/{name?.Version?.ToString(3) ?? "1.0"}", out var agent))
            client.DefaultRequestHeaders.UserAgent.Add(agent);
        return client;
    }

    /// <summary>
    /// Carries the requests to these hosts and ports (such as "127.0.0.1:8780") to a server in this process through its
    /// handler, with no socket, on the thread pool as every transfer; the transport owns the handler from now on.
    /// </summary>
    public static void CarryInProcess(HttpMessageHandler handler, params IEnumerable<string> authorities)
    {
        ArgumentNullException.ThrowIfNull(handler);
        // A call replaces the whole route rather than adding hosts to it. Client and host list are
        // swapped as one object, so a transfer never pairs the client of one route with the hosts
        // of another.
        var old = Interlocked.Exchange(ref s_inProcess, new InProcessRoute(NewClient(handler), new HashSet<string>(authorities, StringComparer.OrdinalIgnoreCase)));
        old?.Client.Dispose();
    }

    sealed record InProcessRoute(HttpClient Client, HashSet<string> Authorities);

    public static HttpTransport Shared => Instance.Value;

    /// <summary>
    /// Also accepts the one certificate with this thumbprint, such as a local server's self-signed one; every other
    /// certificate must pass the system's checks.
    /// </summary>
    public static void TrustCertificate(string thumbprint) => TrustedThumbprints[thumbprint] = true;

    /// <summary>
    /// Holds every transfer over the network until <paramref name="ready"/> has ended, such as a server in this
    /// process that is still starting while the first frames run; files are read at once.
    /// </summary>
    public static void HoldUntil(Task ready) => _heldUntil = ready;

    /// <summary>
    /// A listed thumbprint is accepted whatever the errors are, a wrong host name or expiry
    /// included. This runs only for the network client, as in-process handlers do not get this
    /// callback.
    /// </summary>
    static bool Validate(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        errors == SslPolicyErrors.None
        || (certificate is not null && TrustedThumbprints.ContainsKey(new X509Certificate2(certificate).Thumbprint));

    public void Start(WebOp op)
    {
        ArgumentNullException.ThrowIfNull(op);
        // The task is dropped, so the op is the only way a caller learns the outcome.
        _ = Task.Run(() => RunAsync(op));
    }

    async Task RunAsync(WebOp op)
    {
        var request = op.Request;
        // One token covers abort and timeout; the catch clauses below tell them apart through
        // op.IsAborted. The clock starts before the hold, so time spent waiting in
        // WaitUntilReadyAsync counts towards the timeout.
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(op.AbortToken);
        if (request.TimeoutSeconds > 0)
            timeout.CancelAfter(TimeSpan.FromSeconds(request.TimeoutSeconds));
        WebResponse response;
        try
        {
            if (Uri.TryCreate(request.Url, UriKind.Absolute, out var uri) && uri.IsFile)
            {
                response = await ReadFileAsync(uri, op, timeout.Token).ConfigureAwait(false);
            }
            else
            {
                await WaitUntilReadyAsync(timeout.Token).ConfigureAwait(false);
                var client = uri is not null && Volatile.Read(ref s_inProcess) is { } route && route.Authorities.Contains(uri.Authority) ? route.Client : _client;
                response = await SendAsync(client, request, op, timeout.Token).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException) when (op.IsAborted)
        {
            // Abort has already removed the op and cancelled its task, so there is nothing left to
            // finish.
            return;
        }
        catch (OperationCanceledException)
        {
            response = WebResponse.Failure(WebResponse.TimeoutError, request.Url);
        }
        catch (HttpRequestException e) when (e.HttpRequestError == HttpRequestError.NameResolutionError)
        {
            // This clause must stay ahead of the general HttpRequestException one, which would
            // report a connect error instead.
            response = WebResponse.Failure(WebResponse.ResolveError, request.Url);
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            response = WebResponse.Failure(WebResponse.ConnectError, request.Url);
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or UriFormatException)
        {
            response = WebResponse.Failure($"Unsupported address: {e.Message}", request.Url);
        }
        // Outside the try, so an exception thrown while finishing is not mistaken for a transfer
        // failure. Pictures and sounds are decoded in this call, on the pool thread.
        op.Finish(response);
    }

    /// <summary>A held transfer goes once the awaited work has ended, however it ended: if it failed, so does the transfer.</summary>
    static async Task WaitUntilReadyAsync(CancellationToken token)
    {
        // Read once, so the check and the wait concern the same task even if HoldUntil swaps it in
        // between.
        var held = _heldUntil;
        if (held.IsCompleted)
            return;
        // WhenAny does not rethrow: a held task that faults only releases the wait, and the
        // request is then sent. The endless delay ends on abort or timeout, which the next line
        // turns into an exception.
        await Task.WhenAny(held, Task.Delay(Timeout.Infinite, token)).ConfigureAwait(false);
        token.ThrowIfCancellationRequested();
    }

    internal static async Task<WebResponse> SendAsync(HttpClient client, WebRequest request, WebOp op, CancellationToken token)
    {
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
        foreach (var (name, value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, value);
        if (request.Body is not null)
        {
            message.Content = new ByteArrayContent(request.Body);
            // Content-Type belongs to the content in HttpClient, so it is sent only along with a
            // body.
            if (request.ContentType is not null)
                message.Content.Headers.TryAddWithoutValidation("Content-Type", request.ContentType);
        }
        // Returns once the headers are in, so the body can be read in pieces with progress, still
        // under the same token.
        using var answer = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        var body = await ReadBodyAsync(answer.Content, op, token).ConfigureAwait(false);
        var status = (int)answer.StatusCode;
        var error = status >= 400 ? $"HTTP/{answer.Version.Major}.{answer.Version.Minor} {status} {answer.ReasonPhrase}" : "";
        // After redirects the answer's RequestMessage holds the last address, which is the one
        // reported.
        return new WebResponse(status >= 400 ? WebResult.ProtocolError : WebResult.Success, status, error, body,
            answer.RequestMessage?.RequestUri?.ToString() ?? request.Url, HeadersOf(answer));
    }

    static async Task<byte[]> ReadBodyAsync(HttpContent content, WebOp op, CancellationToken token)
    {
        var length = content.Headers.ContentLength;
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        // The announced length only sets the initial capacity; an unknown, zero or too large one
        // starts empty and grows.
        using var body = length is > 0 and < int.MaxValue ? new MemoryStream((int)length) : new MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
        {
            body.Write(buffer, 0, read);
            // With 65536 bytes announced, 16384 read gives 0.25. Without a length no progress is
            // reported here.
            if (length is > 0)
                op.ReportProgress((float)body.Length / length.Value);
        }
        return body.ToArray();
    }

    internal static async Task<WebResponse> ReadFileAsync(Uri uri, WebOp op, CancellationToken token)
    {
        var path = uri.LocalPath;
        // A missing file looks like an unreachable server to the caller, not like a 404.
        if (!File.Exists(path))
            return WebResponse.Failure(WebResponse.ConnectError, uri.ToString());
        var bytes = await File.ReadAllBytesAsync(path, token).ConfigureAwait(false);
        op.ReportProgress(1f);
        // HEAD still reads the file, so read errors show up as for GET, but the body comes back
        // empty.
        return new WebResponse(WebResult.Success, 200, "", op.Request.Method == "HEAD" ? [] : bytes, uri.ToString(), WebResponse.EmptyHeaders);
    }

    /// <summary>
    /// HttpClient keeps general and content headers apart; both are merged here, repeated values
    /// joined as "a, b", and names are found in any letter case.
    /// </summary>
    static Dictionary<string, string> HeadersOf(HttpResponseMessage answer)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in answer.Headers)
            headers[name] = string.Join(", ", values);
        foreach (var (name, values) in answer.Content.Headers)
            headers[name] = string.Join(", ", values);
        return headers;
    }
}
