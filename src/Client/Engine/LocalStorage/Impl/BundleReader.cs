/*
 * Loads a bundle file, copies out its assets of type T and unloads it again; a file that does not
 * load is logged and gives null.
 */
using Engine.LocalStorage.API;
using Platform.Assets;

namespace Engine.LocalStorage.Impl;

/// <summary>Reads the assets of one type out of a cached packed-asset archive.</summary>
public sealed class BundleReader<T> : ICacheableAssetReader where T : class
{
    const string NotABundle = "The cached file is not a readable bundle: ";

    public object? Read(string filePath)
    {
        var bundle = Bundle.LoadFromFile(filePath);
        if (bundle is null)
        {
            Log.Error(new InvalidDataException(NotABundle + filePath));
            return null;
        }
        try
        {
            // ToArray finishes the enumeration before the finally block unloads the bundle.
            return bundle.LoadAll<T>().ToArray();
        }
        finally
        {
            bundle.Unload(false);
        }
    }
}
