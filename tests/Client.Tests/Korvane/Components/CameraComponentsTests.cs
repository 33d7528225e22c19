using System.Numerics;
using Client.Tests.Korvane.Fixtures;
using Korvane.Components;
using Korvane.Utils;
using Platform;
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

        var usedDistance = distance > 0f ? distance : 5f;
        Assert.Equal(usedDistance, fit.Distance);
        if (aspect > 0f)
        {
            Assert.Equal(fov * aspect / (1920f / 1080f), camera.FieldOfView, 3);
            return;
        }
        var s = side / 2f;
        var expected = s / 2f + s * usedDistance / (2f * MathF.Tan(fov * MathF.PI / 360f));
        Assert.Equal(fov, camera.FieldOfView);
        Assert.Equal(-expected, camera.Position.Z, 3);
        fit.FitToBounds();
        Assert.Equal(usedDistance, fit.Distance);
    }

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
        _host.Step();
        for (var i = 1; i <= 20; i++)
        {
            _host.Headless.Input.MousePosition = new Vector2(960f, 540f - 10f * i);
            _host.Step();
        }

        var angles = EulerAngles.FromRotation(editor.Owner.Rect.Rotation);
        Assert.Equal(45f, angles.X, 2);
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
        Assert.Equal(45f, setup.XAngle, 2);
        var forward = Vector3.Transform(Vector3.UnitZ, cameraObject.Rect.Rotation);
        Assert.True(Vector3.Distance(Vector3.Normalize(-cameraObject.Rect.Position), forward) < 1e-4f);
        (setup.LockLookAt, setup.XAngle) = (true, 20f);
        _host.Step();
        Assert.Equal(20f, EulerAngles.FromRotation(cameraObject.Rect.Rotation).X, 2);
    }

    [Fact]
    public void A_snapshot_draws_the_camera_s_scene_into_one_reused_picture_and_leaves_the_screen_alone()
    {
        var scene = SnapshotScene.Build();
        _host.Step();
        var snapshot = scene.Snapshot;
        Assert.False(snapshot.Owner.ActiveSelf);

        var picture = snapshot.TakeScreenShoot(SnapshotScene.Size);

        Assert.Equal((SnapshotScene.Size, SnapshotScene.Size), (picture.Width, picture.Height));
        Assert.Equal("ScreenShootQuadCamera _previewTexture", picture.Name);
        Assert.Equal("", SnapshotScene.Differences(picture));
        Assert.False(snapshot.Owner.ActiveSelf);
        Assert.Null(snapshot.Camera.TargetTexture);
        Assert.Null(RenderTexture.Active);
        _host.Step();
        var screen = DrawList.Current!.Items.ToArray();
        Assert.DoesNotContain(screen, item => item.Source is Image);

        scene.Canvas.Rect.Find("Yellow")!.Owner.GetComponent<Image>()!.Color = Color.Red;
        var again = snapshot.TakeScreenShoot(SnapshotScene.Size);
        Assert.Same(picture, again);
        Assert.Equal(new Color32(255, 0, 0), (Color32)again.GetPixel(44, 44));

        // At another resolution the same picture is resized, not cut: the canvas (a unit a pixel) grows around its centre.
        var larger = snapshot.TakeScreenShoot(SnapshotScene.Size * 2);
        Assert.Same(picture, larger);
        Assert.Equal(SnapshotScene.Size * 2, larger.Width);
        Assert.Equal(new Color32(255, 0, 0), (Color32)larger.GetPixel(76, 76));
        snapshot.ResetPreviewTexture();
        Assert.True(picture.IsDestroyed);
        Assert.NotSame(picture, snapshot.TakeScreenShoot(16));
    }
}
