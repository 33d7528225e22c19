/*
 * Checks what the client does when the server answers with a failed status or breaks the
 * connection. An ActionListener plays the server and a LinkHost sends the Save and Ping actions to
 * it. Tests script the replies first, send one action, run the host until the response is
 * delivered, and then compare attempts, kept requests and reported connection problems.
 */
namespace Client.Tests.Engine.Http;

/// <summary>Failed statuses and dropped connections, against a listener on loopback.</summary>
[Collection("Host")]
public sealed class FailedAnswerTests : IDisposable
{
    readonly ActionListener _server = new();
    readonly LinkHost _link;

    /// <summary>
    /// The listener is a field initialiser and so already has its port when the host is given its
    /// address.
    /// </summary>
    public FailedAnswerTests() => _link = new LinkHost(_server.Host);

    public void Dispose()
    {
        _link.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Only the listed true statuses count as failed for a critical action. 501 and 401 do not, and
    /// neither does 200, although the same error body comes with it.
    /// </summary>
    [Theory]
    [InlineData(400, true)]
    [InlineData(403, true)]
    [InlineData(404, true)]
    [InlineData(408, true)]
    [InlineData(500, true)]
    [InlineData(502, true)]
    [InlineData(503, true)]
    [InlineData(504, true)]
    [InlineData(501, false)]
    [InlineData(401, false)]
    [InlineData(200, false)]
    public void A_failed_status_of_a_critical_action_is_kept_behind_the_connection_problem_without_a_retry(int status, bool failed)
    {
        _server.Answer(status, "{\"error\":{\"code\":\"0900\"}}");
        var saves = _link.Responses(TestApiConfig.Save);

        _link.Service.Send(TestApiConfig.Save, "d");
        _link.RunUntil(() => saves.Count == 1);
        // Runs on a little after the delivery, so a retry or a second response would show up in
        // the counts below.
        _link.Host.RunFor(0.2);

        Assert.Single(_server.Received);
        Assert.Equal(status, Assert.Single(saves).StatusCode);
        // The error code in the body is read whatever the status is, so the receiver can still see
        // why the action failed.
        Assert.Equal("0900", saves[0].Error.code);
        Assert.Equal(failed ? 1 : 0, _link.BadRequests.Requests.Count);
        Assert.Equal(failed ? 1 : 0, _link.ConnectionProblems);
    }

    [Fact]
    public void A_failed_status_of_an_ordinary_action_is_only_delivered()
    {
        _server.Answer(503, "");
        var pings = _link.Responses(TestApiConfig.Ping);

        _link.Service.Send(TestApiConfig.Ping, "a", "b");
        _link.RunUntil(() => pings.Count == 1);

        // Save is kept for later and raises the connection problem on a 503; Ping must do neither.
        Assert.Equal((true, 0), (_link.BadRequests.IsEmpty, _link.ConnectionProblems));
    }

    /// <summary>
    /// One attempt plus three retries makes four. With four drops all attempts fail and the request
    /// is kept; with two drops the third attempt gets the listener's default 200 answer and nothing
    /// is kept.
    /// </summary>
    [Theory]
    [InlineData(4, 4, true, 1)]
    [InlineData(2, 3, false, 0)]
    public void Dropped_connections_are_retried_three_times_at_once_and_only_the_last_attempt_is_delivered(int drops, int attempts, bool networkError, int kept)
    {
        _server.Drop(drops);
        var saves = _link.Responses(TestApiConfig.Save);

        _link.Service.Send(TestApiConfig.Save, "d");
        _link.RunUntil(() => saves.Count == 1);
        _link.Host.RunFor(0.2);

        Assert.Equal(attempts, _server.Received.Count);
        // A single response is delivered however many attempts were made; the earlier failures
        // stay hidden from the receiver.
        Assert.Equal(networkError, Assert.Single(saves).IsNetworkError);
        Assert.Equal(kept, _link.BadRequests.Requests.Count);
        Assert.Equal(kept, _link.ConnectionProblems);
    }
}
