/*
 * Takes event batches and forget requests over HTTP and answers a small JSON body with status 200
 * or 400. HandleAsync checks the application name, StoreAsync parses the body, and Store runs on
 * the server's writer, where it either adds a batch or deletes one user's events. Each refusal
 * inside Store returns before the commit, so a batch is committed whole or not at all.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Statistics;

/// <summary>
/// The data-lake collector: batches of events under "eventList", kept once each by their "eventUUID"; a lone
/// "kdlForgetMe" event deletes every event of its user. A body that is not such JSON is refused with 400.
/// </summary>
internal sealed class DataLakeCollector(ServerContext server)
{
    public const string Path = "/stat_core/kdlqueue.php";
    const int MaxEventsPerBatch = 10000;
    const int MaxNameChars = 128;

    public async Task HandleAsync(HttpContext context)
    {
        var fields = RequestFields.Of(context);
        var appName = fields.Text("app_name");
        var status = appName.Length is 0 or > MaxNameChars ? StatusCodes.Status400BadRequest : await StoreAsync(appName, Encoding.UTF8.GetString(fields.Body));
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json";
        await context.Response.WriteAsync(status == StatusCodes.Status200OK ? "{\"ok\":1}" : "{\"ok\":0}");
    }

    async Task<int> StoreAsync(string appName, string body)
    {
        if (ServerJson.TryParse(body) is not JsonObject root)
            return StatusCodes.Status400BadRequest;
        return await server.Writer.RunAsync(db => Store(db, appName, root));
    }

    int Store(DbSession db, string appName, JsonObject root)
    {
        // An array here decides the branch, even beside a "kdlForgetMe" name; an empty one stores
        // nothing and still answers 200.
        if (root["eventList"] is JsonArray events)
        {
            if (events.Count > MaxEventsPerBatch || !StoreEvents(db, appName, events))
                return StatusCodes.Status400BadRequest;
        }
        else if (Text(root, "eventName") == "kdlForgetMe" && Text(root, "userID") is { Length: > 0 } userId)
        {
            // Matches the user alone, so events sent under other application names go too; the row
            // added next records the request.
            var deleted = db.Execute("DELETE FROM datalake_events WHERE user_id = $u;", ("$u", userId));
            db.Execute("INSERT INTO datalake_forget_me (app_name, user_id, time, deleted) VALUES ($a, $u, $t, $d);",
                ("$a", appName), ("$u", userId), ("$t", server.Now), ("$d", deleted));
        }
        else
        {
            return StatusCodes.Status400BadRequest;
        }
        db.Commit();
        return StatusCodes.Status200OK;
    }

    bool StoreEvents(DbSession db, string appName, JsonArray events)
    {
        foreach (var node in events)
        {
            // One event lacking any of the three texts refuses the whole batch, including events
            // already inserted by this loop.
            if (node is not JsonObject item || Text(item, "eventUUID") is not { Length: > 0 } uuid
                || Text(item, "eventName") is not { Length: > 0 } name || Text(item, "userID") is not { Length: > 0 } userId)
                return false;
            // OR IGNORE lets a client resend a batch: an event already kept is skipped and the
            // answer stays 200.
            db.Execute("INSERT OR IGNORE INTO datalake_events (uuid, app_name, user_id, event_name, time, payload) VALUES ($id, $a, $u, $n, $t, $p);",
                ("$id", uuid), ("$a", appName), ("$u", userId), ("$n", name), ("$t", server.Now), ("$p", item.ToJsonString()));
        }
        return true;
    }

    /// <summary>
    /// Null for a missing key and for any value that is not a JSON string, so a numeric userID
    /// counts as absent.
    /// </summary>
    static string? Text(JsonObject json, string key) =>
        json[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;
}
