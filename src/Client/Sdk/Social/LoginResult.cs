namespace Sdk.Social;

/// <summary>The end of a login dialog: a token, a cancellation or an error.</summary>
public sealed class LoginResult(AccessToken? accessToken, string? error, bool cancelled, string rawResult)
{
    public AccessToken? AccessToken { get; } = accessToken;

    /// <summary>What went wrong; none on success and on cancellation.</summary>
    public string? Error { get; } = error;

    public bool Cancelled { get; } = cancelled;

    /// <summary>The network's answer as it came; it holds the token string, so it is never written to a log.</summary>
    public string RawResult { get; } = rawResult;
}
