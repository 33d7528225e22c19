using Engine.LocalStorage.API;
using Platform.Rendering;

namespace Engine.LocalStorage.Impl;

/// <summary>Reads a cached picture; a file that is not a picture gives none without a log line.</summary>
public sealed class TextureReader : ICacheableAssetReader
{
    public object? Read(string filePath)
    {
        try
        {
            var texture = new Texture(2, 2) { IsReadable = false };
            return texture.LoadImage(File.ReadAllBytes(filePath)) ? texture : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info(exception.Message);
            return null;
        }
    }
}
