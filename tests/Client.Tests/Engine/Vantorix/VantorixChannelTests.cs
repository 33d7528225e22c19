/*
 * Drives VantorixProxy inside a recording core and reads from the core's sent notices what the
 * queue released and when. The constructor starts a timer runner and registers the proxy; tests
 * add events, move game time with RunFor and play the server's part by calling ResponseReceived.
 * The signing test stands apart and needs neither the queue nor the clock.
 */
using Engine.Vantorix.API;
using Engine.Vantorix.Impl;
using Framework;
using Engine;
using Engine.Utils;
using Platform.Headless;
using Platform.Scenes;

namespace Client.Tests.Engine.Vantorix;

/// <summary>The statistics queue: one event in flight, the next after its answer, and an answer only for its own event.</summary>
[Collection("Host")]
public sealed class VantorixChannelTests : IDisposable
{
    readonly HeadlessHost _engine;
    readonly QueueCore _core;
    readonly VantorixProxy _proxy = new();

    public VantorixChannelTests()
    {
        Scenes.Register(0, "Timers", _ => new SceneObject("Runner").AddComponent<Runner>());
        _engine = HeadlessHost.Create();
        ProcessState.Reset();
        AsyncCall.Initialize(SceneObject.Find("Runner")!.GetComponent<Runner>()!);
        _core = Facade.GetOrNewCore<QueueCore>();
        // The proxy is registered once the timer runner is set, because timers created without a
        // runner do not run.
        _core.RegisterProxy(typeof(IVantorixProxy), _proxy);
    }

    public void Dispose()
    {
        Facade.RemoveCore<QueueCore>();
        _engine.Dispose();
        ProcessState.Reset();
    }

    [Fact]
    public void The_second_event_goes_only_after_the_answer_to_the_first()
    {
        var (first, second) = (Event("a"), Event("b"));
        _proxy.AddEventDataToQueue(first);
        _proxy.AddEventDataToQueue(second);
        _engine.RunFor(1);
        // The second event is still held back after a full second, as the first has no answer yet.
        Assert.Equal([first], Sends());

        _proxy.ResponseReceived();
        _engine.RunFor(0.5);

        Assert.Equal([first, second], Sends());
    }

    [Fact]
    public void Late_answers_to_a_repeated_send_take_only_their_own_event_off_the_queue()
    {
        var (first, second) = (Event("a"), Event("b"));
        _proxy.AddEventDataToQueue(first);
        _proxy.AddEventDataToQueue(second);
        // Without an answer the first event is sent again within 5.3 s, so two answers may now
        // arrive for one event.
        _engine.RunFor(5.3);
        Assert.Equal([first, first], Sends());

        _proxy.ResponseReceived();
        // The first answer takes the first event off the queue. This one belongs to its repeat and
        // must not remove the second event, which stays counted and in flight.
        _proxy.ResponseReceived();
        _engine.RunFor(0.5);

        Assert.Equal([first, first, second], Sends());
        Assert.Equal(1, _proxy.Count);
        Assert.True(_proxy.IsSendingNow);
    }

    [Fact]
    public void The_signature_covers_the_fields_in_key_order_and_the_salt_with_missing_values_as_empty_text()
    {
        // The fields are listed out of order on purpose: sorting gives cid, cost, method, rid,
        // roomId. Pairs are joined without a separator, the null rid becomes "rid=" and the salt
        // follows at the end.
        var fields = new Dictionary<string, object?> { ["method"] = "raund.end", ["cid"] = "c", ["rid"] = null, ["cost"] = 4.99f, ["roomId"] = 1 };

        var expected = Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(
            System.Text.Encoding.UTF8.GetBytes("cid=ccost=4.99method=raund.endrid=roomId=1salt")));
        Assert.Equal(expected, VantorixEventSendRequestCommand.Sign(fields, "salt"));
    }

    /// <summary>
    /// Keeps the send requests out of all recorded notices, in the order they were sent, so a
    /// repeated send appears twice.
    /// </summary>
    List<VantorixEventData> Sends() =>
        [.. _core.Sent.Where(sent => Equals(sent.Key, VantorixApiConfig.SendEvent.RequestNoticeKey)).Select(sent => (VantorixEventData)sent.Body!)];

    static VantorixEventData Event(string name) => new("send", new Dictionary<string, object?> { ["name"] = name }, "test." + name);

    public sealed class QueueCore : RecordingFacade;

    sealed class Runner : Behaviour;
}
