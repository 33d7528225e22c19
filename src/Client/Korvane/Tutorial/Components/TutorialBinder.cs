/*
 * Ties a scene object to the tutorial steps listed in its entries. After subscribing on start,
 * each step change picks the matching entry, works the blocker and arms the trigger. When a mask
 * is created, the entry in effect decides whether this object becomes one of its targets, so the
 * step change has to be handled first. A tap or an outside call then goes through OnTriggerNow,
 * which tells the listeners and the mediator. Completion of all tutorials unsubscribes and
 * destroys the binder.
 */
using Korvane.Services;
using Korvane.Tutorial.Data;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.Tutorial.Components;

/// <summary>
/// Sits on an object a tutorial points at: unblocks it at its own step, lets the engine lay the step's mask over it,
/// and moves the tutorial on when triggered or tapped. Removes itself once every tutorial is complete.
/// </summary>
public sealed class TutorialBinder : Behaviour, IPointerClickHandler
{
    const double DestroyDelay = 1d;

    [Serialized] BaseTutorialBlocker? _blocker;
    [Serialized] RectTransform? _maskMarker;
    [Serialized] bool _blockAlways;
    [Serialized] List<TutorialSnapData> _snapList = [];

    public TutoriaTriggerEvent OnTriggered = new();

    TutorialSnapDataVO _currentSnapData = TutorialSnapDataVO.Empty;
    ITutorialMediator? _mediator;
    ITutorialManager? _manager;
    bool _pointerClickActive;
    /// <summary>
    /// Armed when a step matches and cleared by the first trigger, so one arming moves the tutorial
    /// on at most once.
    /// </summary>
    bool _triggerActivated;
    bool _subscribed;

    public BaseTutorialBlocker? Blocker
    {
        get => _blocker;
        set => _blocker = value;
    }

    /// <summary>What the mask's cut-out follows; the binder's own rectangle when not set.</summary>
    public RectTransform? MaskMarker
    {
        get => _maskMarker;
        set => _maskMarker = value;
    }

    public bool BlockAlways
    {
        get => _blockAlways;
        set => _blockAlways = value;
    }

    public List<TutorialSnapData> SnapList
    {
        get => _snapList;
        set => _snapList = value;
    }

    public TutorialSnapDataVO CurrentSnapData => _currentSnapData;

    /// <summary>Moves the tutorial on, when the binder is at its step and may trigger.</summary>
    public void OnTriggerNow()
    {
        if (!_triggerActivated || !_currentSnapData.IsActive || _currentSnapData.DisableTriggering)
            return;
        // Disarmed before the calls below, since a listener or the mediator may cause a step
        // change that arms the binder again; clearing it afterwards would wipe that.
        _triggerActivated = false;
        OnTriggered.Invoke(_currentSnapData);
        _mediator?.Trigger();
    }

    public void OnPointerClick(PointerEvent e)
    {
        // Taps count only after an entry with pointerClickTrigger has matched; other entries wait
        // for a direct OnTriggerNow call.
        if (!_pointerClickActive)
            return;
        OnTriggerNow();
        _pointerClickActive = false;
    }

    protected override void OnAwake()
    {
        _blocker ??= Owner.GetComponent<BaseTutorialBlocker>();
        _mediator = ServiceLocator.Get<ITutorialMediator>();
    }

    protected override void OnStart()
    {
        _blocker ??= Owner.GetComponent<BaseTutorialBlocker>();
        _maskMarker ??= Owner.Rect;
        _mediator ??= ServiceLocator.Get<ITutorialMediator>();
        if (_mediator == null)
            return;
        if (_mediator.AllTutorialsComplete)
        {
            SceneObject.Destroy(this, DestroyDelay);
            return;
        }
        _manager = ServiceLocator.Get<ITutorialManager>();
        _mediator.OnMaskCreated += OnMaskCreated;
        _mediator.OnStepChanged += OnStepChanged;
        if (_manager != null)
            _manager.OnAllTutorialsComplete += ReleaseStep;
        _subscribed = true;
        // A step may already be current by now, and its change event would have been missed, so
        // the state is read once by hand.
        OnStepChanged();
    }

    protected override void OnDestroyed()
    {
        Unsubscribe();
        // The blocker is a separate component, so it has to be destroyed along with the binder.
        if (_blocker != null)
            SceneObject.Destroy(_blocker, DestroyDelay);
    }

    void OnStepChanged()
    {
        if (_mediator!.AllTutorialsComplete)
        {
            ReleaseStep();
            return;
        }
        if (_mediator.CurrentSnapData is not { } current)
        {
            Idle();
            return;
        }
        // With this flag the entries are not even looked at: the object stays blocked through
        // every step and is released only between tutorials or when all are complete.
        if (_blockAlways)
        {
            _blocker?.Activate();
            return;
        }
        // The whole list is walked, so the last matching entry wins. An entry with
        // BlockByTutorialId blocks during any step of its tutorial: with one entry for step "b",
        // the object is blocked at "a", and at "b" it is blocked here and released below.
        TutorialSnapData? match = null;
        foreach (var entry in _snapList)
        {
            if (entry.TutorialId != current.TutorId)
                continue;
            if (entry.BlockByTutorialId)
                _blocker?.Activate();
            if (entry.StepId == current.StepId && (entry.checkByObjectName.Length == 0 || entry.checkByObjectName == Owner.Name))
                match = entry;
        }
        // Without a match this becomes the empty record, whose IsActive is false, so OnTriggerNow
        // refuses even if an earlier step left the trigger armed.
        _currentSnapData = TutorialSnapDataVO.From(match, match != null);
        if (match == null)
            return;
        _blocker?.Deactivate();
        if (match.pointerClickTrigger)
            _pointerClickActive = true;
        _triggerActivated = true;
        _mediator.TriggerActivated();
    }

    void OnMaskCreated()
    {
        // Several masks and binders may exist, so this object joins only the mask whose id its
        // active entry names.
        if (_mediator?.CurrentMask is { } mask && _currentSnapData.IsActive && _currentSnapData.MaskId == mask.maskData.maskId)
            mask.AddTargetToSnap(_maskMarker ?? Owner.Rect);
    }

    // Between tutorials nothing is blocked and nothing waits for a trigger.
    void Idle()
    {
        _currentSnapData = TutorialSnapDataVO.Empty;
        _pointerClickActive = false;
        _triggerActivated = false;
        _blocker?.Deactivate();
    }

    void ReleaseStep()
    {
        // Unsubscribing comes first so that no event reaches a destroyed binder; the later call
        // from OnDestroyed then finds nothing to do.
        Unsubscribe();
        _pointerClickActive = false;
        _blockAlways = false;
        _blocker?.Deactivate();
        SceneObject.DestroyNow(this);
    }

    void Unsubscribe()
    {
        // Makes repeated calls harmless, and covers a binder that left OnStart early and never
        // subscribed.
        if (!_subscribed)
            return;
        _subscribed = false;
        if (_mediator != null)
        {
            _mediator.OnMaskCreated -= OnMaskCreated;
            _mediator.OnStepChanged -= OnStepChanged;
        }
        if (_manager != null)
            _manager.OnAllTutorialsComplete -= ReleaseStep;
    }
}
