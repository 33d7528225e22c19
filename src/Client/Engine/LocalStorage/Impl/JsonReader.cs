using Engine.LocalStorage.API;
using Platform.Serialization;

namespace Engine.LocalStorage.Impl;

/// <summary>Reads a cached JSON asset into a tree of dictionaries, lists and values.</summary>
public sealed class JsonReader : ICacheableAssetReader
{
    public object? Read(string filePath)
    {
        try
        {
            return Json.Parse(File.ReadAllText(filePath));
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return null;
        }
    }
}
