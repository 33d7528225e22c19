using System.Numerics;
using Client.Tests.Korvane.Fixtures;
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
        var started = 0.0;
        effect.OnElementFlyComplete += (current, total) => _log.Add($"{current}/{total} at {Math.Round(Platform.Hosting.FrameTime.Time - started, 1)}");
        effect.OnFlyTweenComplete += () => _log.Add("complete");

        started = Platform.Hosting.FrameTime.Time;
        effect.StartFly(3, false);
        effect.StartFly(3, false);
        _host.RunFor(2);

        Assert.Equal(["0/3 at 1", "1/3 at 1.2", "2/3 at 1.4", "complete"], _log);
        Assert.Equal(["1/3", "2/3", "3/3"], target.Arrivals);
        Assert.False(effect.IsFlying);
    }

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

        receiver.ElementFlyComplete(1, 1);
        _host.StepFrames(3);

        Assert.Equal(Vector3.One, holder.Rect.LocalScale);
    }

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

    public sealed class Target : Behaviour, IElementsFlyCompleteMessage
    {
        public List<string> Arrivals { get; } = [];

        public void ElementFlyComplete(int current, int total) => Arrivals.Add($"{current}/{total}");
    }
}
