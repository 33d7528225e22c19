/*
 * Asks for one asset; the short constructor saves and tries the cache.
 */
namespace Engine.Assets.API;

public readonly record struct AssetRequestNotice(AssetConfigBase Config, bool NeedToSave, bool TryLoadFromCache)
{
    public AssetRequestNotice(AssetConfigBase config) : this(config, true, true)
    {
    }
}
