using System.Text.Json.Nodes;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Social;

/// <summary>
/// The Apple ID sign-in behind the client's sign-in substitute: a login names one of the seeded Apple users and
/// answers its credential with an identity token, which the game server takes as the proof of that Apple user.
/// </summary>
internal static class AppleRoutes
{
    public const string Network = "agc";

    /// <summary>How an Apple user's identity is kept among the tokens, apart from the social network's users.</summary>
    public const string TokenPrefix = "agc:";

    public static readonly IReadOnlyDictionary<string, (string GivenName, string FamilyName, string Email)> Users =
        new Dictionary<string, (string, string, string)>(StringComparer.Ordinal)
        {
            ["000001.apple"] = ("Ada", "Lovelace", "ada@privaterelay.test"),
            ["000002.apple"] = ("Grace", "Hopper", "grace@privaterelay.test"),
        };

    public static void Map(WebApplication app, ServerContext server) =>
        app.MapPost("/apple/v1/login", (HttpContext context) => SocialRoutes.Run(context, server, Login));

    /// <summary>The sheet's outcome is the caller's choice, so that a test can cancel or fail it.</summary>
    static JsonObject Login(ServerContext server, RequestFields fields, DbSession db)
    {
        var userId = fields.Text("user_id");
        switch (fields["outcome"] ?? "ok")
        {
            case "cancel":
                throw new SocialException("The authorization attempt was cancelled", "AuthorizationError", 1001);
            case "fail":
                throw new SocialException("The authorization attempt failed", "AuthorizationError", 1004);
            case not "ok":
                throw new SocialException("Unknown login outcome", "AuthorizationError", 1000);
        }
        if (!Users.TryGetValue(userId, out var user))
            throw new SocialException("Unknown user", "AuthorizationError", 1000);
        var token = SocialTokens.Issue(db, server.Secrets[ServerSecrets.SocialTokenKey], TokenPrefix + userId, [], server.Now, longLived: false);
        return new JsonObject
        {
            ["user"] = userId,
            ["email"] = user.Email,
            ["givenName"] = user.GivenName,
            ["familyName"] = user.FamilyName,
            ["identityToken"] = token,
        };
    }
}
