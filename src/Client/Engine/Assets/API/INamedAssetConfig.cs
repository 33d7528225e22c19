namespace Engine.Assets.API;

/// <summary>What a single asset configuration and an asset group have in common: a name.</summary>
public interface INamedAssetConfig
{
    string Name { get; }
}
