/*
 * Checks which camera counts as the main one, how it maps world points to pixels, and how
 * materials copy their properties. Camera.Main is looked up from the live scene, so the order in
 * which the cameras are created, tagged and switched off drives the first test. The second works
 * on materials alone.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.Tests.Rendering;

[Collection("Host")]
public sealed class CameraAndMaterialTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_main_camera_is_the_tagged_one_and_maps_world_to_screen_pixels_and_back()
    {
        var other = new SceneObject("Other").AddComponent<Camera>();
        // With no tagged camera in the scene, an untagged one serves as main.
        Assert.Same(other, Camera.Main);
        var tagged = new SceneObject("Main") { Tag = Camera.MainCameraTag };
        var main = tagged.AddComponent<Camera>();
        Assert.Same(main, Camera.Main);

        tagged.Rect.Position = new Vector3(2f, 1f, -10f);
        // A point straight ahead lands in the middle of the screen, and Z carries its distance
        // from the camera, 10.
        Assert.Equal(new Vector3(960f, 540f, 10f), main.WorldToScreen(new Vector3(2f, 1f, 0f)));
        // Five units above the centre is the top edge, so 540 pixels cover 5 units and Y grows
        // upwards.
        Assert.Equal(1080f, main.WorldToScreen(new Vector3(2f, 6f, 0f)).Y, 1e-3f);
        var world = new Vector3(-3f, 4f, 0f);
        var back = main.ScreenToWorld(main.WorldToScreen(world));
        Assert.True(Vector3.Distance(world, back) < 1e-4f);
        tagged.SetActive(false);
        Assert.Same(other, Camera.Main);
    }

    [Fact]
    public void A_material_copy_is_independent_and_keeps_unknown_properties()
    {
        var original = new Material(Shaders.Find("UI/Puzzle")!);
        original.SetFloat("_Puzzle3", 1f);
        original.SetColor("_GridColor", Color.Red);
        original.SetInt("_Custom", 4);
        var copy = new Material(original);
        // Set after copying; the original must keep its 1.
        copy.SetFloat("_Puzzle3", 0f);
        Assert.Equal((1f, 0f, 4), (original.GetFloat("_Puzzle3"), copy.GetFloat("_Puzzle3"), copy.GetInt("_Custom")));
        Assert.Equal(Color.Red, copy.GetColor("_GridColor"));
        // Never set here, so it has to be known from the shader.
        Assert.True(copy.HasProperty("_Puzzle24"));
        Assert.False(copy.HasProperty("_Nothing"));
        Assert.Null(Shaders.Find("UI/Unknown"));
    }
}
