namespace Engine.Facebook.API;

/// <summary>The answer of an app request: whom it reached.</summary>
public sealed class AppRequestResponseJsonAndroid
{
#pragma warning disable IDE1006, CA1051, CA1707, CA1819 // The field names are the answer's own keys, read by the record reader.
    public string? callback_id;
    public string? request;
    public string? to;
#pragma warning restore IDE1006, CA1051, CA1707, CA1819
}
