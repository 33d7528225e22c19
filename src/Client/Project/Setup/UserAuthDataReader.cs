using System.Globalization;
using Engine;
using Engine.Http.API;
using Engine.Settings.Impl;
using Engine.Users.API;

namespace Project.Setup;

/// <summary>What the three account answers share: the error checks and the server's identity block.</summary>
static class UserAuthDataReader
{
    public const string UserAuthDataKey = "userAuthData";
    public const string ConnectedKey = "connected";
    const string ResponseIsNull = "Response is null";
    const string IdExternalKey = "idExternal";
    const string AuthKeyKey = "authKey";
    const string NetworkKey = "network";

    /// <summary>The answer's body; none (and the failure logged) for an error record or a missing body.</summary>
    public static Dictionary<string, object?>? Body(HttpResponse response)
    {
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return null;
        }
        if (response.Body is null)
            Log.Error(ResponseIsNull);
        return response.Body;
    }

    /// <summary>The body's identity block, when it holds one as an object.</summary>
    public static Dictionary<string, object?>? Block(Dictionary<string, object?> body) =>
        body.TryGetValue(UserAuthDataKey, out var value) ? value as Dictionary<string, object?> : null;

    /// <summary>Takes over each identity key the block holds; a missing key leaves the value as it was.</summary>
    public static void Apply(Dictionary<string, object?> block, IPlayerProxy? player, CommonSettingsProxy? common)
    {
        if (block.TryGetValue(IdExternalKey, out var externalId) && player is not null)
            player.ExternalId = Text(externalId);
        if (block.TryGetValue(AuthKeyKey, out var authKey) && player is not null)
            player.AuthKey = Text(authKey);
        if (block.TryGetValue(NetworkKey, out var network))
        {
            var text = Text(network);
            if (common is not null)
                common.Network = text;
            if (player is not null)
                player.Network = text;
        }
    }

    static string? Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture);
}
