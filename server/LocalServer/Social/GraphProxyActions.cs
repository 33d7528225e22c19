/*
 * Checks that the presented short-lived token belongs to the social id bound to the signed-in
 * account, then issues a long-lived token carrying the same permissions.
 */
using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Social;

/// <summary>"graphproxy": a live short token of the caller's own social id for a long-lived one.</summary>
internal static class GraphProxyActions
{
    public static ActionResult GetLongLivedAccessToken(ActionContext context)
    {
        if (context.Fields["getlat"] != "True")
            throw ApiException.BadField("getlat");
        var account = AccountStore.Load(context.Db, context.Session.AccountId);
        var key = context.Server.Secrets[ServerSecrets.SocialTokenKey];
        var grant = SocialTokens.Find(context.Db, key, context.Fields.Required("sat"), context.Now);
        // These cases share one refusal, so the answer doesn't tell which check failed. A grant
        // that is already long-lived is refused too, so a long token cannot be used to obtain
        // another. The null test must come before the reads of grant.
        if (account.Text("network") != NetworkActions.SocialNetwork || grant is null || grant.LongLived || grant.SocialId != account.Text("social_id"))
            throw new ApiException(ErrorCodes.WrongUser, "Social identity not proven");
        return ActionResult.Json(new JsonObject
        {
            ["access_token"] = SocialTokens.Issue(context.Db, key, grant.SocialId, grant.Permissions, context.Now, longLived: true),
            ["expires_in"] = SocialTokens.LongLifetimeSeconds,
        });
    }
}
