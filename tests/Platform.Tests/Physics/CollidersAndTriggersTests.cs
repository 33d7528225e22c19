/*
 * Checks ray casts, trigger events and pointer clicks against colliders placed in a headless
 * scene. Place builds an object with a collider at a given position; ray tests query the static
 * physics class at once, while trigger and click tests need host steps before anything is
 * reported. Two nested behaviours record what reaches them: TriggerLog keeps the order of enters
 * and exits, Clicks counts pointer clicks.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Platform.Tests.Physics;

[Collection("Host")]
public sealed class CollidersAndTriggersTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    static T Place<T>(string name, Vector3 position) where T : Collider, new()
    {
        var obj = new SceneObject(name);
        obj.Rect.Position = position;
        return obj.AddComponent<T>();
    }

    /// <summary>
    /// The box is 2 wide with its centre at z = 5, so its near face lies at 4 and its sides at x =
    /// ±1. Turned by 45 degrees, the edge lies at 5 − √2 = 3.5857864. A negative expected distance
    /// stands for a miss.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 4f)] // straight on: enters the near face
    [InlineData(0.9f, 0f, 4f)]
    [InlineData(1.1f, 0f, -1f)] // passes beside it
    [InlineData(0f, 45f, 3.5857864f)] // the box turned: its edge comes nearer, half a diagonal from the centre
    public void A_ray_enters_a_box_at_its_surface_turned_and_scaled_with_its_object(float offsetX, float turnY, float expected)
    {
        var box = Place<BoxCollider>("Box", new Vector3(0f, 0f, 5f));
        box.Size = new Vector3(2f);
        box.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnY * MathF.PI / 180f);

        // Written in full because inside this namespace the bare name Physics means the namespace,
        // not the class.
        var hit = Platform.Physics.Physics.Raycast(new Ray(new Vector3(offsetX, 0f, 0f), Vector3.UnitZ), out var found);

        Assert.Equal(expected >= 0f, hit);
        if (hit)
        {
            Assert.Equal(expected, found.Distance, 3);
            Assert.Same(box, found.Collider);
        }
    }

    [Fact]
    public void Rays_find_the_nearest_solid_collider_and_skip_triggers_far_ones_and_masked_layers()
    {
        var near = Place<SphereCollider>("Near", new Vector3(0f, 0f, 3f));
        var far = Place<BoxCollider>("Far", new Vector3(0f, 0f, 10f));
        var trigger = Place<BoxCollider>("Trigger", new Vector3(0f, 0f, 1f));
        // The nearest box on the ray, at z = 1. A query that failed to skip triggers would return
        // it first.
        trigger.IsTrigger = true;
        far.Owner.Layer = 5;
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.True(Platform.Physics.Physics.Raycast(ray, out var hit));
        Assert.Same(near, hit.Collider);
        // The sphere's centre is at 3 and its radius 0.5.
        Assert.Equal(2.5f, hit.Distance, 4);
        Assert.Equal(new Vector3(0f, 0f, 2.5f), hit.Point);

        var hits = new List<RaycastHit>();
        Platform.Physics.Physics.RaycastAll(ray, hits);
        // Hits come nearest first. The same list is passed again below and then holds the new hits
        // alone, so a query replaces its contents.
        Assert.Equal(["Near", "Far"], hits.Select(h => h.Object.Name));

        // The limit ends before the sphere's surface at 2.5.
        Assert.False(Platform.Physics.Physics.Raycast(ray, out _, maxDistance: 2f));
        // The mask has one bit per layer; bit 5 admits the far box and leaves out the nearer
        // sphere.
        Assert.True(Platform.Physics.Physics.Raycast(ray, out hit, layerMask: 1 << 5));
        Assert.Same(far, hit.Collider);
        near.Enabled = false;
        Platform.Physics.Physics.RaycastAll(ray, hits);
        Assert.Equal(["Far"], hits.Select(h => h.Object.Name));
        // Scale 4 makes the radius 2, so the surface moves to 3 − 2 = 1.
        near.Owner.Rect.LocalScale = new Vector3(4f);
        near.Enabled = true;
        Assert.True(Platform.Physics.Physics.Raycast(ray, out hit));
        Assert.Equal(1f, hit.Distance, 4);
    }

    sealed class TriggerLog : Behaviour, ITriggerHandler
    {
        public readonly List<string> Events = [];

        public void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Owner.Name}");

        public void OnTriggerExit(Collider other) => Events.Add($"exit {other.Owner.Name}");
    }

    [Fact]
    public void A_collider_passing_through_a_trigger_raises_one_enter_and_one_exit_on_both_objects_at_fixed_steps()
    {
        var zone = Place<BoxCollider>("Zone", Vector3.Zero);
        zone.IsTrigger = true;
        zone.Size = new Vector3(2f);
        var zoneLog = zone.Owner.AddComponent<TriggerLog>();
        var ball = Place<SphereCollider>("Ball", new Vector3(-5f, 0f, 0f));
        var ballLog = ball.Owner.AddComponent<TriggerLog>();

        // Moves the ball in steps of 0.5 through a zone reaching from −1 to 1. It stays inside for
        // several steps, so a repeated enter would show in the logs.
        for (var x = -5f; x <= 5f; x += 0.5f)
        {
            ball.Owner.Rect.Position = new Vector3(x, 0f, 0f);
            _host.Step(0.02);
        }

        Assert.Equal(["enter Ball", "exit Ball"], zoneLog.Events);
        Assert.Equal(["enter Zone", "exit Zone"], ballLog.Events);

        ball.Owner.Rect.Position = Vector3.Zero;
        _host.Step(0.02);
        // Switching the zone off ends the overlap without an exit event, and switching it on again
        // raises a new enter. That is why the expected log ends with two enters in a row.
        zone.Enabled = false;
        _host.Step(0.02);
        zone.Enabled = true;
        _host.Step(0.02);
        Assert.Equal(["enter Ball", "exit Ball", "enter Ball", "enter Ball"], zoneLog.Events);
    }

    sealed class Clicks : Behaviour, IPointerClickHandler
    {
        public int Count;

        public void OnPointerClick(PointerEvent e) => Count++;
    }

    [Fact]
    public void The_pointer_clicks_a_collider_through_a_perspective_camera_only_while_the_raycaster_is_on()
    {
        var cameraObject = new SceneObject("Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Rect.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = false;
        var raycaster = cameraObject.AddComponent<PhysicsRaycaster>();
        var target = Place<BoxCollider>("Target", new Vector3(3f, 0f, 0f));
        var clicks = target.Owner.AddComponent<Clicks>();
        var screen = camera.WorldToScreen(target.Owner.Rect.Position);
        // 960 is the middle of the screen. The distance makes sure that the later click in the
        // middle misses the box.
        Assert.True(screen.X > 960f + 100f);

        Click(new Vector2(screen.X, screen.Y));
        Click(new Vector2(960f, 540f));
        Assert.Equal(1, clicks.Count);
        raycaster.Enabled = false;
        Click(new Vector2(screen.X, screen.Y));
        Assert.Equal(1, clicks.Count);
    }

    /// <summary>
    /// Takes a step after moving, after pressing and after releasing, so that the host sees each
    /// input state in a frame of its own.
    /// </summary>
    void Click(Vector2 at)
    {
        _host.Input.MousePosition = at;
        _host.Step();
        _host.Input.SetButton(0, true);
        _host.Step();
        _host.Input.SetButton(0, false);
        _host.Step();
    }
}
