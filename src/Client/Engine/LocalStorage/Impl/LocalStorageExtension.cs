/*
 * Registers the storage proxy and, depending on one application option, the cached-names proxy and
 * the four cache commands. The option is read once in Extend and kept in a field that the add,
 * bind and remove steps share.
 */
using Engine.App.Impl;
using Engine.LocalStorage.API;
using Framework;

namespace Engine.LocalStorage.Impl;

/// <summary>Adds the local storage and, with the asset cache switched on, the cache's bookkeeping.</summary>
public class LocalStorageExtension : Extension
{
    bool _isAssetsCacheEnabled;

    protected override void Extend()
    {
        // Must run before AddProxies and BindCommands, which both test the field; without the
        // options proxy the cache counts as off.
        _isAssetsCacheEnabled = GetProxy<ApplicationOptionsProxy>()?.IsAssetsCacheEnabled ?? false;
        AddProxies();
        BindCommands();
    }

    protected override void CleanUp()
    {
        // Removal needs the flag as it was on adding, so it is reset afterwards.
        RemoveProxies();
        _isAssetsCacheEnabled = false;
    }

    protected virtual void AddProxies()
    {
        AddProxy<ILocalStorageProxy, LocalStorageProxy>();
        if (_isAssetsCacheEnabled)
            AddProxy<ICachedAssetsInfoProxy, CachedAssetsInfoProxy>();
    }

    protected virtual void RemoveProxies()
    {
        if (_isAssetsCacheEnabled)
            RemoveProxy<ICachedAssetsInfoProxy>();
        RemoveProxy<ILocalStorageProxy>();
    }

    protected virtual void BindCommands()
    {
        if (!_isAssetsCacheEnabled)
            return;
        BindCommand<CollectAssetsCacheInfoCommand>(LocalStorageNoticeKey.CollectAssetsCacheInfo);
        BindCommand<RemoveOutdatedAssetsCacheCommand>(LocalStorageNoticeKey.RemoveOutdatedAssetsCache);
        BindCommand<TryGetAssetFromCacheCommand, TryGetAssetFromCacheNotice>(LocalStorageNoticeKey.TryGetAssetFromCache);
        BindCommand<SaveAssetToCacheCommand, SaveAssetToCacheNotice>(LocalStorageNoticeKey.SaveAssetToCache);
    }
}
