using LocalServer.Protocol;

namespace LocalServer.Statistics;

/// <summary>"lt": the client's loading and funnel steps, taken only with the loading-log id and signature this server handed out.</summary>
internal static class LoadingStatisticActions
{
    const int MaxPayloadChars = 64 * 1024;

    public static ActionResult LoadingAndFunnel(ActionContext context)
    {
        var gameConfig = context.Catalogues.Settings["gameConfig"]!;
        var id = gameConfig["IL"]?.GetValue<string>() ?? "";
        var signature = gameConfig["LSIG"]?.GetValue<string>() ?? "";
        // Without a loading log in the settings the channel is off, so nothing the client sends can match it.
        if (id.Length == 0 || context.Fields["il"] != id || context.Fields["lsig"] != signature)
            throw new ApiException(ErrorCodes.VerificationFailed, "Unknown loading log");
        var payload = context.Fields.Text("p");
        if (payload.Length > MaxPayloadChars)
            throw ApiException.BadField("p");
        context.Db.Execute(
            "INSERT INTO stat_events (source, time, eid, method, payload, sig_ok) VALUES ('lt', $t, $eid, '', $p, 1);",
            ("$t", context.Now), ("$eid", context.Session.Eid), ("$p", payload));
        return ActionResult.Empty();
    }
}
