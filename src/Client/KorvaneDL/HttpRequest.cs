/*
 * Holds one HTTP call as plain data, filled in by its creator before it is handed on for sending.
 */
namespace KorvaneDL;

/// <summary>One request of the data-lake client: address, method, body, time-out and headers.</summary>
public sealed class HttpRequest
{
    public enum HTTPMethodType
    {
        GET = 0,
        POST = 1,
    }

    public HttpRequest(string url, int timeoutSeconds)
    {
        URL = url;
        TimeoutSeconds = timeoutSeconds;
    }

    public string URL { get; }

    public HTTPMethodType HTTPMethod { get; set; } = HTTPMethodType.GET;

    public string HTTPBody { get; set; } = "";

    public int TimeoutSeconds { get; set; }

    public Dictionary<string, string> Headers { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Setting a name again replaces its value; names that differ only in case count as two
    /// headers.
    /// </summary>
    public void setHeader(string name, string value) => Headers[name] = value;
}
