using System.Collections;
using Korvane.Services;
using Korvane.UI.Buttons;

namespace HolidayManager.Widgets;

/// <summary>Leaves the mini-game for a bingo hall; the controller saves first and refuses while controls are blocked.</summary>
public sealed class HolidayOpenMainGameButton : ButtonClickListener
{
    static HolidayOpenMainGameButton() =>
        ServiceDeclarations.InjectService<HolidayOpenMainGameButton, HolidayManagerGameController>((b, c) => b._gameController = c, warnOnce: true);

    HolidayManagerGameController? _gameController;

    protected override IEnumerator? OnStartRoutine() => HolidayControllerWait.Until(this, () => _gameController, _ => { });

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        _gameController?.OpenMainGame();
    }
}
