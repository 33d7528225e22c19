/*
 * Checks which graphic takes the pointer and which events follow, on a headless canvas. xUnit
 * builds a new instance for each test case, so the constructor lays out two fresh centred images,
 * Above (100 by 100) drawn over Below (200 by 200). The tests change that scene, then either ask
 * the router directly through HitAt or drive the host's mouse and compare the log written by
 * PointerRecorder components. Classes in the "Host" collection do not run in parallel with one
 * another, which matters because the router is reached through the static UiEventRouter.Current.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Platform.Tests.UI;

[Collection("Host")]
public sealed class HitTestTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the host exists before the canvas is built; keep
    /// this field first.
    /// </summary>
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly Canvas _canvas = UiScene.Canvas();
    readonly Image _below;
    readonly Image _above;

    public HitTestTests()
    {
        _below = UiScene.Image(_canvas.Owner, "Below", 0, 0, 200, 200);
        _above = UiScene.Image(_canvas.Owner, "Above", 0, 0, 100, 100);
    }

    public void Dispose() => _host.Dispose();

    string? HitAt(float x, float y)
    {
        // The step lets the frame take in the changes a test has just made, so the raycast sees
        // the new scene. No hit yields null instead of a name.
        _host.Step();
        return UiEventRouter.Current!.Raycast(UiScene.Screen(x, y))?.Object.Name;
    }

    /// <summary>
    /// The names must match the switch labels in the test below. A name without a label leaves the
    /// scene as built, which is how "nothing changed" works, so a new row needs its own case.
    /// </summary>
    public static TheoryData<string, string?> Cases => new()
    {
        { "nothing changed", "Above" },
        { "blocks raycasts off", "Below" },
        { "raycast target off", "Below" },
        { "mesh hole", "Below" },
        { "filter refuses", "Below" },
        { "outside the mask", null },
        { "hit tester disabled", null },
        { "no hit tester", null },
        { "object inactive", "Below" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_topmost_graphic_that_takes_the_point_wins(string change, string? expected)
    {
        var point = new Vector2(10f, 10f);
        switch (change)
        {
            case "blocks raycasts off":
                _above.Owner.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                break;
            case "raycast target off":
                _above.RaycastTarget = false;
                break;
            case "mesh hole":
                // The Image goes first so that the mesh is what Above is hit by. The owner
                // outlives its destroyed component and takes the new one.
                SceneObject.DestroyNow(_above);
                var mesh = _above.Owner.AddComponent<MeshGraphic>();
                // The triangle fills the lower left half of the corner square, where x + y <= -50.
                // The point (10, 10) sums to 20, so it is inside Above's rectangle but off the
                // mesh, and Below is hit.
                mesh.SetMesh([new(new(-50, -50), Color.White, default), new(new(0, -50), Color.White, default), new(new(-50, 0), Color.White, default)], [0, 1, 2]);
                mesh.HitByMesh = true;
                break;
            case "filter refuses":
                _above.Owner.AddComponent<Refuser>();
                break;
            case "outside the mask":
                _above.Owner.AddComponent<RectMask>();
                _below.Owner.Rect.SetParent(_above.Owner.Rect, keepWorld: false);
                _below.RaycastTarget = false;
                // Spans x from 120 to 180 and so contains the point (150, 0), but its masking
                // parent ends at x = 50. The graphic is under the pointer yet clipped, and nothing
                // else lies there.
                var outside = UiScene.Image(_above.Owner, "Outside", 150, 0, 60, 60);
                point = new Vector2(150f, 0f);
                _ = outside;
                break;
            case "hit tester disabled":
                _canvas.Owner.GetComponent<HitTester>()!.Enabled = false;
                break;
            case "no hit tester":
                SceneObject.DestroyNow(_canvas.Owner.GetComponent<HitTester>());
                break;
            case "object inactive":
                _above.Owner.SetActive(false);
                break;
        }
        Assert.Equal(expected, HitAt(point.X, point.Y));
    }

    [Fact]
    public void Down_up_click_in_that_order_and_a_drag_past_the_threshold_gives_no_click()
    {
        var log = new List<string>();
        _above.Owner.AddComponent<PointerRecorder>().Log = log;
        _host.Step();

        _host.ClickAt(UiScene.Screen(0, 0));
        Assert.Equal(["Above:enter", "Above:down", "Above:init", "Above:up", "Above:click"], log);

        // The pointer stays on Above after the click, so the next log starts with down and has no
        // second enter.
        log.Clear();
        _host.Drag("Above", new Vector2(30f, 0f), frames: 3);
        Assert.Equal(["Above:down", "Above:init", "Above:begin", "Above:drag", "Above:drag", "Above:drag", "Above:up", "Above:drop", "Above:end"], log);

        log.Clear();
        // Five pixels stay below the drag threshold: no begin, drag or end is sent and the press
        // still counts as a click. The 30 pixels above passed it, which cost the click.
        _host.Drag("Above", new Vector2(5f, 0f), frames: 2);
        Assert.Equal(["Above:down", "Above:init", "Above:up", "Above:click"], log);
    }

    [Fact]
    public void Hover_enters_and_exits_ancestors_and_the_wheel_scrolls_the_handler_under_the_pointer()
    {
        var log = new List<string>();
        _below.Owner.AddComponent<PointerRecorder>().Log = log;
        var child = UiScene.Image(_below.Owner, "Child", 60, 60, 40, 40);
        child.Owner.AddComponent<PointerRecorder>().Log = log;
        _host.Step();

        _host.Input.MousePosition = UiScene.Screen(60, 60);
        _host.Step();
        _host.Input.MousePosition = UiScene.Screen(-80, -80);
        _host.Step();
        _host.Input.MousePosition = UiScene.Screen(500, 500);
        _host.Step();
        // Child covers 40 to 80 on both axes inside Below's -100 to 100. Moving to (-80, -80)
        // leaves Child alone, and (500, 500) leaves Below too. Ancestors are entered before their
        // children and exited after them.
        Assert.Equal(["Below:enter", "Child:enter", "Child:exit", "Below:exit"], log);

        log.Clear();
        _host.Scroll("Child", new Vector2(0f, -2f));
        Assert.Equal(["Below:enter", "Child:enter", "Child:scroll -2"], log);
    }

    [Fact]
    public void Begin_drag_reaches_every_component_of_the_object_that_handles_it()
    {
        var log = new List<string>();
        // Both recorders sit on one object and share a log, so their labels are what tells them
        // apart; begin must reach them in the order they were added.
        _above.Owner.AddComponent<PointerRecorder>().Set(r => (r.Log, r.Label) = (log, "list"));
        _above.Owner.AddComponent<PointerRecorder>().Set(r => (r.Log, r.Label) = (log, "scroll"));
        _host.Step();

        _host.Drag("Above", new Vector2(0f, 40f), frames: 1);

        Assert.Equal(["list:begin", "scroll:begin"], log.Where(l => l.EndsWith(":begin", StringComparison.Ordinal)));
        Assert.Equal(2, log.Count(l => l.EndsWith(":end", StringComparison.Ordinal)));
    }

    sealed class Refuser : Behaviour, IHitFilter
    {
        public bool IsHitValid(Vector2 screenPoint, Camera? camera) => false;
    }

    [Theory]
    [InlineData(0f, 0f, "Turned")]
    [InlineData(30f, 0f, "Turned")]
    [InlineData(80f, 0f, "Below")] // inside it unturned, beside it as the window shows it
    [InlineData(-90f, 90f, "Below")]
    [InlineData(-300f, 0f, null)]
    public void Under_a_perspective_camera_a_turned_graphic_is_hit_where_it_is_seen(float x, float y, string? expected)
    {
        var eye = new SceneObject("Eye");
        eye.Rect.Position = new Vector3(0f, 0f, -10f);
        var camera = eye.AddComponent<Camera>();
        (camera.Orthographic, camera.FieldOfView) = (false, 60f);
        _canvas.Camera = camera;
        SceneObject.DestroyNow(_above.Owner);
        var turned = UiScene.Image(_canvas.Owner, "Turned", 0, 0, 200, 200);
        // Turning by 60 degrees narrows the half width from 100 to 100 × cos 60° = 50, before
        // perspective shifts the edges. So x = 30 still hits, while x = 80 passes beside it to
        // Below.
        turned.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 60f * MathF.PI / 180f);

        Assert.Equal(expected, HitAt(x, y));
    }
}
