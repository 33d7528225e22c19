/*
 * Keeps a single record per file: Write replaces the earlier content through ReplaceWith, and Read
 * decodes it again with BinaryRecordCodec. Exceptions are logged and become false or default, so
 * callers must check the result.
 */
using System.IO.Compression;
using System.Text;

namespace Engine.LocalStorage.Impl;

/// <summary>A data file holding one record in one gzip stream.</summary>
public sealed class BinaryDataProvider : FileProviderBase
{
    public BinaryDataProvider(string path, string name) : base(path, name)
    {
    }

    public override bool Write<T>(T data, bool compress = false)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(data);
            ReplaceWith(stream =>
            {
                // Disposing gzip at the end of the lambda writes its last bytes, while leaveOpen
                // keeps the stream usable for ReplaceWith, which supplied it.
                using var gzip = new GZipStream(stream, CompressionLevel.Optimal, leaveOpen: true);
                BinaryRecordCodec.Write(gzip, data);
            });
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return false;
        }
    }

    public override T? Read<T>() where T : default
    {
        if (!Exists())
            return default;
        try
        {
            using var file = new FileStream(FilePath!, FileMode.Open, FileAccess.Read, FileShare.None);
            using var gzip = new GZipStream(file, CompressionMode.Decompress);
            using var reader = new BinaryReader(gzip, Encoding.UTF8);
            // The codec throws when the stored type is not assignable to T, so a mismatch is
            // logged and gives default.
            return (T?)BinaryRecordCodec.Read(reader, typeof(T));
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return default;
        }
    }
}
