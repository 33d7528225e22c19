/*
 * Turns on a set of scene objects according to the VIP manager, which is injected on awake. Each
 * enabling checks the status first and listens for changes only if the player is not yet VIP;
 * disabling stops the listening.
 */
using Korvane.Services;
using Korvane.Vip;
using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Switches its target objects on once the player is VIP; a later loss of the status switches nothing off.</summary>
public sealed class ActivateIfVip : Behaviour
{
    public List<SceneObject> targetObjects = [];
    IVipManager? _vipManager;

    /// <summary>
    /// A static constructor runs before the first instance is created, so the injection is declared
    /// by the time OnAwake resolves it.
    /// </summary>
    static ActivateIfVip() =>
        ServiceDeclarations.InjectService<ActivateIfVip, IVipManager>((component, manager) => component._vipManager = manager);

    protected override void OnAwake() => ServiceLocator.ResolveServicesInComponent(this);

    protected override void OnEnabled()
    {
        if (_vipManager is null)
            return;
        if (_vipManager.IsVip)
            SwitchOn();
        else
            _vipManager.VipStatusChangedEvent += OnVipStatusChanged;
    }

    protected override void OnDisabled()
    {
        // Removing a handler that was never added does nothing, so this also suits the case where
        // the player was already VIP.
        if (_vipManager is not null)
            _vipManager.VipStatusChangedEvent -= OnVipStatusChanged;
    }

    void OnVipStatusChanged(bool vip)
    {
        if (vip)
            SwitchOn();
    }

    void SwitchOn()
    {
        foreach (var target in targetObjects)
        {
            if (SceneObject.IsAlive(target))
                target.SetActive(true);
        }
    }
}
