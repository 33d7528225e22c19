namespace LocalServer.Accounts;

/// <summary>A live auth key: whose it is, for which device, and whether the account's identity is proven.</summary>
internal sealed record SessionKey(string Key, string Hash, long AccountId, string Eid, string Gid, bool Verified);
