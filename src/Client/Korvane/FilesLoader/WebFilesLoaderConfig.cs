/*
 * Holds the base address, retry settings and cache limits that FilesLoadService reads.
 */
using Korvane.Services;

namespace Korvane.FilesLoader;

public sealed class WebFilesLoaderConfig : ServiceConfig
{
    public string cdnUrlPath = "";
    /// <summary>
    /// Counts all tries, the first included.
    /// </summary>
    public int RepeatFailLoadMaxCount = 2;
    public float RepeatFailLoadWaitSeconds = 3f;
    public bool CacheEnabled = true;
    public List<AssetsCacheGroupConfig> cacheGroups = [];
}
