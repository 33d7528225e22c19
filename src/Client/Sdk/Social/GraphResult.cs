namespace Sdk.Social;

/// <summary>The answer of a graph read or an app request: the raw text, and the error text when it failed.</summary>
public sealed class GraphResult(string rawResult, string? error)
{
    public string RawResult { get; } = rawResult;

    public string? Error { get; } = error;
}
