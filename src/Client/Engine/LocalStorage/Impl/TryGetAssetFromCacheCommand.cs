/*
 * Looks an asset up synchronously and leaves the result, possibly null, in the notice. Execute
 * asks the assets proxy first and returns on a hit; otherwise Find reads the cache folder if the
 * name is listed there, or else the built-in resources. What Find brings is added to the store
 * only when the notice asks for it.
 */
using Engine.Assets.API;
using Engine.LocalStorage.API;
using Engine.Settings.Impl;
using Framework;
using Platform.Assets;

namespace Engine.LocalStorage.Impl;

/// <summary>Answers an asset synchronously from the store, the cache folder or the built-in resources.</summary>
public sealed class TryGetAssetFromCacheCommand : Command, ICustomCommand<TryGetAssetFromCacheNotice>
{
    const string UnknownVersion = "Unknown version to cache an asset with name \"{0}\"";
    const string AlreadyAdded = "An asset with the name \"{0}\" has already been added";

    public void Execute(TryGetAssetFromCacheNotice notice)
    {
        var store = GetProxy<IAssetsProxy>();
        if (store?.TryGetAsset(notice.Config) is { } stored)
        {
            notice.Asset = stored;
            return;
        }
        var asset = Find(notice.Config);
        if (asset is not null && notice.NeedToSave)
        {
            // Set before the add, so the config already reads as fully loaded when the store takes
            // the asset. A refused add is logged, and the asset is still answered.
            notice.Config.LoadingProgress = 100;
            if (store is not null && !store.TryAddAsset(notice.Config, asset))
                Log.Error(string.Format(AlreadyAdded, notice.Config.Name));
        }
        notice.Asset = asset;
    }

    object? Find(AssetConfigBase config)
    {
        if (GetProxy<IAssetsHelperService>() is not { } helper)
            return null;
        var fileName = helper.GetCacheableFileName(config);
        // A listed name settles the source: if the cached read gives null, the built-in resources
        // are not tried, even with LoadLocally set.
        if (GetProxy<ICachedAssetsInfoProxy>()?.Contains(fileName) == true)
        {
            if (GetProxy<VersionSettingsProxy>() is not { } versions)
            {
                Log.Error(string.Format(UnknownVersion, config.Name));
                return null;
            }
            return GetProxy<ILocalStorageProxy>()?.ReadAssetFromCache(fileName, versions.Src ?? "", config.Type.Reader);
        }
        return config.LoadLocally ? BuiltInResources.Load(helper.GetUri(config), typeof(object)) : null;
    }
}
