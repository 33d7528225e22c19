/*
 * Lists the files of one version's cache folder and adds their names to ICachedAssetsInfoProxy, so
 * later lookups need no disk access. The folder comes from the storage's asset path and the
 * version settings. Failures are logged and do not leave Execute.
 */
using Engine.LocalStorage.API;
using Engine.Settings.Impl;
using Framework;
using Platform.Hosting;

namespace Engine.LocalStorage.Impl;

/// <summary>Fills the cached-names set from the folder of the stored static-content version.</summary>
public sealed class CollectAssetsCacheInfoCommand : Command, ISimpleCommand
{
    const string Begin = "LoadingDebug 4 CollectAssetsCacheInfoCommand";
    const string End = "LoadingDebug 5 end of CollectAssetsCacheInfoCommand";
    const string NoPath = "Cannot get the path of the directory of cached assets";

    public void Execute()
    {
        EngineConsole.Log(Begin);
        Collect();
        EngineConsole.Log(End);
    }

    void Collect()
    {
        var folder = CacheFolder();
        if (folder is null)
        {
            Log.Error(NoPath);
            return;
        }
        var names = GetProxy<ICachedAssetsInfoProxy>();
        // A missing folder is no error: nothing is cached yet for this version, and the set stays
        // as it was.
        if (names is null || !Directory.Exists(folder))
            return;
        try
        {
            foreach (var file in Directory.GetFiles(folder))
                names.TrySaveFileName(Path.GetFileName(file));
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    string? CacheFolder()
    {
        var storage = GetProxy<ILocalStorageProxy>();
        var versions = GetProxy<VersionSettingsProxy>();
        // Null when either proxy is missing or FolderOf gives no folder for the version; Collect
        // then logs NoPath.
        return storage is null || versions is null ? null : AssetCacheVersion.FolderOf(storage.AssetsCachePath, versions.Src);
    }
}
