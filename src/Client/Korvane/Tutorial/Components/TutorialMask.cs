/*
 * Places a step's mask over its targets. Awake records the arrow's offset and start hides the
 * cut-outs; Activate then supplies the step's look, and binders add their rectangles as targets.
 * From then on each frame projects every target through the world camera to the screen and back
 * into the canvas, and moves a cut-out and the arrow there. Nothing follows until the mask is
 * activated and has at least one cut-out.
 */
using System.Numerics;
using Korvane.Services;
using Korvane.Tutorial.Data;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.Tutorial.Components;

/// <summary>
/// Lays the step's darkened background over the screen, with cut-outs that follow the binders' objects (so taps
/// reach them) and an arrow at the cut-out.
/// </summary>
public sealed class TutorialMask : Behaviour
{
    const int TargetsCapacity = 5;

    [Serialized] SceneObject? _arrow;
    [Serialized] Graphic? _background;
    [Serialized] RectTransform[] _customTargets = [];

    public TutorialMaskData maskData = new();

    readonly List<RectTransform> _triggersToSnap = new(TargetsCapacity);
    ITutorialMediator? _mediator;
    Camera? _worldCamera;
    Canvas? _canvas;
    RectTransform? _canvasRect;
    bool _isActivated;
    /// <summary>
    /// The arrow's authored position, used as its offset from the cut-out: an offset of (0, 80)
    /// with a cut-out at (100, 50) puts the arrow at (100, 130).
    /// </summary>
    Vector2 _cacheArrowPos;
    TutorialStepData? _stepData;

    public SceneObject? Arrow
    {
        get => _arrow;
        set => _arrow = value;
    }

    public Graphic? Background
    {
        get => _background;
        set => _background = value;
    }

    public RectTransform[] CustomTargets
    {
        get => _customTargets;
        set => _customTargets = value;
    }

    public bool IsActivated => _isActivated;

    public void Activate(TutorialStepData step)
    {
        _stepData = step;
        if (_background != null)
            _background.Color = _background.Color.WithAlpha(step.MaskAlpha);
        _isActivated = true;
    }

    public void AddTargetToSnap(RectTransform target) => _triggersToSnap.Add(target);

    protected override void OnAwake()
    {
        if (_arrow != null)
        {
            _arrow.SetActive(false);
            var local = _arrow.Rect.LocalPosition;
            _cacheArrowPos = new Vector2(local.X, local.Y);
        }
        _mediator = ServiceLocator.Get<ITutorialMediator>();
    }

    protected override void OnStart()
    {
        _canvas = Owner.GetComponentInParent<Canvas>() ?? Owner.GetComponentInChildren<Canvas>();
        _canvasRect = _canvas?.Owner.Rect;
        // Cut-outs stay hidden until Follow has placed them, so none shows at its authored
        // position.
        foreach (var cutOut in _customTargets)
            cutOut.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        // The length check also guards CutOutFor, which falls back to the first element.
        if (!_isActivated || _customTargets.Length == 0)
            return;
        if (_background != null)
            _background.RaycastTarget = false;
        for (var i = 0; i < _triggersToSnap.Count; i++)
            Follow(_triggersToSnap[i]);
    }

    protected override void OnDestroyed() => _triggersToSnap.Clear();

    void Follow(RectTransform target)
    {
        // Targets are not removed from the list when their objects go, so destroyed ones are
        // skipped here.
        if (target.Owner.IsDestroyed || _canvasRect == null)
            return;
        var cutOut = CutOutFor(target);
        if (_mediator?.WorldCamera?.camera is { } tutorialCamera)
            _worldCamera = tutorialCamera;
        // The main camera serves only while no tutorial camera has been seen.
        var camera = _worldCamera ?? Camera.Main;
        var screen = RectMath.WorldToScreen(camera, target.Position);
        // If the point cannot be mapped to the canvas, the cut-out keeps its last position and
        // visibility for this frame.
        if (!RectMath.ScreenToLocal(_canvasRect, screen, _canvas!.Camera, out var local))
            return;
        cutOut.Position = _canvasRect.TransformPoint(new Vector3(local.X, local.Y, 0f));
        if (_arrow != null)
        {
            var arrowRect = _arrow.Rect;
            // The arrow may have another parent than the cut-out, so the world position is
            // converted into the arrow's parent space before the offset is added.
            var atCutOut = arrowRect.Parent is { } parent ? parent.InverseTransformPoint(cutOut.Position) : cutOut.Position;
            arrowRect.LocalPosition = new Vector3(atCutOut.X + _cacheArrowPos.X, atCutOut.Y + _cacheArrowPos.Y, 0f);
            SetShown(_arrow, _stepData?.ShowArrow == true);
        }
        SetShown(cutOut.Owner, true);
    }

    /// <summary>The cut-out named as the target's object, else the first one.</summary>
    RectTransform CutOutFor(RectTransform target)
    {
        // Names let one mask serve several targets; targets that share a cut-out overwrite each
        // other, and the last in the list wins.
        var name = target.Owner.Name;
        foreach (var cutOut in _customTargets)
        {
            if (cutOut.Owner.Name == name)
                return cutOut;
        }
        return _customTargets[0];
    }

    static void SetShown(SceneObject obj, bool shown)
    {
        // Runs every frame for each target, so SetActive is called only on a real change.
        if (obj.ActiveSelf != shown)
            obj.SetActive(shown);
    }
}
