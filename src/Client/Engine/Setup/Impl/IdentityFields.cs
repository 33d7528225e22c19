using System.Globalization;
using Engine.Settings.Impl;
using Korvane.FilesLoader;
using Engine.Users.API;

namespace Engine.Setup.Impl;

/// <summary>
/// The identity keys of an account answer, stored where every answer that carries them stores them: each key
/// present is taken over, a missing key leaves the value as it was.
/// </summary>
public static class IdentityFields
{
    public const string IdExternalKey = "idExternal";
    public const string AuthKeyKey = "authKey";
    public const string ConnectedKey = "connected";
    const string NetworkKey = "network";

    /// <summary>
    /// Takes over the external id, the auth key and the network (into the player and the common settings); the
    /// file server's requests carry the new identity from then on.
    /// </summary>
    public static void Apply(Dictionary<string, object?> identity, IPlayerProxy? player, CommonSettingsProxy? common)
    {
        if (identity.TryGetValue(IdExternalKey, out var externalId) && player is not null)
            player.ExternalId = Text(externalId);
        if (identity.TryGetValue(AuthKeyKey, out var authKey) && player is not null)
            player.AuthKey = Text(authKey);
        if (identity.TryGetValue(NetworkKey, out var network))
        {
            var text = Text(network);
            if (common is not null)
                common.Network = text;
            if (player is not null)
                player.Network = text;
        }
        if (player is not null)
            FtpLoadService.UseAccount(player.ExternalId, player.AuthKey);
    }

    /// <summary>
    /// Whether the answer's external id and auth key, where it carries them, are texts that name something: a
    /// missing key leaves the held value, but a null, empty or numeric one is no identity at all.
    /// </summary>
    public static bool IsUsable(Dictionary<string, object?> identity) =>
        IsUsableText(identity, IdExternalKey) && IsUsableText(identity, AuthKeyKey);

    /// <summary>
    /// Whether the answer's identity, where it names one, can be the device's: a social account linked to the device
    /// has an id of its own network, but a guest is the device itself, its id the device id followed by "|gst".
    /// Without a device id there is nothing to compare.
    /// </summary>
    public static bool CanBeTheDevice(Dictionary<string, object?> identity, string? deviceId)
    {
        if (string.IsNullOrEmpty(deviceId) || identity.GetValueOrDefault(IdExternalKey) is not string externalId)
            return true;
        var guestId = deviceId + AuthRequestCommand.NetworkSeparator + AuthRequestCommand.GuestNetwork;
        var isGuest = externalId.EndsWith(AuthRequestCommand.NetworkSeparator + AuthRequestCommand.GuestNetwork, StringComparison.Ordinal)
            || Text(identity.GetValueOrDefault(NetworkKey)) == AuthRequestCommand.GuestNetwork;
        return !isGuest || externalId == guestId;
    }

    static bool IsUsableText(Dictionary<string, object?> identity, string key) =>
        !identity.TryGetValue(key, out var value) || value is string { Length: > 0 } text && !string.IsNullOrWhiteSpace(text);

    static string? Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture);
}
