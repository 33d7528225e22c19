using LocalServer.Accounts;
using LocalServer.Storage;

namespace LocalServer.Protocol;

/// <summary>
/// One script file (api.setup.php, api.game.php, ...): the common checks in their fixed order, then the action
/// in one transaction under the caller's account lock.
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
        try
        {
            answer = await RunAsync(context, fields, name);
        }
        catch (ApiException refusal)
        {
            answer = ActionResult.Error(name, refusal.Code, refusal.Message);
        }
        await answer.WriteAsync(context.Response);
    }

    async Task<ActionResult> RunAsync(HttpContext context, RequestFields fields, string name)
    {
        Expect(fields, "json", "1");
        Expect(fields, "cpv", "2");
        if (needsDecode)
            Expect(fields, "decode", "true");
        if (!actions.TryGetValue(name, out var action))
            throw new ApiException(ErrorCodes.ActionsNotExists, $"Action '{name}' does not exist in {Script}");
        var lockKey = action.Key == KeyRule.None ? LockOfDevice(fields) : LockOfAccount(fields);
        using var gate = lockKey is null ? null : await server.Locks.EnterAsync(lockKey, context.RequestAborted);
        using var db = new DbSession(server.Database);
        var session = action.Key == KeyRule.None ? null : CheckKey(db, fields, action);
        if (session is { Verified: false } && action.QuietWhenUnverified)
            return ActionResult.Empty();
        var replayKey = action.Replayable && session is not null ? ReplayCache.KeyOf(session.AccountId, name, fields) : null;
        if (replayKey is not null && server.Replays.Find(replayKey, server.Now) is { } kept)
            return kept;
        if (session is not null)
            RecordDevice(db, fields, session.Gid);
        var answer = action.Handle(new ActionContext(server, fields, db, session, context.Request.Host.Value ?? ""));
        db.Commit();
        if (replayKey is not null && !answer.Refused)
            server.Replays.Keep(replayKey, answer, server.Now);
        return answer;
    }

    static void Expect(RequestFields fields, string name, string value)
    {
        if (fields[name] != value)
            throw ApiException.BadField(name);
    }

    string? LockOfDevice(RequestFields fields) => fields["gid"] is { Length: > 0 } gid ? "device:" + gid : null;

    string LockOfAccount(RequestFields fields)
    {
        if (fields["ak"] is not { Length: > 0 } key)
            throw new ApiException(ErrorCodes.WrongUser, InvalidKey);
        using var peek = new DbSession(server.Database, readOnly: true);
        var session = AuthKeys.Find(peek, key) ?? throw new ApiException(ErrorCodes.WrongUser, InvalidKey);
        return "account:" + session.AccountId;
    }

    SessionKey CheckKey(DbSession db, RequestFields fields, ScriptAction action)
    {
        var session = AuthKeys.Use(db, fields.Text("ak"), server.Now) ?? throw new ApiException(ErrorCodes.WrongUser, InvalidKey);
        if (!session.Verified && action.Key == KeyRule.Verified && !action.QuietWhenUnverified)
            throw new ApiException(ErrorCodes.WrongUser, NotVerified);
        if (fields["eid"] is { } eid && eid != session.Eid && !action.EidNamesTarget || fields["gid"] is { } gid && gid != session.Gid)
            throw new ApiException(ErrorCodes.WrongUser, WrongUser);
        return session;
    }

    /// <summary>The common fields say what the device runs; they are kept, never checked.</summary>
    void RecordDevice(DbSession db, RequestFields fields, string gid) =>
        db.Execute(
            "UPDATE devices SET v = $v, network = $n, lang = $l, vendor = $vendor, adid = $adid, last_seen = $t WHERE gid = $gid;",
            ("$v", fields.Text("v")), ("$n", fields.Text("network")), ("$l", fields.Text("lang")), ("$vendor", fields.Text("vendor")),
            ("$adid", fields.Text("adid")), ("$t", server.Now), ("$gid", gid));
}
