using Korvane.Tutorial.Components;
using Korvane.Tutorial.Data;

namespace Korvane.Tutorial;

/// <summary>The event hub of the tutorial engine; the manager fills it, the scene components read and call it.</summary>
public sealed class TutorialMediator : ITutorialMediator
{
    TutorialCurrentSnapData? _currentSnapData;
    TutorialMask? _currentMask;

    public event Action? OnMaskCreated;

    public event Action? OnStepChanged;

    public event Action? OnTrigger;

    public event Action? OnBinderActivated;

    /// <summary>Setting a step tells every binder that the step changed.</summary>
    public TutorialCurrentSnapData? CurrentSnapData
    {
        get => _currentSnapData;
        set
        {
            _currentSnapData = value;
            if (value != null)
                OnStepChanged?.Invoke();
        }
    }

    public TutorialMask? CurrentMask
    {
        get => _currentMask;
        set
        {
            _currentMask = value;
            if (value != null)
                OnMaskCreated?.Invoke();
        }
    }

    public bool AllTutorialsComplete { get; set; }

    public TutorialCamera? WorldCamera { get; set; }

    public void Trigger() => OnTrigger?.Invoke();

    public void TriggerActivated() => OnBinderActivated?.Invoke();
}
