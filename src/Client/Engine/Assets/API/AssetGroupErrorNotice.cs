namespace Engine.Assets.API;

/// <summary>A group whose member failed: the member and its message.</summary>
public readonly record struct AssetGroupErrorNotice(AssetGroupConfigBase Config, AssetConfigBase Member, string Message);
