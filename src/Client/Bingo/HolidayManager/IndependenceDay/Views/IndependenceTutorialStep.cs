using System.Collections;
using Korvane.Services;
using Platform.Scenes;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>
/// One step of the tutorial. While it shows, the controls stay blocked but for the button it waits for: it blocks
/// them again every second, since anything may have freed them meanwhile. A press of a notifying button runs
/// what the step does next.
/// </summary>
public sealed class IndependenceTutorialStep : Behaviour
{
    const double BlockIntervalSeconds = 1;

    static IndependenceTutorialStep() =>
        ServiceDeclarations.InjectService<IndependenceTutorialStep, IndependenceDayGameController>((s, c) => s._gameController = c, warnOnce: true);

    [Serialized] string expectedButtonName = "";
    public UiEvent OnStepComplate = new();
    IndependenceDayGameController? _gameController;
    IndependenceDayGameController? _listened;
    Routine? _blocking;

    public string ExpectedButtonName => expectedButtonName;

    public void Wire(string expectedButton) => expectedButtonName = expectedButton;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        if (_gameController == null)
            return;
        Block();
        if (expectedButtonName.Length > 0)
        {
            _listened = _gameController;
            _gameController.ClickedUiButtonEvent += CallEvent;
        }
        _blocking = StartRoutine(KeepBlocking());
    }

    protected override void OnDisabled()
    {
        if (_listened != null)
            _listened.ClickedUiButtonEvent -= CallEvent;
        _listened = null;
        if (_blocking != null)
            StopRoutine(_blocking);
        _blocking = null;
        base.OnDisabled();
    }

    IEnumerator KeepBlocking()
    {
        var wait = Wait.Seconds(BlockIntervalSeconds);
        while (true)
        {
            Block();
            yield return wait;
        }
    }

    void Block()
    {
        if (_gameController == null)
            return;
        _gameController.BlockControl = true;
        if (expectedButtonName.Length > 0)
            _gameController.UnlockButtonByKey(expectedButtonName);
    }

    public void CallEvent() => OnStepComplate.Invoke();
}
