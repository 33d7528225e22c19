namespace Engine.Facebook.API;

/// <summary>A page's cursors; the last page has no "after".</summary>
public sealed class CursorsJson
{
#pragma warning disable IDE1006, CA1051, CA1707, CA1819 // The field names are the answer's own keys, read by the record reader.
    public string? before;
    public string? after;
#pragma warning restore IDE1006, CA1051, CA1707, CA1819
}
