using System.Text;
using System.Text.RegularExpressions;

namespace Engine.Utils;

/// <summary>Query strings, request forms and query parsing.</summary>
public static partial class UriUtil
{
    // Generated at build time: a compiled pattern costs its start-up time in emitted code and the JIT.
    [GeneratedRegex(@"[\?&](([^&=]+)=([^&=#]*))")]
    private static partial Regex QueryPairPattern();

    static readonly Regex QueryPair = QueryPairPattern();

    public static string GetFullPath(string path, string fileName) => Path.GetFullPath(Path.Combine(path, fileName));

    /// <summary>name=value pairs joined by "&amp;", every character but letters, digits and "-._~" percent-encoded.</summary>
    public static string GetRequestData(IEnumerable<KeyValuePair<string, string?>> fields)
    {
        var buffer = new StringBuilder();
        foreach (var (name, value) in fields)
        {
            if (buffer.Length > 0)
                buffer.Append('&');
            buffer.Append(Uri.EscapeDataString(name)).Append('=').Append(Uri.EscapeDataString(value ?? string.Empty));
        }
        return buffer.ToString();
    }

    public static string MakeUri(string address, IEnumerable<KeyValuePair<string, string?>> fields) =>
        new UriBuilder(address) { Query = GetRequestData(fields) }.Uri.AbsoluteUri;

    /// <summary>The engine's form for a posted request: one field per pair, a missing value as empty text.</summary>
    public static List<KeyValuePair<string, string>> GetWwwForm(IEnumerable<KeyValuePair<string, string?>> fields)
    {
        var form = new List<KeyValuePair<string, string>>();
        foreach (var (name, value) in fields)
            form.Add(new KeyValuePair<string, string>(name, value ?? string.Empty));
        return form;
    }

    /// <summary>The name and value pairs of a query; a name given twice fails.</summary>
    public static Dictionary<string, string> ParseQuery(string query)
    {
        var pairs = new Dictionary<string, string>();
        foreach (Match match in QueryPair.Matches(query))
            pairs.Add(Uri.UnescapeDataString(match.Groups[2].Value), Uri.UnescapeDataString(match.Groups[3].Value));
        return pairs;
    }
}
