using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Statistics;

/// <summary>The metrics counter: one GET per event, counted by application and event key.</summary>
internal sealed class MetricsCounter(ServerContext server)
{
    public const string Path = "/input";
    const int MaxChars = 256;

    public async Task HandleAsync(HttpContext context)
    {
        // Query values arrive decoded, whether the client escaped its blank or sent "+".
        var fields = RequestFields.Of(context);
        var appId = fields.Text("appid");
        var eventId = fields.Text("eventid");
        if (appId.Length is 0 or > MaxChars || eventId.Length is 0 or > MaxChars)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            await context.Response.WriteAsync("BAD");
            return;
        }
        await server.Writer.RunAsync(db =>
        {
            db.Execute("INSERT INTO metrics_counts (app_id, event_id, count) VALUES ($a, $e, 1) ON CONFLICT (app_id, event_id) DO UPDATE SET count = count + 1;",
                ("$a", appId), ("$e", eventId));
            db.Commit();
            return true;
        });
        await context.Response.WriteAsync("OK");
    }
}
