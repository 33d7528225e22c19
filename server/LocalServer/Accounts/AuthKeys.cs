using System.Security.Cryptography;
using System.Text;
using LocalServer.Storage;

namespace LocalServer.Accounts;

/// <summary>Auth keys: 128 random bits as 32 lower-case hex characters; only their SHA-256 is stored.</summary>
internal static class AuthKeys
{
    /// <summary>Issues a key for the (account, device) pair and revokes the pair's earlier keys.</summary>
    public static string Issue(DbSession db, long accountId, string gid, bool verified, long now)
    {
        var key = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        db.Execute("UPDATE auth_keys SET revoked = 1 WHERE account_id = $a AND gid = $g AND revoked = 0;", ("$a", accountId), ("$g", gid));
        db.Execute(
            "INSERT INTO auth_keys (key_hash, account_id, gid, verified, issued) VALUES ($h, $a, $g, $v, $t);",
            ("$h", Hash(key)), ("$a", accountId), ("$g", gid), ("$v", verified ? 1 : 0), ("$t", now));
        return key;
    }

    /// <summary>The key's session, or none when the key is unknown or revoked; the use is recorded.</summary>
    public static SessionKey? Use(DbSession db, string key, long now)
    {
        if (db.Memo is { } memo && memo.TryGet<KnownKey>(KnownKey.Kind, key, out var known))
        {
            if (known.LastUsed != now)
            {
                Touch(db, known.Session.Hash, now);
                memo.Keep(KnownKey.Kind, key, known with { LastUsed = now });
            }
            return known.Session;
        }
        var session = Find(db, key);
        if (session is null)
            return null;
        Touch(db, session.Hash, now);
        db.Memo?.Keep(KnownKey.Kind, key, new KnownKey(session, now));
        return session;
    }

    static void Touch(DbSession db, string hash, long now) =>
        db.ExecuteKeepingMemo("UPDATE auth_keys SET last_used = $t WHERE key_hash = $h AND last_used IS NOT $t;", ("$t", now), ("$h", hash));

    /// <summary>The key's session, or none when the key is unknown or revoked; reads only.</summary>
    public static SessionKey? Find(DbSession db, string key)
    {
        var hash = Hash(key);
        var row = db.QuerySingle(
            """
            SELECT k.account_id, k.gid, k.verified, a.eid FROM auth_keys k JOIN accounts a ON a.id = k.account_id
            WHERE k.key_hash = $h AND k.revoked = 0;
            """,
            ("$h", hash));
        return row is null
            ? null
            : new SessionKey(key, hash, row.Long("account_id"), row.Text("eid"), row.Text("gid"), row.Long("verified") == 1);
    }

    public static string Hash(string key) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)));

    /// <summary>A live key as the writer last found it, and the last use it recorded.</summary>
    sealed record KnownKey(SessionKey Session, long LastUsed)
    {
        public const string Kind = "key";
    }
}
