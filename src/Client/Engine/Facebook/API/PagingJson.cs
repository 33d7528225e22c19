/*
 * Carries the cursors whose after value the friends response command uses to request the next
 * page.
 */
namespace Engine.Facebook.API;

/// <summary>The cursors around a page.</summary>
public sealed class PagingJson
{
#pragma warning disable IDE1006, CA1051, CA1707, CA1819 // The field names are the answer's own keys, read by the record reader.
    public CursorsJson? cursors;
#pragma warning restore IDE1006, CA1051, CA1707, CA1819
}
