using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using LocalServer.Accounts;
using Microsoft.AspNetCore.Http;

namespace LocalServer.Uploads;

/// <summary>
/// The file server of the client's upload service: folders made, files stored and deleted. Each game account logs
/// in with its own credential (its external id and its live auth key) and reaches only a folder of its own, so no
/// client can touch another's files; the operator's account of the settings, when one is set, reaches them all. A
/// path is a chain of plain names (letters, digits, "-", "_", "."; no name starting with "."), so nothing outside
/// the folder can be named; a file is refused above the size limit.
/// </summary>
internal sealed partial class UploadService(ServerContext server, string root, string operatorLogin, string operatorPassword, long maxBytes)
{
    public const string Path = "/upload";
    public const long DefaultMaxBytes = 512 * 1024;
    const int MaxPathLength = 240;

    /// <summary>An account's own folder is "account-" and its number, a name no account can make inside its own.</summary>
    const string AccountFolder = "account-";

    public static void Map(Microsoft.AspNetCore.Builder.WebApplication app, UploadService service)
    {
        app.MapMethods(Path + "/{**path}", ["MKCOL"], async context => await (await service.Handle(context, LocalServerHost.RouteText(context, "path"), service.MakeFolder)).ExecuteAsync(context));
        app.MapPut(Path + "/{**path}", async context => await (await service.HandleAsync(context, LocalServerHost.RouteText(context, "path"))).ExecuteAsync(context));
        app.MapDelete(Path + "/{**path}", async context => await (await service.Handle(context, LocalServerHost.RouteText(context, "path"), service.Delete)).ExecuteAsync(context));
    }

    async Task<IResult> Handle(HttpContext context, string? path, Func<string, IResult> action)
    {
        if (await FolderOf(context) is not { } folder)
            return Results.Unauthorized();
        return Resolve(folder, path) is { } full ? action(full) : Results.BadRequest("bad path");
    }

    async Task<IResult> HandleAsync(HttpContext context, string? path)
    {
        if (await FolderOf(context) is not { } own)
            return Results.Unauthorized();
        if (Resolve(own, path) is not { } full)
            return Results.BadRequest("bad path");
        if (context.Request.ContentLength is > 0 and var declared && declared > maxBytes)
            return Results.StatusCode(StatusCodes.Status413PayloadTooLarge);
        if (System.IO.Path.GetDirectoryName(full) is not { } folder || !Directory.Exists(folder))
            return Results.Conflict("no such folder");
        // The request pipeline has read the body already (up to its own limit).
        var body = LocalServer.Protocol.RequestFields.Find(context)?.Body ?? [];
        if (body.Length > maxBytes)
            return Results.StatusCode(StatusCodes.Status413PayloadTooLarge);
        // Written aside and moved in, so a broken write leaves no part of a file under its name. The part's name starts
        // with ".", which no path can name, and is new each time, so it never meets a stored file or another upload's part.
        var part = System.IO.Path.Combine(folder, "." + Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(8)) + ".part");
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

    /// <summary>The file or folder a request names inside the caller's folder, none for any other path.</summary>
    static string? Resolve(string folder, string? path)
    {
        if (string.IsNullOrEmpty(path) || path.Length > MaxPathLength)
            return null;
        var names = path.Split('/');
        if (names.Any(name => !PlainName().IsMatch(name)))
            return null;
        Directory.CreateDirectory(folder);
        var rootFull = System.IO.Path.GetFullPath(folder);
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine([rootFull, .. names]));
        return full.StartsWith(rootFull + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>
    /// The folder the Basic credential opens: an account's own one (login its external id, password its verified,
    /// unrevoked auth key), the whole upload folder for the operator's account; none for anything else.
    /// </summary>
    async Task<string?> FolderOf(HttpContext context)
    {
        var header = context.Request.Headers.Authorization.ToString();
        if (!header.StartsWith("Basic ", StringComparison.Ordinal))
            return null;
        string given;
        try
        {
            given = Encoding.UTF8.GetString(Convert.FromBase64String(header["Basic ".Length..]));
        }
        catch (FormatException)
        {
            return null;
        }
        var colon = given.IndexOf(':', StringComparison.Ordinal);
        if (colon < 0)
            return null;
        var (login, password) = (given[..colon], given[(colon + 1)..]);
        if (operatorLogin.Length > 0 && operatorPassword.Length > 0
            && System.Security.Cryptography.CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(operatorLogin + ":" + operatorPassword)))
            return root;
        if (password.Length == 0)
            return null;
        var session = await server.Writer.RunAsync(db => AuthKeys.Find(db, password));
        if (session is not { Verified: true } || session.Eid != login)
            return null;
        return System.IO.Path.Combine(root, AccountFolder + session.AccountId.ToString(CultureInfo.InvariantCulture));
    }

    [GeneratedRegex("^[A-Za-z0-9_-][A-Za-z0-9._-]{0,99}$")]
    private static partial Regex PlainName();
}
