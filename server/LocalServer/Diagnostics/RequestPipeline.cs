/*
 * Wraps each request. InvokeAsync refuses hosts that are not loopback names, passes test control
 * on through RunDevAsync, and sends the rest through RunAsync, which reads the fields, applies the
 * delay, and then either calls the endpoint or lets ApplyAsync shape the answer. The fields and
 * the action that RunAsync keeps with the context are looked up again by the error envelope and by
 * Record. Record comes last, when the status is settled.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using LocalServer.Protocol;

namespace LocalServer.Diagnostics;

/// <summary>
/// What runs around every endpoint: the Host check, reading the fields, the log line and the journal,
/// the test latency and fault switches, and the envelope of an unhandled failure.
/// </summary>
internal sealed class RequestPipeline(ServerContext server)
{
    const string DevPrefix = "/_dev";
    const string LatencyHeader = "X-Dev-Latency-Ms";
    /// <summary>
    /// HostString.Host gives an IPv6 address in brackets, so the entry needs them too.
    /// </summary>
    static readonly string[] LoopbackHosts = ["127.0.0.1", "localhost", "[::1]"];

    public async Task InvokeAsync(HttpContext context, RequestDelegate next)
    {
        var path = context.Request.Path.Value ?? "";
        if (!IsLoopback(context.Request.Host))
        {
            // Test control included: a page elsewhere must not reach the server through a name that points here.
            await Refuse(context, "Host");
            // Nothing was read or timed yet, so the entry has no action, no fields and 0 ms.
            if (!path.StartsWith(DevPrefix, StringComparison.Ordinal))
                Record(context, path, null, 0);
            return;
        }
        if (path.StartsWith(DevPrefix, StringComparison.Ordinal))
        {
            await RunDevAsync(context, next);
            return;
        }
        var clock = Stopwatch.StartNew();
        string? applied = null;
        try
        {
            applied = await RunAsync(context, path, next);
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
            // When RunAsync throws, its result is never assigned: a client that leaves during a
            // Timeout fault is recorded as "client gone", not as the timeout.
            applied ??= "client gone";
        }
        catch (Exception failure)
        {
            server.Log?.WriteLine($"{Stamp()} ERROR {path}: {failure}");
            // Once the answer has started, its status and headers are already sent and Clear would
            // throw; then only the log tells of the failure.
            if (!context.Response.HasStarted)
            {
                context.Response.Clear();
                // Find, not Of, because the failure may come before the fields were read.
                await ActionResult.Error(RequestFields.Find(context)?.Action ?? "", ErrorCodes.UnknownInternalError, "Unknown internal error")
                    .WriteAsync(context.Response, StatusCodes.Status500InternalServerError);
            }
        }
        Record(context, path, applied, clock.ElapsedMilliseconds);
    }

    /// <summary>Test control is not journaled; a malformed control body answers 400 with the reason.</summary>
    static async Task RunDevAsync(HttpContext context, RequestDelegate next)
    {
        try
        {
            // Other exceptions, and those thrown after the answer has started, pass on to the
            // caller.
            await next(context);
        }
        catch (Exception refusal) when (refusal is FormatException or InvalidOperationException or BadHttpRequestException or System.Text.Json.JsonException
                                            && !context.Response.HasStarted)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            await context.Response.WriteAsync(refusal.Message);
        }
    }

    async Task<string?> RunAsync(HttpContext context, string path, RequestDelegate next)
    {
        if (!await RequestFields.TryReadAsync(context))
        {
            // An unreadable request gets this far only: it is not delayed, and no fault rule
            // counts it.
            await Refuse(context, "body");
            return null;
        }
        var fields = RequestFields.Of(context);
        // Must be set before the latency and the fault rules are asked, as both match on it.
        fields.Action = ActionOf(path, fields);
        var method = context.Request.Method;
        var delay = server.Latency.DelayFor(path, fields.Action, method, server.Random);
        if (delay > TimeSpan.Zero && server.Options.InProcess)
        {
            // A server in the client's process answers while the client's frame stands, so its clock stands too:
            // the client's transport holds the answer that long on the frames' clock instead.
            context.Response.Headers[LatencyHeader] = ((long)delay.TotalMilliseconds).ToString(CultureInfo.InvariantCulture);
        }
        else if (delay > TimeSpan.Zero)
            await Task.Delay(delay, context.RequestAborted);
        // Take uses up a skip or a hit, so it is called once per request. It comes after the
        // delay: a client that leaves while waiting uses up nothing.
        if (server.Faults.Take(path, fields.Action, method) is not { } fault)
        {
            await next(context);
            return null;
        }
        await ApplyAsync(fault, context, fields.Action, next);
        // The journal and the log get the kind as the rule's spec spells it, not the enum's name.
        return fault.Spec["kind"]!.GetValue<string>();
    }

    /// <summary>
    /// The endpoint runs only for MissingKey and for a Drop with DropAfter; under the other kinds
    /// the request changes nothing on the server.
    /// </summary>
    static async Task ApplyAsync(Fault fault, HttpContext context, string action, RequestDelegate next)
    {
        switch (fault.Kind)
        {
            case FaultKind.Status:
                context.Response.StatusCode = fault.Status;
                if (fault.Body is { } body)
                    await context.Response.WriteAsync(body);
                break;
            case FaultKind.Drop when !fault.DropAfter:
                context.Abort();
                break;
            case FaultKind.Drop:
                // The endpoint does its work, but its answer is lost; a client that tries again
                // repeats a request already carried out.
                await RunBufferedAsync(context, next);
                context.Abort();
                break;
            case FaultKind.Timeout:
                // If the client leaves first, the delay throws and InvokeAsync records that
                // instead.
                await Task.Delay(fault.TimeoutMs, context.RequestAborted);
                context.Abort();
                break;
            case FaultKind.Malformed:
                await ActionResult.Text(fault.MalformedText).WriteAsync(context.Response);
                break;
            case FaultKind.Replace:
                await new ActionResult(fault.ReplaceText, fault.ContentType).WriteAsync(context.Response);
                break;
            case FaultKind.Envelope:
                await ActionResult.Error(action, fault.Code, fault.Message).WriteAsync(context.Response);
                break;
            case FaultKind.MissingKey:
                var answer = await RunBufferedAsync(context, next);
                // With the key "b", {"a":1,"b":2} goes out as {"a":1}. An answer that is not a
                // JSON object is sent as the endpoint wrote it.
                if (ServerJson.TryParse(answer) is JsonObject json)
                {
                    json.Remove(fault.MissingKey);
                    answer = ServerJson.Write(json);
                }
                await context.Response.WriteAsync(answer);
                break;
        }
    }

    /// <summary>Runs the endpoint with its answer held back; the caller decides what the client gets.</summary>
    static async Task<string> RunBufferedAsync(HttpContext context, RequestDelegate next)
    {
        var original = context.Response.Body;
        using var buffer = new MemoryStream();
        context.Response.Body = buffer;
        try
        {
            await next(context);
        }
        finally
        {
            // Put back even when the endpoint throws, so that the error envelope reaches the
            // client and not the discarded buffer.
            context.Response.Body = original;
        }
        // A length set by the endpoint counts its own body, which the caller may shorten or drop.
        context.Response.ContentLength = null;
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    static Task Refuse(HttpContext context, string what) =>
        ActionResult.Error("", ErrorCodes.WrongRequestParameters, $"Request not readable: {what}")
            .WriteAsync(context.Response, StatusCodes.Status400BadRequest);

    /// <summary>
    /// The port is left out of the comparison, so "LOCALHOST:8080" passes; a request without a host
    /// is refused.
    /// </summary>
    static bool IsLoopback(HostString host) =>
        host.HasValue && LoopbackHosts.Contains(host.Host, StringComparer.OrdinalIgnoreCase);

    /// <summary>Scripts name the action in "action", the chat in "act", the services in the path's last segment.</summary>
    static string ActionOf(string path, RequestFields fields)
    {
        // Tested first, so a script under /chat is still read by its "action" field.
        if (path.EndsWith(".php", StringComparison.Ordinal))
            return fields.Text("action");
        if (path.StartsWith("/chat", StringComparison.Ordinal))
            return fields.Text("act");
        if (path.StartsWith("/nations/", StringComparison.Ordinal) || path.StartsWith("/broker/", StringComparison.Ordinal))
            return path[(path.LastIndexOf('/') + 1)..];
        return "";
    }

    void Record(HttpContext context, string path, string? fault, long ms)
    {
        // Null when the request was refused before its fields were read; action and fields are
        // then recorded empty.
        var fields = RequestFields.Find(context);
        var action = fields?.Action ?? "";
        var status = context.Response.StatusCode;
        var masked = fields is null ? [] : FieldMasking.InOrder(fields.All);
        // Read once, so the journal entry and the log line carry the same time.
        var now = server.Clock.UtcNow;
        server.Journal.Add(new JournalEntry(now.ToUnixTimeMilliseconds(), context.Request.Method, path, action, masked, status, fault, ms));
        server.Log?.WriteLine(
            $"{Stamp(now)} {context.Request.Method} {path} {action} {status} {ms}ms{(fault is null ? "" : " fault=" + fault)} {FieldMasking.ToLine(masked)}");
    }

    string Stamp() => Stamp(server.Clock.UtcNow);

    /// <summary>
    /// The Z is copied as plain text and converts nothing, so the time passed in must already be
    /// UTC.
    /// </summary>
    static string Stamp(DateTimeOffset time) => time.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);
}
