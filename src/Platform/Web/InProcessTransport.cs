using System.Globalization;
using Platform.Hosting;

namespace Platform.Web;

/// <summary>
/// Carries requests to a server that runs in this process behind an <see cref="HttpMessageHandler"/>, with no
/// socket: each request is answered before <see cref="Start"/> returns and its op completes in the next frame, so
/// a test that steps frames on a manual clock sees every answer at a known frame and never waits for one.
/// Addresses of other hosts are refused; file:// addresses are read from disk, also at once.
/// </summary>
public sealed class InProcessTransport : IWebTransport
{
    const string LatencyHeader = "X-Dev-Latency-Ms";

    readonly HttpClient _client;
    readonly string _authority;

    /// <param name="handler">The server's handler; the transport owns it from now on.</param>
    /// <param name="baseAddress">The server's address: requests to its host and port (any scheme) go to the handler.</param>
    public InProcessTransport(HttpMessageHandler handler, Uri baseAddress)
    {
        ArgumentNullException.ThrowIfNull(handler);
        ArgumentNullException.ThrowIfNull(baseAddress);
        _client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        _authority = baseAddress.Authority;
    }

    public void Start(WebOp op)
    {
        ArgumentNullException.ThrowIfNull(op);
        var request = op.Request;
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var uri))
        {
            op.Finish(WebResponse.Failure("Unsupported address: " + request.Url, request.Url));
            return;
        }
        if (!uri.IsFile && !string.Equals(uri.Authority, _authority, StringComparison.OrdinalIgnoreCase))
        {
            op.Finish(WebResponse.Failure(WebResponse.ConnectError, request.Url));
            return;
        }
        // Off the main thread's synchronisation context, which only the frames pump: waiting on it here would hang.
        var response = Task.Run(() => AnswerAsync(uri, op)).GetAwaiter().GetResult();
        if (response is null)
            return;
        if (LatencyOf(response) is { } seconds)
            new HeldAnswer(op, response, seconds).Start();
        else
            op.Finish(response);
    }

    /// <summary>The latency a test switched on for this answer, which the server left to the transport.</summary>
    static double? LatencyOf(WebResponse response) =>
        response.Headers.TryGetValue(LatencyHeader, out var text) && long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ms) && ms > 0
            ? ms / 1000.0
            : null;

    async Task<WebResponse?> AnswerAsync(Uri uri, WebOp op)
    {
        var request = op.Request;
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(op.AbortToken);
        if (request.TimeoutSeconds > 0)
            timeout.CancelAfter(TimeSpan.FromSeconds(request.TimeoutSeconds));
        try
        {
            var response = uri.IsFile
                ? await HttpTransport.ReadFileAsync(uri, op, timeout.Token).ConfigureAwait(false)
                : await HttpTransport.SendAsync(_client, request, op, timeout.Token).ConfigureAwait(false);
            op.ReportProgress(1f);
            return response;
        }
        catch (OperationCanceledException) when (op.IsAborted)
        {
            return null;
        }
        catch (OperationCanceledException)
        {
            return WebResponse.Failure(WebResponse.TimeoutError, request.Url);
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            // The server dropped the request (a fault switch aborts it).
            return WebResponse.Failure(WebResponse.ConnectError, request.Url);
        }
    }

    /// <summary>
    /// An answer held on the frames' clock, as a slow network would hold it; one slower than the request's timeout
    /// ends as a timeout, when the timeout is up.
    /// </summary>
    sealed class HeldAnswer
    {
        readonly WebOp _op;
        readonly WebResponse _response;
        readonly double _due;
        readonly Action _step;

        public HeldAnswer(WebOp op, WebResponse response, double seconds)
        {
            _op = op;
            var timeout = op.Request.TimeoutSeconds;
            var timedOut = timeout > 0 && seconds > timeout;
            _response = timedOut ? WebResponse.Failure(WebResponse.TimeoutError, op.Request.Url) : response;
            _due = FrameTime.RealTimeSinceStartup + (timedOut ? timeout : seconds);
            _step = Step;
        }

        public void Start() => MainThread.Post(_step);

        void Step()
        {
            if (_op.IsAborted)
                return;
            if (FrameTime.RealTimeSinceStartup < _due)
                MainThread.Post(_step);
            else
                _op.Finish(_response);
        }
    }
}
