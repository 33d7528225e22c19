using Microsoft.AspNetCore.StaticFiles;

namespace LocalServer.Content;

/// <summary>
/// Files under one folder. A request path is taken apart segment by segment and refused unless the file it names
/// lies inside the folder: no dot segments, no back-slashes, no escaped separators, no absolute paths.
/// </summary>
internal sealed class StaticContent(string root, IReadOnlySet<string>? topFolders)
{
    static readonly FileExtensionContentTypeProvider Types = new();
    readonly string _root = Path.GetFullPath(root).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;

    public async Task ServeAsync(HttpContext context, string? relative)
    {
        if (Resolve(relative) is not { } file)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        context.Response.ContentType = Types.TryGetContentType(file, out var type) ? type : "application/octet-stream";
        context.Response.ContentLength = new FileInfo(file).Length;
        if (HttpMethods.IsHead(context.Request.Method))
            return;
        await context.Response.SendFileAsync(file, context.RequestAborted);
    }

    /// <summary>The full path of an existing file inside the folder, or none.</summary>
    public string? Resolve(string? relative)
    {
        if (string.IsNullOrEmpty(relative))
            return null;
        var segments = relative.Split('/');
        foreach (var segment in segments)
        {
            if (segment is "" or "." or ".." || segment.IndexOfAny(['\\', '%', ':', '\0']) >= 0)
                return null;
        }
        if (topFolders is not null && !topFolders.Contains(segments[0]))
            return null;
        var full = Path.GetFullPath(Path.Combine(_root, Path.Combine(segments)));
        if (!full.StartsWith(_root, StringComparison.Ordinal))
            return null;
        if (File.Exists(full))
            return full;
        // Sounds are kept once, as Ogg Vorbis, and answered under either extension the client may ask for.
        if (segments[0] == "audio" && full.EndsWith(".mp3", StringComparison.Ordinal) && File.Exists(Path.ChangeExtension(full, ".ogg")))
            return Path.ChangeExtension(full, ".ogg");
        return null;
    }
}
