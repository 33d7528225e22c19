/*
 * Keeps a growing list in one file: each Write appends one record, and Read unpacks the whole file
 * into memory before decoding record after record. BinaryRecordCodec encodes the records, each
 * with its own type name. Failures are logged; Write then returns false, while Read returns the
 * records decoded so far.
 */
using System.Collections;
using System.IO.Compression;
using System.Text;

namespace Engine.LocalStorage.Impl;

/// <summary>A list file: one complete gzip member per written record, appended in the order of writing.</summary>
public sealed class BinaryDataListProvider : FileProviderBase
{
    const string NotAListSuffix = " is not implemented as IList";

    public BinaryDataListProvider(string path, string name) : base(path, name)
    {
    }

    public override bool Write<T>(T data, bool compress = false)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(data);
            using var file = new FileStream(FilePath!, FileMode.Append, FileAccess.Write, FileShare.None);
            // Disposed before the file, which completes the gzip member; a failure at that point
            // still reaches the catch and returns false.
            using var gzip = new GZipStream(file, CompressionLevel.Optimal);
            BinaryRecordCodec.Write(gzip, data);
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
        // T is the list type, not the record type: for a List<string>, itemType becomes string and
        // each record is checked against it.
        if (!IsList(typeof(T), out var itemType))
        {
            Log.Error(typeof(T).Name + NotAListSuffix);
            return default;
        }
        // A missing file gives default, not an empty list.
        if (!Exists())
            return default;
        var list = (IList)Activator.CreateInstance(typeof(T))!;
        using var records = new MemoryStream();
        try
        {
            using var file = new FileStream(FilePath!, FileMode.Open, FileAccess.Read, FileShare.None);
            using var gzip = new GZipStream(file, CompressionMode.Decompress);
            gzip.CopyTo(records);
        }
        catch (Exception exception)
        {
            // A member cut short still gives the records before it.
            Log.Error(exception);
        }
        // CopyTo leaves the position at the end, so decoding needs a rewind.
        records.Position = 0;
        using var reader = new BinaryReader(records, Encoding.UTF8);
        while (records.Position < records.Length)
        {
            try
            {
                list.Add(BinaryRecordCodec.Read(reader, itemType));
            }
            catch (Exception exception)
            {
                Log.Error(exception);
                // After a failure the reader may stand inside a record, so decoding stops: if the
                // second of three fails, only the first is returned.
                break;
            }
        }
        return (T)list;
    }

    static bool IsList(Type type, out Type itemType)
    {
        // A list without a generic item type keeps object, which accepts any record.
        itemType = typeof(object);
        // Read has to create the list and add to it, which rules out arrays, abstract types and
        // types without a public parameterless constructor.
        if (!typeof(IList).IsAssignableFrom(type) || type.IsAbstract || type.IsInterface || type.IsArray || type.GetConstructor(Type.EmptyTypes) is null)
            return false;
        foreach (var face in type.GetInterfaces())
        {
            if (face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IList<>))
                itemType = face.GetGenericArguments()[0];
        }
        return true;
    }
}
