/*
 * Counts a lifetime down frame by frame and then removes the object, raising DestroyEvent right
 * after recycling or, for a real destruction, from OnDestroyed.
 */
using Korvane.Utils;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Ends its object after a life in game time, destroyed or returned to the object pool, with an optional effect.</summary>
public sealed class DestroyByTime : Behaviour
{
    public float lifetime;
    public bool isRecycle;
    public SceneObject? destroyEffect;

    float _timer;
    /// <summary>
    /// Set only by DestroyObject, so an object destroyed in another way, such as directly by other
    /// code, raises no event.
    /// </summary>
    bool _raiseOnDestroy;

    public event Action<SceneObject>? DestroyEvent;

    public void DestroyObject()
    {
        if (destroyEffect is not null)
            destroyEffect.Spawn(Rect.Parent?.Owner, Rect.LocalPosition);
        if (isRecycle)
        {
            Owner.Recycle();
            DestroyEvent?.Invoke(Owner);
            return;
        }
        _raiseOnDestroy = true;
        SceneObject.Destroy(Owner);
    }

    protected override void OnEnabled() => _timer = lifetime;

    protected override void OnStart() => _timer = lifetime;

    protected override void OnFrame()
    {
        // A lifetime of zero or less never expires, and a timer that has run out cannot fire
        // twice.
        if (_timer <= 0f)
            return;
        _timer -= FrameTime.Delta;
        if (_timer <= 0f)
            DestroyObject();
    }

    protected override void OnDestroyed()
    {
        if (_raiseOnDestroy)
            DestroyEvent?.Invoke(Owner);
    }
}
