using Engine.Assets.API;
using Framework;

namespace Engine.LocalStorage.API;

/// <summary>The names of the files known to be in the current version's asset cache folder.</summary>
public interface ICachedAssetsInfoProxy : IProxy
{
    string[] GetFileNames();

    bool Contains(string fileName);

    bool Contains(AssetConfigBase config);

    bool ContainsAll(AssetGroupConfigBase group);

    bool TrySaveFileName(string fileName);

    bool TryRemoveFileName(string fileName);
}
