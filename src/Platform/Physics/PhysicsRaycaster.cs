using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>
/// Lets pointer events reach colliders: where the pointer is over no UI, the ray from its camera through the pointer
/// picks the nearest solid collider on the mask's layers, and that object receives the events.
/// </summary>
[Requires(typeof(Camera))]
public sealed class PhysicsRaycaster : Behaviour
{
    static readonly List<PhysicsRaycaster> LiveRaycasters = [];

    [Serialized] int _eventMask = Physics.AllLayers;
    Camera? _camera;

    public int EventMask { get => _eventMask; set => _eventMask = value; }

    public Camera? Camera => _camera;

    /// <summary>The nearest hit of any enabled raycaster under the screen point.</summary>
    public static bool RaycastPointer(Vector2 screenPoint, out RaycastHit hit)
    {
        hit = default;
        var found = false;
        for (var i = 0; i < LiveRaycasters.Count; i++)
        {
            var raycaster = LiveRaycasters[i];
            if (raycaster._camera is not { IsActiveAndEnabled: true } camera)
                continue;
            if (Physics.Raycast(camera.ScreenPointToRay(screenPoint), out var candidate, float.PositiveInfinity, raycaster._eventMask)
                && (!found || candidate.Distance < hit.Distance))
            {
                hit = candidate;
                found = true;
            }
        }
        return found;
    }

    protected override void OnAwake() => _camera = Owner.GetComponent<Camera>();

    protected override void OnEnabled() => LiveRaycasters.Add(this);

    protected override void OnDisabled() => LiveRaycasters.Remove(this);

    internal static void Reset() => LiveRaycasters.Clear();
}
