using System.Collections;
using Korvane.Services;
using Korvane.UI.Buttons;
using Platform.Hosting;

namespace HolidayManager.Widgets;

/// <summary>Closes the mini-game; the controller saves first and refuses while controls are blocked.</summary>
public sealed class HolidayCloseGameButton : ButtonClickListener
{
    static HolidayCloseGameButton() =>
        ServiceDeclarations.InjectService<HolidayCloseGameButton, HolidayManagerGameController>((b, c) => b._gameController = c, warnOnce: true);

    HolidayManagerGameController? _gameController;

    protected override IEnumerator? OnStartRoutine() => HolidayControllerWait.Until(this, () => _gameController, _ => { });

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        if (_gameController == null)
        {
            EngineConsole.Warning("HolidayCloseGameButton : can't clicked : HolidayManagerGameController is null yet!");
            return;
        }
        _gameController.CloseMinigame();
    }
}
