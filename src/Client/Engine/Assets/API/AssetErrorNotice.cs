/*
 * Carries a failed asset's configuration and message on its ErrorNoticeKey.
 */
namespace Engine.Assets.API;

public readonly record struct AssetErrorNotice(AssetConfigBase Config, string Message);
