/*
 * Shows and hides a UI object by running lists of tweens between a captured rest placement and
 * animated offsets. Show and Hide first call Stop, which invalidates earlier tweens, then set the
 * state and either finish at once or start one tween per list entry. Each tween reports to
 * Finished, and the last one leads to FinishShow or FinishHide, which set the final state and
 * raise the event. The generation number and the running count are shared by these steps and tie a
 * callback to the run that started it. CaptureRest must happen while the element stands at its
 * rest placement, since animation targets are worked out from it.
 */
using System.Numerics;
using Platform.Scenes;
using Platform.Tweens;

namespace Platform.UI.Layers;

/// <summary>
/// A part of the UI that shows and hides with animations (unscaled, so they run while the game is paused):
/// in-animations run from their start values to the rest placement, out-animations from the current values away;
/// the finished events follow the last of them.
/// </summary>
public sealed class UiElement : Behaviour
{
    public const string DefaultName = "~Element Name~";

    [Serialized] string _elementName = DefaultName;
    [Serialized] bool _animateAtStart;
    [Serialized] bool _autoRegister = true;
    [Serialized] bool _inAnimationsEnabled;
    [Serialized] bool _outAnimationsEnabled;
    [Serialized] List<UiAnim> _inAnimations = [];
    [Serialized] List<UiAnim> _outAnimations = [];
    [Serialized] bool _inFinishedEnabled = true;
    [Serialized] bool _outFinishedEnabled = true;
    [Serialized] UiEvent _inFinished = new();
    [Serialized] UiEvent _outFinished = new();
    [Serialized] bool _useCustomStartScale;
    [Serialized] Vector3 _customStartScale = Vector3.One;
    [Serialized] bool _useCustomStartPosition;
    [Serialized] Vector2 _customStartPosition;
    [Serialized] bool _disableOnHide = true;
    /// <summary>
    /// Tweens of the current run that have not completed yet.
    /// </summary>
    int _running;
    /// <summary>
    /// Raised by each Stop; a completion callback carrying an older number belongs to an abandoned
    /// run and is ignored.
    /// </summary>
    int _generation;
    /// <summary>
    /// Lets Show capture the rest placement itself when it is called before OnAwake.
    /// </summary>
    bool _restCaptured;

    public string ElementName { get => _elementName; set => _elementName = value ?? DefaultName; }
    public bool AnimateAtStart { get => _animateAtStart; set => _animateAtStart = value; }
    public bool AutoRegister { get => _autoRegister; set => _autoRegister = value; }
    public bool InAnimationsEnabled { get => _inAnimationsEnabled; set => _inAnimationsEnabled = value; }
    public bool OutAnimationsEnabled { get => _outAnimationsEnabled; set => _outAnimationsEnabled = value; }
    /// <summary>
    /// The live list: adding to it does not switch the animations on, unlike In.
    /// </summary>
    public List<UiAnim> InAnimations => _inAnimations;
    public List<UiAnim> OutAnimations => _outAnimations;
    public bool InFinishedEnabled { get => _inFinishedEnabled; set => _inFinishedEnabled = value; }
    public bool OutFinishedEnabled { get => _outFinishedEnabled; set => _outFinishedEnabled = value; }
    public UiEvent InFinished => _inFinished;
    public UiEvent OutFinished => _outFinished;
    public bool UseCustomStartScale { get => _useCustomStartScale; set => _useCustomStartScale = value; }
    public Vector3 CustomStartScale { get => _customStartScale; set => _customStartScale = value; }
    public bool UseCustomStartPosition { get => _useCustomStartPosition; set => _useCustomStartPosition = value; }

    /// <summary>Where a show starts from when switched on; may be set while the animation runs (the move follows it).</summary>
    public Vector2 CustomStartPosition { get => _customStartPosition; set => _customStartPosition = value; }

    public bool DisableOnHide { get => _disableOnHide; set => _disableOnHide = value; }

    public UiElementState State { get; private set; }

    /// <summary>The anchored position the element shows at.</summary>
    public Vector2 RestPosition { get; private set; }

    public Vector3 RestScale { get; private set; } = Vector3.One;

    /// <summary>Sets the in-animations and switches them on.</summary>
    public UiElement In(params UiAnim[] animations)
    {
        _inAnimations = [.. animations];
        // The array is copied into a new list, and calling this without arguments switches the
        // in-animations off.
        _inAnimationsEnabled = animations.Length > 0;
        return this;
    }

    public UiElement Out(params UiAnim[] animations)
    {
        _outAnimations = [.. animations];
        _outAnimationsEnabled = animations.Length > 0;
        return this;
    }

    /// <summary>Takes the current placement as the one the element shows at.</summary>
    public void CaptureRest()
    {
        // Calling this in the middle of an animation would make the passing position and scale the
        // new rest.
        RestPosition = Rect.AnchoredPosition;
        RestScale = Rect.LocalScale;
        _restCaptured = true;
    }

    public void Show(bool instant = false)
    {
        // Read before the state changes, since it decides below whether the start values are
        // applied.
        var wasHiding = State == UiElementState.Hiding;
        Stop();
        if (!_restCaptured)
            CaptureRest();
        // Activation can run OnAwake, which captures the rest and sets a state of its own. So this
        // comes before the start values move the element and before the state becomes Showing,
        // which also keeps OnStart from calling Show again.
        Owner.SetActive(true);
        State = UiElementState.Showing;
        if (instant || !_inAnimationsEnabled || _inAnimations.Count == 0)
        {
            SnapToRest();
            FinishShow();
            return;
        }
        // When a hide is interrupted the start values are skipped, so tweens that begin at the
        // current value turn back from there without a jump.
        if (!wasHiding)
            SetStartValues();
        var generation = _generation;
        // Set to the full count before any tween starts, so one that completes at once cannot end
        // the run early.
        _running = _inAnimations.Count;
        foreach (var animation in _inAnimations)
            Start(animation, toRest: true, generation);
    }

    public void Hide(bool instant = false)
    {
        // A hidden element is left alone and raises no second event; a call during a hide restarts
        // the out-animations from the current values.
        if (State == UiElementState.Hidden || IsDestroyed)
            return;
        Stop();
        State = UiElementState.Hiding;
        // On an inactive object there is nothing to see, so the hide finishes at once, still
        // raising its event.
        if (instant || !_outAnimationsEnabled || _outAnimations.Count == 0 || !Owner.ActiveInHierarchy)
        {
            FinishHide(raise: true);
            return;
        }
        var generation = _generation;
        _running = _outAnimations.Count;
        foreach (var animation in _outAnimations)
            Start(animation, toRest: false, generation);
    }

    /// <summary>Off at once: no animation, no event.</summary>
    public void HideInstantly()
    {
        Stop();
        FinishHide(raise: false);
    }

    protected override void OnAwake()
    {
        CaptureRest();
        // An element already active in the scene counts as shown, without any animation or event.
        State = Owner.ActiveInHierarchy ? UiElementState.Visible : UiElementState.Hidden;
        if (_autoRegister)
            UiElements.Register(this);
    }

    protected override void OnStart()
    {
        // The state test leaves out an element whose Show is already under way.
        if (_animateAtStart && State == UiElementState.Visible)
            Show();
    }

    protected override void OnDisabled()
    {
        // Covers an object or parent switched off from outside, which ends as Hidden without an
        // event. Disabling only this component changes nothing, and a hide in progress is not
        // stopped here.
        if (!Owner.ActiveInHierarchy && State != UiElementState.Hiding)
        {
            Stop();
            State = UiElementState.Hidden;
        }
    }

    protected override void OnDestroyed()
    {
        Stop();
        UiElements.Unregister(this);
    }

    void Stop()
    {
        _generation++;
        _running = 0;
        // Finds the tweens through the target that Start gives them.
        Tweens.Tweens.Kill(this);
    }

    void SnapToRest()
    {
        Rect.AnchoredPosition = RestPosition;
        Rect.LocalScale = RestScale;
        // An out-fade leaves the alpha at its end value, so both lists are checked; without a fade
        // no CanvasGroup is added.
        if (UsesFade(_inAnimations) || UsesFade(_outAnimations))
            Group().Alpha = 1f;
        foreach (var animation in _inAnimations)
        {
            if (animation.Kind == UiAnimKind.Rotate)
                Rect.LocalEulerZ = 0f;
        }
    }

    void SetStartValues()
    {
        // Applied at once, even for delayed animations, so the element waits at its start value;
        // for two entries of one kind the later one wins.
        foreach (var animation in _inAnimations)
        {
            switch (animation.Kind)
            {
                case UiAnimKind.Move:
                    Rect.AnchoredPosition = RestPosition + Offset(animation);
                    break;
                case UiAnimKind.Scale:
                    Rect.LocalScale = animation.Value;
                    break;
                case UiAnimKind.Fade:
                    Group().Alpha = animation.Value.X;
                    break;
                case UiAnimKind.Rotate:
                    Rect.LocalEulerZ = animation.Value.Z;
                    break;
            }
        }
        // The custom values come last and so override those from the list.
        if (_useCustomStartScale)
            Rect.LocalScale = _customStartScale;
        if (_useCustomStartPosition)
            Rect.AnchoredPosition = _customStartPosition;
    }

    void Start(UiAnim animation, bool toRest, int generation)
    {
        var rect = Rect;
        Tween tween;
        switch (animation.Kind)
        {
            case UiAnimKind.Move when toRest && _useCustomStartPosition:
                var from = rect.AnchoredPosition;
                // The lambda reads the start and rest positions anew at each step, so moving the
                // start mid-run bends the path: from (0, 100) to rest (0, 0), u = 0.5 gives (0,
                // 50). The captured position serves only if the custom start is switched off
                // meanwhile.
                tween = Tweens.Tweens.Float(0f, 1f, animation.Duration,
                    u => rect.AnchoredPosition = Vector2.Lerp(_useCustomStartPosition ? _customStartPosition : from, RestPosition, u));
                break;
            case UiAnimKind.Move:
                // The out target is measured from rest, not from the current position, so a hide
                // that interrupts a show still ends in the same place.
                var end = toRest ? RestPosition : RestPosition + Offset(animation);
                tween = Tweens.Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, end, animation.Duration);
                break;
            case UiAnimKind.Scale:
                tween = Tweens.Tweens.To(() => rect.LocalScale, v => rect.LocalScale = v, toRest ? RestScale : animation.Value, animation.Duration);
                break;
            case UiAnimKind.Fade:
                var group = Group();
                tween = Tweens.Tweens.To(() => group.Alpha, v => group.Alpha = v, toRest ? 1f : animation.Value.X, animation.Duration);
                break;
            // Handles rotation, whose rest is fixed at 0 degrees rather than captured.
            default:
                tween = Tweens.Tweens.To(() => rect.LocalEulerZ, v => rect.LocalEulerZ = v, toRest ? 0f : animation.Value.Z, animation.Duration);
                break;
        }
        // The target lets Stop kill the tween, and the captured generation lets Finished recognise
        // a late callback.
        tween.SetEase(animation.Ease).SetDelay(animation.Delay).SetUnscaled().SetTarget(this)
            .OnComplete(() => Finished(generation, toRest));
    }

    void Finished(int generation, bool showing)
    {
        // The generation is tested first, so a stale callback does not lower the count of the new
        // run. With three tweens the count goes 2, 1, 0 and only the third call passes.
        if (generation != _generation || --_running > 0)
            return;
        if (showing)
            FinishShow();
        else
            FinishHide(raise: true);
    }

    void FinishShow()
    {
        // Set before the event so that a handler calling Hide starts from a settled state.
        State = UiElementState.Visible;
        if (_inFinishedEnabled)
            _inFinished.Invoke();
    }

    void FinishHide(bool raise)
    {
        State = UiElementState.Hidden;
        // Deactivation comes before the event, so a handler that calls Show again is not switched
        // off afterwards.
        if (_disableOnHide && !IsDestroyed)
            Owner.SetActive(false);
        if (raise && _outFinishedEnabled)
            _outFinished.Invoke();
    }

    Vector2 Offset(UiAnim animation)
    {
        // Under a 1920x1080 parent, Left gives (-1920, 0) and Top (0, 1080); without a parent the
        // directed offsets are zero.
        var parent = Rect.Parent?.Size ?? Vector2.Zero;
        return animation.Direction switch
        {
            UiDirection.Left => new Vector2(-parent.X, 0f),
            UiDirection.Right => new Vector2(parent.X, 0f),
            UiDirection.Top => new Vector2(0f, parent.Y),
            UiDirection.Bottom => new Vector2(0f, -parent.Y),
            _ => new Vector2(animation.Value.X, animation.Value.Y),
        };
    }

    static bool UsesFade(List<UiAnim> animations)
    {
        foreach (var animation in animations)
        {
            if (animation.Kind == UiAnimKind.Fade)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Adds the CanvasGroup on first use, so only elements that fade get one.
    /// </summary>
    CanvasGroup Group() => Owner.GetComponent<CanvasGroup>() ?? Owner.AddComponent<CanvasGroup>();
}
