/*
 * Passes a click to the controller's TryMakeMove with the button's own position. The controller
 * may not be available when the button starts, so a routine asks for it every frame until it is
 * injected; clicks before that do nothing.
 */
using System.Collections;
using Korvane.Services;
using Korvane.UI.Buttons;

namespace HolidayManager.NewYear.Views;

/// <summary>The move button: the coins fly from the button itself to Santa.</summary>
public sealed class NewYearUIButtonMove : ButtonClickListener
{
    static NewYearUIButtonMove() =>
        ServiceDeclarations.InjectService<NewYearUIButtonMove, NewYearGameController>((b, c) => b._gameController = c, warnOnce: true);

    NewYearGameController? _gameController;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(WaitForController());
    }

    IEnumerator WaitForController()
    {
        while (_gameController == null)
        {
            ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
            yield return null;
        }
    }

    public override void OnButtonClick() => _gameController?.TryMakeMove(Rect.Position);
}
