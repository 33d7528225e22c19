/*
 * Checks components that depend on physics: a trigger that raises an event on entry, and two
 * tutorial blockers that switch off a collider or a pointer raycaster. The trigger test moves a
 * ball between steps, because overlaps are noticed only when the simulation advances. The blocker
 * test casts rays directly after each Activate or Deactivate call and sees the effect without
 * stepping.
 */
using System.Numerics;
using Client.Tests.Korvane.Fixtures;
using Korvane.Components;
using Korvane.Tutorial.Components;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

namespace Client.Tests.Korvane.Components;

[Collection("Host")]
public sealed class PhysicsComponentsTests : IDisposable
{
    readonly KorvaneHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_trigger_event_runs_its_events_once_for_each_collider_that_enters_and_not_when_it_leaves()
    {
        var zone = new SceneObject("Zone");
        zone.AddComponent<BoxCollider>().IsTrigger = true;
        var entered = 0;
        zone.AddComponent<TriggerEvent>().EnterEvent!.AddListener(() => entered++);
        var ball = new SceneObject("Ball");
        ball.Rect.Position = new Vector3(5f, 0f, 0f);
        ball.AddComponent<SphereCollider>();

        // This step runs with the ball outside the zone, so the later overlap counts as an entry.
        _host.Headless.Step(0.02);
        ball.Rect.Position = Vector3.Zero;
        _host.Headless.Step(0.02);
        // The ball is still inside on this second step, which must not raise the event again.
        _host.Headless.Step(0.02);
        Assert.Equal(1, entered);
        ball.Rect.Position = new Vector3(5f, 0f, 0f);
        _host.Headless.Step(0.02);
        Assert.Equal(1, entered);
    }

    [Fact]
    public void The_tutorial_blockers_switch_off_the_collider_and_the_raycaster_of_their_objects_and_back()
    {
        var target = new SceneObject("Target");
        var collider = target.AddComponent<SphereCollider>();
        var colliderBlocker = target.AddComponent<TutorialColliderBlocker>();
        var cameraObject = new SceneObject("Camera");
        cameraObject.Rect.Position = new Vector3(0f, 0f, -10f);
        var raycaster = cameraObject.AddComponent<PhysicsRaycaster>();
        var raycasterBlocker = cameraObject.AddComponent<TutorialPhysicsRaycasterBlocker>();
        var centre = new Vector2(960f, 540f);

        colliderBlocker.Activate();
        // The ray runs from z = -10 straight through the sphere at the origin, so only a disabled
        // collider can make it miss.
        Assert.False(Platform.Physics.Physics.Raycast(new Ray(new Vector3(0f, 0f, -10f), Vector3.UnitZ), out _));
        colliderBlocker.Deactivate();
        Assert.True(collider.Enabled);
        // The collider has to be back on before the raycaster is tested, otherwise a miss there
        // would prove nothing about the raycaster blocker.
        Assert.True(PhysicsRaycaster.RaycastPointer(centre, out var hit));
        Assert.Same(target, hit.Object);

        raycasterBlocker.Activate();
        Assert.False(PhysicsRaycaster.RaycastPointer(centre, out _));
        raycasterBlocker.Deactivate();
        Assert.True(raycaster.Enabled);
        Assert.True(PhysicsRaycaster.RaycastPointer(centre, out _));
        // The test adds no camera itself; the raycaster works with the one on its own object.
        Assert.Same(cameraObject.GetComponent<Camera>(), raycaster.Camera);
    }
}
