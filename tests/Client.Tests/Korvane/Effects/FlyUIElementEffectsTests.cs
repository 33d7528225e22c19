/*
 * Checks effects that fly copies of a UI element from a start point to a target, in two families:
 * those built on BaseFlyUIElementEffect, set through DefaultParams, and those built on
 * FlyUIElementLinearEffect, set through FlyParameters. NewEffect and NewFamilyB build the same
 * scene for each. A test sets the parameters, calls StartFly with a count and runs the host clock.
 * Target, on the end object, records the arrival messages, while the effect's own events report
 * progress and completion.
 */
using System.Numerics;
using Client.Tests.Korvane.Fixtures;
using Korvane.Effects.FlyCoins;
using Korvane.Effects.FlyUIElements;
using Korvane.Effects.FlyUIElements.Messages;
using Platform.Scenes;
using Platform.UI;

namespace Client.Tests.Korvane.Effects;

[Collection("Host")]
public sealed class FlyUIElementEffectsTests : IDisposable
{
    readonly KorvaneHost _host = new();
    readonly List<string> _log = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Elements_leave_evenly_spaced_and_each_arrival_is_told_to_the_target()
    {
        var effect = NewEffect<FlyLinearEffect>(out var target);
        (effect.DefaultParams.duration, effect.DefaultParams.elementInsertTimeMultipler) = (1f, 0.6f);
        // The handler captures the variable, not its value, so it uses the time assigned just
        // before the flight.
        var started = 0.0;
        effect.OnElementFlyComplete += (current, total) => _log.Add($"{current}/{total} at {Math.Round(Platform.Hosting.FrameTime.Time - started, 1)}");
        effect.OnFlyTweenComplete += () => _log.Add("complete");

        started = Platform.Hosting.FrameTime.Time;
        effect.StartFly(3, false);
        // A second start during a flight must be ignored: three arrivals are expected, not six.
        effect.StartFly(3, false);
        _host.RunFor(2);

        // Arrivals lie 0.2 apart, which fits duration times multiplier over count: 1 x 0.6 / 3.
        // The first lands after one full duration. Times are rounded to a tenth, so the length of
        // a frame does not matter.
        Assert.Equal(["0/3 at 1", "1/3 at 1.2", "2/3 at 1.4", "complete"], _log);
        // The message to the target counts from 1, while OnElementFlyComplete counts from 0.
        Assert.Equal(["1/3", "2/3", "3/3"], target.Arrivals);
        Assert.False(effect.IsFlying);
    }

    /// <summary>
    /// 80 elements are asked for in both rows. A cap of 12 lets 12 fly; a cap of 0 does not stop
    /// the flight but gives 50.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(12, 12)]
    public void A_flight_is_cut_to_the_element_cap(int cap, int flown)
    {
        var effect = NewEffect<FlyLinearEffect>(out var target);
        effect.DefaultParams.SetCount(cap);
        effect.DefaultParams.duration = 0.1f;

        effect.StartFly(80, false);
        _host.RunFor(0.5);

        Assert.Equal(flown, target.Arrivals.Count);
    }

    [Fact]
    public void A_single_arrival_starts_and_stops_the_bounce_at_once()
    {
        var holder = new SceneObject("Receiver");
        var receiver = holder.AddComponent<FlyElementCompleteScaleEffect>();

        // Element 1 of 1 is both first and last, so the bounce starts and ends in one call and
        // must leave the scale at one.
        receiver.ElementFlyComplete(1, 1);
        _host.StepFrames(3);

        Assert.Equal(Vector3.One, holder.Rect.LocalScale);
    }

    [Fact]
    public void A_ring_of_four_lies_right_of_below_left_of_and_above_the_start_before_the_flight()
    {
        var effect = NewFamilyB<FlyUIElementFromCircleEffect>(out _, out var root);
        (effect.FlyParameters.flyCurved, effect.FlyParameters.duration, effect.FlyParameters.elementInsertTimeMultipler) = (false, 0.5f, 40f);

        // By the same spacing rule the departures are 0.5 x 40 / 4 = 5 seconds apart, so after one
        // second a single element has left.
        effect.StartFly(4, false);
        _host.RunFor(1);

        // One element leaves at once; the other three wait on their ring points 100 around the start (-300, 0).
        var waiting = Elements(root).Where(e => e.Owner.ActiveSelf).Select(e => (Math.Round(e.LocalPosition.X), Math.Round(e.LocalPosition.Y))).ToList();
        (double, double)[] ring = [(-200, 0), (-300, -100), (-400, 0), (-300, 100)];
        // All four are active, but one is no longer on the ring, so three points match. The
        // positions were rounded because the tuples are compared exactly.
        Assert.Equal(4, waiting.Count);
        Assert.Equal(3, waiting.Intersect(ring).Count());
    }

    [Fact]
    public void The_scaled_flight_grows_to_its_top_scale_half_way_and_lands_at_one()
    {
        var effect = NewFamilyB<FlyUIElementLinearScaledEffect>(out var target, out var root);
        effect.FlyParameters.duration = 1f;
        var starts = 0;
        effect.OnFlyElementStart += (_, _) => starts++;

        effect.StartFly(1, false);
        _host.RunFor(0.5);
        var element = Elements(root).Single(e => e.Owner.ActiveSelf);
        // Half of the one-second flight is over, so the scale is near its peak; the range leaves
        // room for a frame that misses the exact middle.
        Assert.InRange(element.LocalScale.X, 1.45f, 1.5f);
        _host.RunFor(0.6);

        Assert.Equal(["1/1"], target.Arrivals);
        Assert.Equal(1f, element.LocalScale.X, 2);
        // This effect does not raise OnFlyElementStart, even though its element has flown and
        // landed.
        Assert.Equal(0, starts);
    }

    [Fact]
    public void Family_b_lands_on_its_fly_target_reuses_its_pool_and_an_empty_flight_completes_at_once()
    {
        var effect = NewFamilyB<FlyUIElementLinearEffect>(out var target, out var root);
        // The element cap is passed to the constructor, so the parameters are replaced and the
        // three scene references carried over.
        effect.FlyParameters = new FlyTweenParameters(10)
        {
            startTarget = effect.FlyParameters.startTarget,
            flyTarget = effect.FlyParameters.flyTarget,
            flyElementTemplate = effect.FlyParameters.flyElementTemplate,
            duration = 0.2f
        };
        var completions = 0;
        effect.OnFlyTweenComplete += () => completions++;

        effect.StartFly(30, false);
        _host.RunFor(0.5);
        effect.StartFly(10, false);
        _host.RunFor(0.5);
        effect.StartFly(0, false);
        _host.Step();

        // The first flight is cut from 30 to 10, the second brings 10 and the empty one none,
        // which makes 20. All three flights complete, and ten clones serve both real ones.
        Assert.Equal(20, target.Arrivals.Count);
        Assert.Equal(3, completions);
        Assert.Equal(10, Elements(root).Count);
        Assert.False(effect.IsFlying);

        effect.ClearPool();
        // The clones are gone from the hierarchy after a frame has run, so the check has to wait
        // for it.
        _host.Step();
        Assert.Empty(Elements(root));
    }

    /// <summary>The clones of the template (its first child) under the effect.</summary>
    static List<RectTransform> Elements(SceneObject root) =>
        Enumerable.Range(1, root.Rect.ChildCount - 1).Select(root.Rect.GetChild).Where(c => c.Owner.Name.StartsWith("Coin", StringComparison.Ordinal)).ToList();

    T NewFamilyB<T>(out Target target, out SceneObject root) where T : FlyUIElementLinearEffect, new()
    {
        root = new SceneObject("Effect");
        root.SetActive(false);
        root.AddComponent<Canvas>();
        // Must stay the first child: Elements starts at child 1 to leave the template out.
        var template = new SceneObject("Coin", root);
        template.SetActive(false);
        var start = new SceneObject("Start", root);
        start.Rect.AnchoredPosition = new Vector2(-300, 0);
        var end = new SceneObject("End", root);
        end.Rect.AnchoredPosition = new Vector2(300, 200);
        target = end.AddComponent<Target>();
        var effect = root.AddComponent<T>();
        (effect.FlyParameters.startTarget, effect.FlyParameters.flyTarget, effect.FlyParameters.flyElementTemplate) = (start.Rect, end.Rect, template);
        // Activated last, so that the effect is enabled with its start, target and template in
        // place.
        root.SetActive(true);
        _host.Step();
        return effect;
    }

    /// <summary>
    /// Builds the layout of NewFamilyB, but here the end point goes into _defaultParams.endTarget
    /// instead of flyTarget.
    /// </summary>
    T NewEffect<T>(out Target target) where T : BaseFlyUIElementEffect, new()
    {
        var root = new SceneObject("Effect");
        root.SetActive(false);
        root.AddComponent<Canvas>();
        var template = new SceneObject("Coin", root);
        template.SetActive(false);
        var start = new SceneObject("Start", root);
        start.Rect.AnchoredPosition = new Vector2(-300, 0);
        var end = new SceneObject("End", root);
        end.Rect.AnchoredPosition = new Vector2(300, 200);
        target = end.AddComponent<Target>();
        var effect = root.AddComponent<T>();
        (effect._defaultParams.startTarget, effect._defaultParams.endTarget, effect._defaultParams.flyElementTemplate) = (start.Rect, end.Rect, template);
        root.SetActive(true);
        _host.Step();
        return effect;
    }

    /// <summary>
    /// Has to sit on the effect's end object, since that is where the arrival messages are
    /// delivered.
    /// </summary>
    public sealed class Target : Behaviour, IElementsFlyCompleteMessage
    {
        public List<string> Arrivals { get; } = [];

        public void ElementFlyComplete(int current, int total) => Arrivals.Add($"{current}/{total}");
    }
}
