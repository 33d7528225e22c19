using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace LocalServer.Content;

/// <summary>
/// The terms, privacy and fan pages the game links to ("/static/pages/{name}.html"): one frame, "pages/frame.html",
/// filled with each page's heading and text from "pages/pages.json", both read on the first request.
/// </summary>
internal sealed class InfoPages(string folder)
{
    readonly Lazy<(string Frame, JsonObject Pages)> _content = new(() => (
        File.ReadAllText(Path.Combine(folder, "frame.html")),
        JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "pages.json")))!.AsObject()));

    public async Task ServeAsync(HttpContext context, string name)
    {
        var (frame, pages) = _content.Value;
        if (pages[name] is not JsonObject page)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        var html = Encoding.UTF8.GetBytes(frame
            .Replace("{heading}", Encoded(page, "heading"), StringComparison.Ordinal)
            .Replace("{text}", Encoded(page, "text"), StringComparison.Ordinal));
        context.Response.ContentType = "text/html; charset=utf-8";
        context.Response.ContentLength = html.Length;
        if (!HttpMethods.IsHead(context.Request.Method))
            await context.Response.Body.WriteAsync(html, context.RequestAborted);
    }

    static string Encoded(JsonObject page, string key) => WebUtility.HtmlEncode(page[key]?.GetValue<string>() ?? "");
}
