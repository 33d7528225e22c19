/*
 * Keys that AssetsExtension binds to the single and group request commands.
 */
namespace Engine.Assets.API;

public enum AssetNoticeKey
{
    AssetRequest = 0,
    AssetGroupRequest = 1,
}
