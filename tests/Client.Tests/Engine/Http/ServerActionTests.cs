/*
 * Sends requests through the engine's real providers to an ActionListener, a scripted HTTP server,
 * and checks both ends: what was received, and the response delivered with its log lines. The link
 * is built without a server host, so a test that goes through the service calls UseServer first,
 * then subscribes to the response notice, sends, and steps the host until the answer arrives. The
 * blocking provider is called directly and has answered by the time its call returns.
 */
using Engine.Http.API;
using Engine.Http.Impl;
using Engine.Settings.API;
using Engine.Utils;

namespace Client.Tests.Engine.Http;

[Collection("Host")]
public sealed class ServerActionTests : IDisposable
{
    /// <summary>
    /// The values are those LinkHost sets, with v from the version and cpv from the protocol. Their
    /// order matters, since the tests compare the whole text.
    /// </summary>
    const string Common = "v=1.2.3&network=gst&lang=en&vendor=android&cpv=7";

    readonly ActionListener _server = new();
    readonly LinkHost _link;

    public ServerActionTests() => _link = new LinkHost(serverHost: null!);

    public void Dispose()
    {
        _link.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_post_carries_the_common_fields_then_the_parameters_encoded_and_its_answer_reaches_the_response_notice()
    {
        UseServer();
        _link.UseDevice(advertisingId: "ad-1");
        _server.Answer(200, "{\"user\":{\"id\":5,\"tags\":[\"a\",null]},\"ok\":true}");
        var responses = _link.Responses(TestApiConfig.Ping);

        _link.Service.Send(TestApiConfig.Ping, "x&y=z+#%", "grüß dich");
        _link.RunUntil(() => responses.Count == 1);

        var received = Assert.Single(_server.Received);
        Assert.Equal(("POST", "/api.game.php", "application/x-www-form-urlencoded"), (received.Method, received.PathAndQuery, received.ContentType));
        // Values are percent-encoded as UTF-8: a space becomes %20 and not "+", a plus becomes
        // %2B, and ü becomes %C3%BC. The separators between fields stay plain, so an & inside a
        // value cannot be mistaken for one.
        Assert.Equal(Common + "&action=ping&adid=ad-1&json=1&a=x%26y%3Dz%2B%23%25&b=gr%C3%BC%C3%9F%20dich", received.Body);
        var response = Assert.Single(responses);
        Assert.Equal((200L, false), (response.StatusCode, response.IsNetworkError));
        var user = Assert.IsType<Dictionary<string, object?>>(response.Body!["user"]);
        Assert.Equal(5L, user["id"]);
        Assert.Equal(["a", null], Assert.IsType<List<object?>>(user["tags"]));
        Assert.Equal(true, response.Body["ok"]);
        Assert.True(string.IsNullOrEmpty(response.Error.code));
        Assert.Contains(_link.Lines(), line => line.Contains("SendNotice<HttpResponse>(Key:\"PingResponse\""));
    }

    [Fact]
    public void A_get_carries_the_fields_in_its_query_and_a_parameter_named_like_a_common_field_replaces_it_in_place()
    {
        UseServer();
        var responses = _link.Responses(TestApiConfig.Lookup);

        _link.Service.Send(TestApiConfig.Lookup, "swap", null);
        _link.RunUntil(() => responses.Count == 1);

        var received = Assert.Single(_server.Received);
        Assert.Equal(("GET", ""), (received.Method, received.Body));
        // The action parameter overwrites the common field's value but keeps its place. The adid
        // is empty because no device is registered, and the null q is sent as an empty value
        // rather than left out.
        Assert.Equal("/api.general.php?" + Common + "&action=swap&adid=&json=1&q=", received.PathAndQuery);
    }

    /// <summary>
    /// The code is read as text: "0100" keeps its leading zero and the number 7 prints as 7. An
    /// answer with an error still has its body, while text that is not a JSON object, an array
    /// included, gives no body and an empty record.
    /// </summary>
    [Theory]
    [InlineData("{\"error\":{\"code\":\"0100\",\"message\":\"Bad user\"}}", "{code:0100, message:Bad user}", true)]
    [InlineData("{\"error\":{\"responseName\":\"r\",\"code\":7,\"message\":\"m\",\"customMessage\":\"c\"},\"x\":1}", "{code:7, responseName:r, message:m, customMessage:c}", true)]
    [InlineData("<html><body>Oops</body></html>", "{}", false)]
    [InlineData("", "{}", false)]
    [InlineData("[1,2]", "{}", false)]
    public void The_error_record_and_the_body_come_from_the_answer_text(string text, string error, bool hasBody)
    {
        UseServer();
        _server.Answer(200, text);
        var responses = _link.Responses(TestApiConfig.Ping);

        _link.Service.Send(TestApiConfig.Ping, "1", "2");
        _link.RunUntil(() => responses.Count == 1);

        var response = responses[0];
        Assert.Equal(error, response.Error.ToString());
        Assert.Equal(hasBody, response.Body != null);
        if (hasBody)
            Assert.Contains("error", response.Body!.Keys);
    }

    [Fact]
    public void A_call_refused_before_it_goes_out_is_answered_at_once()
    {
        var responses = _link.Responses(TestApiConfig.Ping);
        // Without a scheme the address becomes "nowhere/", which is refused with 502. The second
        // send has a valid address but one value for Ping's two parameters, which gives 400.
        // Neither needs a frame, so both answers are in the list straight away.
        _link.Server.Sheme = "";
        _link.Server.HttpServer = "nowhere";

        _link.Service.Send(TestApiConfig.Ping, "1", "2");
        _link.Server.Sheme = "http://";
        UseServer();
        _link.Service.Send(TestApiConfig.Ping, "only one");

        Assert.Equal([(502L, true), (400L, true)], responses.Select(r => (r.StatusCode, r.IsNetworkError)));
        Assert.Contains(_link.Lines(), line => line.Contains("A request has not been executed cause the URL of the server is invalid: [nowhere/]"));
        Assert.Empty(_server.Received);
    }

    [Fact]
    public void Credentials_are_masked_in_every_log_line_and_still_sent()
    {
        UseServer();
        _server.Answer(200, "{\"authKey\":\"K123\",\"name\":\"Ann\"}");
        var responses = _link.Responses(TestApiConfig.Link);

        _link.Service.Send(TestApiConfig.Link, "e1|fb", "AKEY", "FBTOKEN", "SHORT");
        _link.RunUntil(() => responses.Count == 1);

        Assert.Contains("ak=AKEY&external_data=FBTOKEN&sat=SHORT", _server.Received[0].Body);
        var lines = _link.Lines();
        // Covers both directions: K123 occurs only in the answer, the other three values only in
        // the request.
        Assert.DoesNotContain(lines, line => line.Contains("AKEY") || line.Contains("FBTOKEN") || line.Contains("SHORT") || line.Contains("K123"));
        Assert.Contains(lines, line => line.EndsWith("external_data=********"));
        Assert.Contains(lines, line => line.EndsWith("sat=********"));
        Assert.Contains(lines, line => line.EndsWith("ak=********"));
        Assert.Contains(lines, line => line.Contains("eid=e1|fb"));
        Assert.Contains(lines, line => line.Contains("Response: {\"authKey\":\"********\",\"name\":\"Ann\"}Url = http://" + _server.Host + "/api.setup.php"));
    }

    [Fact]
    public void An_http_error_page_is_logged_as_an_error_and_delivered_with_its_status()
    {
        UseServer();
        _server.Answer(418, "<html>teapot</html>");
        var responses = _link.Responses(TestApiConfig.Lookup);

        _link.Service.Send(TestApiConfig.Lookup, "look", "ak=1");
        _link.RunUntil(() => responses.Count == 1);

        // An HTML page gives no body, and the status is not a network error, because the server
        // did answer.
        Assert.Equal((418L, false, null), (responses[0].StatusCode, responses[0].IsNetworkError, responses[0].Body));
        Assert.Contains(_link.Lines(), line => line.Contains("Http error: HTTP/1.1 418") && line.Contains("Url = http://" + _server.Host + "/api.general.php?"));
    }

    [Fact]
    public void The_blocking_provider_sends_the_same_wire_format_and_answers_a_broken_connection_with_400()
    {
        var provider = new WebRequestProvider();
        var answers = new List<HttpResponse>();
        var fields = new OrderedDictionary<string, string?> { ["a"] = "x&y", ["b"] = null };
        // Two outcomes are scripted for three calls: the POST gets the JSON, the GET loses its
        // connection, and the HEAD gets a 200 without a script.
        _server.Answer(200, "{\"ok\":1}").Drop();

        provider.CallPost("http://" + _server.Host + "/api.game.php", fields, answers.Add);
        provider.CallGet("http://" + _server.Host + "/api.game.php?old=1", fields, answers.Add);
        provider.CallHead("http://" + _server.Host + "/api.game.php?old=1", null, answers.Add);

        // GET replaces the query already in the address, so old=1 is gone; HEAD without fields
        // drops it as well.
        Assert.Equal(("a=x%26y&b=", "/api.game.php?a=x%26y&b="), (_server.Received[0].Body, _server.Received[1].PathAndQuery));
        Assert.Equal(("HEAD", "/api.game.php"), (_server.Received[2].Method, _server.Received[2].PathAndQuery));
        Assert.Equal([(200L, false), (400L, true), (200L, false)], answers.Select(a => (a.StatusCode, a.IsNetworkError)));
        Assert.Equal(1L, answers[0].Body!["ok"]);
    }

    [Fact]
    public void Without_the_runner_the_engine_provider_sends_nothing_and_says_why()
    {
        // Undoes the Initialize call made by LinkHost. The provider then runs no callback, so the
        // test steps a fixed 0.3 s instead of waiting for an answer.
        AsyncCall.TryPurge();
        var answers = new List<HttpResponse>();

        new EngineWebRequestProvider().CallGet("http://" + _server.Host + "/x", null, answers.Add);
        _link.Host.RunFor(0.3);

        Assert.Empty(_server.Received);
        Assert.Empty(answers);
        Assert.Contains(_link.Lines(), line => line.Contains("AsyncCall has not been initialized yet"));
    }

    [Fact]
    public void Light_logs_leave_out_the_request_and_response_lines()
    {
        UseServer();
        LightLogsSwitches.RequestQueue = true;
        LightLogsSwitches.HttpProvider = true;
        var responses = _link.Responses(TestApiConfig.Ping);

        _link.Service.Send(TestApiConfig.Ping, "1", "2");
        _link.RunUntil(() => responses.Count == 1);

        // The text json=1 identifies the request's field lines. The "Execute response" line
        // checked next is written in spite of both switches.
        Assert.DoesNotContain(_link.Lines(), line => line.Contains("json=1") || line.Contains("Response: "));
        Assert.Contains(_link.Lines(), line => line.Contains("Execute response [Ping]"));
    }

    /// <summary>
    /// The address is read when a request is sent, so the host can be set after the link is built.
    /// </summary>
    void UseServer() => _link.Server.HttpServer = _server.Host;
}
