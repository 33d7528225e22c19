/*
 * Adds the data level that the answer places between a profile's picture and its address.
 */
namespace Engine.Facebook.API;

/// <summary>A profile picture.</summary>
public sealed class PictureJson
{
#pragma warning disable IDE1006, CA1051, CA1707, CA1819 // The field names are the answer's own keys, read by the record reader.
    public PictureDataJson? data;
#pragma warning restore IDE1006, CA1051, CA1707, CA1819
}
