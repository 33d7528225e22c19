/*
 * Removes an object that has strayed too far from the main camera. OnEnabled starts the Check
 * routine and a countdown that OnFrame runs down in unscaled time, and Check calls DestroyObject
 * only once that countdown is over. DestroyObject can also be called from outside; it stops the
 * routine and raises DestroyEvent before the object is recycled or destroyed.
 */
using System.Collections;
using System.Numerics;
using Korvane.Utils;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Ends its object once it is farther than a distance from the main camera, checked every interval of real time.</summary>
public sealed class DestroyByCameraDistance : Behaviour
{
    public float distance = 100f;
    public float checkInterval = 5f;
    public bool isRecycle;

    /// <summary>
    /// Seconds left before distance counts; refilled on enabling, so a reused object gets the grace
    /// period again.
    /// </summary>
    float _startTimer;

    public event Action<SceneObject>? DestroyEvent;

    public void DestroyObject()
    {
        if (!Owner.ActiveInHierarchy)
            return;
        StopAllRoutines();
        DestroyEvent?.Invoke(Owner);
        if (isRecycle)
            Owner.Recycle();
        else
            SceneObject.Destroy(Owner);
    }

    protected override void OnEnabled()
    {
        _startTimer = checkInterval;
        StopAllRoutines();
        StartRoutine(Check());
    }

    protected override void OnFrame()
    {
        if (_startTimer > 0f)
            _startTimer -= FrameTime.UnscaledDelta;
    }

    IEnumerator Check()
    {
        var interval = Wait.RealSeconds(checkInterval);
        while (true)
        {
            if (Owner.ActiveInHierarchy && _startTimer <= 0f && Camera.Main is { } camera
                && Vector3.Distance(Rect.Position, camera.Owner.Rect.Position) > distance)
                DestroyObject();
            yield return interval;
        }
    }
}
