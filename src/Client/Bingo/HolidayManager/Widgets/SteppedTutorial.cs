using Platform.Scenes;

namespace HolidayManager.Widgets;

/// <summary>
/// The step handling the holiday tutorials share: one step object shown at a time, in order. How each tutorial
/// blocks the controls stays with it.
/// </summary>
public abstract class SteppedTutorial : Behaviour
{
    [Serialized] List<SceneObject> _steps = [];
    [Serialized] int _currentStep;

    public int CurrentStep => _currentStep;

    public bool IsShown => Owner.ActiveSelf;

    public void Wire(IEnumerable<SceneObject> steps) => _steps = [.. steps];

    protected int StepCount => _steps.Count;

    protected bool OnLastStep => _currentStep == _steps.Count - 1;

    protected void HideSteps()
    {
        foreach (var step in _steps)
            step.SetActive(false);
    }

    protected void ShowFirstStep()
    {
        _currentStep = 0;
        if (_steps.Count > 0)
            _steps[0].SetActive(true);
    }

    /// <summary>Hides the current step and moves on; false once past the last one, with nothing left to show.</summary>
    protected bool MoveToNextStep()
    {
        if (_currentStep < _steps.Count)
            _steps[_currentStep].SetActive(false);
        _currentStep++;
        return _currentStep < _steps.Count;
    }

    protected void ShowCurrentStep() => _steps[_currentStep].SetActive(true);
}
