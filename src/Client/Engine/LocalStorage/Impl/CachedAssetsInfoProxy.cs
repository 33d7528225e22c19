/*
 * Answers whether assets are cached by looking up file names in a set, without touching the disk.
 * Configs are first turned into names by IAssetsHelperService; without that service or a name the
 * answer is false.
 */
using Engine.Assets.API;
using Engine.LocalStorage.API;
using Framework;

namespace Engine.LocalStorage.Impl;

/// <summary>The in-memory set of cached file names, rebuilt at every start and never stored.</summary>
public sealed class CachedAssetsInfoProxy : Proxy<HashSet<string>>, ICachedAssetsInfoProxy
{
    public CachedAssetsInfoProxy() : base(new HashSet<string>(StringComparer.Ordinal))
    {
    }

    public string[] GetFileNames() => [.. Data];

    public bool Contains(string fileName) => Data.Contains(fileName);

    public bool Contains(AssetConfigBase config) =>
        GetProxy<IAssetsHelperService>()?.GetCacheableFileName(config) is { } name && Data.Contains(name);

    /// <summary>
    /// A group with an empty name array counts as fully cached, since TrueForAll holds for no
    /// elements.
    /// </summary>
    public bool ContainsAll(AssetGroupConfigBase group) =>
        GetProxy<IAssetsHelperService>()?.GetCacheableFileNames(group) is { } names && Array.TrueForAll(names, Data.Contains);

    public bool TrySaveFileName(string fileName) => Data.Add(fileName);

    public bool TryRemoveFileName(string fileName) => Data.Remove(fileName);
}
