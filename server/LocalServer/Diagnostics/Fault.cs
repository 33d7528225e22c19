/*
 * Describes one fault rule as a kind plus the JSON object it was configured with. Read is the way
 * in for JSON: it maps the kind, copies the object and runs Check, so a bad rule fails when it is
 * created and not when a request hits it. The properties look their values up in Spec on each
 * access and supply the defaults.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Diagnostics;

/// <summary>What a fault rule does to the requests it catches.</summary>
internal sealed record Fault(FaultKind Kind, JsonObject Spec)
{
    static readonly int[] Statuses = [400, 403, 404, 408, 500, 502, 503, 504];

    /// <summary>
    /// Only a status fault has to carry this value; for other kinds Spec may lack it, and reading
    /// it then fails.
    /// </summary>
    public int Status => Spec["status"]!.GetValue<int>();

    public string? Body => Text("body");

    public bool DropAfter => Text("when") == "after";

    public int TimeoutMs => Spec["ms"]?.GetValue<int>() ?? 35_000;

    /// <summary>
    /// The default breaks off after the colon, so it is not valid JSON.
    /// </summary>
    public string MalformedText => Text("text") ?? "{\"error\":";

    public string MissingKey => Text("key")!;

    public string ReplaceText => Text("text") ?? "";

    public string ContentType => Text("contentType") ?? "text/plain; charset=utf-8";

    public string Code => Text("code") ?? "0100";

    public string Message => Text("message") ?? "Fault switch";

    string? Text(string key) => Spec[key]?.GetValue<string>();

    public static Fault Read(JsonNode? node)
    {
        if (node is not JsonObject spec || spec["kind"]?.GetValue<string>() is not { } kind)
            throw new FormatException("fault must be an object with a kind");
        // The rule keeps its own clone, so later changes to the caller's node do not reach it. An
        // unknown kind throws before a Fault exists.
        var fault = new Fault(kind switch
        {
            "status" => FaultKind.Status,
            "drop" => FaultKind.Drop,
            "timeout" => FaultKind.Timeout,
            "malformed" => FaultKind.Malformed,
            "missingKey" => FaultKind.MissingKey,
            "replace" => FaultKind.Replace,
            "envelope" => FaultKind.Envelope,
            _ => throw new FormatException($"unknown fault kind '{kind}'"),
        }, (JsonObject)spec.DeepClone());
        fault.Check();
        return fault;
    }

    /// <summary>
    /// Tests only what the rule's own kind needs; fields belonging to other kinds are ignored.
    /// </summary>
    void Check()
    {
        switch (Kind)
        {
            case FaultKind.Status when !Statuses.Contains(Status):
                throw new FormatException($"status {Status} is not one the client counts as failed");
            // The raw text is tested because DropAfter would quietly read an absent or misspelt
            // value as "before".
            case FaultKind.Drop when Text("when") is not ("before" or "after"):
                throw new FormatException("drop needs when \"before\" or \"after\"");
            case FaultKind.MissingKey when string.IsNullOrEmpty(Text("key")):
                throw new FormatException("missingKey needs a key");
            // Tests the field itself and not Code, whose default "0100" would hide that it is
            // absent.
            case FaultKind.Envelope when string.IsNullOrEmpty(Text("code")):
                throw new FormatException("envelope needs a code");
            // 0 is allowed, and an absent "ms" passes with the default of 35000.
            case FaultKind.Timeout when TimeoutMs < 0:
                throw new FormatException("timeout ms must not be negative");
        }
    }
}
