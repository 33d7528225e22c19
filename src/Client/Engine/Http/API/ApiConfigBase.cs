namespace Engine.Http.API;

/// <summary>
/// One server action: which script it addresses, with which method, action name and parameter names, whether a
/// failure is kept for a manual retry, and the two notice keys that carry its request and its answer.
/// </summary>
public class ApiConfigBase
{
    const string RequestSuffix = "Request";
    const string ResponseSuffix = "Response";

    readonly List<string> _requestParams;

    public ApiConfigBase(string name, string action, IEnumerable<string>? requestParams, string requestMethod, string fileName, bool isCritical)
    {
        _requestParams = requestParams == null ? [] : [.. requestParams];
        Name = name;
        Action = action;
        RequestMethod = requestMethod;
        FileName = fileName;
        RequestNoticeKey = name + RequestSuffix;
        ResponseNoticeKey = name + ResponseSuffix;
        IsCritical = isCritical;
    }

    /// <summary>The names of the action's own form fields, in order; a fresh copy on every read.</summary>
    public List<string> RequestParams => [.. _requestParams];

    public string Name { get; }

    public string Action { get; }

    public string RequestMethod { get; }

    public string FileName { get; }

    public string RequestNoticeKey { get; }

    public string ResponseNoticeKey { get; }

    public bool IsCritical { get; }

    /// <summary>The player's auth key follows the action's own fields, as "ak" (a field of that name keeps its place).</summary>
    public bool SendsAuthKey { get; init; }

    /// <summary>
    /// The action's goods are shown before its answer, so that a refusal carries the balances the server kept
    /// ("userBalance"), which become the player's; no other action's answer is read for them.
    /// </summary>
    public bool AnswersBalance { get; init; }

    internal int RequestParamCount => _requestParams.Count;

    public override string ToString() => Name;
}
