namespace Sdk.Social;

/// <summary>A login's access token as the social network issued it; the token text never goes to a log.</summary>
public sealed class AccessToken
{
    public AccessToken(string tokenString, string userId, DateTime expirationTime, IEnumerable<string> permissions,
        DateTime? lastRefresh, string graphDomain)
    {
        TokenString = tokenString;
        UserId = userId;
        ExpirationTime = expirationTime;
        Permissions = [.. permissions];
        LastRefresh = lastRefresh;
        GraphDomain = graphDomain;
    }

    /// <summary>The token of the last login, none before one or after a log-out.</summary>
    public static AccessToken? CurrentAccessToken { get; internal set; }

    public string TokenString { get; }

    public string UserId { get; }

    public DateTime ExpirationTime { get; }

    public IReadOnlyList<string> Permissions { get; }

    public DateTime? LastRefresh { get; }

    public string GraphDomain { get; }

    public override string ToString() => $"AccessToken of {UserId}, expires {ExpirationTime:O}";
}
