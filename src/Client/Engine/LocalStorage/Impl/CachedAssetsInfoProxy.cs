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

    public bool TrySaveFileName(string fileName) => Data.Add(fileName);

    public bool TryRemoveFileName(string fileName) => Data.Remove(fileName);
}
