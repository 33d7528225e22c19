using Platform;
using Platform.Rendering;
using Tests.Shared;

namespace Window.Tests;

/// <summary>Cameras drawing into render textures on the GPU and read back, as the snapshot camera uses them.</summary>
[Collection("Window")]
public sealed class WindowRenderTextureTests
{
    [DisplayFact]
    public void A_snapshot_reads_the_known_scene_back_pixel_for_pixel_and_the_screen_does_not_show_its_canvas()
    {
        using var scene = new WindowScene();
        scene.Image("Ground", 0, 0, 1280, 720, new Color(0f, 0f, 0f));
        var snapshot = SnapshotScene.Build();
        scene.Shoot();

        var picture = snapshot.Snapshot.TakeScreenShoot(SnapshotScene.Size);

        Assert.Equal("", SnapshotScene.Differences(picture));
        var screen = scene.Shoot();
        // The camera's canvas would put its yellow square 12 pixels up and right of the screen centre.
        Assert.Equal(new Color32(0, 0, 0), WindowScene.At(screen, 12, 12));
        var again = snapshot.Snapshot.TakeScreenShoot(SnapshotScene.Size);
        Assert.Same(picture, again);
        Assert.Equal("", SnapshotScene.Differences(again));
    }
}
