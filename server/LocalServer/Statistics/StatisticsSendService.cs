/*
 * Receives one statistics event per request, checks its signature and records it in stat_events.
 * HandleAsync turns an ApiException from AnswerAsync into an error answer, while AnswerAsync
 * validates the fields, compares the payload's "sig" with Signature and writes the row. Signature
 * depends on Text and NumberText giving each value exactly the text the sender signed, so a change
 * in their formatting makes valid events fail.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Statistics;

/// <summary>
/// The event-statistics server's "send", over HTTPS only: the compressed fields must carry the signature of the
/// build's salt over every other field; each event is kept with whether its signature held.
/// </summary>
internal sealed class StatisticsSendService(ServerContext server)
{
    public const string Path = "/stat/api";
    const string Action = "send";
    const int MaxMethodChars = 64;

    public async Task HandleAsync(HttpContext context)
    {
        // Plain HTTP gets a bare 404 before any field is read.
        if (!context.Request.IsHttps)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        ActionResult answer;
        try
        {
            answer = await AnswerAsync(RequestFields.Of(context));
        }
        catch (ApiException refusal)
        {
            answer = ActionResult.Error(Action, refusal.Code, refusal.Message);
        }
        await answer.WriteAsync(context.Response);
    }

    async Task<ActionResult> AnswerAsync(RequestFields fields)
    {
        if (fields["action"] != Action)
            throw ApiException.BadField("action");
        var method = fields.Required("method");
        if (method.Length > MaxMethodChars)
            throw ApiException.BadField("method");
        if (Compressed.ReadJson(fields, "cmpd") is not JsonObject payload)
            throw ApiException.BadField("cmpd");
        var salt = server.Catalogues.Settings["gameConfig"]?["STATISTIC_SALT"]?.GetValue<string>() ?? "";
        var signed = payload["sig"] is JsonValue sig && sig.TryGetValue<string>(out var given) && given == Signature(payload, salt);
        var text = payload.ToJsonString();
        // The row is committed before the signature verdict is acted on, so a wrongly signed event
        // is kept with sig_ok 0 and its sender still gets an error.
        await server.Writer.RunAsync(db =>
        {
            db.Execute("INSERT INTO stat_events (source, time, eid, method, payload, sig_ok) VALUES ('send', $t, $eid, $m, $p, $ok);",
                ("$t", server.Now), ("$eid", Text(payload["eid"])), ("$m", method), ("$p", text), ("$ok", signed ? 1 : 0));
            db.Commit();
            return true;
        });
        if (!signed)
            throw new ApiException(ErrorCodes.VerificationFailed, "Wrong signature");
        return ActionResult.Empty();
    }

    /// <summary>Lower-case MD5 over key=value of every field but "sig" in ascending key order, then the salt.</summary>
    public static string Signature(JsonObject payload, string salt)
    {
        // With salt "S", the payload {"b":2,"a":"x","sig":"..."} gives the text "a=xb=2S": no
        // separator stands between pairs. Ordinal order puts upper-case keys before lower-case
        // ones.
        var keys = payload.Select(pair => pair.Key).Where(key => key != "sig").ToList();
        keys.Sort(StringComparer.Ordinal);
        var text = new StringBuilder();
        foreach (var key in keys)
            text.Append(key).Append('=').Append(Text(payload[key]));
        text.Append(salt);
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }

    /// <summary>
    /// Null or missing becomes empty text, booleans take a capital letter unlike in JSON, and
    /// objects and arrays are written as JSON.
    /// </summary>
    static string Text(JsonNode? node) => node switch
    {
        null => "",
        JsonValue value when value.GetValueKind() == JsonValueKind.String => value.GetValue<string>(),
        JsonValue value when value.GetValueKind() == JsonValueKind.Number => NumberText(value),
        JsonValue value when value.GetValueKind() is JsonValueKind.True or JsonValueKind.False => value.GetValue<bool>() ? "True" : "False",
        _ => node.ToJsonString(),
    };

    /// <summary>
    /// Whole numbers within the range of long keep every digit; others pass through double, so 1.50
    /// becomes "1.5" and 1.0 becomes "1". The invariant culture keeps the decimal point independent
    /// of the machine's settings.
    /// </summary>
    static string NumberText(JsonValue value)
    {
        var raw = value.ToJsonString();
        return long.TryParse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole)
            ? whole.ToString(CultureInfo.InvariantCulture)
            : double.Parse(raw, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture);
    }
}
