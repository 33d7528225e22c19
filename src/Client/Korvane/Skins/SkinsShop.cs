/*
 * Lists the skins of one group as child elements made from a template. While enabled it listens to
 * SkinsManager's two static events and rebuilds the whole list on each, so the elements need no
 * updating of their own. The list of added names is cleared together with the children and keeps a
 * skin from appearing twice.
 */
using System.Numerics;
using Korvane.Services;
using Platform.Scenes;

namespace Korvane.Skins;

/// <summary>The skins of one group as shop elements: threshold skins, priced skins, then the progress skins.</summary>
public sealed class SkinsShop : Behaviour
{
    public SceneObject? _container;
    public SceneObject? _elementTemplate;
    public int _skinsGroupID = 1;

    readonly List<string> _added = [];
    SkinsShopService? _shopService;
    SkinsProgressUnlocker? _progressUnlocker;

    protected override void OnEnabled()
    {
        _shopService = ServiceLocator.Get<SkinsShopService>();
        _progressUnlocker = ServiceLocator.Get<SkinsProgressUnlocker>();
        SkinsManager.SkinActivatedEvent += RefreshUI;
        SkinsManager.SkinUnlockedEvent += RefreshUI;
        RefreshUI();
    }

    protected override void OnDisabled()
    {
        // The events are static and would keep calling this shop, and keep it in memory, if it
        // stayed subscribed.
        SkinsManager.SkinActivatedEvent -= RefreshUI;
        SkinsManager.SkinUnlockedEvent -= RefreshUI;
    }

    public void RefreshUI()
    {
        if (_container is null || _elementTemplate is null)
            return;
        _container.Rect.DestroyChildren(now: true);
        _added.Clear();
        var skins = _shopService?.Skins ?? [];
        // Two passes over the same list put the threshold skins ahead of the priced ones. A skin
        // with both flags is added in the first pass, and Add ignores it in the second.
        foreach (var config in skins)
        {
            if (config.UnlockByTotalValue && config.GroupID == _skinsGroupID)
                Add(config.SkinID, config);
        }
        foreach (var config in skins)
        {
            if (config.IsUnlockByPrice && config.GroupID == _skinsGroupID)
                Add(config.SkinID, config);
        }
        // Progress skins have no shop configuration, so their elements derive the status from the
        // active skin and the lock state alone.
        foreach (var step in _progressUnlocker?.GetAllSteps() ?? [])
            Add(step.UnlockedSkinName, null);
    }

    void Add(string skinName, SkinsShopElementConfig? config)
    {
        if (_added.Contains(skinName))
            return;
        // RefreshUI has already returned if the template or the container is missing, so neither
        // is null here.
        var element = SceneObject.Instantiate(_elementTemplate!, _container);
        element.Rect.LocalPosition = Vector3.Zero;
        element.Rect.LocalEulerZ = 0f;
        element.GetComponent<SkinsShopElement>()?.Init(skinName, _skinsGroupID, config);
        _added.Add(skinName);
    }
}
