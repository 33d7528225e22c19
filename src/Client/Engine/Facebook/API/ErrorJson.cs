/*
 * Wraps the error details one level down, matching an answer shaped as {"error": {"message":
 * ...}}.
 */
namespace Engine.Facebook.API;

/// <summary>The network's error object.</summary>
public sealed class ErrorJson
{
#pragma warning disable IDE1006, CA1051, CA1707, CA1819 // The field names are the answer's own keys, read by the record reader.
    public ErrorDataJson? error;
#pragma warning restore IDE1006, CA1051, CA1707, CA1819
}
