namespace Engine.Http.API;

/// <summary>One answer of a server action, as the transport delivered it.</summary>
public sealed class HttpResponse
{
    public HttpResponse(string? responseText, long statusCode, bool isNetworkError)
    {
        ResponseText = responseText ?? string.Empty;
        StatusCode = statusCode;
        IsNetworkError = isNetworkError;
    }

    /// <summary>The raw text; empty when nothing arrived.</summary>
    public string ResponseText { get; }

    public long StatusCode { get; }

    /// <summary>No HTTP answer came, or the call was refused before it went out.</summary>
    public bool IsNetworkError { get; }

    /// <summary>The members of the JSON object in the text; none when the text is not a JSON object.</summary>
    public Dictionary<string, object?>? Body { get; set; }

    public ErrorData Error { get; set; }

    /// <summary>
    /// The request queue counted this answer as failed: a failed status, a network error, or a critical action's
    /// answer that cannot be read. A failed critical request waits in the failed-request list for its retry. The
    /// reader of a critical answer sets it when the answer is of no use, and the request is kept the same way.
    /// </summary>
    public bool IsFailed { get; set; }
}
