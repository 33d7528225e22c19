using Platform.Scenes;

namespace Korvane.Tutorial.Data;

/// <summary>A named list of steps and the step it is at; the position starts at the first step when the record is loaded.</summary>
[Serializable]
public sealed class TutorialData
{
    [Serialized] string _id = "";
    [Serialized] bool _enabled = true;
    [Serialized] TutorialStepData[] _steps = [];

    [NotSerialized] int _stepIndex;

    public TutorialData()
    {
    }

    public TutorialData(string id, bool enabled, params TutorialStepData[] steps)
    {
        _id = id;
        _enabled = enabled;
        _steps = steps;
    }

    public IReadOnlyList<TutorialStepData> Steps => _steps;

    public string Id => _id;

    public bool Enabled => _enabled;

    /// <summary>The step at the current position; none for a tutorial without steps.</summary>
    public TutorialStepData? GetCurrentStep() => _stepIndex >= 0 && _stepIndex < _steps.Length ? _steps[_stepIndex] : null;

    /// <summary>Moves on one step; false past the last one, which then stays current.</summary>
    public bool NextStep()
    {
        _stepIndex++;
        if (_stepIndex < _steps.Length)
            return true;
        _stepIndex = Math.Max(0, _steps.Length - 1);
        return false;
    }

    /// <summary>Goes to the named step; an empty or unknown id goes to the first.</summary>
    public void SetStep(string? stepId) => _stepIndex = Math.Max(0, GetStepIndex(stepId));

    public int GetStepIndex(string? stepId)
    {
        if (string.IsNullOrEmpty(stepId))
            return -1;
        for (var i = 0; i < _steps.Length; i++)
        {
            if (_steps[i].Id == stepId)
                return i;
        }
        return -1;
    }

    public TutorialStepData? GetLastStep() => _steps.Length > 0 ? _steps[^1] : null;
}
