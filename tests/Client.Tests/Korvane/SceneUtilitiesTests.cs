/*
 * Tests small helpers for files, child lookup, image scaling, bounding boxes, camera fitting and
 * child removal. Each test builds a small object tree on a fresh host and compares the result with
 * values worked out by hand. Most results are available at once; the host is stepped only where
 * layout or destruction needs a frame.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Utils;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;
using System.Numerics;

namespace Client.Tests.Korvane;

[Collection("Host")]
public sealed class SceneUtilitiesTests : IDisposable
{
    readonly TempDataFolder _data = new();
    readonly KorvaneHost _host;

    public SceneUtilitiesTests() => _host = new KorvaneHost(_data.Path);

    public void Dispose()
    {
        _host.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void Loading_a_persistent_file_with_remove_deletes_it_and_gives_none()
    {
        // The second load returns null although the file still exists at that moment, since remove
        // deletes instead of reading. The third shows that the file is really gone.
        FileStorageUtils.SaveFileToPersistent("Notes", "a.txt", "hello");

        Assert.Equal("hello", FileStorageUtils.LoadFileFromPersistent("Notes", "a.txt"));
        Assert.Null(FileStorageUtils.LoadFileFromPersistent("Notes", "a.txt", remove: true));
        Assert.Null(FileStorageUtils.LoadFileFromPersistent("Notes", "a.txt"));
    }

    [Fact]
    public void The_recursive_child_search_looks_at_the_object_itself_first()
    {
        var root = new SceneObject("Root");
        var own = root.AddComponent<Marker>();
        new SceneObject("Child", root).AddComponent<Marker>();

        Assert.Same(own, own.GetComponentInChildrenRecursive<Marker>());
        Assert.Contains("GetComponentInChildrenRecursive may decrease perfomance! Only for use inEditor mode.", _host.Warnings);
    }

    [Fact]
    public void Tagged_descendants_come_depth_first_without_the_parent()
    {
        // The root carries the tag too, which proves that it is left out. A1 comes before C
        // because A's whole branch is finished before its siblings.
        var root = new SceneObject("Root") { Tag = "coin" };
        var a = new SceneObject("A", root) { Tag = "coin" };
        var a1 = new SceneObject("A1", a) { Tag = "coin" };
        new SceneObject("B", root);
        var c = new SceneObject("C", root) { Tag = "coin" };

        Assert.Equal([a, a1, c], TagChildsFinder.Find(root, "coin"));
    }

    [Fact]
    public void Rescaling_takes_the_nearest_pixel_when_growing_and_blends_when_shrinking_below_half()
    {
        var row = new Texture(5, 1);
        Color32[] colors = [new(0, 0, 0), new(10, 0, 0), new(20, 0, 0), new(30, 0, 0), new(40, 0, 0)];
        row.SetPixels32(colors);

        // Going from 5 pixels to 2 makes each step 2.5 source pixels wide, so the positions 0 and
        // 2.5 give colours 0 and 2. Going to 10 makes the step 0.5, and each source pixel appears
        // twice.
        Assert.Equal([colors[0], colors[2]], ImageUtils.Rescale(row, 2, 1));
        Assert.Equal([0, 0, 10, 10, 20, 20, 30, 30, 40, 40], ImageUtils.Rescale(row, 10, 1).Select(pixel => (int)pixel.R));
    }

    [Fact]
    public void Boxes_measure_what_the_objects_draw_and_an_object_drawing_nothing_gets_the_unit_box()
    {
        var root = new SceneObject("Root");
        var panel = new SceneObject("Panel", root);
        (panel.Rect.SizeDelta, panel.Rect.LocalPosition) = (new Vector2(4, 2), new Vector3(10, 5, 0));
        panel.AddComponent<Image>();
        var icon = new SceneObject("Icon", panel);
        (icon.Rect.SizeDelta, icon.Rect.LocalPosition) = (new Vector2(2, 2), new Vector3(-1, -20, 0));
        icon.AddComponent<Image>();

        var box = root.GetBounds("Panel");
        // Only the panel's own rectangle counts here; the icon below it does not stretch the box.
        Assert.Equal((new Vector3(10, 5, 0), new Vector3(4, 2, 0)), (box.Center, box.Size));
        Assert.Equal((4f, 4f, 2f), (box.GetMaxAxisSize(), box.Width(), box.Height()));
        // The icon's place is relative to the panel: (10, 5) plus (-1, -20) gives (9, -15).
        Assert.Equal(new Bounds(new Vector3(9, -15, 0), new Vector3(2, 2, 0)), root.GetBounds("Panel/Icon"));
        // A path that finds nothing gives the box from 0 to 1 on each axis, not an error.
        Assert.Equal(new Bounds(new Vector3(0.5f), Vector3.One), root.GetBounds("Missing"));

        var all = root.GetCalculatedBounds();
        // The panel spans x 8 to 12 and y 4 to 6, the icon x 8 to 10 and y -16 to -14. The minimum
        // x is 0 because the box also takes in the origin, where the root stands.
        Assert.Equal((new Vector3(0, -16, 0), new Vector3(12, 6, 0)), (all.Min, all.Max));
        Assert.Equal(new Bounds(Vector3.Zero, Vector3.Zero), new SceneObject("Empty").GetCalculatedBounds());
        // Width is the absolute size, so -3 gives 3.
        Assert.Equal(3f, new Bounds(Vector3.Zero, new Vector3(-3, -1, 0)).Width());
    }

    [Fact]
    public void Colliders_give_the_boxes_before_what_is_drawn()
    {
        var root = new SceneObject("Root");
        root.AddComponent<Image>();
        var crate = new SceneObject("Crate", root);
        crate.Rect.LocalPosition = new Vector3(5, 0, 2);
        crate.AddComponent<BoxCollider>().Size = new Vector3(2, 4, 2);
        var ball = new SceneObject("Ball", root);
        ball.Rect.LocalPosition = new Vector3(-3, 1, 0);
        ball.AddComponent<SphereCollider>().Radius = 1f;

        Assert.Equal(new Bounds(new Vector3(5, 0, 2), new Vector3(2, 4, 2)), crate.GetBounds());
        var all = root.GetCalculatedBounds();
        // The crate spans (4, -2, 1) to (6, 2, 3) and the ball (-4, 0, -1) to (-2, 2, 1). The
        // expected box is exactly the two together, with nothing added for the root's Image.
        Assert.Equal((new Vector3(-4, -2, -1), new Vector3(6, 2, 3)), (all.Min, all.Max));
    }

    [Fact]
    public void The_camera_backs_away_to_fit_a_box_and_reports_the_flat_box_it_sees()
    {
        _host.Headless.SetScreen(1920, 1080);
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.OrthographicSize = 5f;

        camera.FitPerspective(1f, new Bounds(new Vector3(100, 0, 0), new Vector3(2, 4, 1)));

        Assert.Equal(0f, camera.Position.X);
        // Half of the 60 degree view is 30 degrees, whose tangent is about 0.577, so the camera
        // ends near z = -2.732. The box's centre at x = 100 does not move it sideways.
        Assert.Equal(-(1f + 1f / MathF.Tan(MathF.PI / 6f)), camera.Position.Z, 4);
        var seen = camera.OrthographicBounds();
        Assert.Equal(camera.Position, seen.Center);
        // The orthographic size is half the height, so 5 gives 10, and the 1920 by 1080 screen
        // widens that to about 17.78. Depth is zero.
        Assert.Equal(new Vector3(1920f / 1080f * 10f, 10f, 0f), seen.Size);
    }

    [Fact]
    public void Destroying_children_lays_out_the_canvases_at_once_and_keeps_the_excluded_ones()
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var holder = new SceneObject("Holder", canvas);
        holder.Rect.SizeDelta = new Vector2(100, 300);
        holder.AddComponent<VerticalLayout>();
        var kept = new SceneObject("Kept", holder);
        kept.Rect.SizeDelta = new Vector2(100, 50);
        new SceneObject("Gone", holder);
        _host.Step();
        // Added after the step, so the layout has not placed it yet. Its position can only change
        // below if DestroyChildren lays out the canvas itself, without waiting for a frame.
        var late = new SceneObject("Late", holder);
        late.Rect.SizeDelta = new Vector2(100, 50);
        var placedBefore = late.Rect.AnchoredPosition;

        holder.DestroyChildren([kept, late]);

        Assert.NotEqual(placedBefore, late.Rect.AnchoredPosition);
        // The children are counted only after another step, once the destruction has taken effect.
        _host.Step();
        Assert.Equal(["Kept", "Late"], Enumerable.Range(0, holder.Rect.ChildCount).Select(i => holder.Rect.GetChild(i).Owner.Name));
    }

    public sealed class Marker : Behaviour;
}
