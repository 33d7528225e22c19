using System.Text;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace LocalServer.Uploads;

/// <summary>
/// The file server of the client's upload service: folders made, files stored and deleted under one folder of its
/// own, for the one account it knows. A path is a chain of plain names (letters, digits, "-", "_", "."; no name
/// starting with "."), so nothing outside that folder can be named; a file is refused above the size limit.
/// </summary>
public sealed partial class UploadService(string root, string login, string password, long maxBytes)
{
    public const string Path = "/upload";
    public const long DefaultMaxBytes = 512 * 1024;
    const int MaxPathLength = 240;

    public static void Map(Microsoft.AspNetCore.Builder.WebApplication app, UploadService service)
    {
        app.MapMethods(Path + "/{**path}", ["MKCOL"], context => service.Handle(context, LocalServerHost.RouteText(context, "path"), service.MakeFolder).ExecuteAsync(context));
        app.MapPut(Path + "/{**path}", async context => await (await service.HandleAsync(context, LocalServerHost.RouteText(context, "path"))).ExecuteAsync(context));
        app.MapDelete(Path + "/{**path}", context => service.Handle(context, LocalServerHost.RouteText(context, "path"), service.Delete).ExecuteAsync(context));
    }

    IResult Handle(HttpContext context, string? path, Func<string, IResult> action)
    {
        if (!Authorised(context))
            return Results.Unauthorized();
        return Resolve(path) is { } full ? action(full) : Results.BadRequest("bad path");
    }

    async Task<IResult> HandleAsync(HttpContext context, string? path)
    {
        if (!Authorised(context))
            return Results.Unauthorized();
        if (Resolve(path) is not { } full)
            return Results.BadRequest("bad path");
        if (context.Request.ContentLength is > 0 and var declared && declared > maxBytes)
            return Results.StatusCode(StatusCodes.Status413PayloadTooLarge);
        if (System.IO.Path.GetDirectoryName(full) is not { } folder || !Directory.Exists(folder))
            return Results.Conflict("no such folder");
        // The request pipeline has read the body already (up to its own limit).
        var body = LocalServer.Protocol.RequestFields.Find(context)?.Body ?? [];
        if (body.Length > maxBytes)
            return Results.StatusCode(StatusCodes.Status413PayloadTooLarge);
        // Written aside and moved in, so a broken write leaves no part of a file under its name.
        var part = full + ".part";
        try
        {
            await File.WriteAllBytesAsync(part, body);
            File.Move(part, full, overwrite: true);
            return Results.Ok();
        }
        finally
        {
            File.Delete(part);
        }
    }

    IResult MakeFolder(string full)
    {
        if (Directory.Exists(full) || File.Exists(full))
            return Results.StatusCode(StatusCodes.Status405MethodNotAllowed);
        if (System.IO.Path.GetDirectoryName(full) is not { } parent || !Directory.Exists(parent))
            return Results.Conflict("no such folder");
        Directory.CreateDirectory(full);
        return Results.Created();
    }

    IResult Delete(string full)
    {
        if (!File.Exists(full))
            return Results.NotFound();
        File.Delete(full);
        return Results.NoContent();
    }

    /// <summary>The file or folder a request names inside the upload folder, none for any other path.</summary>
    string? Resolve(string? path)
    {
        if (string.IsNullOrEmpty(path) || path.Length > MaxPathLength)
            return null;
        var names = path.Split('/');
        if (names.Any(name => !PlainName().IsMatch(name)))
            return null;
        Directory.CreateDirectory(root);
        var rootFull = System.IO.Path.GetFullPath(root);
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine([rootFull, .. names]));
        return full.StartsWith(rootFull + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    bool Authorised(HttpContext context)
    {
        var header = context.Request.Headers.Authorization.ToString();
        if (!header.StartsWith("Basic ", StringComparison.Ordinal))
            return false;
        string given;
        try
        {
            given = Encoding.UTF8.GetString(Convert.FromBase64String(header["Basic ".Length..]));
        }
        catch (FormatException)
        {
            return false;
        }
        var expected = Encoding.UTF8.GetBytes(login + ":" + password);
        return System.Security.Cryptography.CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), expected);
    }

    [GeneratedRegex("^[A-Za-z0-9_-][A-Za-z0-9._-]{0,99}$")]
    private static partial Regex PlainName();
}
