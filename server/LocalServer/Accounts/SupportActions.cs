/*
 * Takes a support request from the packed field "p" and stores it as one row, refusing malformed
 * fields and bad sender addresses before anything is written.
 */
using System.Net.Mail;
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Protocol;

namespace LocalServer.Accounts;

/// <summary>"helpscout": a support request, kept for the desk without the auth key it carries.</summary>
internal static class SupportActions
{
    const int MaxLogChars = 1 << 20;

    public static ActionResult Helpscout(ActionContext context)
    {
        if (Compressed.ReadJson(context.Fields, "p") is not JsonObject request)
            throw ApiException.BadField("p");
        // Text reads values with GetValue<string>, which throws on a number or an object, so only
        // strings and nulls may pass this loop.
        foreach (var (key, value) in request)
        {
            if (value is not null && (value is not JsonValue text || text.GetValueKind() != JsonValueKind.String))
                throw ApiException.BadField("p");
        }
        var email = Text(request, "email").Trim();
        if (!IsAddress(email))
            return ActionResult.Error("helpscout", ErrorCodes.SupportMailRefused, "E-mail address refused");
        // Has to happen before the insert, which serializes the whole remaining request into the
        // document column.
        request.Remove("ak");
        // A log over 1,048,576 characters is cut to its beginning, not refused.
        if (Text(request, "data") is { Length: > MaxLogChars } log)
            request["data"] = log[..MaxLogChars];
        context.Db.Execute(
            "INSERT INTO support_requests (account_id, time, email, subject, message, document) VALUES ($a, $t, $e, $s, $m, $d);",
            ("$a", context.Session.AccountId), ("$t", context.Now), ("$e", email), ("$s", Text(request, "subject")),
            ("$m", Text(request, "message")), ("$d", ServerJson.Write(request)));
        return ActionResult.Json(new JsonObject { ["ok"] = 1 });
    }

    static string Text(JsonObject request, string key) => request[key]?.GetValue<string>() ?? "";

    /// <summary>
    /// A form with a display name parses too, but its Address then differs from the input; a host
    /// without a dot, such as localhost, is refused.
    /// </summary>
    public static bool IsAddress(string email) =>
        email.Length is > 0 and <= 254 && MailAddress.TryCreate(email, out var address) && address.Address == email && address.Host.Contains('.');
}
