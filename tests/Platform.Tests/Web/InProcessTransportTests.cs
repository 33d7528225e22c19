/*
 * Checks that requests answered by a handler in this process end the way network requests do, but
 * at a predictable frame. The constructor routes WebRequest to an EchoHandler under one base
 * address, after the field initialisers have created the host. A request has its answer when Send
 * returns, while its Completed callback waits for the next frame the test steps. The handler's
 * reply repeats what it received, so the response text shows what was sent.
 */
using HttpStatusCode = System.Net.HttpStatusCode;
using System.Text;
using Platform.Headless;
using Platform.Hosting;
using Platform.Web;

namespace Platform.Tests.Web;

/// <summary>The transport to a server in this process: answers at a known frame, with no socket and no waiting.</summary>
[Collection("Host")]
public sealed class InProcessTransportTests : IDisposable
{
    static readonly Uri Server = new("http://localhost:8780/");
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly EchoHandler _handler = new();

    public InProcessTransportTests() => WebRequest.Transport = new InProcessTransport(_handler, Server);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_request_is_answered_before_send_returns_and_completes_in_the_next_frame()
    {
        _host.Step();
        // Frame counts are not negative, so -1 means the callback has not run.
        var completedAt = -1;
        var op = WebRequest.PostForm("http://localhost:8780/api.php", [new("action", "ping"), new("ak", "k 1")]).SetHeader("X-Test", "1").Send();
        op.Completed += _ => completedAt = FrameTime.FrameCount;

        Assert.True(op.IsDone);
        Assert.Equal(-1, completedAt);
        _host.Step();

        // The first Step was frame 1, so the callback belongs to frame 2. In the reply, "k 1" has
        // become k%201 and the last 1 is the X-Test header.
        Assert.Equal(2, completedAt);
        Assert.Equal(("POST /api.php action=ping&ak=k%201 1", 200L, WebResult.Success), (op.Response!.Text, op.Response.StatusCode, op.Response.Result));
    }

    /// <summary>
    /// The https address still reaches the handler although the base address is http; another host
    /// and port ends as a connection error with status 0, just like a dropped request.
    /// </summary>
    [Theory]
    [InlineData("https://localhost:8780/stat", WebResult.Success, 200, "")]
    [InlineData("http://localhost:8780/status/503", WebResult.ProtocolError, 503, "HTTP/1.1 503 Service Unavailable")]
    [InlineData("http://localhost:8780/drop", WebResult.ConnectionError, 0, WebResponse.ConnectError)]
    [InlineData("http://127.0.0.1:9/elsewhere", WebResult.ConnectionError, 0, WebResponse.ConnectError)]
    public void Statuses_drops_and_other_hosts_end_as_over_the_network(string url, WebResult result, long status, string error)
    {
        var op = WebRequest.Get(url).Send();
        _host.Step();

        Assert.Equal((result, status, error), (op.Response!.Result, op.Response.StatusCode, op.Response.Error));
    }

    [Fact]
    public void An_aborted_request_calls_nothing_back()
    {
        var called = false;
        var op = WebRequest.Get("http://localhost:8780/text").Send();
        op.Completed += _ => called = true;
        // The answer is already in at this point, so the abort has to suppress a callback that is
        // only waiting for its frame.
        op.Abort();
        _host.StepFrames(2);

        Assert.False(called);
        Assert.Equal(0, WebOps.InFlight);
    }

    /// <summary>Answers with the method, path, form and X-Test header; "/status/N" answers N; "/drop" drops the request.</summary>
    sealed class EchoHandler : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var path = request.RequestUri!.AbsolutePath;
            if (path == "/drop")
                throw new HttpRequestException("the application aborted the request");
            // The prefix is 8 characters long, so "/status/503" leaves "503" to parse; text that
            // is not a number would throw.
            if (path.StartsWith("/status/", StringComparison.Ordinal))
                return new HttpResponseMessage((HttpStatusCode)int.Parse(path[8..], System.Globalization.CultureInfo.InvariantCulture)) { RequestMessage = request };
            var form = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
            var header = request.Headers.TryGetValues("X-Test", out var values) ? string.Join(",", values) : "";
            // TrimEnd removes the blanks left by an empty form and header, so a plain GET of /text
            // reads "GET /text".
            return new HttpResponseMessage(HttpStatusCode.OK)
            {
                RequestMessage = request,
                Content = new StringContent($"{request.Method} {path} {form} {header}".TrimEnd(), Encoding.UTF8),
            };
        }
    }
}
