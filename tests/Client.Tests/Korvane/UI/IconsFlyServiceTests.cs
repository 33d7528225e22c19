/*
 * Runs the icon flight service, its progress timer and its curve smoother against a test host
 * whose frames the tests advance by hand. The constructor builds a small scene, steps the host
 * once and takes the service from the locator; its two events then write into a shared log.
 * LineFlight writes to the same log, so one list shows how flights and service events interleave.
 * Flights are handed over inside a host frame, and their results are read only after the host has
 * been stepped far enough.
 */
using System.Numerics;
using Client.Tests.Korvane.Fixtures;
using Korvane.Services;
using Korvane.UI.IconsFly;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;

namespace Client.Tests.Korvane.UI;

[Collection("Host")]
public sealed class IconsFlyServiceTests : IDisposable
{
    static readonly Vector2 Target = new(300, 200);

    readonly LocatorScope _scope = new(typeof(IIconsFlyService));
    readonly KorvaneHost _host;
    readonly IIconsFlyService _service;
    readonly RectTransform _parent;
    readonly List<string> _log = [];

    public IconsFlyServiceTests()
    {
        _host = new KorvaneHost();
        var root = new SceneObject("Fly");
        root.AddComponent<Canvas>();
        _parent = new SceneObject("Containers", root).Rect;
        var template = new SceneObject("Container", root);
        // The container template is switched off here; LineFlight.Play switches on the containers
        // it receives.
        template.SetActive(false);
        var service = root.AddComponent<IconsFlyService>();
        (service.iconContainerTemplate, service.iconContainerParent) = (template.AddComponent<IconContainer>(), _parent);
        // The lookup on the next line needs this step first. The null-forgiving operator checks
        // nothing, so a service that is not yet registered would surface as a null reference at
        // the event subscriptions.
        _host.Step();
        _service = ServiceLocator.Get<IIconsFlyService>()!;
        _service.IconsStartedFlyingEvent += () => _log.Add("started");
        _service.IconsFinishedFlyingEvent += () => _log.Add("finished");
    }

    public void Dispose()
    {
        _host.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void A_flight_brings_its_icons_to_the_target_and_the_run_ends_with_the_containers_removed()
    {
        var flight = new LineFlight("coins", 3, 0.5f) { Log = _log.Add };
        var landed = new List<Vector2>();
        // Positions are copied at the moment of the callback because the containers are gone by
        // the end of the test.
        flight.CallbackOnFinish = () => landed.AddRange(flight.Containers.ConvertAll(c => c.Rect.AnchoredPosition));

        _host.InFrame(() => _service.FlyIcon(flight));
        Assert.Equal(3, _parent.ChildCount);

        _host.RunUntil(() => _log.Contains("finished"), 2);
        // One further step passes before the child count is read, so the containers need not be
        // gone at the instant the finished event is raised.
        _host.Step();

        Assert.Equal([Target, Target, Target], landed);
        Assert.Equal(["started", "coins", "finished"], _log);
        Assert.Equal(0, _parent.ChildCount);
    }

    [Fact]
    public void Queued_flights_start_by_their_trigger_conditions()
    {
        var first = new LineFlight("first", 1, 0.5f);
        var second = new LineFlight("second", 1, 0.5f) { TriggerCondition = new PreviousMustFinish() };
        var third = new LineFlight("third", 1, 0.2f) { TriggerCondition = new PreviousMustFinish() };
        var fourth = new LineFlight("fourth", 1, 0.2f) { TriggerCondition = new WithoutWaiting() };

        foreach (var flight in new[] { first, second, third, fourth })
            flight.Log = _log.Add;
        _host.InFrame(() =>
        {
            _service.FlyIcon(first);
            _service.FlyIcon(second);
            _service.FlyIcon(third);
            _service.FlyIcon(fourth);
        });
        _host.Step();

        // The second flight starts alongside the first although it carries PreviousMustFinish; the
        // third is the one held back, until the second completes.
        Assert.Equal((true, true, false), (first.Started, second.Started, third.Started));

        _host.RunUntil(() => third.Started, 2);
        Assert.True(second.IsComplete);
        // WithoutWaiting does not let the fourth flight jump the queue: it is still idle when the
        // third is first seen running, and joins it one step later.
        Assert.False(fourth.Started);
        _host.Step();
        Assert.True(fourth.Started && !third.IsComplete);

        _host.RunUntil(() => _log.Contains("finished"), 2);
        // Names are logged on completion. The third and fourth both last 0.2 seconds, so the
        // fourth, started a step later, also ends later.
        Assert.Equal(["started", "first", "second", "third", "fourth", "finished"], _log);
    }

    [Fact]
    public void The_timer_counts_the_fly_time_to_a_progress_of_one()
    {
        var flight = new LineFlight("timed", 1, 2f);
        Task timer = Task.CompletedTask;
        _host.InFrame(() => timer = flight.StartTimer());

        _host.RunFor(1);
        // One second of a two-second flight is a progress of 0.5; the margin absorbs the frame in
        // which the timer started.
        Assert.InRange(flight.GetProgress(), 0.45f, 0.55f);

        _host.RunUntil(() => timer.IsCompleted, 2);
        Assert.Equal(1f, flight.GetProgress());
        Assert.True(flight.GetTimeLeft() <= 0f);
    }

    /// <summary>
    /// Three points at smoothness 2 give six samples, 1/5 apart; at 0.4 there are still three, 1/2
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(0.4f, new[] { 0f, 0.5f, 1f })]
    [InlineData(2f, new[] { 0f, 0.2f, 0.4f, 0.6f, 0.8f, 1f })]
    public void A_smoothed_curve_samples_the_bezier_evenly(float smoothness, float[] times)
    {
        Vector2[] points = [new(0, 0), new(10, 20), new(20, 0)];

        var curve = new CurveSmoother().MakeSmoothCurve(points, smoothness);

        Assert.Equal(times.Length, curve.Length);
        for (var i = 0; i < times.Length; i++)
        {
            var t = times[i];
            // Quadratic Bezier with the middle point as control: t = 0.5 gives 0.5 * (10, 20) +
            // 0.25 * (20, 0) = (10, 10).
            var expected = (1 - t) * (1 - t) * points[0] + 2 * (1 - t) * t * points[1] + t * t * points[2];
            Assert.True(Vector2.Distance(expected, curve[i]) < 1e-4f, $"point {i}: {curve[i]} instead of {expected}");
        }
    }

    /// <summary>Moves each container straight to the target over the fly time, then reports the flight complete.</summary>
    sealed class LineFlight(string name, int count, float seconds) : FlightControllerBase
    {
        public List<IconContainer> Containers { get; } = [];

        public bool Started { get; private set; }

        public string Name => name;

        public override float GetFlyTime() => seconds;

        public override async Task Play(Func<IconContainer> getContainer)
        {
            Started = true;
            var tweens = new List<Task>();
            for (var i = 0; i < count; i++)
            {
                var container = getContainer();
                container.Owner.SetActive(true);
                Containers.Add(container);
                tweens.Add(container.Rect.AnchorPosTo(Target, seconds).SetEase(Ease.Linear).AsTask());
            }
            // Awaiting starts only after the whole group has been launched, so the icons fly
            // together; awaiting inside the first loop would send them one after another.
            foreach (var tween in tweens)
                await tween;
            // IsComplete is set last, so the callback and the log entry are already done when
            // anything sees the flight as complete.
            CallbackOnFinish?.Invoke();
            Log?.Invoke(name);
            IsComplete = true;
        }

        public Action<string>? Log { get; set; }
    }
}
