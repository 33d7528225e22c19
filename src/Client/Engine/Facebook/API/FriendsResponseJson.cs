/*
 * Holds one answer of the friends query, where null data counts as an empty page.
 */
namespace Engine.Facebook.API;

/// <summary>One page of friends.</summary>
public sealed class FriendsResponseJson
{
#pragma warning disable IDE1006, CA1051, CA1707, CA1819 // The field names are the answer's own keys, read by the record reader.
    public ProfileJson[]? data;
    public PagingJson? paging;
#pragma warning restore IDE1006, CA1051, CA1707, CA1819
}
