namespace Engine.GraphProxy.API;

/// <summary>The graph proxy's answer: the long-lived token and its lifetime in seconds.</summary>
public sealed class AccessTokenJson
{
#pragma warning disable IDE1006, CA1051, CA1707 // The field names are the answer's own keys, read by the record reader.
    public string? access_token;
    public int expires_in;
#pragma warning restore IDE1006, CA1051, CA1707
}
