namespace LocalServer.Social;

/// <summary>A live token of the fake social network: whose it is and what it may read.</summary>
internal sealed record SocialToken(string SocialId, IReadOnlyList<string> Permissions, long Expires, bool LongLived)
{
    public bool Allows(string permission) => Permissions.Contains(permission, StringComparer.Ordinal);
}
