using System.Collections;
using Korvane.Services;
using Platform.Scenes;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>The first visit's walk through: its steps in turn, each holding every button but the one it waits for.</summary>
public sealed class IndependenceTutorialController : Behaviour
{
    const double BlockDelaySeconds = 1;

    static IndependenceTutorialController() =>
        ServiceDeclarations.InjectService<IndependenceTutorialController, IndependenceDayGameController>((t, c) => t._gameController = c, warnOnce: true);

    IndependenceDayGameController? _gameController;
    [Serialized] List<SceneObject> _steps = [];
    [Serialized] int _currentStep;

    public int CurrentStep => _currentStep;

    public bool IsShown => Owner.ActiveSelf;

    public void Wire(IEnumerable<SceneObject> steps) => _steps = [.. steps];

    public void Launch()
    {
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        foreach (var step in _steps)
            step.SetActive(false);
        Owner.SetActive(true);
        _currentStep = 0;
        if (_gameController != null)
            _gameController.BlockControl = true;
        if (_steps.Count > 0)
            _steps[0].SetActive(true);
    }

    public void NextStep()
    {
        if (!IsShown)
            return;
        if (_currentStep < _steps.Count)
            _steps[_currentStep].SetActive(false);
        _currentStep++;
        if (_currentStep >= _steps.Count)
            Complete();
        else
            _steps[_currentStep].SetActive(true);
    }

    public void Complete()
    {
        if (!IsShown)
            return;
        Owner.SetActive(false);
        _gameController?.CheckTutorialComplete();
        if (_gameController != null)
            _gameController.BlockControl = false;
    }

    /// <summary>Blocks the controls a second from now; the game itself never starts it.</summary>
    public IEnumerator BlockControls()
    {
        yield return Wait.Seconds(BlockDelaySeconds);
        if (_gameController != null)
            _gameController.BlockControl = true;
    }
}
