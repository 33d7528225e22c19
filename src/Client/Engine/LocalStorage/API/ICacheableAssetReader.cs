namespace Engine.LocalStorage.API;

/// <summary>Turns a cached asset file into the asset that the asset loader expects.</summary>
public interface ICacheableAssetReader
{
    object? Read(string filePath);
}
