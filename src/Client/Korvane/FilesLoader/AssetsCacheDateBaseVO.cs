namespace Korvane.FilesLoader;

/// <summary>The cache index: the groups in the order of their first use.</summary>
[Serializable]
public sealed class AssetsCacheDateBaseVO
{
    public List<AssetsCacheGroupVO> groups = [];
}
