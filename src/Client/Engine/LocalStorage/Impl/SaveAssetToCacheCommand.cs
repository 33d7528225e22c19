/*
 * Writes the bytes of a downloaded asset to a cache file. Execute derives the file name from the
 * config, stops if that name is already listed, and needs non-empty bytes and the version settings
 * before it asks the local storage to write. The name is listed only after a write that reported
 * success, so a later notice can try a failed one again.
 */
using Engine.Assets.API;
using Engine.LocalStorage.API;
using Engine.Settings.Impl;
using Framework;

namespace Engine.LocalStorage.Impl;

/// <summary>Writes a downloaded asset into the current version's cache folder, once per name and start.</summary>
public sealed class SaveAssetToCacheCommand : Command, ICustomCommand<SaveAssetToCacheNotice>
{
    const string NoHelper = "The AssetsHelperService is not available to cache an asset";
    const string NoBytes = "No bytes to write an asset with name \"{0}\"";
    const string NoVersion = "The VersionSettingsProxy is not available to cache an asset with name \"{0}\"";
    const string CannotWrite = "Cannot write an asset with name \"{0}\" to the cache";

    public void Execute(SaveAssetToCacheNotice notice)
    {
        var helper = GetProxy<IAssetsHelperService>();
        if (helper is null)
        {
            Log.Error(NoHelper);
            return;
        }
        var fileName = helper.GetCacheableFileName(notice.Config);
        var names = GetProxy<ICachedAssetsInfoProxy>();
        // Without the names proxy this comparison is false, so the write still goes ahead.
        if (names?.Contains(fileName) == true)
            return;
        if (notice.Bytes is not { Length: > 0 } bytes)
        {
            Log.Error(string.Format(NoBytes, notice.Config.Name));
            return;
        }
        if (GetProxy<VersionSettingsProxy>() is not { } versions)
        {
            Log.Error(string.Format(NoVersion, notice.Config.Name));
            return;
        }
        // A missing storage proxy gives null, which is not true, so it ends in the same warning as
        // a failed write.
        if (GetProxy<ILocalStorageProxy>()?.WriteAssetToCache(fileName, versions.Src ?? "", bytes) == true)
            names?.TrySaveFileName(fileName);
        else
            Log.Warn(string.Format(CannotWrite, notice.Config.Name));
    }
}
