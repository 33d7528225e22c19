/*
 * Holds the innermost level of a profile's picture, reached from ProfileJson as picture.data.url.
 */
namespace Engine.Facebook.API;

/// <summary>Where a profile picture is.</summary>
public sealed class PictureDataJson
{
#pragma warning disable IDE1006, CA1051, CA1707, CA1819 // The field names are the answer's own keys, read by the record reader.
    public string? url;
#pragma warning restore IDE1006, CA1051, CA1707, CA1819
}
