/*
 * Switches its own object on or off by the player's VIP status. The start routine waits for the
 * controller, subscribes to its status changes and applies the current status at once; destruction
 * unsubscribes.
 */
using System.Collections;
using Korvane.Services;
using Platform.Scenes;

namespace HolidayManager.Widgets;

/// <summary>Shows its object only to VIP players, or only to the others.</summary>
public sealed class HolidayVipBlocker : Behaviour
{
    static HolidayVipBlocker() =>
        ServiceDeclarations.InjectService<HolidayVipBlocker, HolidayManagerGameController>((b, c) => b._gameController = c, warnOnce: true);

    HolidayManagerGameController? _gameController;
    [Serialized] bool _hideIfNotVipShowIfVip;

    public bool HideIfNotVipShowIfVip { get => _hideIfNotVipShowIfVip; set => _hideIfNotVipShowIfVip = value; }

    protected override IEnumerator? OnStartRoutine() => HolidayControllerWait.Until(this, () => _gameController, controller =>
    {
        controller.VipStatusChanged += Refresh;
        Refresh(controller.IsVipStatus);
    });

    /// <summary>
    /// With the flag true the object shows for VIP players, with it false for the others: a VIP and
    /// a false flag give hidden.
    /// </summary>
    void Refresh(bool vip) => Owner.SetActive(vip == _hideIfNotVipShowIfVip);

    protected override void OnDestroyed()
    {
        if (_gameController != null)
            _gameController.VipStatusChanged -= Refresh;
        base.OnDestroyed();
    }
}
