/*
 * Tests components that move, turn or scale things over time: screen fitting, position and heading
 * followers, a rotator and gyroscope parallax. Each test sets up a small scene, lets the host run
 * for a given time and checks where things ended up. Several set the global time scale to zero to
 * separate components driven by real time from those driven by game time.
 */
using System.Numerics;
using Client.Tests.Korvane.Fixtures;
using Korvane.Components;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;

namespace Client.Tests.Korvane.Components;

[Collection("Host")]
public sealed class MotionComponentsTests : IDisposable
{
    readonly KorvaneHost _host = new();

    public void Dispose()
    {
        // The time scale is static, so a zero left behind would freeze game time for later tests.
        FrameTime.TimeScale = 1f;
        _host.Dispose();
    }

    /// <summary>
    /// At 1440 wide, 75 pixels per unit keeps the full design width of 1920 / 100 = 19.2 units
    /// visible, and the size is 1080 / 2 / 75 = 7.2. Wider screens stay at 100 and 5.4.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080, 75f, 7.2f)]
    [InlineData(1920, 1080, 100f, 5.4f)]
    [InlineData(2560, 1080, 100f, 5.4f)]
    public void Screen_adjust_fits_the_design_height_or_on_a_narrower_screen_its_width(int width, int height, float pixelsPerUnit, float size)
    {
        _host.Headless.SetScreen(width, height);
        var camera = new SceneObject("Camera");
        var adjust = camera.AddComponent<ScreenAdjust>();

        _host.Step();

        Assert.Equal(pixelsPerUnit, adjust.PixelsPerUnit, 3);
        Assert.Equal(size, camera.GetComponent<Camera>()!.OrthographicSize, 3);
    }

    [Fact]
    public void Follow_target_keeps_following_on_its_axes_while_game_time_stands_still()
    {
        var target = new SceneObject("Target");
        target.Rect.Position = new Vector3(10f, 20f, 30f);
        var follower = new SceneObject("Follower");
        var follow = follower.AddComponent<FollowTarget>();
        (follow.target, follow.FollowY, follow.lerpTime) = (target, false, 0.5f);
        FrameTime.TimeScale = 0f;

        _host.RunFor(2);

        // Following eases towards the target, so the test accepts the last five percent as still
        // open. Y stays at 0 because FollowY is off.
        Assert.InRange(follower.Rect.Position.X, 9.5f, 10f);
        Assert.Equal(0f, follower.Rect.Position.Y);
        Assert.InRange(follower.Rect.Position.Z, 28.5f, 30f);
    }

    [Fact]
    public void A_heading_within_the_snap_angle_is_left_alone_and_a_wider_one_is_turned_towards()
    {
        var leader = new SceneObject("Leader");
        leader.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 25f * MathF.PI / 180f);
        var follower = new SceneObject("Follower");
        var follow = follower.AddComponent<FollowRotationToTarget>();
        follow.targetRotation = leader;

        _host.RunFor(0.5);
        Assert.Equal(0f, FollowRotationToTarget.Heading(follower.Rect.Rotation), 3);

        leader.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 90f * MathF.PI / 180f);
        _host.RunFor(2);
        // A gap within the snap angle is left alone, so the follower may stop short of 90. The
        // range allows about 30 degrees to remain.
        Assert.InRange(FollowRotationToTarget.Heading(follower.Rect.Rotation), 59.9f, 90f);
    }

    /// <summary>
    /// From 350 to 10 the plain difference is -340, which wraps to 20. Exactly half a turn comes
    /// out as +180, not -180.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, 180f)]
    public void The_shortest_turn_between_headings(float from, float to, float turn) =>
        Assert.Equal(turn, FollowRotationToTarget.DeltaAngle(from, to), 3);

    [Fact]
    public void A_rotator_spins_in_game_time_unless_told_real_time()
    {
        var game = new SceneObject("Game").AddComponent<Rotator>();
        var real = new SceneObject("Real").AddComponent<Rotator>();
        (game.zspeed, real.zspeed, real.unscaledTime) = (90f, 90f, true);
        FrameTime.TimeScale = 0f;

        _host.RunFor(0.5);

        Assert.Equal(0f, game.Rect.LocalEulerZ, 2);
        // 90 degrees a second for half a second is 45, compared in whole degrees because the
        // elapsed time is made up of frames.
        Assert.Equal(45f, real.Rect.LocalEulerZ, 0);
    }

    [Fact]
    public void The_parallax_stays_put_while_the_device_is_held_as_at_start()
    {
        var layer = new SceneObject("Layer");
        layer.Rect.Position = new Vector3(1f, 2f, 0f);
        layer.AddComponent<ParallaxGyroscope>();

        // The device's attitude is not touched during this second, so any movement would come from
        // the component itself.
        _host.RunFor(1);

        Assert.Equal(new Vector3(1f, 2f, 0f), layer.Rect.Position);
    }
}
