using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Rounds;

/// <summary>
/// The room host's one HTTP action, "enterRoom": the player's key in "CSID" for the device that sent it, a one-time
/// "r", and no second device of the same account within a minute.
/// </summary>
internal sealed class BrokerEntryService(ServerContext server)
{
    public const string Action = "enterRoom";
    const long DoubleSessionSeconds = 60;
    const int RoomId = 1;
    const string DoubleSession = "0111";

    readonly Lock _lock = new();
    readonly HashSet<string> _usedNonces = [];
    readonly Dictionary<long, (string Gid, long Time)> _entries = [];

    public async Task HandleAsync(HttpContext context)
    {
        var fields = RequestFields.Of(context);
        ActionResult answer;
        try
        {
            answer = await AnswerAsync(fields);
        }
        catch (ApiException refusal)
        {
            answer = ActionResult.Error(Action, refusal.Code, refusal.Message);
        }
        await answer.WriteAsync(context.Response);
    }

    Task<ActionResult> AnswerAsync(RequestFields fields)
    {
        if (fields["json"] != "true")
            throw ApiException.BadField("json");
        fields.Required("pv");
        fields.RequiredInteger("hallId");
        var nonce = fields.Required("r");
        return server.Writer.RunAsync(db => Answer(db, fields, nonce));
    }

    ActionResult Answer(DbSession db, RequestFields fields, string nonce)
    {
        // A key the social network has not yet proven (a linked device's, before its player request) enters nowhere.
        if (AuthKeys.Use(db, fields.Text("CSID"), server.Now) is not { Verified: true } session)
            throw new ApiException(ErrorCodes.WrongUser, "Invalid auth key");
        if (fields["gid"] != session.Gid || fields["udid"] != session.Gid)
            throw new ApiException(ErrorCodes.WrongUser, "Wrong user");
        lock (_lock)
        {
            if (!_usedNonces.Add(nonce))
                throw ApiException.BadField("r");
            var now = server.Now;
            if (_entries.TryGetValue(session.AccountId, out var last) && last.Gid != session.Gid && now - last.Time < DoubleSessionSeconds)
                return ActionResult.Error(Action, DoubleSession, "The game is open on another device");
            _entries[session.AccountId] = (session.Gid, now);
        }
        db.Commit();
        return ActionResult.Json(new JsonObject { ["roomId"] = RoomId });
    }
}
