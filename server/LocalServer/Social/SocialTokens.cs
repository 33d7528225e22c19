using System.Security.Cryptography;
using System.Text;
using LocalServer.Storage;

namespace LocalServer.Social;

/// <summary>
/// Tokens of the fake social network: random, handed out once, stored only as a keyed hash, and never logged.
/// The game server takes a token as the proof of a social identity.
/// </summary>
internal static class SocialTokens
{
    public const long ShortLifetimeSeconds = 2 * 3600;
    public const long LongLifetimeSeconds = 5183999;

    public static string Issue(DbSession db, byte[] key, string socialId, IEnumerable<string> permissions, long now, bool longLived)
    {
        var token = "fake-" + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(24));
        db.Execute(
            "INSERT INTO social_tokens (token_hash, social_id, permissions, expires, long_lived) VALUES ($h, $s, $p, $e, $l);",
            ("$h", Hash(key, token)), ("$s", socialId), ("$p", string.Join(',', permissions)),
            ("$e", now + (longLived ? LongLifetimeSeconds : ShortLifetimeSeconds)), ("$l", longLived ? 1 : 0));
        return token;
    }

    /// <summary>The token's grant, or none when it is unknown or expired.</summary>
    public static SocialToken? Find(DbSession db, byte[] key, string? token, long now)
    {
        if (string.IsNullOrEmpty(token))
            return null;
        var row = db.QuerySingle("SELECT * FROM social_tokens WHERE token_hash = $h AND expires > $now;", ("$h", Hash(key, token)), ("$now", now));
        return row is null
            ? null
            : new SocialToken(row.Text("social_id"), row.Text("permissions").Split(',', StringSplitOptions.RemoveEmptyEntries), row.Long("expires"), row.Long("long_lived") == 1);
    }

    /// <summary>Every permission that any earlier token of the user carried, in the order first granted.</summary>
    public static IReadOnlyList<string> Granted(DbSession db, string socialId)
    {
        var granted = new List<string>();
        foreach (var row in db.Query("SELECT permissions FROM social_tokens WHERE social_id = $s ORDER BY rowid;", ("$s", socialId)))
        {
            foreach (var permission in row.Text("permissions").Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                if (!granted.Contains(permission))
                    granted.Add(permission);
            }
        }
        return granted;
    }

    static string Hash(byte[] key, string token) => Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(token)));
}
