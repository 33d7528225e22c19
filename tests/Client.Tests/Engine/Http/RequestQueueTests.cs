/*
 * Drives the request queue over a RecordingProvider, which keeps each call open until the test
 * answers it, oldest first; status 0 means a network error. An answer leads to a response notice,
 * to an automatic retry, or to an entry in BadRequests that a RetryBadRequest notice sends again.
 * Game time moves only when the test steps the host, so a call that appears without a step was
 * made inside the send, the reply or the notice itself. A reply with no open call throws.
 */
using Engine.Http.API;
using Engine.Http.Impl;
using Framework;
using Platform.Hosting;

namespace Client.Tests.Engine.Http;

/// <summary>Pacing, automatic and manual retries and the held requests, over a transport the test answers.</summary>
[Collection("Host")]
public sealed class RequestQueueTests : IDisposable
{
    readonly RecordingProvider _provider = new();
    readonly LinkHost _link;

    public RequestQueueTests() => _link = new LinkHost(provider: _provider);

    public void Dispose() => _link.Dispose();

    [Fact]
    public void The_first_request_starts_at_once_and_the_next_ones_follow_every_fifty_milliseconds_of_game_time()
    {
        _link.Service.Send(TestApiConfig.Save, "1");
        _link.Service.Send(TestApiConfig.Save, "2");
        _link.Service.Send(TestApiConfig.Save, "3");
        Assert.Single(_provider.Calls);

        // With game time stopped, a full second of host time releases nothing, so the gap is
        // measured in scaled time.
        FrameTime.TimeScale = 0;
        _link.Host.RunFor(1);
        Assert.Single(_provider.Calls);

        FrameTime.TimeScale = 1;
        // 0.02 + 0.02 = 0.04 s is short of the 0.05 s gap; the third step makes 0.06 s and
        // releases the second request.
        _link.Host.Step(0.02);
        _link.Host.Step(0.02);
        Assert.Single(_provider.Calls);
        _link.Host.Step(0.02);
        Assert.Equal(2, _provider.Calls.Count);
        _link.Host.Step(0.05);
        Assert.Equal(["1", "2", "3"], Enumerable.Range(0, 3).Select(i => _provider.Field(i, "edata")));
    }

    /// <summary>
    /// A network error (0) is retried automatically, so four zeros are the first attempt and three
    /// retries, while an HTTP status ends the series at once. Only critical requests are kept, and
    /// not for every status: 503 keeps one, 501 does not. The last number is checked twice, as kept
    /// requests and as connection notices.
    /// </summary>
    [Theory]
    [InlineData(false, new long[] { 0, 0, 200 }, 3, 200L, false, 0)]
    [InlineData(true, new long[] { 0, 0, 0, 0 }, 4, 0L, true, 1)]
    [InlineData(false, new long[] { 0, 0, 0, 0 }, 4, 0L, true, 0)]
    [InlineData(true, new long[] { 503 }, 1, 503L, false, 1)]
    [InlineData(true, new long[] { 501 }, 1, 501L, false, 0)]
    [InlineData(false, new long[] { 404 }, 1, 404L, false, 0)]
    public void Only_the_final_attempt_of_an_automatic_retry_series_is_delivered(bool critical, long[] answers, int attempts, long status, bool networkError, int kept)
    {
        var config = critical ? TestApiConfig.Save : TestApiConfig.Ping;
        var responses = _link.Responses(config);

        _link.Service.Send(config, critical ? ["d"] : ["a", "b"]);
        // No frame runs between the replies, so each retry has to be sent from inside the previous
        // answer's callback; otherwise the next reply would find no open call.
        _provider.ReplyAll(answers);

        Assert.Equal(attempts, _provider.Calls.Count);
        var response = Assert.Single(responses);
        Assert.Equal((status, networkError), (response.StatusCode, response.IsNetworkError));
        Assert.Equal(kept, _link.BadRequests.Requests.Count);
        Assert.Equal(kept, _link.ConnectionProblems);
    }

    [Fact]
    public void A_kept_request_still_carries_its_automatic_retries_after_a_failed_status()
    {
        _link.Service.Send(TestApiConfig.Save, "d");
        _provider.Reply(503);

        Assert.True(_link.BadRequests.Peek().CanAutoRetry);
        // AutoRetryCount is what is left, not what was used: a 503 consumes none, so it still
        // equals the limit.
        Assert.Equal(PendingRequest.AutoRetryLimit, _link.BadRequests.Peek().AutoRetryCount);
    }

    [Fact]
    public void One_reconnect_resends_every_kept_request_once_while_they_succeed()
    {
        _link.Service.Send(TestApiConfig.Save, "A");
        _provider.Reply(500);
        // Lets the 50 ms gap pass, so that B goes out at once and there is an open call to answer.
        _link.Host.RunFor(0.1);
        _link.Service.Send(TestApiConfig.Start, "B");
        _provider.Reply(0);
        // Together with the reply above these are four network errors: B's first send and its
        // automatic retries, calls 1 to 4. Only then is it kept.
        _provider.ReplyAll(0, 0, 0);
        Assert.Equal(2, _link.BadRequests.Requests.Count);
        var saves = _link.Responses(TestApiConfig.Save);
        var starts = _link.Responses(TestApiConfig.Start);

        _link.Core.SendNotice(HttpNoticeKey.RetryBadRequest);
        _provider.Reply(200);
        _provider.Reply(200);

        // Calls 0 and 1 are the first sends, 5 and 6 the resends. B is resent from inside A's
        // successful answer, without a frame in between.
        Assert.Equal(["A", "B", "A", "B"], new[] { 0, 1, 5, 6 }.Select(i => _provider.Field(i, "edata")));
        Assert.True(_link.BadRequests.IsEmpty);
        Assert.Equal((1, 1), (saves.Count, starts.Count));
        _link.Core.SendNotice(HttpNoticeKey.RetryBadRequest);
        Assert.Equal(7, _provider.Calls.Count);
    }

    [Fact]
    public void A_manual_retry_that_fails_again_moves_to_the_end_and_raises_the_notice_again()
    {
        _link.Service.Send(TestApiConfig.Save, "A");
        _provider.Reply(503);
        _link.Host.RunFor(0.1);
        _link.Service.Send(TestApiConfig.Start, "B");
        _provider.Reply(503);

        _link.Core.SendNotice(HttpNoticeKey.RetryBadRequest);
        _provider.Reply(504);

        // The retry starts with the oldest request, A, and its failure ends the round before B is
        // sent, so A now stands behind B.
        Assert.Equal(["B", "A"], _link.BadRequests.Requests.Select(r => r.FormFields!["edata"]));
        Assert.Equal(3, _link.ConnectionProblems);
        _link.Core.SendNotice(HttpNoticeKey.ClearBadRequests);
        Assert.True(_link.BadRequests.IsEmpty);
        _link.Core.SendNotice(HttpNoticeKey.RetryBadRequest);
        Assert.Equal(3, _provider.Calls.Count);
    }

    [Fact]
    public void Each_reconnect_that_fails_again_makes_the_next_one_wait_twice_as_long_and_a_success_ends_the_waits()
    {
        _link.Service.Send(TestApiConfig.Save, "A");
        _provider.Reply(503);
        var sent = new List<int>();
        foreach (var wait in new[] { 0.0, 1, 2, 4 })
        {
            _link.Core.SendNotice(HttpNoticeKey.RetryBadRequest);
            // Pressed again while waiting: still one retry.
            _link.Core.SendNotice(HttpNoticeKey.RetryBadRequest);
            if (wait > 0)
            {
                _link.Host.RunFor(wait - 0.1);
                // Expects the first send plus one call per finished round. In the round that waits
                // 1 s, sent holds one entry, so after 0.9 s there are still two calls.
                Assert.Equal(sent.Count + 1, _provider.Calls.Count);
                _link.Host.RunFor(0.2);
            }
            sent.Add(_provider.Calls.Count);
            _provider.Reply(503);
        }
        Assert.Equal([2, 3, 4, 5], sent);

        _link.Core.SendNotice(HttpNoticeKey.RetryBadRequest);
        // The failed retries have doubled the wait to 8 s. The success below resets it, so B's
        // retry leaves at once: five calls so far, this one, B and its retry make 8.
        _link.Host.RunFor(8.1);
        _provider.Reply(200);
        Assert.True(_link.BadRequests.IsEmpty);

        _link.Service.Send(TestApiConfig.Save, "B");
        _provider.Reply(503);
        _link.Core.SendNotice(HttpNoticeKey.RetryBadRequest);
        Assert.Equal(8, _provider.Calls.Count);
    }

    [Fact]
    public void A_reconnect_after_its_wait_sends_one_of_each_request_asked_for_meanwhile()
    {
        _link.Service.Send(TestApiConfig.Broker, "3");
        _provider.Reply(503);
        _link.Core.SendNotice(HttpNoticeKey.RetryBadRequest);
        _provider.Reply(503);
        var polls = _link.Responses(TestApiConfig.Broker);

        // The second reconnect waits a second; the screen keeps asking meanwhile.
        _link.Core.SendNotice(HttpNoticeKey.RetryBadRequest);
        foreach (var value in new[] { "3", "3", "4", "3", "4" })
        {
            _link.Service.Send(TestApiConfig.Broker, value);
            _link.Host.RunFor(0.1);
        }
        _link.Service.Send(TestApiConfig.Save, "A");
        _link.Service.Send(TestApiConfig.Save, "A");
        Assert.Equal(2, _provider.Calls.Count);
        _link.Host.RunFor(1);

        // The kept poll and the five new ones collapse to one per brokerId, and the two equal
        // saves to one, in the order first asked for. Save has no brokerId, so its edata is shown
        // instead.
        Assert.Equal(["3", "4", "A"], _provider.Calls.Skip(2).Select(c => c.Fields!.GetValueOrDefault("brokerId") ?? c.Fields!["edata"]));
        _provider.ReplyAll(200, 200, 200);
        Assert.Equal(2, polls.Count);
        Assert.True(_link.BadRequests.IsEmpty);
    }

    [Fact]
    public void Requests_made_while_the_game_is_updating_wait_for_the_popup_and_the_broker_poll_goes_out()
    {
        _link.Queue.HoldingExtension = typeof(UpdatingPopup);
        _link.Core.InstallExtension(new UpdatingPopup());
        var saves = _link.Responses(TestApiConfig.Save);
        var lookups = _link.Responses(TestApiConfig.Lookup);

        _link.Service.Send(TestApiConfig.Save, "round");
        _link.Service.Send(TestApiConfig.Lookup, "x", "y");
        _link.Service.Send(TestApiConfig.Broker, "3");
        // Half a second is ample for three requests 50 ms apart, so what is missing is held by the
        // popup and not by the pacing.
        _link.Host.RunFor(0.5);

        Assert.Equal(["brokerState"], _provider.Calls.Select(c => c.Fields!["action"]));
        _link.Core.RemoveExtension<UpdatingPopup>();
        _link.Host.RunFor(0.5);
        Assert.Equal(["brokerState", "saveRoundResults", "x"], _provider.Calls.Select(c => c.Fields!["action"]));
        _provider.ReplyAll(200, 200, 200);
        Assert.Equal((1, 1), (saves.Count, lookups.Count));
    }

    [Fact]
    public void A_method_text_other_than_the_three_is_refused_with_an_error_and_never_answered()
    {
        var responses = _link.Responses(TestApiConfig.Lower);

        _link.Service.Send(TestApiConfig.Lower);
        _link.Host.RunFor(0.2);

        Assert.Empty(_provider.Calls);
        Assert.Empty(responses);
        Assert.Contains(_link.Lines(), line => line.Contains("The request method \"post\" is unsupported"));
    }

    [Fact]
    public void Removing_the_queue_drops_what_it_still_holds_and_late_answers()
    {
        var responses = _link.Responses(TestApiConfig.Ping);
        _link.Service.Send(TestApiConfig.Ping, "1", "1");
        _link.Service.Send(TestApiConfig.Ping, "2", "2");

        // At this point the first ping is out but unanswered and the second still waits for its
        // gap, so one removal covers both cases.
        _link.Core.RemoveProxy(typeof(PendingRequestProxy));
        _link.Host.RunFor(0.5);
        _provider.Reply(200);

        Assert.Single(_provider.Calls);
        Assert.Empty(responses);
    }

    sealed class UpdatingPopup : Extension;
}
