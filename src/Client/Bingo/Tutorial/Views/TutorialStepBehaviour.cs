using System.Numerics;
using Platform.Scenes;
using Platform.UI;

namespace Tutorial.Views;

/// <summary>
/// One step object of the tutorial overlay. When its template names a target, the step sits over that object
/// wherever the target's screen places it, so that the overlay follows the lobby and game views it points at.
/// Until the target is on screen the step is not drawn: left where the template put it, its pointer and hint stood
/// over the cards (the booster's, before the panel's USE had come up).
/// </summary>
public sealed class TutorialStepBehaviour : Behaviour
{
    const int FramesBetweenSearches = 10;

    /// <summary>The name or path of the object the step points at; empty keeps the step where the template put it.</summary>
    public string TargetPath = "";

    /// <summary>Where the step sits from its target's pivot, in the overlay's own units.</summary>
    public Vector2 TargetOffset;

    SceneObject? _target;
    CanvasGroup? _group;
    int _framesToSearch;

    public void SetActive(bool value)
    {
        if (Owner.ActiveSelf != value)
            Owner.SetActive(value);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _framesToSearch = 0;
        FollowTarget();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        FollowTarget();
    }

    void FollowTarget()
    {
        if (TargetPath.Length == 0)
            return;
        if (_target is not { IsDestroyed: false, ActiveInHierarchy: true })
        {
            _target = null;
            SetDrawn(false);
            if (_framesToSearch-- > 0)
                return;
            _framesToSearch = FramesBetweenSearches;
            _target = SceneObject.Find(TargetPath);
            if (_target is not { ActiveInHierarchy: true })
                return;
        }
        SetDrawn(true);
        var rect = Owner.Rect;
        var pivot = _target.Rect.Position;
        var local = rect.Parent is { } parent ? parent.InverseTransformPoint(pivot) : pivot;
        rect.LocalPosition = new Vector3(local.X + TargetOffset.X, local.Y + TargetOffset.Y, rect.LocalPosition.Z);
    }

    void SetDrawn(bool drawn)
    {
        _group ??= Owner.GetComponent<CanvasGroup>() ?? Owner.AddComponent<CanvasGroup>();
        _group.Alpha = drawn ? 1f : 0f;
        _group.BlocksRaycasts = drawn;
    }
}
