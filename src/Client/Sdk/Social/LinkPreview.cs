using System.Net;
using System.Text.RegularExpressions;

namespace Sdk.Social;

/// <summary>
/// What the network's share sheet shows of a link, as networks show a link: the site's name, the post's title and its
/// text, read from the page's Open Graph tags when the post gives none of its own. The address itself is not shown.
/// </summary>
internal sealed partial record LinkPreview(string Site, string Title, string Text)
{
    /// <summary>The preview before the page is read: the post's own title and text, and the site's host when it is a name.</summary>
    public static LinkPreview Of(Uri link, string title, string text) => new(NamedHost(link), title, text);

    /// <summary>This preview, with what it lacks taken from the page's tags.</summary>
    public LinkPreview FilledFrom(string html)
    {
        var tags = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (Match tag in OpenGraphTag().Matches(html))
            tags.TryAdd(tag.Groups["name"].Value, WebUtility.HtmlDecode(tag.Groups["content"].Value));
        return new LinkPreview(
            tags.GetValueOrDefault("site_name") ?? Site,
            Title.Length > 0 ? Title : tags.GetValueOrDefault("title") ?? "",
            Text.Length > 0 ? Text : tags.GetValueOrDefault("description") ?? "");
    }

    // A numeric or loopback host says nothing to a player.
    static string NamedHost(Uri link) => link.HostNameType == UriHostNameType.Dns && !link.IsLoopback ? link.Host : "";

    [GeneratedRegex("<meta\\s+property=\"og:(?<name>[a-z_]+)\"\\s+content=\"(?<content>[^\"]*)\"", RegexOptions.IgnoreCase)]
    private static partial Regex OpenGraphTag();
}
