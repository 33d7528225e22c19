/*
 * Plugs asset loading into the framework: the proxies are added first, then the request notices
 * are bound to commands that call the scheduler. The add, remove and bind steps are virtual, so a
 * derived extension can replace one while Extend keeps their order.
 */
using Engine.Assets.API;
using Framework;

namespace Engine.Assets.Impl;

/// <summary>Adds the store, the address builder and the scheduler, and binds the two request keys.</summary>
public class AssetsExtension : Extension
{
    protected override void Extend()
    {
        AddProxies();
        BindCommands();
    }

    protected override void CleanUp()
    {
        RemoveProxies();
    }

    protected virtual void AddProxies()
    {
        AddProxy<IAssetsProxy, AssetsProxy>();
        AddProxy<IAssetsHelperService, AssetsHelperService>();
        AddProxy<IAssetsProviderService, AssetsProviderService>();
    }

    /// <summary>
    /// Mirrors AddProxies: a proxy added there needs its removal here.
    /// </summary>
    protected virtual void RemoveProxies()
    {
        RemoveProxy<IAssetsProxy>();
        RemoveProxy<IAssetsHelperService>();
        RemoveProxy<IAssetsProviderService>();
    }

    protected virtual void BindCommands()
    {
        BindCommand<AssetRequestCommand, AssetRequestNotice>(AssetNoticeKey.AssetRequest);
        BindCommand<AssetGroupRequestCommand, AssetGroupRequestNotice>(AssetNoticeKey.AssetGroupRequest);
    }
}
