/*
 * Walks the folders directly under the asset cache path and deletes those whose name differs from
 * the current version, contents included. Missing settings or storage end the run before anything
 * is deleted, and a folder that cannot be deleted is logged and skipped.
 */
using Engine.LocalStorage.API;
using Engine.Settings.Impl;
using Framework;

namespace Engine.LocalStorage.Impl;

/// <summary>Deletes the cache folders of every static-content version but the current one.</summary>
public sealed class RemoveOutdatedAssetsCacheCommand : Command, ISimpleCommand
{
    const string NoVersions = "The VersionSettingsProxy is not available to get a valid version of assets";
    const string CannotDelete = "Cannot delete an outdated assets cache directory at ";
    static readonly char[] NameStops = ['/', '\\', '(', ')', '|'];

    public void Execute()
    {
        var versions = GetProxy<VersionSettingsProxy>();
        if (versions is null)
        {
            Log.Error(NoVersions);
            return;
        }
        var storage = GetProxy<ILocalStorageProxy>();
        // Without a valid folder for the current version no name could match it, and the loop
        // would delete all versions.
        if (storage is null || AssetCacheVersion.FolderOf(storage.AssetsCachePath, versions.Src) is null)
            return;
        foreach (var folder in Folders(storage.AssetsCachePath))
        {
            var name = NameOf(folder);
            if (name is null || name == versions.Src)
                continue;
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (Exception exception)
            {
                Log.Error(CannotDelete + folder + ": " + exception.Message);
            }
        }
    }

    static string[] Folders(string root)
    {
        try
        {
            return Directory.Exists(root) ? Directory.GetDirectories(root) : [];
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return [];
        }
    }

    /// <summary>
    /// Takes the part after the last stop character: "/cache/41" gives "41". A path ending in a
    /// stop character, such as "/cache/x(2)", gives null, and Execute leaves that folder alone.
    /// </summary>
    static string? NameOf(string path)
    {
        var stop = path.LastIndexOfAny(NameStops);
        return stop == path.Length - 1 ? null : path[(stop + 1)..];
    }
}
