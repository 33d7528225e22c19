/*
 * Switches a physics raycaster off and on, either the assigned one or the one found on awake. It
 * affects every collider that raycaster serves, not a single object; without a raycaster, both
 * calls do nothing.
 */
using Platform.Physics;
using Platform.Scenes;

namespace Korvane.Tutorial.Components;

/// <summary>Blocks pointer events on colliders by switching the camera's physics raycaster off.</summary>
public sealed class TutorialPhysicsRaycasterBlocker : BaseTutorialBlocker
{
    [Serialized] PhysicsRaycaster? _raycaster;

    public PhysicsRaycaster? Raycaster
    {
        get => _raycaster;
        set => _raycaster = value;
    }

    public override void Activate()
    {
        if (_raycaster != null)
            _raycaster.Enabled = false;
    }

    public override void Deactivate()
    {
        if (_raycaster != null)
            _raycaster.Enabled = true;
    }

    protected override void OnAwake() => _raycaster ??= Owner.GetComponent<PhysicsRaycaster>();
}
