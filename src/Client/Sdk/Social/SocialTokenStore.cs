using System.Globalization;
using Platform.Hosting;
using Platform.Serialization;
using Platform.Storage;

namespace Sdk.Social;

/// <summary>
/// Where the SDK keeps its login between starts, as the network's phone SDKs keep theirs in the app's private
/// storage: one file in the game's data folder that only the user may read. The token text never goes to a log.
/// </summary>
internal static class SocialTokenStore
{
    public const string FileName = "social-token.json";

    static string PathOf() => Path.Combine(AppPaths.PersistentData, FileName);

    /// <summary>The kept token, or none when there is none or it cannot be read.</summary>
    public static AccessToken? Load()
    {
        var path = PathOf();
        try
        {
            if (!File.Exists(path) || !Json.TryParse(File.ReadAllText(path), out var parsed) || parsed is not Dictionary<string, object?> kept)
                return null;
            if (kept.GetValueOrDefault("token") is not string { Length: > 0 } token || kept.GetValueOrDefault("userId") is not string { Length: > 0 } userId
                || !DateTime.TryParse(kept.GetValueOrDefault("expires") as string, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var expires))
                return null;
            var permissions = kept.GetValueOrDefault("permissions") is List<object?> list ? list.OfType<string>() : [];
            return new AccessToken(token, userId, expires, permissions, null, kept.GetValueOrDefault("graphDomain") as string ?? "");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Warning("Social login: the kept login is not readable: " + ex.Message);
            return null;
        }
    }

    public static void Save(AccessToken token)
    {
        var text = Json.Write(new Dictionary<string, object?>
        {
            ["token"] = token.TokenString,
            ["userId"] = token.UserId,
            ["expires"] = token.ExpirationTime.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture),
            ["permissions"] = token.Permissions.ToList<object?>(),
            ["graphDomain"] = token.GraphDomain,
        });
        var path = PathOf();
        var temporary = path + AtomicFile.TemporarySuffix;
        try
        {
            Directory.CreateDirectory(AppPaths.PersistentData);
            using (var stream = new FileStream(temporary, Private()))
            using (var writer = new StreamWriter(stream))
                writer.Write(text);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The login goes on for this run; the next start asks again.
            EngineConsole.Warning("Social login: the login could not be kept: " + ex.Message);
        }
    }

    public static void Delete()
    {
        try
        {
            File.Delete(PathOf());
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Warning("Social login: the kept login could not be removed: " + ex.Message);
        }
    }

    static FileStreamOptions Private()
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }
}
