namespace Korvane.FilesLoader;

/// <summary>One cache group's file names, least recently used first.</summary>
[Serializable]
public sealed class AssetsCacheGroupVO
{
    public string cacheGroup = "";
    public List<string> hashes = [];
}
