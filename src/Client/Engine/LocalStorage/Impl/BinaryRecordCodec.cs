using System.Text;

namespace Engine.LocalStorage.Impl;

/// <summary>
/// The record encoding inside the binary data files: the record's type name, then its JSON text, each
/// length-prefixed. Only types assignable to the one the reader asks for are ever materialised.
/// </summary>
static class BinaryRecordCodec
{
    public static void Write(Stream stream, object record)
    {
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(record.GetType().AssemblyQualifiedName!);
        writer.Write(DataJson.Serialize(record));
    }

    public static object? Read(BinaryReader reader, Type expected)
    {
        var typeName = reader.ReadString();
        var json = reader.ReadString();
        var type = Type.GetType(typeName, throwOnError: false);
        if (type is null || !expected.IsAssignableFrom(type))
            throw new InvalidDataException($"The stored record of type {typeName} is not a {expected.Name}");
        return DataJson.Deserialize(json, type);
    }
}
