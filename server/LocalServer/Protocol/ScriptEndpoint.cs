using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Storage;

namespace LocalServer.Protocol;

/// <summary>
/// One script file (api.setup.php, api.game.php, ...): the common checks in their fixed order, then the action
/// in one transaction of the server's writer.
/// </summary>
internal sealed class ScriptEndpoint(ServerContext server, string script, IReadOnlyDictionary<string, ScriptAction> actions, bool needsDecode)
{
    const string InvalidKey = "Invalid auth key";
    const string NotVerified = "Session not verified";
    const string WrongUser = "Wrong user";

    public string Script { get; } = script;

    public async Task HandleAsync(HttpContext context)
    {
        var fields = RequestFields.Of(context);
        var name = fields.Text("action");
        fields.Action = name;
        ActionResult answer;
        var caller = new Caller();
        try
        {
            answer = await RunAsync(context, fields, name, caller);
        }
        catch (ApiException refusal)
        {
            answer = ActionResult.Error(name, refusal.Code, refusal.Message);
            // The refused work is undone by now, so the balances read afresh are the ones the account kept.
            if (caller.AccountId is { } accountId && actions.TryGetValue(name, out var action) && action.AnswersBalance)
                answer = await server.Writer.RunAsync(db => WithBalance(answer, db, accountId));
        }
        await answer.WriteAsync(context.Response);
    }

    async Task<ActionResult> RunAsync(HttpContext context, RequestFields fields, string name, Caller caller)
    {
        Expect(fields, "json", "1");
        Expect(fields, "cpv", "2");
        if (needsDecode)
            Expect(fields, "decode", "true");
        if (!actions.TryGetValue(name, out var action))
            throw new ApiException(ErrorCodes.ActionsNotExists, $"Action '{name}' does not exist in {Script}");
        var host = context.Request.Host.Value ?? "";
        return await server.Writer.RunAsync(db => Run(db, fields, name, action, host, caller));
    }

    /// <summary>
    /// The action in its transaction. The writer runs requests one at a time, which keeps each account's requests
    /// apart, so that two concurrent collects cannot both pass.
    /// </summary>
    ActionResult Run(DbSession db, RequestFields fields, string name, ScriptAction action, string host, Caller caller)
    {
        var session = action.Key == KeyRule.None ? null : CheckKey(db, fields, action);
        caller.AccountId = session?.AccountId;
        if (session is { Verified: false } && action.QuietWhenUnverified)
            return ActionResult.Empty();
        var replayKey = action.Replayable && session is not null ? ReplayCache.KeyOf(session.AccountId, name, fields) : null;
        if (replayKey is not null && server.Replays.Find(replayKey, server.Now) is { } kept)
            return kept;
        if (session is not null)
            RecordDevice(db, fields, session.Gid);
        var answer = action.Handle(new ActionContext(server, fields, db, session, host));
        db.Commit();
        if (answer.Refused && action.AnswersBalance && session is not null)
            answer = WithBalance(answer, db, session.AccountId);
        if (replayKey is not null && !answer.Refused)
        {
            // Kept at once, so that a repeat right behind it in the same group already finds it.
            server.Replays.Keep(replayKey, answer, server.Now);
            db.OnLost(() => server.Replays.Forget(replayKey));
        }
        return answer;
    }

    /// <summary>
    /// The refused answer with the balances the account holds beside its own fields, so that the client can put
    /// back what it showed ahead of the answer; a refusal in raw text has no room for them.
    /// </summary>
    static ActionResult WithBalance(ActionResult answer, DbSession db, long accountId)
    {
        if (answer.ContentType != ActionResult.JsonType || ServerJson.TryParse(answer.Body) is not JsonObject body)
            return answer;
        body[AccountJson.BalanceKey] = AccountJson.Balance(db, accountId);
        return ActionResult.Json(body) with { Refused = true };
    }

    static void Expect(RequestFields fields, string name, string value)
    {
        if (fields[name] != value)
            throw ApiException.BadField(name);
    }

    SessionKey CheckKey(DbSession db, RequestFields fields, ScriptAction action)
    {
        if (fields["ak"] is not { Length: > 0 })
            throw new ApiException(ErrorCodes.WrongUser, InvalidKey);
        var session = AuthKeys.Use(db, fields.Text("ak"), server.Now) ?? throw new ApiException(ErrorCodes.WrongUser, InvalidKey);
        if (!session.Verified && action.Key == KeyRule.Verified && !action.QuietWhenUnverified)
            throw new ApiException(ErrorCodes.WrongUser, NotVerified);
        if (fields["eid"] is { } eid && eid != session.Eid && !action.EidNamesTarget || fields["gid"] is { } gid && gid != session.Gid)
            throw new ApiException(ErrorCodes.WrongUser, WrongUser);
        return session;
    }

    /// <summary>The common fields say what the device runs; they are kept, never checked, and only written when changed.</summary>
    void RecordDevice(DbSession db, RequestFields fields, string gid)
    {
        var device = new DeviceFields(fields.Text("v"), fields.Text("network"), fields.Text("lang"), fields.Text("vendor"), fields.Text("adid"), server.Now);
        if (db.Memo is { } memo && memo.TryGet<DeviceFields>(DeviceFields.Kind, gid, out var last) && last == device)
            return;
        db.ExecuteKeepingMemo(
            """
            UPDATE devices SET v = $v, network = $n, lang = $l, vendor = $vendor, adid = $adid, last_seen = $t
            WHERE gid = $gid AND NOT (v IS $v AND network IS $n AND lang IS $l AND vendor IS $vendor AND adid IS $adid AND last_seen IS $t);
            """,
            ("$v", device.V), ("$n", device.Network), ("$l", device.Lang), ("$vendor", device.Vendor), ("$adid", device.Adid), ("$t", device.LastSeen), ("$gid", gid));
        db.Memo?.Keep(DeviceFields.Kind, gid, device);
    }

    /// <summary>The account whose key the request proved, once the writer has checked it.</summary>
    sealed class Caller
    {
        public long? AccountId { get; set; }
    }

    /// <summary>What a device's requests last said of it, as written to its row.</summary>
    sealed record DeviceFields(string? V, string? Network, string? Lang, string? Vendor, string? Adid, long LastSeen)
    {
        public const string Kind = "device";
    }
}
