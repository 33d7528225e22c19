/*
 * Sends game notices into a core that has ProjectVantorixExtension installed and inspects the
 * statistics requests that come out. The constructor sets up a host, a timer runner and the core,
 * in that order; a test then sends its notices, runs game time so that delayed work can finish,
 * and reads the requests through Queued. The core is removed by its type in Dispose, so the next
 * test gets a new one.
 */
using Engine;
using Engine.Analytics;
using Engine.Analytics.API;
using Engine.Utils;
using Engine.Vantorix.API;
using Framework;
using Platform.Headless;
using Platform.Scenes;
using Project.Vantorix;

namespace Client.Tests.Engine.Vantorix;

/// <summary>Game notices turned into queued statistics events by the game's statistics extension.</summary>
[Collection("Host")]
public sealed class VantorixGameEventsTests : IDisposable
{
    readonly HeadlessHost _engine;
    readonly EventsCore _core;

    public VantorixGameEventsTests()
    {
        Scenes.Register(0, "Timers", _ => new SceneObject("Runner").AddComponent<Runner>());
        _engine = HeadlessHost.Create();
        ProcessState.Reset();
        AsyncCall.Initialize(SceneObject.Find("Runner")!.GetComponent<Runner>()!);
        _core = Facade.GetOrNewCore<EventsCore>();
        // Installed after AsyncCall has its runner, so timers the extension starts are able to
        // run.
        _core.InstallExtension(new ProjectVantorixExtension());
    }

    public void Dispose()
    {
        Facade.RemoveCore<EventsCore>();
        _engine.Dispose();
        ProcessState.Reset();
    }

    [Fact]
    public void Round_events_always_name_room_one_and_a_loading_step_is_queued_once_a_run()
    {
        // The numbers in both round notices differ from one another, yet both events must report
        // roomId 1.
        _core.SendNotice(VantorixNotice.RoundStart, new RoundStartNotice(2, 5, 3, 77, 4));
        _core.SendNotice(VantorixNotice.RoundCompleted, new RoundResultNotice(4, 1, 3));
        _core.SendNotice(VantorixNotice.SendFirstBuyCard);
        // The repeated notice must add nothing: four notices give three requests.
        _core.SendNotice(VantorixNotice.SendFirstBuyCard);
        _engine.RunFor(2);

        var sent = Queued();
        Assert.Equal(["raund.start", "raund.end", ""], sent.Select(e => e.Method));
        // Just the two round events are checked here, since the loading step carries the plain
        // text 110 as its data and not a dictionary.
        Assert.All(sent.Take(2), e => Assert.Equal(1, ((Dictionary<string, object?>)e.Data!)["roomId"]));
        Assert.Equal(("loading", "110"), (sent[2].Type, sent[2].Data));
    }

    /// <summary>
    /// The answer's type becomes the card source: tournament is renamed to tourney_chest, while
    /// shop passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData("tournament", "tourney_chest")]
    [InlineData("shop", "shop")]
    public void Each_card_of_an_answer_is_reported_with_its_source(string type, string source)
    {
        // Cards sit two levels below generate, under text keys, as in a decoded server answer. The
        // id and rank are long here.
        var answer = new Dictionary<string, object?>
        {
            ["type"] = type,
            ["generate"] = new Dictionary<string, object?>
            {
                ["1"] = new Dictionary<string, object?> { ["0"] = new Dictionary<string, object?> { ["card"] = new Dictionary<string, object?> { ["id"] = 12L, ["name"] = "Owl", ["rank"] = 3L } } },
            },
        };

        _core.SendNotice(VantorixNotice.CollectionCardAdd, answer);
        _engine.RunFor(1);

        var card = (Dictionary<string, object?>)Assert.Single(Queued()).Data!;
        // The boxed values must be int, as a boxed long 12 would not equal 12. The rank arrives as
        // cardStar.
        Assert.Equal((12, "Owl", source, 3, "standard"), (card["cardId"], card["cardName"], card["cardSource"], card["cardStar"], card["cardType"]));
        // The same card notice also produces a custom analytics event, beside the statistics
        // request.
        Assert.Contains(_core.Sent, sent => Equals(sent.Key, AnalyticsNotice.SendEventCustom));
    }

    /// <summary>
    /// Loading steps travel under a notice key of their own, so both keys are accepted and the
    /// order of sending is kept across them.
    /// </summary>
    List<VantorixEventData> Queued() =>
        [.. _core.Sent.Where(sent => Equals(sent.Key, VantorixApiConfig.SendEvent.RequestNoticeKey) || Equals(sent.Key, "StatisticLoadingAndFunnelRequest"))
            .Select(sent => (VantorixEventData)sent.Body!)];

    public sealed class EventsCore : RecordingFacade;

    sealed class Runner : Behaviour;
}
