using System.Collections;
using Korvane.Services;
using Platform.Scenes;

namespace HolidayManager.Widgets;

/// <summary>
/// A step-by-step tutorial: each step is an object shown in turn. Controls are blocked a second after it starts and
/// freed when the last step shows, so that step's own button can be pressed.
/// </summary>
public sealed class HolidayTutorialController : SteppedTutorial
{
    const double BlockDelaySeconds = 1;

    static HolidayTutorialController() =>
        ServiceDeclarations.InjectService<HolidayTutorialController, HolidayManagerGameController>((b, c) => b._gameController = c, warnOnce: true);

    HolidayManagerGameController? _gameController;

    public void Launch()
    {
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        Owner.SetActive(true);
        HideSteps();
        ShowFirstStep();
        StartRoutine(BlockLater());
    }

    IEnumerator BlockLater()
    {
        yield return Wait.Seconds(BlockDelaySeconds);
        // A player who reached the last step within the delay has had the controls freed; blocking now would keep them blocked.
        if (_gameController != null && CurrentStep < StepCount - 1)
            _gameController.BlockControl = true;
    }

    public void NexstStep()
    {
        if (!IsShown)
            return;
        if (!MoveToNextStep())
        {
            Complete();
            return;
        }
        if (OnLastStep && _gameController != null)
            _gameController.BlockControl = false;
        ShowCurrentStep();
    }

    public void Complete()
    {
        if (!IsShown)
            return;
        Owner.SetActive(false);
        _gameController?.CheckTutorialComplete();
    }
}
