using Platform.Audio;
using Platform.Rendering;

namespace Platform.Web;

/// <summary>The outcome of a finished request.</summary>
public sealed class WebResponse
{
    public const string TimeoutError = "Request timeout";
    public const string ResolveError = "Cannot resolve destination host";
    public const string ConnectError = "Cannot connect to destination host";

    string? _text;

    internal WebResponse(WebResult result, long statusCode, string error, byte[] bytes, string finalUrl,
        IReadOnlyDictionary<string, string> headers)
    {
        Result = result;
        StatusCode = statusCode;
        Error = error;
        Bytes = bytes;
        FinalUrl = finalUrl;
        Headers = headers;
    }

    public WebResult Result { get; internal set; }

    /// <summary>Every failure without an answer: timeout, name not found, refused, reset.</summary>
    public bool IsNetworkError => Result == WebResult.ConnectionError;

    public bool IsHttpError => StatusCode >= 400;

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public long StatusCode { get; }

    /// <summary>"" on success; otherwise what went wrong, e.g. "HTTP/1.1 404 Not Found".</summary>
    public string Error { get; internal set; }

    public byte[] Bytes { get; }

    /// <summary>The body as UTF-8 text (a byte order mark dropped); "" when there is none.</summary>
    public string Text => _text ??= Bytes.Length == 0 ? "" : System.Text.Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The address answered from, after redirects.</summary>
    public string FinalUrl { get; }

    public IReadOnlyDictionary<string, string> Headers { get; }

    /// <summary>The picture of a texture request (decoded on the main thread when it finished).</summary>
    public Texture? Texture { get; internal set; }

    /// <summary>The sound of an audio request.</summary>
    public SoundClip? Clip { get; internal set; }

    internal static WebResponse Failure(string error, string url) =>
        new(WebResult.ConnectionError, 0, error, [], url, EmptyHeaders);

    internal static readonly IReadOnlyDictionary<string, string> EmptyHeaders = new Dictionary<string, string>();
}
