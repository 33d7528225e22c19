using System.Text.Json.Nodes;
using LocalServer.Competitions;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Accounts;

/// <summary>"getUsersData" and "updateUserData": users by external id; only the caller's own profile is written.</summary>
internal static class ProfileActions
{
    const int MaxUsers = 500;

    public static ActionResult GetUsersData(ActionContext context)
    {
        var ids = (context.Fields["users"] ?? throw ApiException.BadField("users")).Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (ids.Length > MaxUsers)
            throw ApiException.BadField("users");
        return ActionResult.Json(Users(context, ids));
    }

    public static ActionResult UpdateUserData(ActionContext context)
    {
        // As many users as "getUsersData" answers, so that one request cannot hold the database for long.
        if (Compressed.ReadJson(context.Fields, "p") is not JsonObject { Count: <= MaxUsers } document)
            throw ApiException.BadField("p");
        var own = context.Session.Eid;
        if (document[own] is JsonObject entry && entry["user_type"]?.GetValueKind() == System.Text.Json.JsonValueKind.String
            && entry["user_type"]!.GetValue<string>() == "me")
        {
            var account = AccountStore.Load(context.Db, context.Session.AccountId);
            var update = ProfileUpdate.Read(entry, account);
            update.Write(context.Db, context.Session.AccountId);
        }
        return ActionResult.Json(Users(context, document.Select(p => p.Key)));
    }

    /// <summary>
    /// The own id gets the own user fields; other known ids their public record, under the id asked for; unknown ids
    /// (another guest's device id among them) are left out, but for the players seeded on the competition boards and
    /// the chat's own speakers.
    /// </summary>
    static JsonObject Users(ActionContext context, IEnumerable<string> ids)
    {
        var answer = new JsonObject();
        foreach (var id in ids.Distinct(StringComparer.Ordinal))
        {
            if (PublicIds.Find(context.Db, id, context.Session.AccountId) is not { } row)
            {
                if (context.Catalogues.Competitions.Seeded(id) is { } seeded)
                    answer[id] = new JsonObject { ["idExternal"] = id, ["network"] = CompetitionSeries.SeedNetwork, ["firstName"] = seeded.Name };
                else if (Chat.ChatService.SpeakerRecord(id) is { } speaker)
                    answer[id] = speaker;
                continue;
            }
            answer[id] = row.Long("id") == context.Session.AccountId ? AccountJson.UserFields(row, context.Now) : AccountJson.PublicRecord(row);
        }
        return answer;
    }
}
