using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Nations;

/// <summary>
/// The nations-ranking service until scores are kept: every board ranks the players without a score, by account,
/// and the "today" board ends at the next UTC midnight, so the client waits for it instead of asking again.
/// </summary>
internal sealed class NationsService(ServerContext server)
{
    const long Day = 86400;
    const int MinRows = 50;
    const int MaxRows = 300;
    const string NoCountry = "WDW";

    public async Task HandleAsync(HttpContext context, string action)
    {
        var fields = RequestFields.Of(context);
        ActionResult answer;
        try
        {
            answer = Answer(fields, action);
        }
        catch (ApiException refusal)
        {
            answer = ActionResult.Error(action, refusal.Code, refusal.Message);
        }
        await answer.WriteAsync(context.Response);
    }

    ActionResult Answer(RequestFields fields, string action)
    {
        if (fields["sig"] != server.Options.NationsSig)
            throw new ApiException(ErrorCodes.WrongUser, "Wrong sig");
        using var db = new DbSession(server.Database, readOnly: true);
        var player = AccountStore.FindByEid(db, fields.Text("eid")) ?? throw new ApiException(ErrorCodes.WrongUser, "Unknown user");
        return action switch
        {
            "getData" when fields["subtype"] == "nations" => ActionResult.Json(new JsonObject
            {
                ["hasPreviousResults"] = false,
                ["leaderboard"] = new JsonArray(),
            }),
            "getData" => ActionResult.Json(Board(db, fields, player)),
            "getAwards" => ActionResult.Json(new JsonObject { ["awards"] = new JsonArray() }),
            _ => throw new ApiException(ErrorCodes.ActionsNotExists, $"Action '{action}' does not exist"),
        };
    }

    JsonObject Board(DbSession db, RequestFields fields, Row player)
    {
        var period = fields.Required("period");
        var (start, end) = Bounds(period, server.Now);
        var rateBy = fields.Required("rateBy");
        var ranked = rateBy switch
        {
            "world" => db.Query("SELECT id, eid, network, game_country FROM accounts ORDER BY id;"),
            "country" => db.Query(
                "SELECT id, eid, network, game_country FROM accounts WHERE game_country = $c ORDER BY id;",
                ("$c", fields.Text("country") == NoCountry ? "" : fields.Text("country"))),
            _ => throw ApiException.BadField("rateBy"),
        };
        var place = ranked.FindIndex(r => r.Long("id") == player.Long("id")) + 1;
        var rows = new JsonArray();
        var last = Math.Min(Math.Min(Math.Max(MinRows, place), MaxRows), ranked.Count);
        for (var i = 0; i < last; i++)
            rows.Add(Row(ranked[i], i + 1, ranked[i].Long("id") == player.Long("id")));
        return new JsonObject
        {
            ["startDateTimestamp"] = start,
            ["endDateTimestamp"] = end,
            ["period"] = period,
            ["rateBy"] = rateBy,
            ["prizePool"] = 0,
            ["winningPlaces"] = 0,
            ["totalUsers"] = ranked.Count,
            ["hasPreviousResults"] = false,
            ["user"] = place == 0 ? null : Row(player, place, own: true),
            ["leaderboard"] = rows,
            ["tournamentLeagues"] = new JsonArray(),
        };
    }

    /// <summary>A board row; the asking player's own rows keep its external id, the others carry their public id.</summary>
    static JsonObject Row(Row account, int place, bool own) => new()
    {
        ["place"] = place,
        ["newPlace"] = place,
        ["idExternal"] = own ? account.Text("eid") : PublicIds.Of(account),
        ["country"] = account.Text("game_country") is { Length: > 0 } country ? country : NoCountry,
        ["xp"] = 0,
        ["league"] = "",
        ["tournamentLeague"] = "",
        ["placeChange"] = 0,
    };

    /// <summary>Periods in UTC: days from midnight, ISO weeks from Monday.</summary>
    static (long Start, long End) Bounds(string period, long now)
    {
        var today = now - now % Day;
        var monday = today - (((today / Day) + 3) % 7) * Day;
        return period switch
        {
            "today" => (today, today + Day),
            "yesterday" => (today - Day, today),
            "currentweek" => (monday, monday + 7 * Day),
            "previousweek" => (monday - 7 * Day, monday),
            _ => throw ApiException.BadField("period"),
        };
    }
}
