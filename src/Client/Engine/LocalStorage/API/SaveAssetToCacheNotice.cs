/*
 * Pairs an asset's config with its bytes, which may be null.
 */
using Engine.Assets.API;

namespace Engine.LocalStorage.API;

public readonly record struct SaveAssetToCacheNotice(AssetConfigBase Config, byte[]? Bytes);
