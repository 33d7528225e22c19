/*
 * Exercises web requests over real loopback, from files and through an in-process handler, without
 * a host or any frames. Most tests send a request, block in Wait until the transfer ends and
 * compare the whole outcome. The server's echo route returns the content type and body, which
 * shows exactly what was sent. Some tests change static settings of HttpTransport, which reach
 * beyond the request at hand.
 */
using Platform.Web;

namespace Platform.Tests.Web;

/// <summary>
/// Sharing the collection with the host tests keeps them from running at the same time, so a
/// transfer held here cannot stall theirs.
/// </summary>
[Collection("Host")]
public sealed class WebRequestTests : IDisposable
{
    readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    // A transfer over real loopback ends on its own thread, with no frame run; its outcome is there at once.
    internal static WebResponse Wait(WebOp op)
    {
        // The 10 second bound exceeds the 2 second request timeout used below, so a timed-out
        // request still ends inside it; passing it fails the test instead of hanging the run.
        Assert.True(op.Finished.Wait(TimeSpan.FromSeconds(10)), "the request never ended");
        return op.Response!;
    }

    /// <summary>
    /// Each row gives method, path, result, status, text and final path. The redirect row ends at
    /// /text because the final address is the one that answered, and the HEAD row succeeds with no
    /// text.
    /// </summary>
    public static TheoryData<string, string, WebResult, long, string, string> Cases => new()
    {
        { "GET", "/text", WebResult.Success, 200, "hello", "/text" },
        { "GET", "/redirect", WebResult.Success, 200, "hello", "/text" },
        { "HEAD", "/text", WebResult.Success, 200, "", "/text" },
        { "GET", "/missing", WebResult.ProtocolError, 404, "no such page", "/missing" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Answers_give_status_text_and_final_address(string method, string path, WebResult result, long status, string text, string finalPath)
    {
        var request = method == "HEAD" ? WebRequest.Head(_server.Url(path)) : WebRequest.Get(_server.Url(path));
        var response = Wait(request.Send());
        Assert.Equal((result, status, text, _server.Url(finalPath)), (response.Result, response.StatusCode, response.Text, response.FinalUrl));
        // An answer with an error status is an HTTP error and not a network error, because the
        // server was reached.
        Assert.Equal(status >= 400, response.IsHttpError);
        Assert.False(response.IsNetworkError);
        Assert.Equal(status == 404 ? "HTTP/1.1 404 Not Found" : "", response.Error);
    }

    [Fact]
    public void Form_post_escapes_names_and_values_and_keeps_field_order()
    {
        // "z key" comes before "a", so sorting the fields would show. A space becomes %20 and not
        // a plus, the tilde stays as it is, and the empty value still sends "m=".
        var fields = new List<KeyValuePair<string, string>> { new("z key", "a&b=c"), new("a", "ü ~*'"), new("m", "") };
        var response = Wait(WebRequest.PostForm(_server.Url("/echo"), fields).Send());
        Assert.Equal("application/x-www-form-urlencoded|z%20key=a%26b%3Dc&a=%C3%BC%20~%2A%27&m=", response.Text);
    }

    [Fact]
    public void Post_bytes_sends_them_with_their_content_type()
    {
        var response = Wait(WebRequest.Post(_server.Url("/echo"), "{\"a\":1}"u8.ToArray(), "application/json").Send());
        Assert.Equal("application/json|{\"a\":1}", response.Text);
    }

    [Fact]
    public async Task A_held_transfer_goes_once_what_it_waits_for_has_ended_and_a_file_is_read_at_once()
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, "local");
        var ready = new TaskCompletionSource();
        // The gate is static and holds back HTTP transfers until the task ends; the file request
        // below gets through while it is closed.
        HttpTransport.HoldUntil(ready.Task);
        try
        {
            var held = WebRequest.Get(_server.Url("/text")).Send();
            Assert.Equal("local", Wait(WebRequest.Get(new Uri(file).AbsoluteUri).Send()).Text);
            // While held the transfer cannot end; the bound only limits how long that is watched.
            await Assert.ThrowsAsync<TimeoutException>(() => held.Finished.WaitAsync(TimeSpan.FromMilliseconds(300)));

            // Opens the gate, after which the held request runs by itself without being sent
            // again.
            ready.SetResult();

            await held.Finished.WaitAsync(TimeSpan.FromSeconds(10));
            Assert.Equal("hello", held.Response!.Text);
        }
        finally
        {
            // Puts a finished task in the gate even when an assertion failed, or later requests
            // would go on waiting for this test's task.
            HttpTransport.HoldUntil(Task.CompletedTask);
            File.Delete(file);
        }
    }

    [Fact]
    public void Requests_to_a_server_carried_in_process_reach_its_handler_with_no_socket_and_other_hosts_go_over_the_network()
    {
        // Nothing listens on this port: over a socket the request could only fail to connect.
        var authority = $"127.0.0.1:{LoopbackServer.FreePort()}";
        var handler = new AnsweringHandler();
        HttpTransport.CarryInProcess(handler, authority);

        var carried = Wait(WebRequest.PostForm($"http://{authority}/api?x=1", [new("a", "b")]).Send());
        // The same host and port reach the handler under https too, with no certificate or
        // handshake.
        var secure = Wait(WebRequest.Get($"https://{authority}/page").Send());
        var network = Wait(WebRequest.Get(_server.Url("/text")).Send());

        Assert.Equal((200L, "in process: POST http://" + authority + "/api?x=1 a=b"), (carried.StatusCode, carried.Text));
        // The text ends in a blank because a GET has no body to follow the address.
        Assert.Equal("in process: GET https://" + authority + "/page ", secure.Text);
        Assert.Equal("hello", network.Text);
        Assert.Equal(2, handler.Requests);
    }

    sealed class AnsweringHandler : HttpMessageHandler
    {
        /// <summary>
        /// Raised with Interlocked because requests are handled off the test's thread.
        /// </summary>
        public int Requests;

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Interlocked.Increment(ref Requests);
            var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
            return new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new StringContent($"in process: {request.Method} {request.RequestUri} {body}") };
        }
    }

    public static TheoryData<string, string> NoAnswer => new()
    {
        { "timeout", WebResponse.TimeoutError },
        { "closed port", WebResponse.ConnectError },
        { "unknown host", WebResponse.ResolveError },
    };

    [Theory]
    [MemberData(nameof(NoAnswer))]
    public void Failures_without_an_answer_are_network_errors(string kind, string error)
    {
        var request = kind switch
        {
            "timeout" => WebRequest.Get(_server.Url("/slow")),
            "closed port" => WebRequest.Get($"http://127.0.0.1:{LoopbackServer.FreePort()}/text"),
            _ => WebRequest.Get("http://no-such-host.invalid/text"),
        };
        // Shorter than the 4 seconds /slow takes, so the timeout case ends by its limit and not
        // with an answer.
        request.TimeoutSeconds = 2;
        var response = Wait(request.Send());
        Assert.Equal((WebResult.ConnectionError, true, 0L, error), (response.Result, response.IsNetworkError, response.StatusCode, response.Error));
    }

    [Fact]
    public void A_sound_from_a_file_address_is_ready_when_a_blocking_caller_sees_it_done()
    {
        var path = Path.Combine(Path.GetTempPath(), $"web-{Guid.NewGuid():N}.wav");
        // 4000 over 8000 gives the length of 0.5 expected below.
        File.WriteAllBytes(path, Audio.TestSounds.Wav(1, 8000, 8, 4000));
        try
        {
            // No frame runs here, so the clip must already be decoded when the request counts as
            // finished.
            var response = Wait(WebRequest.GetAudioClip(new Uri(path).AbsoluteUri, Platform.Audio.AudioFormat.Wav).Send());
            Assert.Equal(0.5f, response.Clip!.Length, 1e-4f);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void File_addresses_are_read_from_disk()
    {
        // The GUID makes the name unique, so runs side by side cannot share or delete each other's
        // file.
        var path = Path.Combine(Path.GetTempPath(), $"web-{Guid.NewGuid():N}.txt");
        File.WriteAllText(path, "from disk");
        try
        {
            var response = Wait(WebRequest.Get(new Uri(path).AbsoluteUri).Send());
            Assert.Equal((WebResult.Success, "from disk"), (response.Result, response.Text));
            // Nothing was written under this longer name; a missing file counts as a network
            // error, like a server that cannot be reached.
            var missing = Wait(WebRequest.Get(new Uri(path + ".gone").AbsoluteUri).Send());
            Assert.True(missing.IsNetworkError);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
