/*
 * Hands over a loaded asset with its configuration, on its CompletedNoticeKey.
 */
namespace Engine.Assets.API;

public readonly record struct AssetResponseNotice(AssetConfigBase Config, object Asset);
