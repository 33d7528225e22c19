using Korvane.Utils;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;

namespace Korvane.DevTools;

/// <summary>Wipes the local data, for buttons of a debug panel.</summary>
public sealed class ClearAllLocalCache : Behaviour
{
    public bool _quitAfterClearAll;

    /// <summary>This engine keeps no cache of downloaded bundles, so there is nothing to clear.</summary>
    public void ClearBundlesCache()
    {
    }

    public void ClearPersistentData() => FileStorageUtils.DeleteAllPersistent();

    public void ClearPrefs() => StoredPrefs.DeleteAll();

    public void ClearAll()
    {
        ClearBundlesCache();
        ClearPersistentData();
        ClearPrefs();
        if (_quitAfterClearAll)
            App.Quit();
    }
}
