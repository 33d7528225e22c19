/*
 * Covers the camera components: fitting to bounds, editor-style navigation, perspective placement,
 * off-screen snapshots, on-screen help and picking an orbit target. Each test builds its scene
 * objects in code, feeds keys and mouse positions to the headless host, and reads back transforms,
 * pixels or draw items after stepping frames. The expected values are computed for a 1920 by 1080
 * screen, whose centre is (960, 540).
 */
using System.Numerics;
using Client.Tests.Korvane.Fixtures;
using Korvane.Components;
using Korvane.Utils;
using Platform;
using Platform.Hosting;
using Platform.Input;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;
using Tests.Shared;

namespace Client.Tests.Korvane.Components;

[Collection("Host")]
public sealed class CameraComponentsTests : IDisposable
{
    readonly KorvaneHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// For side 2 at 60 degrees and distance 5, the camera ends at 0.5 + 5 / (2 tan 30°), about
    /// 4.83 units back. Side 4 at 90 degrees and distance 3 gives 1 + 6 / 2 = 4. With aspect 1.5
    /// the field of view becomes 60 * 1.5 / 1.778, about 50.6.
    /// </summary>
    [Theory]
    [InlineData(2f, 60f, 0f, 0f)] // distance measured: from (0, 0, -5) to the box centre
    [InlineData(4f, 90f, 3f, 0f)]
    [InlineData(2f, 60f, 0f, 1.5f)] // a design aspect only scales the field of view
    public void Fitting_backs_the_camera_away_for_the_box_and_field_of_view(float side, float fov, float distance, float aspect)
    {
        var boxObject = new SceneObject("Box");
        var helper = boxObject.AddComponent<BoundsHelper>();
        helper.aabb = new Bounds(Vector3.Zero, new Vector3(side));
        var cameraObject = new SceneObject("Camera");
        cameraObject.Rect.Position = new Vector3(0f, 0f, -5f);
        var camera = cameraObject.AddComponent<Camera>();
        var fit = cameraObject.AddComponent<FitCameraToBounds>();
        (fit.Bounds, fit.DefaultFov, fit.Distance, fit.Aspect) = (helper, fov, distance, aspect);

        fit.FitToBounds();

        // A distance of zero asks the component to measure it, and the camera at z = -5 is 5 units
        // from the box centre at the origin.
        var usedDistance = distance > 0f ? distance : 5f;
        Assert.Equal(usedDistance, fit.Distance);
        if (aspect > 0f)
        {
            Assert.Equal(fov * aspect / (1920f / 1080f), camera.FieldOfView, 3);
            return;
        }
        var s = side / 2f;
        // Multiplying by pi / 360 halves the angle and converts it to radians in one step.
        var expected = s / 2f + s * usedDistance / (2f * MathF.Tan(fov * MathF.PI / 360f));
        Assert.Equal(fov, camera.FieldOfView);
        Assert.Equal(-expected, camera.Position.Z, 3);
        // The first fit moved the camera, so measuring again would give another number. The stored
        // distance must survive, or repeated fits would drift.
        fit.FitToBounds();
        Assert.Equal(usedDistance, fit.Distance);
    }

    /// <summary>
    /// Builds a perspective camera with the navigation component and runs one frame, so the
    /// component is already live when a test starts pressing keys.
    /// </summary>
    LikeEditorCamera EditorCamera()
    {
        var obj = new SceneObject("EditorCamera");
        obj.AddComponent<Camera>().Orthographic = false;
        var editor = obj.AddComponent<LikeEditorCamera>();
        _host.Step();
        return editor;
    }

    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 10f)]
    public void Holding_w_and_d_moves_the_editor_camera_right_only_and_shift_doubles_it(bool shift, float perSecond)
    {
        var editor = EditorCamera();
        _host.Headless.Input.SetKey(Key.W, true);
        _host.Headless.Input.SetKey(Key.D, true);
        _host.Headless.Input.SetKey(Key.LeftShift, shift);

        // Sixty frames make up one second here, so the travelled X equals the speed. Z stays at 0
        // although W is held as well.
        _host.Headless.StepFrames(60);

        var position = editor.Owner.Rect.Position;
        Assert.Equal(perSecond, position.X, 1);
        Assert.Equal(0f, position.Z, 3);
    }

    [Fact]
    public void Orbiting_circles_the_target_at_its_distance_and_stops_at_the_elevation_limit()
    {
        var editor = EditorCamera();
        _host.Headless.Input.SetKey(Key.LeftAlt, true);
        _host.Headless.Input.SetButton(0, true);
        _host.Headless.Input.MousePosition = new Vector2(960f, 540f);
        // This frame sets the starting mouse position, so the drag that follows is measured from
        // the screen centre.
        _host.Step();
        // The mouse moves 200 pixels in total, in steps of 10, which is enough to run into the
        // limit.
        for (var i = 1; i <= 20; i++)
        {
            _host.Headless.Input.MousePosition = new Vector2(960f, 540f - 10f * i);
            _host.Step();
        }

        var angles = EulerAngles.FromRotation(editor.Owner.Rect.Rotation);
        Assert.Equal(45f, angles.X, 2);
        // The orbit may change only the direction: the camera must stay 10 units from the origin,
        // which it circles while no target has been picked.
        Assert.Equal(10f, editor.Owner.Rect.Position.Length(), 3);
        Assert.True(editor.Owner.Rect.Position.Y > 0f);
    }

    [Fact]
    public void The_perspective_setup_places_the_camera_and_aims_it_at_its_target_or_holds_its_angle()
    {
        var target = new SceneObject("Target");
        var cameraObject = new SceneObject("Camera");
        var setup = cameraObject.AddComponent<PerspectiveCameraSetup>();
        (setup.LookTarget, setup.ShiftPos, setup.UpAxis) = (target.Rect, new Vector3(0f, 10f, -10f), Vector3.UnitY);

        _host.Step();

        Assert.Equal(new Vector3(0f, 10f, -10f), cameraObject.Rect.Position);
        // The offset is 10 up and 10 back, so looking at the target means a pitch of atan(10 / 10)
        // = 45 degrees.
        Assert.Equal(45f, setup.XAngle, 2);
        var forward = Vector3.Transform(Vector3.UnitZ, cameraObject.Rect.Rotation);
        Assert.True(Vector3.Distance(Vector3.Normalize(-cameraObject.Rect.Position), forward) < 1e-4f);
        (setup.LockLookAt, setup.XAngle) = (true, 20f);
        // With the look-at locked, the assigned 20 degrees must survive the frame instead of being
        // recomputed to 45.
        _host.Step();
        Assert.Equal(20f, EulerAngles.FromRotation(cameraObject.Rect.Rotation).X, 2);
    }

    [Fact]
    public void A_snapshot_draws_the_camera_s_scene_into_one_reused_picture_and_leaves_the_screen_alone()
    {
        var scene = SnapshotScene.Build();
        _host.Step();
        var snapshot = scene.Snapshot;
        // The snapshot object is inactive before and after the capture, so it takes no part in
        // ordinary frames.
        Assert.False(snapshot.Owner.ActiveSelf);

        var picture = snapshot.TakeScreenShoot(SnapshotScene.Size);

        Assert.Equal((SnapshotScene.Size, SnapshotScene.Size), (picture.Width, picture.Height));
        Assert.Equal("ScreenShootQuadCamera _previewTexture", picture.Name);
        Assert.Equal("", SnapshotScene.Differences(picture));
        Assert.False(snapshot.Owner.ActiveSelf);
        // The capture must release both the camera's target and the active render texture, or
        // later drawing would go into the picture.
        Assert.Null(snapshot.Camera.TargetTexture);
        Assert.Null(RenderTexture.Active);
        _host.Step();
        var screen = DrawList.Current!.Items.ToArray();
        Assert.DoesNotContain(screen, item => item.Source is Image);

        scene.Canvas.Rect.Find("Yellow")!.Owner.GetComponent<Image>()!.Color = Color.Red;
        var again = snapshot.TakeScreenShoot(SnapshotScene.Size);
        // The picture is reused, so a new capture overwrites what earlier callers still hold. A
        // caller that needs the old pixels must copy them first.
        Assert.Same(picture, again);
        Assert.Equal(new Color32(255, 0, 0), (Color32)again.GetPixel(44, 44));

        // At another resolution the same picture is resized, not cut: the canvas (a unit a pixel) grows around its centre.
        var larger = snapshot.TakeScreenShoot(SnapshotScene.Size * 2);
        Assert.Same(picture, larger);
        Assert.Equal(SnapshotScene.Size * 2, larger.Width);
        // A point keeps its offset from the centre while the centre moves from half the size to
        // the full size, which carries the sampled pixel from 44 to 76.
        Assert.Equal(new Color32(255, 0, 0), (Color32)larger.GetPixel(76, 76));
        // Resetting destroys the shared picture, so references to it become unusable and the next
        // capture creates a new one.
        snapshot.ResetPreviewTexture();
        Assert.True(picture.IsDestroyed);
        Assert.NotSame(picture, snapshot.TakeScreenShoot(16));
    }

    [Fact]
    public void The_editor_camera_shows_its_five_help_lines_at_the_top_left_only_while_asked()
    {
        var editor = EditorCamera();
        editor.ShowGUIHelp = true;
        _host.Step();

        // The draw list holds everything drawn in the frame, so filtering by source type isolates
        // the help lines in drawing order.
        var lines = DrawList.Current!.Items.ToArray().Where(i => i.Source is Platform.Text.Text).ToArray();
        Assert.Equal(
            ["Zoom:Scroll MouseWheel.", "Pan:Press and hold MouseWheel Button and Move.", "Orbit:Press Left Alt and hold mouse left button.",
                "Select orbit transform:Press F key in scene to select orbit center.", "Movement:Press WASD for move in directions, speed Up with Left Shift."],
            lines.Select(i => ((Platform.Text.Text)i.Source).Text));
        Assert.All(lines, i => Assert.Equal(Platform.Text.FontStyle.Bold, ((Platform.Text.Text)i.Source).Style));
        // Screen rows count from the bottom: the first line's box is 10 to 30 pixels below the top, the next 20 lower.
        var boxes = lines.Select(i => ((Platform.Text.Text)i.Source).Rect).ToArray();
        // On a screen 1080 high, the first top edge is 1080 - 10 = 1070, and each later line sits
        // 20 lower.
        Assert.Equal([1070f, 1050f, 1030f, 1010f, 990f], boxes.Select(r => Corner(r).Y));
        Assert.All(boxes, r => Assert.Equal(10f, Corner(r).X));

        editor.ShowGUIHelp = false;
        _host.Step();
        Assert.DoesNotContain(DrawList.Current!.Items.ToArray(), i => i.Source is Platform.Text.Text);
    }

    /// <summary>
    /// Returns the top-left corner of a rectangle in screen pixels. Rounding to two decimals lets
    /// callers compare with exact equality despite floating-point noise.
    /// </summary>
    static Vector2 Corner(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        var screen = RectMath.WorldToScreen(null, corners[1]);
        return new Vector2(MathF.Round(screen.X, 2), MathF.Round(screen.Y, 2));
    }

    [Fact]
    public void F_picks_the_orbit_target_under_the_mouse_and_tints_it_red_for_a_fifth_of_a_second()
    {
        FrameTime.FixedStep = 0.005f;
        var editor = EditorCamera();
        // Creates a pickable object: the collider lets the mouse ray hit it, and a material of its
        // own keeps the tint from spreading to the other target.
        SceneObject Target(string name, float x)
        {
            var obj = new SceneObject(name);
            obj.Rect.Position = new Vector3(x, 0f, 10f);
            obj.AddComponent<Platform.Physics.BoxCollider>().Size = new Vector3(2f);
            obj.AddComponent<SpriteRenderer>().Material = new Material(Shaders.Default) { Color = Color.Green };
            return obj;
        }
        var first = Target("First", 0f);
        var second = Target("Second", 3f);
        // Holds F for exactly one frame and then releases it, so each call counts as a new press.
        void PressF(Vector2 mouse)
        {
            _host.Headless.Input.MousePosition = mouse;
            _host.Headless.Input.SetKey(Key.F, true);
            _host.Step();
            _host.Headless.Input.SetKey(Key.F, false);
        }

        PressF(new Vector2(960f, 540f));

        Assert.Same(first.Rect, editor.OrbitTarget);
        // The ray stops at the near face of the box: the centre is at z = 10 and half the size is
        // 1, which gives 9 rather than 10.
        Assert.Equal(9f, editor.DistanceOrbit, 3);
        var material = first.GetComponent<SpriteRenderer>()!.Material!;
        Assert.Equal(Color.Red, material.Color);
        // At 60 frames a second, 6 frames are 0.1 seconds and the tint still shows. The next 8
        // bring the total to about 0.23, past the 0.2 limit.
        _host.Headless.StepFrames(6);
        Assert.Equal(Color.Red, material.Color);
        _host.Headless.StepFrames(8);
        Assert.Equal(Color.Green, material.Color);

        // A target destroyed while tinted leaves nothing to restore and does not block the next pick.
        PressF(new Vector2(960f, 540f));
        SceneObject.Destroy(first);
        _host.Headless.StepFrames(14);
        // Projecting the second target's centre gives a mouse position that is right for the
        // camera's current pose, with no hard-coded pixels.
        var toSecond = editor.Owner.GetComponent<Camera>()!.WorldToScreen(second.Rect.Position);
        PressF(new Vector2(toSecond.X, toSecond.Y));
        Assert.Same(second.Rect, editor.OrbitTarget);
        Assert.Equal(Color.Red, second.GetComponent<SpriteRenderer>()!.Material!.Color);
    }
}
