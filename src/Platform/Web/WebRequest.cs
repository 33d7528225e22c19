using System.Text;
using Platform.Audio;

namespace Platform.Web;

/// <summary>
/// One HTTP request (http, https) or file read (file://), built and then sent. Only the User-Agent header is sent
/// unless others are set.
/// </summary>
public sealed class WebRequest
{
    static IWebTransport? _transport;

    WebRequest(string method, string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        Method = method;
        Url = url;
    }

    /// <summary>The transport every request goes through: the host's HTTP transport, or a fake in tests.</summary>
    public static IWebTransport Transport
    {
        get => _transport ??= HttpTransport.Shared;
        set => _transport = value ?? throw new ArgumentNullException(nameof(value));
    }

    public string Method { get; }
    public string Url { get; }
    public byte[]? Body { get; private set; }
    public string? ContentType { get; private set; }
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Seconds before the request gives up with "Request timeout"; 0 waits forever.</summary>
    public float TimeoutSeconds { get; set; }

    public WebRequestKind Kind { get; private set; }
    public bool ReadableTexture { get; private set; } = true;
    public AudioFormat AudioFormat { get; private set; }

    public static WebRequest Get(string url) => new("GET", url);

    public static WebRequest Head(string url) => new("HEAD", url);

    /// <summary>A form post: application/x-www-form-urlencoded, UTF-8, names and values RFC 3986 escaped, in the given order.</summary>
    public static WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        ArgumentNullException.ThrowIfNull(fields);
        var body = new StringBuilder();
        foreach (var (name, value) in fields)
        {
            if (body.Length > 0)
                body.Append('&');
            body.Append(Uri.EscapeDataString(name)).Append('=').Append(Uri.EscapeDataString(value ?? ""));
        }
        return new WebRequest("POST", url)
        {
            Body = Encoding.UTF8.GetBytes(body.ToString()),
            ContentType = "application/x-www-form-urlencoded",
        };
    }

    /// <summary>A post of raw bytes sent in one piece.</summary>
    public static WebRequest Post(string url, byte[] body, string contentType)
    {
        ArgumentNullException.ThrowIfNull(body);
        ArgumentNullException.ThrowIfNull(contentType);
        return new WebRequest("POST", url) { Body = body, ContentType = contentType };
    }

    /// <summary>A request of any method, with an optional body sent in one piece (file servers: MKCOL, PUT, DELETE).</summary>
    public static WebRequest Of(string method, string url, byte[]? body = null, string? contentType = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(method);
        return new WebRequest(method, url) { Body = body, ContentType = body is null ? null : contentType ?? "application/octet-stream" };
    }

    /// <summary>A GET whose answer is decoded into a texture; a picture that does not decode gives DataProcessingError.</summary>
    public static WebRequest GetTexture(string url, bool readable = true) =>
        new("GET", url) { Kind = WebRequestKind.Texture, ReadableTexture = readable };

    public static WebRequest GetAudioClip(string url, AudioFormat format) =>
        new("GET", url) { Kind = WebRequestKind.AudioClip, AudioFormat = format };

    public WebRequest SetHeader(string name, string value)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(value);
        if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
            ContentType = value;
        else
            Headers[name] = value;
        return this;
    }

    /// <summary>Starts the transfer; the op's Completed comes on the main thread in a later frame, never inside Send.</summary>
    public WebOp Send()
    {
        var op = new WebOp(this);
        WebOps.Add(op);
        Transport.Start(op);
        return op;
    }

    /// <summary>A new host starts on the real transport.</summary>
    internal static void Reset() => _transport = null;
}
