using System.Collections;
using Korvane.Services;
using Platform.Scenes;

namespace HolidayManager.Widgets;

/// <summary>
/// A step-by-step tutorial: each step is an object shown in turn. Controls are blocked a second after it starts and
/// freed when the last step shows, so that step's own button can be pressed.
/// </summary>
public sealed class HolidayTutorialController : Behaviour
{
    const double BlockDelaySeconds = 1;

    static HolidayTutorialController() =>
        ServiceDeclarations.InjectService<HolidayTutorialController, HolidayManagerGameController>((b, c) => b._gameController = c, warnOnce: true);

    HolidayManagerGameController? _gameController;
    [Serialized] List<SceneObject> _steps = [];
    [Serialized] int _currentStep;

    public int CurrentStep => _currentStep;

    public bool IsShown => Owner.ActiveSelf;

    public void Wire(IEnumerable<SceneObject> steps) => _steps = [.. steps];

    public void Launch()
    {
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        Owner.SetActive(true);
        foreach (var step in _steps)
            step.SetActive(false);
        _currentStep = 0;
        if (_steps.Count > 0)
            _steps[0].SetActive(true);
        StartRoutine(BlockLater());
    }

    IEnumerator BlockLater()
    {
        yield return Wait.Seconds(BlockDelaySeconds);
        // A player who reached the last step within the delay has had the controls freed; blocking now would keep them blocked.
        if (_gameController != null && _currentStep < _steps.Count - 1)
            _gameController.BlockControl = true;
    }

    public void NexstStep()
    {
        if (!IsShown)
            return;
        if (_currentStep < _steps.Count)
            _steps[_currentStep].SetActive(false);
        _currentStep++;
        if (_currentStep >= _steps.Count)
        {
            Complete();
            return;
        }
        if (_currentStep == _steps.Count - 1 && _gameController != null)
            _gameController.BlockControl = false;
        _steps[_currentStep].SetActive(true);
    }

    public void Complete()
    {
        if (!IsShown)
            return;
        Owner.SetActive(false);
        _gameController?.CheckTutorialComplete();
    }
}
