using System.Collections;
using Korvane.Services;
using Korvane.UI.Buttons;

namespace HolidayManager.Widgets;

/// <summary>Makes its button follow the mini-game's control blocking.</summary>
public class HolidayButtonBlocker : ButtonClickListener
{
    static HolidayButtonBlocker() =>
        ServiceDeclarations.InjectService<HolidayButtonBlocker, HolidayManagerGameController>((b, c) => b._holidayGameController = c, warnOnce: true);

    protected HolidayManagerGameController? _holidayGameController;

    protected override IEnumerator? OnStartRoutine() => HolidayControllerWait.Until(this, () => _holidayGameController, controller =>
    {
        controller.ControlBlocked += OnControlBlocked;
        controller.ControlUnblocked += OnControlUnblocked;
    });

    protected virtual void OnControlBlocked()
    {
        if (button != null)
            button.Interactable = false;
    }

    protected virtual void OnControlUnblocked()
    {
        if (button != null)
            button.Interactable = true;
    }

    protected override void OnDestroyed()
    {
        if (_holidayGameController != null)
        {
            _holidayGameController.ControlBlocked -= OnControlBlocked;
            _holidayGameController.ControlUnblocked -= OnControlUnblocked;
        }
        base.OnDestroyed();
    }
}
