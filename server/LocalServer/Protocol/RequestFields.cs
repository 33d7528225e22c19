using System.Buffers;
using System.Globalization;
using System.Text;

namespace LocalServer.Protocol;

/// <summary>
/// The fields of one request: the query and the form merged, the form winning. Names are exact; order does not matter.
/// </summary>
internal sealed class RequestFields
{
    public const int MaxBodyBytes = 1 << 20;
    const string ItemKey = "LocalServer.RequestFields";

    readonly Dictionary<string, string> _values;

    RequestFields(Dictionary<string, string> values, byte[] body)
    {
        _values = values;
        Body = body;
    }

    /// <summary>The raw body, for endpoints that read something other than a form.</summary>
    public byte[] Body { get; }

    /// <summary>The action the request names: the script's "action", the chat's "act", or the service path's last segment.</summary>
    public string Action { get; set; } = "";

    public IReadOnlyDictionary<string, string> All => _values;

    public string? this[string name] => _values.TryGetValue(name, out var value) ? value : null;

    public string Text(string name) => this[name] ?? "";

    public string Required(string name) =>
        this[name] is { Length: > 0 } value ? value : throw ApiException.BadField(name);

    public long RequiredInteger(string name) =>
        long.TryParse(Required(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw ApiException.BadField(name);

    public static RequestFields Of(HttpContext context) => (RequestFields)context.Items[ItemKey]!;

    public static RequestFields? Find(HttpContext context) => context.Items.TryGetValue(ItemKey, out var fields) ? (RequestFields)fields! : null;

    /// <summary>Reads the query and a form body; false when either cannot be read (too large, bad escapes, invalid UTF-8).</summary>
    public static async Task<bool> TryReadAsync(HttpContext context)
    {
        var pairs = new List<KeyValuePair<string, string>>();
        var query = context.Request.QueryString.HasValue ? context.Request.QueryString.Value![1..] : "";
        if (!FormDecoder.TryDecode(Encoding.ASCII.GetBytes(query), pairs))
            return false;
        var queryCount = pairs.Count;
        var body = await ReadBodyAsync(context.Request);
        if (body is null)
            return false;
        if (IsForm(context.Request) && !FormDecoder.TryDecode(body, pairs))
            return false;
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < pairs.Count; i++)
        {
            var (name, value) = pairs[i];
            if (i < queryCount && values.ContainsKey(name))
                continue;
            values[name] = value;
        }
        context.Items[ItemKey] = new RequestFields(values, body);
        return true;
    }

    static bool IsForm(HttpRequest request) =>
        request.ContentType is { } type && type.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase);

    static async Task<byte[]?> ReadBodyAsync(HttpRequest request)
    {
        if (request.ContentLength > MaxBodyBytes)
            return null;
        try
        {
            return request.ContentLength is { } length ? await ReadExactlyAsync(request, (int)length) : await ReadToEndAsync(request);
        }
        catch (BadHttpRequestException)
        {
            return null;
        }
    }

    /// <summary>A body of a length given ahead, read into an array of that size.</summary>
    static async Task<byte[]?> ReadExactlyAsync(HttpRequest request, int length)
    {
        var body = new byte[length];
        try
        {
            await request.Body.ReadExactlyAsync(body, request.HttpContext.RequestAborted);
        }
        catch (EndOfStreamException)
        {
            return null;
        }
        return body;
    }

    static async Task<byte[]?> ReadToEndAsync(HttpRequest request)
    {
        using var buffer = new MemoryStream();
        var chunk = ArrayPool<byte>.Shared.Rent(16 * 1024);
        try
        {
            int read;
            while ((read = await request.Body.ReadAsync(chunk, request.HttpContext.RequestAborted)) > 0)
            {
                if (buffer.Length + read > MaxBodyBytes)
                    return null;
                buffer.Write(chunk, 0, read);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(chunk);
        }
        return buffer.ToArray();
    }
}
