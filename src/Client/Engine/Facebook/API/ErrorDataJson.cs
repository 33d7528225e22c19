namespace Engine.Facebook.API;

/// <summary>What the network's error says; only its message tells an error.</summary>
public sealed class ErrorDataJson
{
#pragma warning disable IDE1006, CA1051, CA1707, CA1819 // The field names are the answer's own keys, read by the record reader.
    public string? message;
    public string? type;
    public int code;
    public string? fbtrace_id;
#pragma warning restore IDE1006, CA1051, CA1707, CA1819
}
