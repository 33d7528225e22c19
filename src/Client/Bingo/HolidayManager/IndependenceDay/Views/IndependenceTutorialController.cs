using System.Collections;
using HolidayManager.Widgets;
using Korvane.Services;
using Platform.Scenes;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>The first visit's walk through: its steps in turn, each holding every button but the one it waits for.</summary>
public sealed class IndependenceTutorialController : SteppedTutorial
{
    const double BlockDelaySeconds = 1;

    static IndependenceTutorialController() =>
        ServiceDeclarations.InjectService<IndependenceTutorialController, IndependenceDayGameController>((t, c) => t._gameController = c, warnOnce: true);

    IndependenceDayGameController? _gameController;

    public void Launch()
    {
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        // Steps go off before the owner shows, so no step but the first ever enables and blocks.
        HideSteps();
        Owner.SetActive(true);
        if (_gameController != null)
            _gameController.BlockControl = true;
        ShowFirstStep();
    }

    public void NextStep()
    {
        if (!IsShown)
            return;
        if (MoveToNextStep())
            ShowCurrentStep();
        else
            Complete();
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
