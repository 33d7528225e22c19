/*
 * Runs tweens on scene objects through a headless host's frames, where the other tween tests call
 * the engine directly. It covers the host's time scale, targets destroyed while they move, errors
 * thrown inside a setter, and the jump, punch and shake motions. A test creates its nodes, starts
 * tweens on them, advances the host by steps or seconds, then reads the transforms or the host's
 * exception log. The host is created for each test and disposed after it.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Tweens;

namespace Platform.Tests.Motion;

using Tweens = Platform.Tweens.Tweens;

[Collection("Host")]
public sealed class TweenOnHostTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the shake test replaces the host to begin again from the same seed.
    /// Dispose then releases whichever host is current.
    /// </summary>
    HeadlessHost _host = HeadlessHost.Create(new HostOptions { Seed = 7 });

    public void Dispose() => _host.Dispose();

    static RectTransform Node(string name) => new SceneObject(name).Rect;

    [Fact]
    public void Motion_stage_runs_tweens_and_only_unscaled_ones_while_time_is_stopped()
    {
        var scaled = Node("Scaled");
        var unscaled = Node("Unscaled");
        scaled.LocalMoveXTo(10f, 1f).SetEase(Ease.Linear);
        unscaled.LocalMoveXTo(10f, 1f).SetEase(Ease.Linear).SetUnscaled();
        // Starts both tweens without moving them on, so the 0.5 s that follow bring a linear move
        // of 1 s to exactly half, 5 of 10.
        _host.Step();
        _host.RunFor(0.5);
        Assert.Equal(5f, scaled.LocalPosition.X, 1e-3f);
        FrameTime.TimeScale = 0f;
        // More than the 0.5 s that the unscaled tween still needs, so it reaches 10 while the
        // scaled one stays at 5.
        _host.RunFor(0.6);
        Assert.Equal((5f, 10f), (MathF.Round(scaled.LocalPosition.X, 3), unscaled.LocalPosition.X));
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_ends_silently()
    {
        var rect = Node("Doomed");
        var calls = new List<string>();
        var tween = rect.ScaleTo(2f, 1f).OnUpdate(() => calls.Add("update")).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        _host.Step();
        // Drops the updates of the first step, so that whatever is logged later comes from after
        // the destruction. Even the kill callback must stay silent.
        calls.Clear();
        SceneObject.DestroyNow(rect.Owner);
        _host.RunFor(2);
        Assert.Empty(calls);
        Assert.False(tween.IsActive);
        Assert.Empty(_host.Log.Exceptions);
    }

    [Fact]
    public void A_sequence_child_whose_target_is_gone_or_a_throwing_setter_ends_alone()
    {
        var doomed = Node("DoomedChild");
        var survivor = Node("Survivor");
        var done = new List<string>();
        Tweens.Sequence().Append(doomed.ScaleTo(2f, 0.5f)).AppendCallback(() => done.Add("sequence goes on"));
        // Its setter throws whenever it runs. A single logged exception at the end proves that the
        // tween was ended after the first one and not tried again in later frames.
        Tweens.To(() => 0f, _ => throw new InvalidOperationException("setter"), 1f, 1f);
        survivor.LocalMoveXTo(5f, 0.5f).OnComplete(() => done.Add("survivor"));
        _host.Step();
        SceneObject.DestroyNow(doomed.Owner);
        _host.RunFor(1);
        Assert.Equal(["sequence goes on", "survivor"], done);
        Assert.Single(_host.Log.Exceptions);
    }

    /// <summary>
    /// Names the cases for the switch below. "shake rotation" is taken by its default arm, so a new
    /// name without its own arm would silently test that motion again.
    /// </summary>
    public static TheoryData<string> EndsExactly => ["jump", "local jump", "anchor jump", "punch position", "punch scale", "punch rotation", "shake position", "shake scale", "shake rotation"];

    [Theory]
    [MemberData(nameof(EndsExactly))]
    public void Jumps_end_at_their_end_and_punches_and_shakes_back_at_their_start(string kind)
    {
        var rect = Node("Mover");
        rect.LocalPosition = new Vector3(1f, 2f, 0f);
        rect.LocalScale = new Vector3(1.5f);
        rect.LocalEulerZ = 30f;
        // Read back from the transform instead of reusing the literals, so that both sides of the
        // exact comparison have gone through the same conversions.
        var start = (rect.LocalPosition, rect.LocalScale, rect.LocalEulerZ);
        var end = new Vector3(8f, -3f, 0f);
        _ = kind switch
        {
            "jump" => rect.JumpTo(end, 2f, 3, 0.7f),
            "local jump" => rect.LocalJumpTo(end, -1f, 1, 0.7f),
            "anchor jump" => rect.AnchorJumpTo(new Vector2(end.X, end.Y), 1f, 2, 0.7f),
            "punch position" => rect.PunchPosition(new Vector3(3f, 1f, 0f), 0.7f),
            "punch scale" => rect.PunchScale(new Vector3(0.4f), 0.7f, 6, 0.5f),
            "punch rotation" => rect.PunchRotation(45f, 0.7f),
            "shake position" => rect.ShakePosition(0.7f, 2f),
            "shake scale" => rect.ShakeScale(0.7f, 0.5f),
            _ => rect.ShakeRotation(0.7f, 20f),
        };
        // Half of the 0.7 s. Without this check a motion that did nothing would pass for every
        // punch and shake.
        _host.RunFor(0.35);
        Assert.NotEqual(start, (rect.LocalPosition, rect.LocalScale, rect.LocalEulerZ));
        _host.RunFor(0.5);
        // The motions now stand at 0.85 s, past their end. A jump changes the position alone, so
        // scale and rotation are still expected at their start values.
        var expected = kind.Contains("jump") ? (end, start.LocalScale, start.LocalEulerZ) : start;
        Assert.Equal(expected, (rect.LocalPosition, rect.LocalScale, rect.LocalEulerZ));
    }

    [Fact]
    public void Punch_never_goes_beyond_the_punch()
    {
        var rect = Node("Punched");
        rect.PunchPosition(new Vector3(4f, 0f, 0f), 1f, vibrato: 12, elasticity: 1f).SetEase(Ease.Linear);
        var widest = 0f;
        for (var i = 0; i < 70; i++)
        {
            _host.Step();
            widest = MathF.Max(widest, MathF.Abs(rect.LocalPosition.X));
        }
        // The upper bound is the punch vector's length. The lower bound makes sure that the node
        // really swung out.
        Assert.InRange(widest, 2f, 4f);
    }

    [Fact]
    public void Two_shakes_from_one_seed_are_equal()
    {
        List<Vector3> Shake()
        {
            var rect = Node("Shaken");
            rect.ShakePosition(0.5f, 3f, vibrato: 8);
            var path = new List<Vector3>();
            for (var i = 0; i < 30; i++)
            {
                _host.Step();
                path.Add(rect.LocalPosition);
            }
            return path;
        }
        var first = Shake();
        // A second shake on the same host would go on from random numbers already used, so a new
        // host with the same seed is needed.
        _host.Dispose();
        _host = HeadlessHost.Create(new HostOptions { Seed = 7 });
        var second = Shake();
        Assert.Equal(first, second);
        // Two paths that never left the origin would also be equal, so real movement is required.
        Assert.Contains(first, p => p.Length() > 0.5f);
    }
}
