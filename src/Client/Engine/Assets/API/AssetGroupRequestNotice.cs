/*
 * Asks for a group load; the short constructor turns saving and cache reading on.
 */
namespace Engine.Assets.API;

public readonly record struct AssetGroupRequestNotice(AssetGroupConfigBase Config, bool NeedToSave, bool TryLoadFromCache)
{
    public AssetGroupRequestNotice(AssetGroupConfigBase config) : this(config, true, true)
    {
    }
}
