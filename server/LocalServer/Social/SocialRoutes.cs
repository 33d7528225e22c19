using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Social;

/// <summary>
/// The fake social network behind the client's social SDK: the login dialog, the profile, the friends by pages
/// and app requests. Every read and every request names its caller only through a live token.
/// </summary>
internal static class SocialRoutes
{
    public const string PublicProfile = "public_profile";
    public const string UserFriends = "user_friends";
    const int MaxPage = 50;
    const int MaxText = 1000;
    static readonly HashSet<string> KnownPermissions = new(StringComparer.Ordinal) { PublicProfile, UserFriends, "email" };

    public static void Map(WebApplication app, ServerContext server)
    {
        app.MapPost("/social/v1/login", (HttpContext context) => Run(context, server, Login));
        app.MapGet("/social/v1/me", (HttpContext context) => Run(context, server, Me));
        app.MapGet("/social/v1/me/friends", (HttpContext context) => Run(context, server, Friends));
        app.MapPost("/social/v1/apprequests", (HttpContext context) => Run(context, server, AppRequest));
        app.MapGet("/social/v1/dialog/friends", (HttpContext context) => Run(context, server, DialogFriends));
        app.MapGet("/social/v1/dialog/user", (HttpContext context) => Run(context, server, DialogUser));
    }

    /// <summary>
    /// Answers a route of the social network or of Apple's sign-in: the handler's JSON, committed, or the refusal it
    /// threw, with nothing kept.
    /// </summary>
    internal static Task Run(HttpContext context, ServerContext server, Func<ServerContext, RequestFields, DbSession, JsonObject> handle)
    {
        using var db = new DbSession(server.Database);
        JsonObject answer;
        try
        {
            answer = handle(server, RequestFields.Of(context), db);
            db.Commit();
        }
        catch (SocialException refusal)
        {
            answer = refusal.ToJson();
        }
        return ActionResult.Json(answer).WriteAsync(context.Response);
    }

    /// <summary>The dialog's outcome is the caller's choice, so that a test can cancel or fail it.</summary>
    static JsonObject Login(ServerContext server, RequestFields fields, DbSession db)
    {
        var userId = fields.Text("user_id");
        switch (fields["outcome"] ?? "ok")
        {
            case "cancel":
                return new JsonObject { ["cancelled"] = true };
            case "fail":
                throw new SocialException("The login dialog failed", "OAuthException", 1);
            case not "ok":
                throw new SocialException("Unknown login outcome", "OAuthException", 100);
        }
        if (SocialUsers.Find(db, userId) is null)
            throw new SocialException("Unknown user", "OAuthException", 100);
        var permissions = new List<string> { PublicProfile };
        foreach (var permission in fields.Text("permissions").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!KnownPermissions.Contains(permission))
                throw new SocialException($"Invalid permission '{permission}'", "OAuthException", 100);
            if (!permissions.Contains(permission))
                permissions.Add(permission);
        }
        // The network keeps what the user granted the app: a later login that asks for less still carries it.
        foreach (var permission in SocialTokens.Granted(db, userId))
        {
            if (!permissions.Contains(permission))
                permissions.Add(permission);
        }
        var token = SocialTokens.Issue(db, server.Secrets[ServerSecrets.SocialTokenKey], userId, permissions, server.Now, longLived: false);
        return new JsonObject
        {
            ["access_token"] = token,
            ["user_id"] = userId,
            ["permissions"] = new JsonArray([.. permissions.Select(p => JsonValue.Create(p))]),
            ["expires"] = SocialTokens.ShortLifetimeSeconds,
        };
    }

    static JsonObject Me(ServerContext server, RequestFields fields, DbSession db)
    {
        var token = Caller(server, fields, db);
        return SocialUsers.Profile(SocialUsers.Find(db, token.SocialId)!);
    }

    /// <summary>Pages of at most 50; the last page has no "after" cursor, since any "after" asks for another page.</summary>
    static JsonObject Friends(ServerContext server, RequestFields fields, DbSession db)
    {
        var token = Caller(server, fields, db);
        if (!token.Allows(UserFriends))
            throw new SocialException("The user has not granted user_friends", "OAuthException", 200);
        var limit = fields["limit"] is { } text ? Number(text, 1, MaxPage) : MaxPage;
        var offset = fields["after"] is { } after ? Cursor(after) : 0;
        var page = SocialUsers.Friends(db, token.SocialId, offset, limit);
        var cursors = new JsonObject { ["before"] = CursorOf(offset) };
        if (offset + page.Count < SocialUsers.FriendCount(db, token.SocialId))
            cursors["after"] = CursorOf(offset + page.Count);
        return new JsonObject
        {
            ["data"] = new JsonArray([.. page.Select(SocialUsers.FriendProfile)]),
            ["paging"] = new JsonObject { ["cursors"] = cursors },
        };
    }

    /// <summary>
    /// The friends the network's own request dialog offers to its signed-in user: the network's screen, not the
    /// game's, so it needs no "user_friends" grant, and it gives only ids and names.
    /// </summary>
    static JsonObject DialogFriends(ServerContext server, RequestFields fields, DbSession db)
    {
        var token = Caller(server, fields, db);
        var friends = SocialUsers.Friends(db, token.SocialId, 0, (int)SocialUsers.FriendCount(db, token.SocialId));
        return new JsonObject
        {
            ["data"] = new JsonArray([.. friends.Select(f => (JsonNode)new JsonObject
            {
                ["id"] = f.Text("social_id"),
                ["name"] = SocialUsers.DisplayName(f),
            })]),
        };
    }

    /// <summary>
    /// The user the network's own login, consent and share sheets name, as the network knows who is signed in on the
    /// device: the id and the display name only, so it needs no token.
    /// </summary>
    static JsonObject DialogUser(ServerContext server, RequestFields fields, DbSession db)
    {
        var user = SocialUsers.Find(db, fields.Text("user_id")) ?? throw new SocialException("Unknown user", "OAuthException", 100);
        return new JsonObject { ["id"] = user.Text("social_id"), ["name"] = SocialUsers.DisplayName(user) };
    }

    /// <summary>Sent by the token's user, only to that user's friends.</summary>
    static JsonObject AppRequest(ServerContext server, RequestFields fields, DbSession db)
    {
        var token = Caller(server, fields, db);
        var message = fields.Text("message");
        var title = fields.Text("title");
        if (message.Length > MaxText || title.Length > MaxText)
            throw new SocialException("The message or title is too long", "OAuthException", 100);
        var to = fields.Text("to").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Distinct(StringComparer.Ordinal).ToList();
        if (to.Find(peer => !SocialUsers.AreFriends(db, token.SocialId, peer)) is { } stranger)
            throw new SocialException($"{stranger} is not a friend of the sender", "OAuthException", 100);
        var recipients = string.Join(',', to);
        db.Execute(
            "INSERT INTO social_requests (from_id, to_ids, type, message, title, time) VALUES ($f, $t, $type, $m, $title, $now);",
            ("$f", token.SocialId), ("$t", recipients), ("$type", fields.Text("type")), ("$m", message), ("$title", title), ("$now", server.Now));
        return new JsonObject
        {
            ["callback_id"] = "1",
            ["request"] = db.LastInsertId().ToString(CultureInfo.InvariantCulture),
            ["to"] = recipients,
        };
    }

    static SocialToken Caller(ServerContext server, RequestFields fields, DbSession db) =>
        SocialTokens.Find(db, server.Secrets[ServerSecrets.SocialTokenKey], fields["access_token"], server.Now)
        ?? throw new SocialException("Invalid OAuth access token", "AuthError", 190);

    static int Number(string text, int min, int max) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= min
            ? Math.Min(value, max)
            : throw new SocialException("Invalid limit", "OAuthException", 100);

    static string CursorOf(int offset) => Convert.ToBase64String(Encoding.ASCII.GetBytes(offset.ToString(CultureInfo.InvariantCulture)));

    static int Cursor(string cursor)
    {
        try
        {
            return Number(Encoding.ASCII.GetString(Convert.FromBase64String(cursor)), 0, int.MaxValue);
        }
        catch (FormatException)
        {
            throw new SocialException("Invalid cursor", "OAuthException", 100);
        }
    }
}
