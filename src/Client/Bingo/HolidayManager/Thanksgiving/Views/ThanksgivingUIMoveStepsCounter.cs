/*
 * Shows the step count of each move by waiting for the controller to be registered and then
 * listening to its MoveStarted event until destruction.
 */
using System.Collections;
using System.Globalization;
using Korvane.Services;
using Korvane.UI.Texts;

namespace HolidayManager.Thanksgiving.Views;

/// <summary>The die: the steps of each move as it rolls.</summary>
public sealed class ThanksgivingUIMoveStepsCounter : UniversalText
{
    ThanksgivingGameController? _thanksgivingGameController;

    protected override IEnumerator? OnStartRoutine() => WaitForController();

    IEnumerator WaitForController()
    {
        // The assignment inside the condition keeps the found controller in the field, which
        // OnDestroyed later uses to unsubscribe; until then it retries each frame.
        while ((_thanksgivingGameController = ServiceLocator.Get<ThanksgivingGameController>(true)) == null)
            yield return null;
        _thanksgivingGameController.MoveStarted += OnMoveStarted;
    }

    protected override void OnDestroyed()
    {
        if (_thanksgivingGameController != null)
            _thanksgivingGameController.MoveStarted -= OnMoveStarted;
        base.OnDestroyed();
    }

    public void OnMoveStarted(int steps) => text = steps.ToString(CultureInfo.InvariantCulture);
}
