namespace Engine.Assets.API;

/// <summary>A group's loaded assets, in the order of its members.</summary>
public readonly record struct AssetGroupResponseNotice(AssetGroupConfigBase Config, object[] Assets);
