namespace Korvane.FilesLoader;

/// <summary>The size limit of one named cache group.</summary>
[Serializable]
public sealed class AssetsCacheGroupConfig
{
    public string cacheGroup = "default";
    public int itemsLimit = 100;
}
