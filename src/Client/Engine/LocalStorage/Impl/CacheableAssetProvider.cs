/*
 * Stores bytes through the base class's replacing write and hands reading over to a reader that is
 * given the file path; a missing file reads as null without calling the reader.
 */
using Engine.LocalStorage.API;

namespace Engine.LocalStorage.Impl;

/// <summary>The raw bytes of a downloaded asset in the asset cache.</summary>
public sealed class CacheableAssetProvider : FileProviderBase
{
    const string NoBytes = "No bytes to write";

    public CacheableAssetProvider(string path, string name) : base(path, name)
    {
    }

    public bool Write(byte[]? bytes, bool compress = false)
    {
        try
        {
            // Null and empty input are thrown here so that they end in the same log entry and
            // false result as a failed write.
            if (bytes is null || bytes.Length == 0)
                throw new InvalidOperationException(NoBytes);
            ReplaceWith(bytes);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return false;
        }
    }

    public object? Read(ICacheableAssetReader reader) => Exists() ? reader.Read(FilePath!) : null;
}
