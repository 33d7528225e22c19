/*
 * Hides its object from VIP players: the static constructor registers how the manager is injected,
 * OnAwake requests it, and OnEnabled either switches the object off at once or listens for the
 * status event until OnDisabled.
 */
using Korvane.Services;
using Korvane.Vip;
using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Switches its own object off once the player is VIP.</summary>
public sealed class DeactivateIfVip : Behaviour
{
    IVipManager? _vipManager;

    static DeactivateIfVip() =>
        ServiceDeclarations.InjectService<DeactivateIfVip, IVipManager>((component, manager) => component._vipManager = manager);

    protected override void OnAwake() => ServiceLocator.ResolveServicesInComponent(this);

    protected override void OnEnabled()
    {
        // Without a manager the object stays on and nothing is subscribed.
        if (_vipManager is null)
            return;
        if (_vipManager.IsVip)
            Owner.SetActive(false);
        else
            _vipManager.VipStatusChangedEvent += OnVipStatusChanged;
    }

    protected override void OnDisabled()
    {
        if (_vipManager is not null)
            _vipManager.VipStatusChangedEvent -= OnVipStatusChanged;
    }

    void OnVipStatusChanged(bool vip)
    {
        if (vip)
            Owner.SetActive(false);
    }
}
