/*
 * Holds the VIP flag in memory, false at the start, and tells listeners when it changes. Load
 * reads the config and starts a routine that looks at the store once a frame and reports loading
 * complete when the store is initialised. The flag changes only through SetVipStatus, which passes
 * over a repeated value, so listeners are called once per real change.
 */
using System.Collections;
using Korvane.Iap;
using Korvane.Promo;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Vip;

/// <summary>The player's VIP flag, with its change event and the VIP offer; loaded once the store has started.</summary>
public sealed class VipManager : ServiceWithConfig<VipManagerConfig>, IVipManager
{
    bool _isVip;
    IIapManager? _iapManager;
    IPromoManager? _promoManager;

    static VipManager()
    {
        ServiceDeclarations.ServiceBind<VipManager>(typeof(IVipManager));
        ServiceDeclarations.InjectService<VipManager, IIapManager>((m, s) => m._iapManager = s);
        ServiceDeclarations.InjectService<VipManager, IPromoManager>((m, s) => m._promoManager = s);
    }

    public event Action<bool>? VipStatusChangedEvent;

    public bool IsVip => _isVip;

    public override void Load()
    {
        EngineConsole.Log("VipManager: Load");
        LoadServiceConfig();
        StartRoutine(WaitForStore());
    }

    IEnumerator WaitForStore()
    {
        // The pattern also fails on null, so loading completes only with a store manager present
        // and initialised.
        while (_iapManager is not { IsInitialised: true })
            yield return Wait.NextFrame;
        ServiceLoadingComplete();
    }

    /// <summary>Sets the flag; a change is announced.</summary>
    public void SetVipStatus(bool isVip)
    {
        if (isVip == _isVip)
            return;
        // Set before the event is raised, because a listener may read IsVip back, as
        // VipHourlyBonus.Check does.
        _isVip = isVip;
        VipStatusChangedEvent?.Invoke(isVip);
    }

    public void Promote() => _promoManager?.ShowPromo(Config.VipPromoID);
}
